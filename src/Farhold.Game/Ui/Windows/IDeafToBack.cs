namespace Farhold.Game.Ui.Windows;

/// <summary>
/// A controller that leaves its view open on a request to go back, as a message box, which only its own buttons close. The
/// title bar's back arrow looks as dead as it is while such a view is on top.
/// </summary>
public interface IDeafToBack;
