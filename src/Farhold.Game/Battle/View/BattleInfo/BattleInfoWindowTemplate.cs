/*
 * Builds the window's widgets in order and hands the ones that change to BattleInfoWindowUIView,
 * which fills them in SetParams and listens to the fight button.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.BattleInfo;

/// <summary>The layout of the window that describes one battle.</summary>
internal static class BattleInfoWindowTemplate
{
    /// <summary>
    /// The out variables receive their widgets while the arguments of Kit.Window are evaluated, so
    /// With has to follow it. Both rows take their height from BattleBriefing.CellSize, the size of
    /// the cards put into them.
    /// </summary>
    [Template("UI/[Window] BattleInfoWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1300,
                Kit.Title(out var title),
                Kit.Paragraph(out var story),
                Kit.Section("##battles_enemies").Fill(),
                Kit.Slots(out var enemies, 20).Height(BattleBriefing.CellSize).Fill(),
                Kit.Section("##battles_rewards").Fill(),
                Kit.Slots(out var rewards, 20).Height(BattleBriefing.CellSize).Fill(),
                Row(Kit.Text(out var cost), Kit.Button(out var fight, "В бой", ButtonColor.Amber).Named("Fight")).Spaced(32),
                Kit.CloseButton())
            .With(new BattleInfoWindowUIView
            {
                TitleText = title,
                DescriptionText = story,
                RequeText = cost,
                EnemyRootList = enemies,
                RewardRootList = rewards,
                BattleButton = fight,
            });
}
