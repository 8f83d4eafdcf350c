using Farhold.Engine.Drawing;
using Farhold.Game.Core;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Battle.View.Stage;

/// <summary>Loads and places a battle's backdrop. One that does not come is given up, so that the battle can start.</summary>
public sealed class BattleLevelController : Component
{
    public const float MAX_TIME_LOAD_BG = 5;

    /// <summary>Where the developers' battles take place, which have no record to name a backdrop.</summary>
    public const string DefaultBackdrop = "LandingFlats";

    [Inject] private readonly IPrefabLoadManager prefabLoadManager = null!;

    private string bgPrfName = "";
    private SceneObject? bgGo;
    private bool isLoadBgInProgress;
    private float timeLoadRemaining;

    /// <summary>The backdrop is placed and can be drawn without a stall, or it was given up.</summary>
    public event Action? OnInited;

    public required SceneObject backgroundRoot { get; init; }

    /// <param name="bgPrfName">The backdrop's name; empty for <see cref="DefaultBackdrop"/>.</param>
    public void Init(string bgPrfName)
    {
        StopWaiting();
        this.bgPrfName = NameOrDefault(bgPrfName);
        (isLoadBgInProgress, timeLoadRemaining) = (true, MAX_TIME_LOAD_BG);
        prefabLoadManager.OnPrefabAssetLoaded += OnPrefabAssetLoadedHandler;
        prefabLoadManager.LoadPrefabAssetAsync(Constants.Path.BattleBackgroundPrefabsFromResources + this.bgPrfName);
    }

    /// <summary>
    /// Starts drawing a backdrop off the main thread, at the size the battle will show it, as soon as the battle is asked for.
    /// The picture is then ready, or nearly, by the time the battle's scene has loaded and placed it, instead of only beginning
    /// then: the first time a backdrop is shown, that drawing is the longest part of entering the battle.
    /// </summary>
    /// <param name="bgPrfName">The backdrop's name; empty for <see cref="DefaultBackdrop"/>.</param>
    public static Task PrepareAhead(string bgPrfName) =>
        Sprite.Load(Constants.Path.BattleBackgroundPrefabsFromResources + NameOrDefault(bgPrfName)) is { } picture
            ? picture.Preload(BattleCamera.BackdropScaleOf(picture.PixelsPerUnit, App.ScreenSize))
            : Task.CompletedTask;

    protected override void OnUpdate()
    {
        if (isLoadBgInProgress && (timeLoadRemaining -= App.Clock.DeltaTime) <= 0)
        {
            App.Log.Error($"The backdrop \"{bgPrfName}\" took too long to load: its template is probably missing.");
            StopWaiting();
            OnInited?.Invoke();
        }
    }

    protected override void OnDisabled()
    {
        StopWaiting();
        RemoveBackdrop();
    }

    private void OnPrefabAssetLoadedHandler(Template template)
    {
        if (template.Name == bgPrfName)
        {
            StopWaiting();
            RemoveBackdrop();
            bgGo = template.Instantiate(backgroundRoot);
            StartRoutine(Reveal(bgGo));
        }
    }

    // Hidden meanwhile, or the first frame would rasterise it on the main thread.
    private IEnumerator<Wait> Reveal(SceneObject backdrop)
    {
        backdrop.SetActive(false);
        var picture = backdrop.Get<SpriteRenderer>()?.Sprite;
        var preload = picture?.Preload(BattleCamera.ScaleOf(picture.PixelsPerUnit) * backdrop.Transform.WorldScale.X);
        while (preload is { IsCompleted: false })
        {
            yield return Wait.Frame;
        }

        backdrop.SetActive(true);
        OnInited?.Invoke();
    }

    private static string NameOrDefault(string bgPrfName) => bgPrfName.Length > 0 ? bgPrfName : DefaultBackdrop;

    private void StopWaiting()
    {
        StopAllRoutines();
        isLoadBgInProgress = false;
        prefabLoadManager.OnPrefabAssetLoaded -= OnPrefabAssetLoadedHandler;
    }

    private void RemoveBackdrop()
    {
        bgGo?.Destroy();
        bgGo = null;
    }
}
