using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.BattlesList;

/// <summary>The layout of a chapter: its battles on the left, the selected one on the right.</summary>
internal static class BattlesListScreenTemplate
{
    private const float Padding = 24, SlotGap = 20, BlockGap = 40;

    // The banner's widest shape, width to height, beside which the enemies and rewards would rather share a line, and how
    // much smaller they may be drawn for it.
    private const float FlattestBanner = 4, SmallestRows = 0.8f;

    // The share of the banner's width left of its foes.
    private const float FoesFrom = 0.5f;

    // A chapter's eight battles, its boss the last, fit the list's height on a short wide window too, where everything is
    // drawn larger, with nothing to scroll.
    private const float ItemHeight = 98, ItemGap = 12, ItemIcon = 72;

    [Template("UI/[Screen] BattlesListScreenUI")]
    private static SceneObject Build()
    {
        var foe = Column(
                Kit.Section("##battles_enemies").Fill(),
                Box(
                        Kit.Slots(out var enemies, SlotGap).Stretch(),
                        Kit.Pill(Kit.Amount("ui_power", out var power, 44)).Named("EnemyPower").Pin(Anchor.TopRight, y: -58))
                    .Height(BattleBriefing.CellSize).Fill())
            .Spaced(12).Named("Enemies");
        var spoils = Column(
                Kit.Section("##battles_rewards").Fill(),
                Kit.Slots(out var rewards, SlotGap).Height(BattleBriefing.CellSize).Fill())
            .Spaced(12).Named("Rewards");

        // Where the window is short and wide, the enemies and the rewards share a line, so that the landscape keeps its
        // height; five enemies beside four rewards are drawn a little smaller there.
        var across = Row().Spaced(BlockGap).Pin(Anchor.Top);
        var down = Column(foe, spoils).Spaced(12).Filling().Fill();
        var banner = Banner(out var picture, out var foes, out var name, out var story);
        var details = Column(
            banner.AtLeast(height: 200).Flex().Fill(),
            Box(across).Fill().Inactive(),
            down,
            Row(
                    Kit.LockButton(out var raid, "##battles_raid", ButtonColor.Blue).Named("Raid"),
                    Kit.Text(out var attempts, Theme.Label.Left).Named("Attempts"),
                    Spacer(),
                    Kit.Button(out var fight, "##battles_fight", ButtonColor.Amber, "ui_swords")
                        .Size(480, 128).Named("Fight").Target("battle_list_fight"))
                .Spaced(24).Fill());
        details.With(new Reflow(
            across, down, block => SlotsWidth(block == foe ? enemies : rewards), banner, FlattestBanner, SmallestRows));
        var list = Kit.List(out var scroll, out var battles).On(Surface.Well).Width(760).Fill();
        battles.Spaced(ItemGap);
        var emptyNotice = Column(Kit.Picture("ui_lock", 140), Kit.Paragraph("##battles_locked")).Spaced(24).Width(800);

        return Kit.Screen(
                Row(
                        list,
                        Box(details.Padded(Padding).Spaced(12).Stretch().Named("Details"), emptyNotice)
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
                foesPicture = foes,
                nameText = name,
                DescriptionText = story,
                EnemyRootList = enemies,
                RewardRootList = rewards,
                enemyPowerText = power,
                rideAvailableCountText = attempts,
                BattleButton = fight,
                raidButtonLock = raid,
            });
    }

    private static float SlotsWidth(SceneObject row)
    {
        var cells = row.Children.Count(cell => cell.ActiveSelf && !cell.IsDoomed);
        return (cells * BattleBriefing.CellSize) + (Math.Max(0, cells - 1) * SlotGap);
    }

    // The chapter's landscape takes whatever height the window's shape leaves over. It is drawn wider than the widest
    // banner, so that only its sides are ever cut. The selected battle's foes stand on its ground at the right, and the
    // battle's name and story keep to the left half, where on a low banner they would otherwise hide the foes' legs. The
    // shade that the words need darkens the ground beneath the foes, never the foes: in it their feet would be lost. A second
    // one, from the left edge, keeps the words clear of the landscape's own small things behind them.
    private static SceneObject Banner(out Image picture, out Image foes, out Label name, out Label story) =>
        Box(
                Box().Stretch().With(new Image { Covers = true }, out picture),
                Plate(Color.White).With(new Gradient { Color1 = Theme.Ink.WithAlpha(0), Color2 = Theme.Ink.WithAlpha(0.92f) })
                    .Height(280).Dock(Anchor.Bottom),
                Plate(Color.White).With(new Gradient { Color1 = Theme.Ink.WithAlpha(0), Color2 = Theme.Ink.WithAlpha(0.5f), Angle = 90 })
                    .Span(0, 0, FoesFrom + 0.08f, 1),
                Box().Span(FoesFrom, 0, 1, 1, new Insets(0, 12, 12, 0)).With(new Image { KeepAspect = true }, out foes),
                Box(Column(Kit.Text(out name, Theme.Title.Left).Fill(), Kit.Text(out story, Theme.Body.Left).Fill())
                        .Spaced(4).Dock(Anchor.Bottom, new Insets(28, 0, 48, 18)))
                    .Span(0, 0, FoesFrom, 1))
            .Clipped(20);

    private static SceneObject BuildItem() =>
        Box(
                Row(
                        Kit.Picture(out var icon, ItemIcon),
                        Kit.Text(out var name, Theme.Label.Left.Wrapped).Flex().Fill(),
                        Kit.Stars(out var stars, 3, 44),
                        Kit.Picture("ui_lock", 52).As(out var padlock))
                    .Spaced(16).Padded(new Insets(14, 10, 22, 14)).Stretch(),
                Kit.Selection().As(out var outline).Inactive())
            .Height(ItemHeight).On(Surface.Card).Clickable(out var button)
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
