using Farhold.Game.Core;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Counters;

/// <summary>Keeps one counter of the title bar up to date. It outlives its views, and listens until it is disposed.</summary>
public interface IItemCounterUIController : IControllerUI<IItemCounterUIView?>, IGameLifeCycle;
