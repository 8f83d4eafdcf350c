namespace Farhold.Game.Ui.Windows;

/// <summary>A request to open a screen: its identity, its template, the opener's parameters and its controller's calls.</summary>
public sealed record WindowQueue(
    ScreenId Id, Template Prafab, ParamsWindow ParamsModal, WindowManager.ScreenElement ScreenElement);
