/*
 * Lays out the closing window of a battle, with one column for victory and one for defeat, both
 * built every time. The parts that change are caught in out variables while the layout is built,
 * then handed to BattleEndWindowUIView, which activates the column that fits the outcome and fills
 * in stars and rewards.
 */
using Farhold.Game.Progression.Rewards;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.Ending;

/// <summary>The layout of the window that ends a battle.</summary>
public static class BattleEndWindowTemplate
{
    /// <summary>
    /// The arguments of Kit.Window are evaluated before With, so the stars, rewards and columns are
    /// assigned by the time the view is created. The 3 stars match the highest StarsCount the view
    /// expects.
    /// </summary>
    [Template("UI/[Window] BattleEndWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1640,
                Column(
                        Box(Kit.Rays(Theme.Amber.WithAlpha(0.55f), 420), Kit.Stars(out var stars, 3, 150)).Height(160),
                        Kit.Text("##battle_victory", Theme.Display.In(Theme.Amber)),
                        Kit.Well(Kit.RewardRow(out var rewards).Fill()).Fill())
                    .Named("Victory").Spaced(12).Fill().As(out var victory),
                Column(
                        Box(Kit.Glow(Theme.Red.WithAlpha(0.5f), 360), Kit.Picture("ui_skull", 160)).Height(160),
                        Kit.Text("##battle_defeat", Theme.Display.In(Theme.Red)),
                        Kit.Well(Kit.Paragraph("##battle_defeat_advice")).Fill())
                    .Named("Defeat").Spaced(12).Fill().As(out var defeat),
                Kit.Button(out _, "##battle_continue", ButtonColor.Amber).Named("Continue").Width(440)
                    .Target("battle_end_close").Closing(),
                Kit.Title("Итоги боя"))
            .With(new BattleEndWindowUIView
            {
                rewardDemonstrator = rewards,
                PanelWin = victory,
                PanelLose = defeat,
                StarsGo = stars.Full,
            });
}
