/*
 * Lays out the simulator's screen: a page with three lists, a bar of controls, a statistics
 * overlay and a progress window, and beside it a strip of controls for a replay. Build collects
 * the widgets through out variables as it lays them out, then hands them to one
 * BattleSimulatorGUI, which is attached to the canvas and also given to the caller. List entries
 * are not made up front: BuildCandidate, BuildPlaced and BuildMatch are wrapped in templates, and
 * each attaches to its row the component that handles the row's widgets. No click is handled here;
 * the components do that.
 */
using Farhold.Game.Ui.Windows;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.DevTools.Simulator.Screen;

/// <summary>The layout of the simulator's screen and of the entries of its lists.</summary>
internal static class BattleSimulatorTemplate
{
    /// <summary>
    /// These colour the two buttons of a candidate's row. The headings of the side lists take
    /// Theme.Blue and Theme.Red separately in Build, so change both places together to keep a
    /// button matched to its list.
    /// </summary>
    private const ButtonColor AttackersColor = ButtonColor.Blue;
    private const ButtonColor EnemiesColor = ButtonColor.Red;

    public static SceneObject Build(out BattleSimulatorGUI gui)
    {
        // The list of everybody asks for a width of 600, while the two sides keep the zero width
        // from ListPanel and flex, so they share what is left. Only the sides get a text for an
        // empty list.
        var lists = Row(
            ListPanel("Everybody", "##simulator_everybody", Theme.Teal, out var everybody, empty: null).Prefer(width: 600),
            ListPanel("Attackers", "##simulator_attackers", Theme.Blue, out var attackers, "##simulator_no_attackers").Flex(),
            ListPanel("Enemies", "##simulator_enemies", Theme.Red, out var enemies, "##simulator_no_enemies").Flex());
        // The spacer takes the slack, which keeps the run's settings at the left and the buttons
        // at the right whatever the width of the row.
        var controls = Row(
            DevKit.Captioned("##simulator_mode", Kit.Dropdown(out var mode).Named("Mode").Width(370)),
            DevKit.Captioned("##simulator_rounds", DevKit.Field(out var count, "Rounds", width: 160)),
            DevKit.Captioned("##simulator_save_log", Kit.Switch(out var saveLog).Named("SaveLog")),
            DevKit.Captioned("##simulator_log_by_person", Kit.Switch(out var byPerson).Named("LogByPerson")),
            Spacer(),
            Kit.Button(out var test, "##simulator_test", ButtonColor.Slate).Named("Test").Width(300),
            Kit.Button(out var open, "##simulator_statistics").Named("OpenStatistics").Width(320),
            Kit.Button(out var start, "##simulator_start", ButtonColor.Amber, "ui_play").Named("Start").Width(320));
        var progress = Kit.Window(1000,
            Kit.Text(out var progressText, Theme.Heading).Named("Progress").Height(100).Fill(),
            Kit.Button(out var stop, "##simulator_stop", ButtonColor.Red).Named("Stop"));
        // The list prefers no height and flexes, so a long run of matches gets the space between
        // heading and close button instead of stretching the panel. The heading goes to gui as
        // statisticTextLable, so its text can be replaced later.
        var statistics = Kit.Overlay(Kit.Panel(
                Kit.Section(out var heading, "##simulator_statistics"),
                Kit.List(out _, out var matches, "##simulator_no_matches").Prefer(height: 0).Flex().Fill(),
                Kit.CloseButton(out var close).With(new EscapeEventButton()))
            .Stretch((400, Theme.Margin)));
        // The overlay and the progress window start inactive, so at first only the lists and the
        // controls show.
        var page = DevKit.Page(
            Column(
                    lists.Spaced(Theme.Gap).Prefer(height: 0).Flex().Fill(),
                    controls.Spaced(Theme.Gap).Padded((32, 0)).Height(172).Fill().On(Surface.Panel))
                .Spaced(Theme.Gap).Stretch(Theme.Margin),
            statistics.Named("Statistics").Inactive(),
            progress.Inactive());
        // Escape goes back here as everywhere: out of a replay, then off the statistics.
        var ended = Row(Kit.Text("##simulator_replay_over", Theme.Heading)).Named("ReplayOver").Padded((32, 14)).On(Surface.Well);
        // Activation has two levels: the strip is inactive until a replay needs it, and the note
        // inside it stays inactive even then, until it is switched on by itself through
        // replayEndedNote.
        var replay = Row(
                ended.Inactive(),
                Kit.Button(out var stopReplay, "##simulator_stop", ButtonColor.Red).Named("StopReplay").With(new EscapeEventButton()))
            .Spaced(Theme.Gap).Pin(Anchor.TopRight, Theme.Margin, Theme.Margin).Inactive();

        // The row builders are passed as methods, not called, so each build of a template makes
        // fresh widgets with a component of their own. A widget added to the layout reaches the
        // logic only if it is also assigned here.
        gui = new BattleSimulatorGUI
        {
            personStaticItem_Prf = new Template(BuildCandidate),
            personrSettingsItem_Prf = new Template(BuildPlaced),
            modeDropdown = mode,
            startSimulationBtn = start,
            stopSimulationBtn = stop,
            startTestBtn = test,
            countBattlesInput = count,
            isSaveLogToggle = saveLog,
            logByPersonToggle = byPerson,
            personsStaticScrollContent = everybody,
            attackerScrollContent = attackers,
            enemyScrollContent = enemies,
            simulationInProgressPanel = progress,
            simulationProcessInfoLable = progressText,
            statisticPanel = statistics,
            statisticTextLable = heading,
            closeStatisticBtn = close,
            openStatisticBtn = open,
            statisticItemsUIPrf = new Template(BuildMatch),
            statisticItemsContainer = matches,
            stopPlayVisualBtn = stopReplay,
            simulatorPanel = page,
            playVisualPanel = replay,
            replayEndedNote = ended,
        };
        // The page and the replay strip are siblings, so the page can be hidden while the strip
        // stays in view.
        return DevKit.Canvas(page, replay).With(gui);
    }

