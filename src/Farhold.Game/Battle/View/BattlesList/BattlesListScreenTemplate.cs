using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.BattlesList;

/// <summary>The layout of a chapter: its battles on the left, the selected one on the right.</summary>
internal static class BattlesListScreenTemplate
{
    [Template("UI/[Screen] BattlesListScreenUI")]
    private static SceneObject Build() =>
        Kit.Screen(
                Row(
                        Kit.List(out var scroll, out var battles).On(Surface.Well).Width(760).Fill(),
                        Box(
                                Column(
                                        Row(
                                                Kit.Picture(out var picture, 200).Size(320, 200).Clipped(20),
                                                Column(
                                                        Kit.Text(out var name, Theme.Title.Left).Fill(),
                                                        Kit.Text(out var story, Theme.Body.Left.Top).Flex().Fill())
                                                    .Spaced(8).Flex().Fill())
                                            .Spaced(28).Height(200).Fill(),
                                        Spacer(),
                                        Row(
                                                Kit.Section("##battles_enemies").Flex(),
                                                Kit.Pill(Kit.Amount("ui_power", out var power, 48)).Named("EnemyPower"))
                                            .Spaced(16).Fill(),
                                        Kit.Slots(out var enemies, 20).Height(BattleBriefing.CellSize).Fill(),
                                        Spacer(),
                                        Kit.Section("##battles_rewards").Fill(),
                                        Kit.Slots(out var rewards, 20).Height(BattleBriefing.CellSize).Fill(),
                                        Spacer(),
                                        Row(
                                                Kit.LockButton(out var raid, "##battles_raid", ButtonColor.Blue).Named("Raid"),
                                                Kit.Text(out var attempts, Theme.Label.Left),
                                                Spacer(),
                                                Kit.Button(out var fight, "##battles_fight", ButtonColor.Amber, "ui_swords")
                                                    .Size(420, 128).Named("Fight").Target("battle_list_fight"))
                                            .Spaced(24).Fill())
                                    .Padded(32).Spaced(6).Stretch().Named("Details").As(out var details),
                                Column(Kit.Picture("ui_lock", 140), Kit.Paragraph("##battles_locked"))
                                    .Spaced(24).Width(800).As(out var emptyNotice))
                            .On(Surface.Panel).Flex().Fill())
                    .Spaced(Theme.Gap).Stretch())
            .With(new BattlesListScreenUIView
            {
                battleItemTemplate = new Template(BuildItem),
                battlesScroll = scroll,
                BattleItemsRoot = battles,
                details = details,
                emptyNotice = emptyNotice,
                chapterPicture = picture,
                nameText = name,
                DescriptionText = story,
                EnemyRootList = enemies,
                RewardRootList = rewards,
                enemyPowerText = power,
                rideAvailableCountText = attempts,
                BattleButton = fight,
                raidButtonLock = raid,
            });

    private static SceneObject BuildItem() =>
        Box(
                Row(
                        Kit.Picture(out var icon, 84),
                        Kit.Text(out var name, Theme.Label.Left.Wrapped).Flex().Fill(),
                        Kit.Stars(out var stars, 3, 44),
                        Kit.Picture("ui_lock", 52).As(out var padlock))
                    .Spaced(16).Padded(new Insets(14, 10, 22, 14)).Stretch(),
                Kit.Selection().As(out var outline).Inactive())
            .Height(112).On(Surface.Card).Clickable(out var button)
            .With(new CanvasGroup(), out var group)
            .With(new BattleListUIItemView
            {
                openBttleInfoBtn = button,
                group = group,
                iconImage = icon,
                battleNameLable = name,
                outline = outline,
                stars = stars,
                padlock = padlock,
            });
}
