using Farhold.Engine.Drawing;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Waits for an element of the interface, and then lies on it as a button of the same size.</summary>
public sealed class TutorialHand : Component
{
    private const string MainCameraTag = "MainCamera";

    /// <summary>How long a target must keep still before the hand shows on it.</summary>
    public const float SettleSeconds = 0.5f;

    private string objectId = "";
    private TargetUID? target;
    private bool isPlaced;
    private Vector3? templateScale;
    private Camera? mainCamera;
    private float lastMovedAt;

    /// <summary>
    /// Told when a target turns up, and when the hand has been placed on it. A target that goes before the hand is placed on
    /// it is told once more, as null, so that the screen is not left blocked while the search goes on.
    /// </summary>
    public delegate void SearchHandler(ITargetUID? target, bool isSizeCalculated);

    /// <summary>The target is null if it has gone.</summary>
    public event Action<ITargetUID?>? OnClick;

    /// <summary>Raised after each placement, with the position in screen pixels.</summary>
    public event Action<Vector3>? OnPositionChanged;

    /// <summary>All that can be seen and clicked of the hand.</summary>
    public required SceneObject content { get; init; }

    public required Button button { get; init; }

    /// <summary>What the hand was last placed on, or is about to be; null while it searches.</summary>
    public TargetUID? Target => IsPresent(target) ? target : null;

    /// <summary>Anchored to the middle of a parent that covers the screen.</summary>
    public RectTransform rt => Owner.RectTransform;

    /// <summary>
    /// How much larger the hand is drawn over an element in the world: 1 on a screen at least twice as wide as it is high,
    /// and more the narrower it is, by the reference height's share of the screen over the reference width's.
    /// </summary>
    public static float GetHandCanvasScale()
    {
        var (width, height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        return width <= 0 || height <= 0 || width / height > 1 ? 1f : height / 1080f / (width / 2160f);
    }

    public void Show() => content.SetActive(true);

    public void Hide() => content.SetActive(false);

    public void GotoObjectByID(string objectId, SearchHandler onFindTarget)
    {
        button.RemoveListeners();
        (this.objectId, target, isPlaced) = (objectId, null, false);
        StopAllRoutines();
        StartRoutine(Search(onFindTarget));
    }

    // Placed on the frame after its target turned up, the hand would be left beside a target that was still on its way: a
    // window that springs or slides open, a list that settles, a camera that glides, a screen that is resized. It moves
    // along only when its target has moved, so a target at rest keeps a hand that was placed once.
    protected override void OnLateUpdate()
    {
        if (isPlaced)
        {
            Place();
        }
    }

    private static bool IsPresent(TargetUID? candidate) =>
        candidate.IsAlive() && candidate is { IsRunning: true, IsDoomed: false };

    private IEnumerator<Wait> Search(SearchHandler onFindTarget)
    {
        // Only a change is told: a search that finds nothing tells nothing, however long it takes.
        TargetUID? told = null;
        while (!isPlaced)
        {
            // The frame between finding and placing lets the layout settle.
            var found = Locate();
            if (found != told)
            {
                onFindTarget(found, isSizeCalculated: false);
                told = found;
            }

            yield return Wait.Frame;
            isPlaced = found is not null && Place();
        }

        // A window that has just sprung open under the pointer would take the taps meant for what lay there before, such as
        // the portraits of a fight that has just ended: the hand shows, and takes its click, once its target has kept still.
        while (App.Clock.UnscaledTime - lastMovedAt < SettleSeconds)
        {
            yield return Wait.Frame;
        }

        // A list that is rebuilt under the hand gives the element a new object with the same id.
        button.Clicked += () => OnClick?.Invoke(Locate());
        onFindTarget(target, isSizeCalculated: true);
    }

    private TargetUID? Locate() => target = IsPresent(target)
        ? target
        : App.Scenes.FindAll<TargetUID>().FirstOrDefault(candidate => candidate.uid == objectId && IsPresent(candidate));

    private bool Place()
    {
        if (Locate()?.Owner is not { } element)
        {
            return false;
        }

        // Over a room, the hand covers the canvas that carries the element, as the main camera shows it.
        var isInWorld = element.FindAbove<Canvas>() is { IsOverlay: false };
        var reference = isInWorld ? element.FindAbove<Canvas>()!.Owner.RectTransform : element.RectTransform;
        var screen = Owner.Parent!.RectTransform;
        if ((isInWorld ? WorldBounds(reference) : reference.ScreenBounds) is not { } bounds
            || screen.ScreenToLocal(bounds.Min) is not { } min
            || screen.ScreenToLocal(bounds.Max) is not { } max)
        {
            return false;
        }

        // A larger hand keeps the same outline: its rectangle shrinks by what its scale grows.
        templateScale ??= rt.LocalScale;
        var factor = isInWorld ? GetHandCanvasScale() : 1f;
        var (scale, centre, size) = (templateScale.Value * new Vector3(factor, factor, 1), (min + max) / 2, (max - min) / factor);
        if (isPlaced && (rt.LocalScale, rt.AnchoredPosition, rt.Size) == (scale, centre, size))
        {
            return true;
        }

        (rt.LocalScale, rt.AnchoredPosition, rt.Size) = (scale, centre, size);
        lastMovedAt = App.Clock.UnscaledTime;
        OnPositionChanged?.Invoke(rt.Position);
        return true;
    }

    private Rect? WorldBounds(RectTransform reference)
    {
        // The hand checks its place at every frame, so the camera is looked up again only once its scene has gone.
        mainCamera = mainCamera.IsAlive() && mainCamera.IsRunning
            ? mainCamera
            : App.Scenes.FindTagged(MainCameraTag)?.Get<Camera>();
        if (mainCamera is not { } camera)
        {
            return null;
        }

        // The centre, which is the position of a canvas whose pivot is in the middle, as the rooms' are.
        var centre = camera.WorldToScreen(reference.ToWorld(reference.Rect.Center.WithZ(0))).XY();
        var size = reference.Rect.Size * reference.WorldScale.XY() * camera.PixelsPerUnit;
        return new Rect(centre - size / 2, size);
    }
}
