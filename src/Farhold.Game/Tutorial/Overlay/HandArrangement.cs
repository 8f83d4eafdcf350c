namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Keeps the hand's picture on the screen, and the phrase clear of it and its target.</summary>
public sealed class HandArrangement : Component
{
    private const float TapSeconds = 1.1f;
    private const float TapTravel = 26;

    // From the fingertip to the wrist, on either axis, with the tap's travel.
    private const float PictureReach = 210;

    // How far the card may shrink to keep clear of a window's name and what lies under it.
    private const float LeastCardScale = 0.75f;

    public required TutorialHand Hand { get; init; }

    /// <summary>Has its pivot at the fingertip, and the wrist down and to the right.</summary>
    public required RectTransform Picture { get; init; }

    /// <summary>Anchored to the middle of the screen; null where the phrase has a fixed place, or there is none.</summary>
    public RectTransform? Card { get; init; }

    private Vector2 wrist = new(1, -1);
    private Vector2 inset;
    private Vector2 aim;

    protected override void OnCreated() => Hand.OnPositionChanged += _ => Arrange();

    // The finger taps for as long as the hand is shown.
    protected override void OnLateUpdate()
    {
        var lift = TapTravel * MathF.Abs(float.SinPi(App.Clock.UnscaledTime / TapSeconds));
        Picture.AnchoredPosition = aim + wrist * (inset + new Vector2(0.5f * lift, lift));
    }

    private void Arrange()
    {
        var limit = Owner.RectTransform.Size / 2;
        var scale = Hand.rt.LocalScale.X;
        var (centre, half) = (Hand.rt.AnchoredPosition, Hand.rt.Size / 2);

        // The finger rests off the centre, so that a button's caption can still be read: the centre of the whole target, or
        // of the part of it that asks to be pointed at.
        var (rest, restHalf) = RestArea() is { } area ? (area.Center, area.Size / 2) : (Vector2.Zero, half);
        (aim, inset) = (rest, restHalf * new Vector2(0.55f, 0.35f));
        var finger = centre + scale * aim;
        var reach = scale * (inset + new Vector2(PictureReach));
        wrist = new Vector2(finger.X + reach.X > limit.X ? -1 : 1, finger.Y - reach.Y < -limit.Y ? 1 : -1);
        Picture.LocalScale = new Vector3(wrist.X, -wrist.Y, 1);
        OnLateUpdate();

        if (Card is not null)
        {
            var (outline, wristPoint) = (half * scale, finger + wrist * reach);
            var taken = Rect.FromCorners(Vector2.Min(centre - outline, wristPoint), Vector2.Max(centre + outline, wristPoint));
            PlaceCard(Card, taken, TitleOfTarget(), limit);
        }
    }

    // What a button is about usually lies above it, so the card goes below, or else to the right, or else to the top edge.
    // In a window too high for that, the top edge would hide the window's name, so the card goes above the name, smaller if
    // it must be, in the left corner, which leaves the title bar's counters in sight: under the name lies what the window is
    // about. It hangs there only as a last resort.
    private void PlaceCard(RectTransform card, Rect taken, Rect? title, Vector2 limit)
    {
        card.LocalScale = Vector3.One;
        var centre = Hand.rt.AnchoredPosition;
        var clearance = card.Size / 2 + new Vector2(Theme.Gap);
        var reach = limit - clearance;
        var topEdge = centre with { Y = MathF.Max(reach.Y - Theme.TitleBarHeight, taken.MaxY + clearance.Y) };
        var underTitle = title is { } name ? centre with { Y = name.Y - clearance.Y } : topEdge;
        ReadOnlySpan<Vector2> places = [centre with { Y = taken.Y - clearance.Y }, centre with { X = taken.MaxX + clearance.X }, topEdge];
        foreach (var place in places)
        {
            if (TryPlace(Vector2.Clamp(place, -reach, reach), 1))
            {
                return;
            }
        }

        if (title is { } above)
        {
            var gap = Theme.Gap / 2;
            var scale = MathF.Min(1, (limit.Y - above.MaxY - 2 * gap) / card.Size.Y);
            var size = card.Size * scale;
            var corner = new Vector2(Theme.Gap + size.X / 2 - limit.X, above.MaxY + gap + size.Y / 2);
            if (scale >= LeastCardScale && TryPlace(corner, scale))
            {
                return;
            }
        }

        if (!TryPlace(Vector2.Clamp(underTitle, -reach, reach), 1))
        {
            card.AnchoredPosition = Vector2.Clamp(topEdge, -reach, reach);
        }

        bool TryPlace(Vector2 place, float scale)
        {
            var size = card.Size * scale;
            if (!IsClear(new Rect(place - size / 2, size)))
            {
                return false;
            }

            (card.AnchoredPosition, card.LocalScale) = (place, new Vector3(scale, scale, 1));
            return true;
        }

        bool IsClear(Rect area) => !area.Overlaps(taken) && !(title is { } name && area.Overlaps(name));
    }

    // The part of the target marked as the finger's place, from the hand's centre in its own units.
    private Rect? RestArea()
    {
        if (Hand.Target?.Owner.FindBelow<HandRest>() is not { } rest
            || rest.Owner.RectTransform.ScreenBounds is not { } bounds
            || Hand.rt.ScreenToLocal(bounds.Min) is not { } min || Hand.rt.ScreenToLocal(bounds.Max) is not { } max)
        {
            return null;
        }

        var centre = Hand.rt.Rect.Center;
        return Rect.FromCorners(min - centre, max - centre);
    }

    private Rect? TitleOfTarget()
    {
        var screen = Owner.RectTransform;
        return Hand.Target is { } target && Kit.TitleAround(target.Owner)?.RectTransform.ScreenBounds is { } bounds
            && screen.ScreenToLocal(bounds.Min) is { } min && screen.ScreenToLocal(bounds.Max) is { } max
                ? Rect.FromCorners(min, max)
                : null;
    }
}
