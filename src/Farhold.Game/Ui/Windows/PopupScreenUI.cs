namespace Farhold.Game.Ui.Windows;

/// <summary>Marks a popup that is not a view of the window manager. It needs no set-up.</summary>
public sealed class PopupScreenUI : Component
{
    public void Init()
    {
    }
}
