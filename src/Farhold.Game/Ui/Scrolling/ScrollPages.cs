using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Scrolling;

/// <summary>Pages side by side that a swipe turns, with a row of dots for the one in view.</summary>
public sealed class ScrollPages : Widget, IDragHandler
{
    // The strip follows the pointer by this share of its way.
    private const float Lag = 0.5f;

    private float initX;
    private float position;
    private Routine? move;

    /// <summary>Raised with the page and its number when a move ends.</summary>
    public event Action<RectTransform, int>? OnSelectedPage;

    /// <summary>The parent of the pages; its width is theirs.</summary>
    public required RectTransform scorllArrea { get; init; }

    public List<RectTransform> elements { get; init; } = [];

    public Label? indexText { get; init; }

    /// <summary>In seconds.</summary>
    public float timeToSlide { get; init; } = 0.25f;

    /// <summary>The length of a swipe that turns the page, in screen pixels.</summary>
    public float trasHoldDistance { get; init; } = 100;

    public int CurrentNumber { get; private set; }

    public Canvas Canvas => field ??= Owner.FindAbove<Canvas>()!.Root;

    /// <summary>Replaces the pages so far with the other children of the area, and shows the first.</summary>
    public void Setup()
    {
        elements.ForEach(page => page.Owner.Destroy());
        elements.Clear();
        elements.AddRange(scorllArrea.Owner.Children.Where(child => !child.IsDoomed).Select(child => child.RectTransform));
        scorllArrea.RebuildLayout();
        MoveTo(0, delta: 0, noAnim: true);
    }

    public void SelectPage(int num)
    {
        if (num >= 0 && num < elements.Count)
        {
            MoveTo(num, delta: 0, noAnim: true);
        }
    }

    public void SetToPosition(float value)
    {
        position = value;
        SetDeltaPosition(0);
    }

    public void OnBeginDrag(PointerEvent pointer) => initX = pointer.Position.X;

    public void OnDrag(PointerEvent pointer) => SetDeltaPosition(ToStrip(pointer.Position.X - initX));

    public void OnEndDrag(PointerEvent pointer)
    {
        var way = pointer.Position.X - initX;
        var wanted = MathF.Abs(way) > trasHoldDistance ? CurrentNumber - MathF.Sign(way) : CurrentNumber;
        MoveTo(wanted >= 0 && wanted < elements.Count ? wanted : CurrentNumber, ToStrip(way), noAnim: false);
    }

    private float ToStrip(float pixels) => pixels / Canvas.ScaleFactor * Lag;

    private void SetDeltaPosition(float delta)
    {
        for (var i = 0; i < elements.Count; i++)
        {
            elements[i].LocalPosition = new Vector3(position + scorllArrea.Width * i + delta, 0, 0);
        }
    }

    private void MoveTo(int number, float delta, bool noAnim)
    {
        move?.Stop();
        move = StartRoutine(ToNumberPosition(number, delta, noAnim));
    }

    private IEnumerator<Wait> ToNumberPosition(int number, float delta, bool noAnim)
    {
        CurrentNumber = number;
        var (start, target) = (position + delta, -scorllArrea.Width * number);
        for (var time = 0f; !noAnim && time < timeToSlide; time += App.Clock.DeltaTime)
        {
            SetToPosition(float.Lerp(start, target, time / timeToSlide));
            yield return Wait.Frame;
        }

        SetToPosition(target);
        UpdateTextIndex();
        if (number < elements.Count)
        {
            OnSelectedPage?.Invoke(elements[number], number);
        }
    }

    private void UpdateTextIndex() =>
        indexText?.Text = string.Join(" ", elements.Select((_, i) => i == CurrentNumber ? "." : "<color=#B0B0B0>.</color>"));
}
