/*
 * Composes the preparation screen as one tree of scene objects and attaches a
 * BattlePrepareScreenUIView that receives the parts it has to fill or listen to. The slots are
 * made first, since the team panel places them by index and the view later takes their drop
 * elements in the same order. The crew panel, the field with its two sides and the footer follow.
 * The drag layer comes after them in the screen, empty until a card is carried.
 */
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui.Dragging;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.Preparation;

/// <summary>The layout of the team's preparation. The slots, "Slot0" to "Slot4", face right as the team will.</summary>
internal static class BattlePrepareScreenTemplate
{
    [Template("UI/[Screen] BattlePrepareScreenUI")]
    private static SceneObject Build()
    {
        // The index in this list is the slot number of the formation. It must stay in ascending
        // order, because the view finds the area of slot 3 simply as TeamSlots[3].
        var slots = Enumerable.Range(0, Formation.SlotCount).Select(Slot).ToList();
        // The drop element belongs to the whole crew panel, heading included, and not to the tiles
        // alone.
        var crewPanel = Kit.Panel(
                Kit.Section("##prepare_crew").Fill(),
                Kit.Tiles(out var scroll, out var crew, PersonParts.TeamCardWidth, PersonParts.TeamCardHeight, "##prepare_all_in")
                    .Flex().Fill())
            .Padded(16).Spaced(8).Named("Crew").With(new DropElementUI(), out var crewDrop);
        var enemyPanel = Row(Side("##battles_enemies", "EnemyPower", out var enemyPower), Kit.Slots(out var enemies, 20).Flex())
            .Padded((32, 20)).With(new Image { IsSolid = true, Color = Theme.Ink.WithAlpha(0.6f) });
        // The lines are laid out from back to front, so the numbers run 4, 3, 2, 1, 0 and slot 0
        // ends up nearest the enemy's side. Only the placing is reversed, not the list.
        var teamPanel = Row(
                Side("##prepare_team", "TeamPower", out var teamPower),
                Column(
                        Row(
                                Line("##prepare_back", slots[4], slots[3]),
                                Line("##prepare_middle", slots[2]),
                                Line("##prepare_front", slots[1], slots[0]))
                            .Spaced(28),
                        Kit.Pill(Kit.Text("##prepare_hint", Theme.Small)))
                    .Spaced(16).Flex())
            .Padded((32, 20));
        // The order of the children matters: the landscape lies at the back, the dark plate dims
        // it, and the two sides stand on top.
        var field = Box(
                Box().Stretch(new Insets(-60, -60, -60, -60)).With(new Image { Covers = true }, out var landscape),
                Plate(Theme.Ink.WithAlpha(0.45f)).Stretch(),
                Column(enemyPanel.Fill(), teamPanel.Flex().Fill()).Stretch())
            .Clipped(24);
        var footer = Row(
                Kit.Strip(out _, out var synergies, "##prepare_no_synergy").On(Surface.Well).Flex().Fill(),
                Kit.LockButton(out var fight, "В бой").Size(420, 140).Named("Start").Target("battle_start"))
            .Spaced(Theme.Gap).Height(150);

        // The team's bonuses run along the whole foot of the screen, so that the usual few show whole beside the battle button.
        return Kit.Screen(
                Column(
                        Row(crewPanel.Width(540).Fill(), field.Flex().Fill()).Spaced(Theme.Gap).Flex().Fill(),
                        footer.Fill())
                    .Spaced(Theme.Gap).Stretch(),
                Box().Named("DragLayer").Stretch().As(out var dragLayer))
            .With(new BattlePrepareScreenUIView
            {
                personCardTemplate = new Template(() => Kit.TeamCard(out _)),
                synergyTemplate = new Template(() => Kit.SynergyRow(out _)),
                DropListElement = crewDrop,
                personsScroll = scroll,
                RootPersonList = crew,
                RootEnemyList = enemies,
                RootSynergyList = synergies,
                TeamSlots = slots.ConvertAll(slot => slot.Require<DropElementUI>()),
                TeamPowerText = teamPower,
                EnemyPowerText = enemyPower,
                BattleButton = fight,
                DragLayer = dragLayer,
                landscape = landscape,
            });
    }

    private static SceneObject Side(string phrase, string powerName, out Label power) =>
        Column(Kit.Text(phrase, Theme.Heading), Kit.Pill(Kit.Amount("ui_power", out power, 48)).Named(powerName))
            .Spaced(12).Width(240);

    private static SceneObject Line(string phrase, params SceneObject[] slots) =>
        Column(Kit.Text(phrase, Theme.Small.In(Theme.Teal)), Row(slots).Spaced(8)).Spaced(8);

    /// <summary>
    /// A slot is 12 larger than a card each way, so a centred card leaves a margin of 6 on each
    /// side. Build requires the DropElementUI added here when it fills TeamSlots.
    /// </summary>
    private static SceneObject Slot(int number) =>
        Box(Kit.Decor("slot_hero").Size(110))
            .Size(PersonParts.TeamCardWidth + 12, PersonParts.TeamCardHeight + 12)
            .On(Surface.Well).Named($"Slot{number}").With(new DropElementUI());
}
