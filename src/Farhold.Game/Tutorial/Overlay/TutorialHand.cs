namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Waits for an element of the interface, and then lies on it as a button of the same size.</summary>
public sealed class TutorialHand : Component
{
    private string objectId = "";
    private TargetUID? target;
    private bool isPlaced;

    /// <summary>Told when a target turns up, when it is lost again (null), and when the hand has been placed on it.</summary>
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

    public void Show() => content.SetActive(true);

    public void Hide() => content.SetActive(false);

    public void GotoObjectByID(string objectId, SearchHandler onFindTarget)
    {
        (this.objectId, target, isPlaced) = (objectId, null, false);
        StopAllRoutines();
        StartRoutine(Search(onFindTarget));
    }

    protected override void OnCreated() => button.Clicked += () => OnClick?.Invoke(Locate());

    // Windows spring open, lists are rebuilt and the screen is resized. If the target goes for good, the hand stays.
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
        while (!isPlaced)
        {
            // The frame between finding and placing lets the layout settle.
            var found = Locate();
            onFindTarget(found, isSizeCalculated: false);
            yield return Wait.Frame;
            isPlaced = found is not null && Place();
        }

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

        // In the world, each element has a canvas of its own.
        var reference = element.FindAbove<Canvas>() is { IsOverlay: false } canvas ? canvas.Owner : element;
        var screen = Owner.Parent!.RectTransform;
        if (reference.RectTransform.ScreenBounds is not { } bounds
            || screen.ScreenToLocal(bounds.Min) is not { } min
            || screen.ScreenToLocal(bounds.Max) is not { } max)
        {
            return false;
        }

        (rt.AnchoredPosition, rt.Size) = ((min + max) / 2, max - min);
        OnPositionChanged?.Invoke(rt.Position);
        return true;
    }
}
