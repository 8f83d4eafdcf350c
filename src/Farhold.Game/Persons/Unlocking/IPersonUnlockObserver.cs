using Farhold.Game.Core;

namespace Farhold.Game.Persons.Unlocking;

/// <summary>From <c>Init</c> on, unlocks each hero whose fragments are gathered, and greets it on the main screen.</summary>
public interface IPersonUnlockObserver : IGameLifeCycle;
