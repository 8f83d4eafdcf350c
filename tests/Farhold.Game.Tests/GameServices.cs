using System.Reflection;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Startup;

namespace Farhold.Game.Tests;

/// <summary>
/// The game's real services, started by the real sequence, on a test's own configuration texts. There is no preloader, outpost
/// or tutorial, and none of the shipped balance: a file that the test does not give is blank.
/// </summary>
public sealed class GameServices : IDisposable
{
    /// <summary>The name under which a test gives its start data.</summary>
    public const string StartConfig = Constants.Path.StartInitDataJsonFromResources + ".json";

    // The least text that a reader can work with, where that is more than "{}".
    private static readonly Dictionary<string, string> Blanks = new()
    {
        [Constants.ConfigNames.Persons] = """{ "persons": [] }""",
        [Constants.ConfigNames.Abilities] = """{ "abilities": [] }""",
        [Constants.ConfigNames.Effects] = """{ "effects": [] }""",
        [Constants.ConfigNames.Dialogs] = """{ "dialogs": [] }""",
        [Constants.ConfigNames.Shop] = """{ "shop": [] }""",
        [Constants.ConfigNames.ConstantsRemote] = """
            {
              "TickPeriodMs": 50,
              "BattleLevelSpawnPoints": {
                "PlayerUnitsPosPix": [{ "XPix": -200 }, { "XPix": -300 }, { "XPix": -400 }, { "XPix": -500 }, { "XPix": -600 }],
                "EnemyUnitsPosPix": [{ "XPix": 200 }, { "XPix": 300 }, { "XPix": 400 }, { "XPix": 500 }, { "XPix": 600 }]
              }
            }
            """,
    };

    private readonly Func<StartApplication> createStart;

    private GameServices(HeadlessOptions options, Func<StartApplication> createStart)
    {
        this.createStart = createStart;
        Host = new HeadlessHost(options);
        LoadPermanentScene();
    }

    /// <summary>Frames, the clock, the log and the device.</summary>
    public HeadlessHost Host { get; }

    /// <param name="configs">Texts by the names of <see cref="Constants.ConfigNames"/>, or <see cref="StartConfig"/>.</param>
    public static GameServices Start(params (string Name, string Text)[] configs) => Start(new HeadlessOptions(), null, configs);

    /// <summary>As above, with the host's options, and with a start-up driver whose flags the test chooses.</summary>
    public static GameServices Start(
        HeadlessOptions options, Func<StartApplication>? start, params (string Name, string Text)[] configs)
    {
        var files = new Dictionary<string, string?>();
        var blanks = typeof(Constants.ConfigNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(name => name != Constants.ConfigNames.Audio) // Sounds are not balance, and every button plays one.
            .Append(StartConfig)
            .Select(name => (name, Blanks.GetValueOrDefault(name, "{}")));
        foreach (var (name, text) in blanks.Concat(configs))
        {
            files[name == StartConfig ? name : $"StaticData/{name}"] = text;
        }

        foreach (var (path, text) in options.ContentFiles)
        {
            files[path] = text;
        }

        return new GameServices(
            options with
            {
                Game = options.Game ?? typeof(PermanentScene).Assembly,
                ContentFolder = ShippedContent.Folder,
                ContentFiles = files,
            },
            start ?? (() => new StartApplication { isEnableTutorial = false }));
    }

    /// <summary>A service of the present run. Ask again after a relaunch.</summary>
    public T Get<T>() => ContainerManager.maxContainer.Resolve<T>();

    /// <summary>Lets time pass in one long frame: each timer that falls due fires once.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The time is below zero, which would set the clock back.</exception>
    public void Skip(TimeSpan time)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(time, TimeSpan.Zero);
        Host.Step(time);
    }

    /// <summary>Quits in order, and starts again on the same save.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Host.Relaunch(after);
        LoadPermanentScene();
    }

    /// <summary>Ends the run as a crash would, losing what this frame changed, and starts again.</summary>
    public void KillAndRelaunch(TimeSpan after = default)
    {
        Host.Kill();
        Host.Time.Advance(after);
        Host.Launch();
        LoadPermanentScene();
    }

    public void Dispose() => Host.Dispose();

    // The frame takes no time, so a test starts at exactly the host's date.
    private void LoadPermanentScene()
    {
        App.Scenes.Load(PermanentScene.Name, () => PermanentScene.Build(createStart()), LoadMode.Single);
        Host.Step(TimeSpan.Zero);
    }
}