    /// <summary>
    /// The zero preferred sizes keep long contents from widening the panel or the list; their size
    /// comes from flexing and filling instead. A null empty means that the list has no text to show
    /// when it has no entries.
    /// </summary>
    private static SceneObject ListPanel(string name, string title, Color color, out SceneObject entries, string? empty) =>
        Kit.Panel(Kit.Text(title, Theme.Heading.In(color)), Kit.List(out _, out entries, empty).Prefer(0, 0).Flex().Fill())
            .Named(name).Padded(Theme.Gap).Spaced(8).Prefer(width: 0).Fill();

    /// <summary>
    /// The name prefers no width, flexes and wraps, so a long one breaks into lines rather than
    /// pushing the two buttons out. The component sits on the row itself, so the row is the Owner
    /// that SetData renames.
    /// </summary>
    private static SceneObject BuildCandidate() =>
        Row(Kit.Text(out var name, Theme.Label.Left.Wrapped).Prefer(width: 0).Flex().Fill(),
                Kit.RoundButton(out var toAttackers, "ui_swords", AttackersColor, 76).Named("ToAttackers"),
                Kit.RoundButton(out var toEnemies, "ui_skull", EnemiesColor, 76).Named("ToEnemies"))
            .Spaced(12).Padded(new Insets(24, 4, 16, 10)).Height(108).On(Surface.Card)
            .With(new PersonSimulatorStaticUI { nameLable = name, AddToAttackersBtn = toAttackers, AddToEnemiesBtn = toEnemies });

    /// <summary>
    /// The component sits on the card, so its Discard destroys the whole card with every field in
    /// it. The short number fields share the upper row with the name, and the wider items field has
    /// the lower row with the remove button.
    /// </summary>
    private static SceneObject BuildPlaced() =>
        Kit.Card(
                Row(Kit.Text(out var name, Theme.Label.Left.Wrapped).Prefer(0, 0).Flex().Fill(),
                        DevKit.Captioned("##dev_level", DevKit.Field(out var level, "Level", width: 116)),
                        DevKit.Captioned("##dev_rank", DevKit.Field(out var rank, "Rank", width: 96)),
                        DevKit.Captioned("##dev_stars", DevKit.Field(out var stars, "Stars", width: 96)))
                    .Spaced(12).Fill(),
                Row(Kit.Field(out var items, "##simulator_items").Named("Items").Width(512),
                        Spacer(),
                        Kit.RoundButton(out var remove, "ui_trash", ButtonColor.Slate, 76).Named("Remove"))
                    .Fill())
            .Named("Placed")
            .With(new PersonSimulatorSettingsUI
            {
                personNameLable = name,
                personLevelInput = level,
                personRankInput = rank,
                personStarsInput = stars,
                personItemsInput = items,
                removeBtn = remove,
            });

    /// <summary>
    /// No height is set, unlike in BuildCandidate, as a match's text may run to many lines; the top
    /// left alignment keeps the button level with the first of them.
    /// </summary>
    private static SceneObject BuildMatch() =>
        Row(Kit.Text(out var text, Theme.Body.Sized(28).Left).Flex(),
                Kit.Button(out var play, "##simulator_replay", ButtonColor.Green, "ui_play").Named("Replay"))
            .Aligned(Anchor.TopLeft).Padded(28).On(Surface.Well)
            .With(new MatchStatisticItemUI { textStat = text, PlayViaualBtn = play });
}
