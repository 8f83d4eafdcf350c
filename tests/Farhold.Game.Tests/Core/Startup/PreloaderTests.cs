/*
 * Runs the preloader scene alone in a headless host and checks what holds it back: its minimum
 * time, the player's consent and missing assets. Launch brings the scene up, the tests step time
 * across each limit, and success means that the scene with the permanent index becomes active. An
 * empty scene with that index is declared below, so the rest of the game need not start.
 */
using Farhold.Game.Core.Startup;

namespace Farhold.Game.Tests.Core.Startup;

public sealed class PreloaderTests
{
    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", false)]
    public void ItWaitsForItsSecondAndForConsentAndOutlivesItsScene(string language, bool needsConsent)
    {
        using var host = Launch(language, ShippedContent.Folder, out var preload);
        // Just short of one second, so the logo must still be up in both languages.
        host.StepSeconds(0.9);
        Assert.Equal((true, false), (preload.logoObj.ActiveSelf, preload.loadObj.ActiveSelf));

        if (needsConsent)
        {
            // Far beyond the minimum time, the scene still waits; only the click lets it go on.
            host.StepSeconds(3);
            Assert.Equal((PreloaderScene.Name, false), (App.Scenes.Active.Name, preload.logoObj.ActiveSelf));
            preload.Owner.FindNamed("Accept")!.Require<Button>().Click();
        }

        host.StepUntil(() => App.Scenes.Active.Index == PermanentScene.Index, maxSeconds: 0.3);
        // The preloader is still alive just after the change of scene, and goes within three
        // frames.
        Assert.True(preload.Owner.IsAlive());
        host.Step(3);
        Assert.False(preload.Owner.IsAlive());
    }

    [Fact]
    public void MissingAssetsHoldTheGameBackUntilTheyArrive()
    {
        // An empty folder, so that none of the asset labels can be found.
        var content = Directory.CreateTempSubdirectory();
        using var host = Launch("ru", content.FullName, out var preload);
        host.StepSeconds(5);
        Assert.Equal(
            (PreloaderScene.Name, "##unable_to_connect"),
            (App.Scenes.Active.Name, preload.assetDownloader.captionText.Text));

        // An empty folder for each label is enough to count as arrived. Nobody presses anything,
        // so the preloader has to look again by itself within 2.2 seconds.
        preload.assetDownloader.refs.ToList().ForEach(label => content.CreateSubdirectory(label));

        host.StepUntil(() => App.Scenes.Active.Index == PermanentScene.Index, maxSeconds: 2.2);
        content.Delete(recursive: true);
    }

    /// <summary>
    /// The language is set before the scene loads, and one frame is stepped so that Preload can be
    /// found. The caller disposes the host.
    /// </summary>
    private static HeadlessHost Launch(string language, string content, out Preload preload)
    {
        var host = new HeadlessHost(new() { Game = typeof(PreloaderTests).Assembly, ContentFolder = content });
        host.Shell.Language = language;
        App.Scenes.Load(PreloaderScene.Name, PreloaderScene.Build, LoadMode.Single);
        host.Step();
        preload = App.Scenes.FindFirst<Preload>()!;
        return host;
    }

    [Scene("Empty permanent scene", Index = PermanentScene.Index)]
    private static SceneObject[] NextScene() => [];
}
