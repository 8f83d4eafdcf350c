using System.Runtime.CompilerServices;
using Farhold.Engine.Input;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;
using Farhold.Game.Sdk.Consent;
using Farhold.Game.Tests.Driving;
using Xunit.Sdk;

namespace Farhold.Game.Tests;

/// <summary>
/// Plays the real game without a window, on a temporary data folder and through real hit-testing. An error in the log fails
/// the test unless the test takes it. A target is an object's name or a label's text, which the names of any of its ancestors
/// may narrow: <c>"Shop > Buy"</c>.
/// </summary>
/// <param name="host">A running host. Most tests let <see cref="Launch"/> make one.</param>
public sealed class GameDriver(HeadlessHost host) : IDisposable
{
    private const double PatienceSeconds = 3;

    /// <summary>Frames, the clock, the log, the device and raw pointer input.</summary>
    public HeadlessHost Host => host;

    /// <summary>The texts in sight, without their tags, in tree order. Those behind a window count too.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Labels().Where(Sight.Shows).Select(label => label.Layout.PlainText)];

    /// <summary>Starts the game past the tutorial, gives consent if it is asked for, and waits for the outpost.</summary>
    /// <param name="options">Content overrides, screen size, language and date.</param>
    public static GameDriver Launch(HeadlessOptions? options = null)
    {
        var game = Open(options);
        game.WaitForOutpost();
        return game;
    }

    /// <summary>Starts the game with an empty tutorial, unless the test brings one, and returns before its first frame.</summary>
    public static GameDriver Open(HeadlessOptions? options = null)
    {
        options ??= new();
        var files = new Dictionary<string, string?>(options.ContentFiles);
        files.TryAdd($"StaticData/{Constants.ConfigNames.Tutorial}", "{}");
        return OpenAsNewPlayer(options with { ContentFiles = files });
    }

    /// <summary>As <see cref="Open"/>, with the shipped tutorial, which leads into a battle before the outpost shows.</summary>
    public static GameDriver OpenAsNewPlayer(HeadlessOptions? options = null) => new(new HeadlessHost((options ?? new()) with
    {
        Game = typeof(PreloaderScene).Assembly,
        FirstScene = options?.FirstScene ?? PreloaderScene.Name,
        ContentFolder = ShippedContent.Folder,
    }));

    /// <summary>A service of the present run. Ask again after a relaunch or a change of scene.</summary>
    public T Get<T>() => ContainerManager.maxContainer.Resolve<T>();

    /// <summary>The first active component of that type.</summary>
    public T Find<T>()
        where T : class => App.Scenes.FindFirst<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");

    /// <summary>The first active object that a target names, in sight or not.</summary>
    public SceneObject Find(string target) =>
        Sight.Matches(target).FirstOrDefault() ?? throw Failure($"There is no \"{target}\".");

    public bool Sees(string target) => Sight.Matches(target).Any(Sight.Shows);

    /// <summary>The texts below an object, those scrolled out of sight included.</summary>
    public IReadOnlyList<string> TextsIn(string target) =>
        [.. Sight.Labels(Find(target)).Select(label => label.Layout.PlainText)];

    public void Step(int frames = 1) => host.Step(frames);

    /// <summary>Plays every frame of that many seconds.</summary>
    public void Wait(double seconds) => host.StepSeconds(seconds);

    /// <summary>Lets time pass in one long frame: each timer that falls due fires once.</summary>
    public void Skip(TimeSpan time) => host.Step(time);

