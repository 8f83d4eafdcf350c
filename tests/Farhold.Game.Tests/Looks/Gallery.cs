using Farhold.Game.Tests.Driving;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Looks;

/// <summary>
/// A visit to the shipped game on one display. It gathers the flaws of whatever it is shown, so that one run tells them all.
/// </summary>
internal sealed class Gallery(string language, int width, int height) : IDisposable
{
    private const double SettleSeconds = 0.6;

    // Each with the place where it was first seen.
    private readonly OrderedDictionary<string, string> flaws = [];

    public GameDriver Game { get; } =
        GameDriver.Launch(new() { Language = language, ScreenSize = new(width, height), RandomSeed = 1 });

    /// <summary>The identities that were open in a picture.</summary>
    public HashSet<ScreenId> Pictured { get; } = [];

    private WindowManager Windows => Game.Get<WindowManager>();

    /// <summary>Opens something over the outpost, takes its picture and closes it.</summary>
    public void Picture(string name, Action open)
    {
        open();
        Picture(name);
        Clear();
    }

    /// <summary>Lets the screen settle, checks it and leaves its picture in artifacts/screens/.</summary>
    public void Picture(string name)
    {
        Game.Wait(SettleSeconds);
        Game.Screenshot($"{language}-{width}x{height}/{name}");
        Check(name);
        var open = Windows.OpenedScreens.Values.TakeLast(1)
            .Concat(Windows.OpenedWindows.Values)
            .Concat(Windows.OpenedTutorials.Values);
        Pictured.UnionWith(open.Select(view => view.Id).DefaultIfEmpty(ScreenId.MainScreen));
    }

    /// <summary>As <see cref="Picture(string, Action)"/> without the picture, for the many records that share a screen.</summary>
    public void Glance(string name, Action open)
    {
        open();
        Game.Step(5);
        Check(name);
        Clear();
    }

    public void Clear()
    {
        Windows.CloseTutor();
        Windows.CloseAllWindows();
        Windows.CloseAllScreens();
        Game.Step();
    }

    public void AssertFlawless() =>
        Assert.True(flaws.Count == 0, string.Join('\n', flaws.Select(flaw => $"{flaw.Value}: {flaw.Key}")));

    public void Dispose() => Game.Dispose();

    private void Check(string name)
    {
        // That window is a developers' view of a record, and prints its keys.
        var showsKeys = Windows.OpenedWindows.Values.Any(view => view.Id == ScreenId.BattleInfoWindow);
        IEnumerable<string> found = showsKeys
            ? [.. Flaws.OfFit(), .. Flaws.OfPlacement(!Windows.IsOpenModalOrScreen), .. Flaws.OfFraming()]
            : [.. Flaws.OfFit(), .. Flaws.OfPlacement(!Windows.IsOpenModalOrScreen), .. Flaws.OfFraming(), .. Flaws.OfWording(language), .. Flaws.OfPictures()];
        if (Windows.OpenedScreens.Values.LastOrDefault() is { } screen)
        {
            found = found.Concat(Flaws.OfSpace(screen.Screen.Owner));
        }

        foreach (var window in Windows.OpenedWindows.Keys)
        {
            found = found.Concat(Flaws.OfSpaceAround(window.Owner));
        }

        foreach (var flaw in found)
        {
            flaws.TryAdd(flaw, name);
        }
    }
}
