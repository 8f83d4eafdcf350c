/*
 * Lays out the reward window and hands its changing parts to a RewardCustomWindowUIView. The title
 * and the button caption get no text here, because ShowRewards sets both each time.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Progression.Rewards;

/// <summary>The layout of the reward window.</summary>
internal static class RewardCustomWindowTemplate
{
    /// <summary>
    /// The arguments of Kit.Window are evaluated before With, so the out variables are set when the
    /// view takes them. Fill gives the reward row the width to which it fits its cards.
    /// </summary>
    [Template("UI/[Window] RewardCustomWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1200,
                Kit.Title(out var title),
                Box(Kit.Rays(Theme.Amber, 420), Kit.Glow(Theme.Amber, 340), Kit.Picture("ui_trophy", 210).PoppingIn())
                    .Size(420, 290),
                Kit.Section("##rewards_received"),
                Kit.RewardRow(out var rewards).Fill(),
                Kit.Button(out var close, out var caption, color: ButtonColor.Amber)
                    .Named("Take").Target("reward_take").Closing())
            .With(new RewardCustomWindowUIView
            {
                titleLable = title,
                btnLable = caption,
                BtnClose = close,
                rewardDemonstrator = rewards,
            });
}
