using Farhold.Game.Core;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Counters;

/// <summary>Keeps a counter current from <c>SetData</c> until <c>Dispose</c>. It may outlive one view and get another.</summary>
public interface IItemCounterUIController : IControllerUI<IItemCounterUIView>, IGameLifeCycle;
