using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.QueuedWidgets;

/// <summary>A request to show the widget of that name with these parameters.</summary>
public sealed record WidgetQueue(string Name, ParamsWindow ParamsWidget);
