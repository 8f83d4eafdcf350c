/*
 * Builds the raid window from top to bottom, with the battle's picture, name and attempts, the
 * well of rewards and the button for another raid. The labels are created empty and handed to
 * RaidWindowUIView, which fills them from its parameters.
 */
using Farhold.Game.Progression.Rewards;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.Raids.Results;

/// <summary>The layout of the raid window.</summary>
internal static class RaidWindowTemplate
{
    /// <summary>
    /// The notice for an empty raid is stretched over the well but kept out of its layout, so it
    /// takes no room from the rewards. The view switches it on and off by the number of items.
    /// </summary>
    [Template("UI/[Window] RaidWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1200,
                Kit.Title("##raid_complete"),
                Row(
                        Kit.Picture(out var icon, 140),
                        Column(Kit.Text(out var name, Theme.Heading.Left), Kit.Text(out var attempts, Theme.Label.Left))
                            .Spaced(8).Aligned(Anchor.Left))
                    .Spaced(Theme.Gap),
                Kit.Section("##rewards_received"),
                Kit.Well(Kit.RewardRow(out var rewards).Fill()).Fill()
                    .Containing(
                        Kit.Text("##raid_empty_handed", Theme.Caption.Sized(36)).Stretch().OutOfLayout().As(out var empty)),
                Kit.PriceButton(out var raid, out _, out var price, "##raid_again", ButtonColor.Amber).Width(420)
                    .Named("RaidAgain"),
                Kit.CloseButton())
            .With(new RaidWindowUIView
            {
                RaidButton = raid,
                BattleIcon = icon,
                BattleName = name,
                PriceText = price,
                AttemptsText = attempts,
                Rewards = rewards,
                EmptyHanded = empty,
            });
}
