using Farhold.Game.Core;
using Farhold.Game.Core.Startup;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Tests.Items;
using Farhold.Game.Tests.Persons;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Core.Constants;

namespace Farhold.Game.Tests.Tutorial;

/// <summary>The real game at its outpost, on a test's own script. Its first step starts on the first launch.</summary>
internal sealed class ScriptedGame : IDisposable
{
    private readonly GameServices services;

    public ScriptedGame(params TutorialStaticData[] steps)
        : this(steps, [])
    {
    }

    public ScriptedGame(TutorialStaticData[] steps, (string, string)[] tables, bool isEnabled = true)
    {
        steps[0].trigger_type = TutorialTrigger.FirstLaunch;
        services = GameServices.Start(
            new HeadlessOptions(),
            () => new StartApplication { isLoadTestLobby = true, isEnableTutorial = isEnabled },
            [
                ItemFixtures.Catalogue,
                (ConfigNames.Persons, Crew.PersonsJson),
                (ConfigNames.Dialogs, """{ "dialogs": [{ "dialog_id": 1, "appear_event": 3 }] }"""),
                (ConfigNames.Tutorial, Json.Write(new TutorialDataModel { tutorial = [.. steps] })),
                .. tables,
            ]);
        Game = new GameDriver(services.Host);
        Game.WaitForOutpost();
    }

    public GameDriver Game { get; }

    public WindowManager Windows => Game.Get<WindowManager>();

    /// <summary>Each step pays as many credits as its id, so this is the sum of the steps that were paid.</summary>
    public int Credits => Game.Get<IInventoryController>().GetCountItems(Constants.Items.SoftItemId);

    /// <summary>The steps that were started, over all runs.</summary>
    public IEnumerable<int> Starts => Game.Host.LogEntries.Select(entry => entry.Message)
        .Where(line => line.StartsWith("Tutorial. Start Step"))
        .Select(line => int.Parse(line[line.LastIndexOf(' ')..]));

    /// <param name="id">Also its reward in credits.</param>
    /// <param name="type">What it shows.</param>
    /// <param name="next">The step after it.</param>
    /// <param name="target">What its hand points at.</param>
    /// <param name="onScreen">The screen that triggers it, and the step that must have started last.</param>
    /// <param name="actions">For each, its type and then its parameters.</param>
    public static TutorialStaticData Step(
        int id, TutorialType type, int next = 0, string target = "", (ScreenId Screen, int After)? onScreen = null,
        int[][]? actions = null) => new()
        {
            tutor_id = id,
            tutor_type = type,
            next_tutor = next,
            target_uid = target,
            parameters = [1],
            rewards = [new() { item_id = Constants.Items.SoftItemId, count = id }],
            trigger_type = onScreen is null ? TutorialTrigger.None : TutorialTrigger.ScreenOpened,
            trigger_parameters = onScreen is var (screen, after) ? [screen.Id, after] : [],
            actions = [.. (actions ?? []).Select(ActionOf)],
        };

    public void Relaunch()
    {
        services.Relaunch();
        Game.WaitForOutpost();
    }

    public void Dispose() => services.Dispose();

    private static TutoriaActionlStaticData ActionOf(int[] row) => new() { action_type = row[0], parameters = [.. row[1..]] };
}