    public void WaitUntil(
        Func<bool> condition, double maxSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!StepUntil(condition, maxSeconds))
        {
            throw Failure($"Waited {maxSeconds} s in vain for {what}.");
        }
    }

    public void WaitFor(string target, double maxSeconds = 10) => WaitUntil(() => Sees(target), maxSeconds, $"\"{target}\"");

    /// <summary>Scrolls to a target and clicks it once it rests. Fails if it stays missing, covered or disabled.</summary>
    /// <param name="index">Which of several that can be reached, in tree order.</param>
    public void Click(string target, int index = 0) => ClickAt(PointOn(target, index));

    /// <inheritdoc cref="Click(string, int)"/>
    public void Click(SceneObject target) => ClickAt(PointOn(target));

    /// <inheritdoc cref="Click(string, int)"/>
    public void Click(Component target) => Click(target.Owner);

    /// <summary>Presses a target for longer than a long press takes, until <see cref="Release"/>.</summary>
    public void Hold(string target, int index = 0) => host.Hold(PointOn(target, index));

    /// <summary>Presses a point, whatever covers it, for longer than a long press takes, until <see cref="Release"/>.</summary>
    public void HoldAt(Vector2 point)
    {
        WaitOutSpentTap();
        host.Hold(point);
    }

    public void Release()
    {
        host.Release(App.Input.PointerPosition);
        Step();
    }

    public void Drag(SceneObject from, SceneObject to)
    {
        host.Drag(PointOn(from), to.RectTransform.ScreenBounds?.Center ?? throw Failure($"{to} is on no canvas."));
        Step();
    }

    /// <summary>Replaces the text of a field and confirms it.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        host.Type(text);
        host.PressKey(Key.Enter);
    }

    public void PressEscape()
    {
        host.PressEscape();
        Step();
    }

    /// <summary>A screen point at which the pointer reaches a target.</summary>
    public Vector2 PointOn(string target, int index = 0) => Aim($"\"{target}\"", () => Sight.Matches(target), index);

    /// <inheritdoc cref="PointOn(string, int)"/>
    public Vector2 PointOn(SceneObject target) => Aim(target.ToString(), () => target.ActiveInHierarchy ? [target] : [], 0);

    /// <summary>
    /// Fails if an active text is too large for its rectangle, has a letter or picture that is missing, or has grown out of its
    /// row or column or under a picture drawn after it.
    /// </summary>
    public void AssertTextsFit()
    {
        var faults = Flaws.OfFit().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Saves the present picture in artifacts/screens/ of the repository, and returns the file.</summary>
    public string Screenshot(string name)
    {
        var file = Path.GetFullPath(Path.Join(ShippedContent.Folder, "..", "artifacts", "screens", name + ".png"));
        host.SaveScreenshot(file);
        return file;
    }

    /// <summary>Quits in order, lets time pass, and starts again on the same save as far as the outpost.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        host.Relaunch(after);
        WaitForOutpost();
    }

    /// <summary>Steps through the logo, the news of a damaged save and the consent window until the services have started.</summary>
    public void WaitForServices()
    {
        WaitUntil(() => HasStarted() || AsksForConsent() || Sees("SaveDamageWindow"), what: "the start");
        if (Sees("SaveDamageWindow"))
        {
            Click("SaveDamageWindow > Ok");
            WaitUntil(() => HasStarted() || AsksForConsent(), what: "the start");
        }

        if (AsksForConsent())
        {
            Click("ConsentWindow > Accept");
            WaitUntil(HasStarted, what: "the start");
        }

        static bool HasStarted() => App.Scenes.FindFirst<StartApplication>() is not null;

        static bool AsksForConsent() => App.Scenes.FindFirst<PrivacyScreenUI>() is not null;
    }

    /// <summary>Steps until the outpost is loaded and nothing of the start or of a loading screen covers it.</summary>
    public void WaitForOutpost()
    {
        WaitForServices();
        WaitUntil(
            () => Get<ISceneManager>().LastLoadedScene == Constants.Scenes.MainBase
                && App.Scenes.FindFirst<LoadingScreenView>() is null
                && App.Scenes.FindFirst<Preload>() is null,
            what: "the outpost");
    }

    public void Dispose() => host.Dispose();

    /// <summary>Clicks a screen point, whatever lies there, once the last tap is no longer spent.</summary>
    public void ClickAt(Vector2 point)
    {
        WaitOutSpentTap();
        host.Click(point);
        Step();
    }

    private bool StepUntil(Func<bool> condition, double maxSeconds)
    {
        for (var left = maxSeconds; !condition(); left -= HeadlessHost.FrameTime.TotalSeconds)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    // As a person, who cannot tap again before seeing what the last tap brought up.
    private void WaitOutSpentTap() => WaitUntil(() => !App.Pointer.IsSpent(), what: "the end of a spent tap");

    private Vector2 Aim(string name, Func<IEnumerable<SceneObject>> candidates, int index)
    {
        WaitOutSpentTap();
        Reach reach = default, before = default;
        StepUntil(
            () =>
            {
                (before, reach) = (reach, Reach.Pick(candidates(), index));
                return reach.Point is { } now && before.Point is { } then && Vector2.Distance(now, then) < 1;
            },
            PatienceSeconds);

        // Something that never rests, such as a bobbing marker, is clicked where it is.
        return reach.Point ?? throw Failure($"Cannot reach {name}: {reach.Obstacle}.");
    }

    private XunitException Failure(string message) =>
        new(string.Join('\n', [message, $"In sight: {string.Join(" | ", Texts)}", .. host.TakeErrors().Distinct().Take(10)]));
}
