using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Raids.Locked;

/// <summary>Has nothing to decide: like a message box, the window closes by its own buttons.</summary>
public sealed class LockedRaidWindowUIController : ControllerUI<ILockedRaidWindowUIView>, IDeafToBack
{
    public override void OnWantToCloseView(ILockedRaidWindowUIView view)
    {
    }

    protected override void OnOpened()
    {
    }
}
