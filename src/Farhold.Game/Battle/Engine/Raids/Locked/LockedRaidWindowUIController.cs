using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.Engine.Raids.Locked;

/// <summary>The window has nothing to decide; this only closes it on a step back.</summary>
public sealed class LockedRaidWindowUIController : ControllerUI<ILockedRaidWindowUIView>
{
    protected override void OnOpened()
    {
    }
}
