/*
 * Explains in one sentence how many stars open the raid, and closes itself by any of its buttons,
 * with no word to the controller.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Raids.Locked;

/// <summary>Tells the player how to earn the right to raid a battle.</summary>
public interface ILockedRaidWindowUIView : IViewUI;

/// <inheritdoc cref="ILockedRaidWindowUIView"/>
public sealed class LockedRaidWindowUIView : AbstractWindow, ILockedRaidWindowUIView
{
    [Inject] private readonly IIconService iconService = null!;

    public required Label Message { get; init; }

    public required List<Button> CloseButtons { get; init; }

    public override void UpdateUI()
    {
    }

    protected override void OnCreated() => CloseButtons.ForEach(button => button.Clicked += Close);

    protected override void OnStarted()
    {
        // Repeats the star icon once for each required star, so a requirement of 3 shows three
        // icons in a row. The text follows RaidController.RequiredStars by itself.
        var stars = string.Concat(Enumerable.Repeat(iconService.GetTextIcon("ItemIcon_Star"), RaidController.RequiredStars));
        Message.Text = LOC._("Пройдите битву на ") + stars + LOC._(", чтобы открыть рейд.");
    }
}
