using Farhold.Engine.Drawing;
using Farhold.Game.Core.Saving;
using Farhold.Game.House.Outpost;
using Farhold.Game.Items.Chests.Opening;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Progression.Map;
using Farhold.Game.Sdk.Consent;
using Farhold.Game.Ui.Downloads;
using Farhold.Game.Ui.MessageBox;

namespace Farhold.Game.Core.Startup;

/// <summary>Shows the logo, and loads the permanent scene once consent stands and the assets are present.</summary>
public sealed class Preload : Component
{
    /// <summary>The lines of the log that tell when the logo's second began and ended, landmarks of a launch.</summary>
    public const string LogoBegins = "Logo: its second begins.";

    /// <inheritdoc cref="LogoBegins"/>
    public const string LogoEnds = "Logo: its second is over.";

    private const float LogoSeconds = 1f;

    private Status gdprStatus;
    private Status downloadStatus;

    /// <summary>The state of one of the two things that the preloader waits for.</summary>
    public enum Status
    {
        Wait = 0,
        Completed = 1,
    }

    /// <summary>The index of the scene to load.</summary>
    public required int MainSceneId { get; init; }

    public required SceneObject logoObj { get; init; }

    /// <summary>Tells of a save that could not be read, before the privacy question that a lost save asks again.</summary>
    public SceneObject? damageWindow { get; init; }

    public Label? damageTitle { get; init; }

    public Label? damageText { get; init; }

    public Button? damageOk { get; init; }

    /// <summary>The loading indicator, shown once consent stands.</summary>
    public required SceneObject loadObj { get; init; }

    public required AssetDownloader assetDownloader { get; init; }

    protected override void OnStarted()
    {
        App.Log.Info(LogoBegins);
        logoObj.SetActive(true);
        loadObj.SetActive(false);

        // The picture stays up through the change of scenes, until the loading screen has taken over.
        Owner.KeepAcrossScenes();
        App.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        assetDownloader.onFinishLoaded += FinishLoaded;
        GDPRManager.Instance!.OnAccepted += Accepted;
        StartRoutine(AskForConsent());
        StartRoutine(AfterTwoFrames(PrepareAhead));
    }

    protected override void OnDestroyed() => App.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;

    // Once the logo's first frame is on the screen: this frame shows it only after this one's update, and the art's lists,
    // read here, would hold it back by tens of milliseconds.
    private static void PrepareAhead()
    {
        PrepareArt();

        // Only now: the art's first readings are on this thread, and the static data's worker would hold them up.
        _ = StaticDataAhead.Start();
    }

    // In the background while the logo shows, and in the order in which the player meets the pictures.
    private static void PrepareArt()
    {
        MainBaseScene.PreloadPictures();
        var scale = App.ScreenSize.X / Canvas.ReferenceSize.X;
        _ = Sprite.Preload(App.Content.List("Sprites/Ui", ".svg").Append("Sprites/Backdrops/screen"), scale);
        ChaptersListScreenTemplate.PreloadPicture();

        Sprite.ParseAhead("Sprites/icons");
        Sprite.ParseAhead("Effects/Shapes");
        Sprite.ParseAhead(Constants.Path.BattleBackgroundPrefabsFromResources);
        Sprite.ParseAhead(CharacterTemplate.Folder, withParts: true);
        Sprite.ParseAhead("Sprites/Heroes");
        Sprite.ParseAhead(ChestWindowTemplate.ChestFolder, withParts: true);
        Sprite.ParseAhead(Constants.Path.OfferBannerUIPrefabsFromResources);
    }

    private static IEnumerator<Wait> AfterTwoFrames(Action action)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        action();
    }

    private IEnumerator<Wait> AskForConsent()
    {
        // Real time: the first frames are long, and game time would stretch the second.
        var until = App.Clock.RealTime + LogoSeconds;
        yield return Wait.Until(() => App.Clock.RealTime >= until);
        App.Log.Info(LogoEnds);

        // A save that could not be read has lost the answer to the privacy question with the rest: the player learns why
        // the game starts anew before being asked again. Without the question, the outpost tells it as it comes up.
        if (GDPRManager.Instance!.ShouldShowPrivacyScreen && damageWindow is not null && SaveNotice.DamageNews() is var (title, text))
        {
            var isRead = false;
            (damageTitle!.Text, damageText!.Text) = (title, text);
            damageOk!.Clicked += () => isRead = true;
            logoObj.SetActive(false);
            damageWindow.SetActive(true);
            yield return Wait.Until(() => isRead);
            SaveSystem.ForgetDamage();
            damageWindow.SetActive(false);
        }

        if (GDPRManager.Instance!.ShowWindow())
        {
            logoObj.SetActive(false);
        }
    }

    private void Accepted()
    {
        loadObj.SetActive(true);
        gdprStatus = Status.Completed;
        Next();
    }

    private void FinishLoaded()
    {
        downloadStatus = Status.Completed;
        Next();
    }

    private void Next()
    {
        if (gdprStatus is Status.Completed && downloadStatus is Status.Completed)
        {
            StartRoutine(AfterTwoFrames(() => App.Scenes.Load(MainSceneId)));
        }
    }

    private void OnActiveSceneChanged(Scene former, Scene current) => StartRoutine(AfterTwoFrames(Owner.Destroy));
}
