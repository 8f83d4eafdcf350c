using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>Keeps the hand's picture on the screen, and the phrase clear of it and its target.</summary>
public sealed class HandArrangement : Component
{
    private const float TapSeconds = 1.1f;
    private const float TapTravel = 26;

    // From the fingertip to the wrist, on either axis, with the tap's travel.
    private const float PictureReach = 210;

    // How far the card may shrink to keep clear of a window's name and what lies under it.
    private const float LeastCardScale = 0.7f;

    // The spacing of the places tried for a card that finds none of its usual places clear of words.
    private const float SearchStep = 40;

    // How often the hand looks whether words have come under its glove since it was placed, as a window's rewards or a
    // notice that rises over a screen.
    private const float LookSeconds = 0.25f;

    // Where the finger may rest across its target, as shares of the half width towards the wrist: first a little off the
    // centre, and then further along either way, for a hand that would hide some words.
    private static readonly float[] FingerSlides = [0.55f, 0.25f, 0, -0.25f, -0.55f, 0.8f, -0.8f];

    // And last to the very end, past a name written under a button's picture across its width; a finger there seems to
    // point past its target, so words beside it never send it there.
    private static readonly float[] PastTheName = [.. FingerSlides, 0.95f];

    // How far the glove may shrink where there is no room for it beside the words around its target, as between a button at
    // the foot of a wide screen and the names of the rooms above it.
    private static readonly float[] GloveSizes = [1, 0.85f, 0.7f, 0.55f];

    // The glove in its picture, wrist down and to the right, in shares of the picture from its top left corner: the finger,
    // the knuckles, the palm with the thumb, and the cuff.
    private static readonly Rect[] GloveParts =
    [
        Rect.FromCorners(new(55 / 256f, 14 / 256f), new(108 / 256f, 60 / 256f)),
        Rect.FromCorners(new(60 / 256f, 56 / 256f), new(219 / 256f, 100 / 256f)),
        Rect.FromCorners(new(40 / 256f, 100 / 256f), new(235 / 256f, 164 / 256f)),
        Rect.FromCorners(new(86 / 256f, 160 / 256f), new(238 / 256f, 215 / 256f)),
    ];

    /// <summary>How far the frame round the target stands out of it, where the screen leaves room.</summary>
    public const float RingMargin = 20;

    // How far the frame's line keeps from the words beside its target, where its margin would run through them.
    private const float RingClearance = 3;

    /// <summary>How much the frame swells as it breathes, as a share of its size.</summary>
    public const float RingSwell = 0.015f;

    public required TutorialHand Hand { get; init; }

    /// <summary>The frame round the target, stretched over the hand's outline less a margin.</summary>
    public RectTransform? Ring { get; init; }

    /// <summary>Has its pivot at the fingertip, and the wrist down and to the right.</summary>
    public required RectTransform Picture { get; init; }

    /// <summary>Anchored to the middle of the screen; null where the phrase has a fixed place, or there is none.</summary>
    public RectTransform? Card { get; init; }

    private Vector2 wrist = new(1, -1);
    private Vector2 inset;
    private Vector2 aim;
    private float glove = 1;
    private float nextLook;

    // How far ahead the glove keeps clear of words on the move, in looks: a notice that rises past it.
    private const int LooksAhead = 3;

    // The words beside the target as they lay at the last look, and those that have moved the hand since its target did:
    // each moves it once at most, clear of where it is heading, so that a notice on the move does not chase it about.
    private Dictionary<Label, Rect> seen = [];
    private readonly HashSet<Label> movedBy = [];

    /// <summary>Where the glove lies as it taps, in screen pixels; empty before the hand is placed.</summary>
    internal IEnumerable<Rect> GloveOnScreen => Hand.Target is null
        ? []
        : GloveArea(Hand.rt.AnchoredPosition + Hand.rt.LocalScale.X * aim, Hand.rt.LocalScale.X, wrist, glove)
            .Select(Owner.RectTransform.LocalToScreen)
            .OfType<Rect>();

    /// <summary>Where the fingertip rests, in screen pixels; null before the hand is placed.</summary>
    internal Vector2? FingerOnScreen => Hand.Target is null
        ? null
        : Owner.RectTransform.LocalToScreen(
            new Rect(Hand.rt.AnchoredPosition + Hand.rt.LocalScale.X * (aim + wrist * inset), Vector2.Zero))?.Min;

    protected override void OnCreated() => Hand.OnPositionChanged += _ =>
    {
        movedBy.Clear();
        Arrange();
    };

    // The finger taps for as long as the hand is shown, a smaller glove by a shorter way.
    protected override void OnLateUpdate()
    {
        Tap();
        if (App.Clock.UnscaledTime >= nextLook)
        {
            nextLook = App.Clock.UnscaledTime + LookSeconds;
            LookForNewWords();
        }
    }

    private void Tap()
    {
        var lift = TapTravel * glove * MathF.Abs(float.SinPi(App.Clock.UnscaledTime / TapSeconds));
        Picture.AnchoredPosition = aim + wrist * (inset + new Vector2(0.5f * lift, lift));
    }

    // Words that have turned up or moved under the shown glove since it was placed send it to a clear place; words that
    // it already covered then, for want of one, leave it where it is.
    private void LookForNewWords()
    {
        if (Hand.Target is null || !Hand.content.ActiveInHierarchy)
        {
            return;
        }

        var scale = Hand.rt.LocalScale.X;
        var area = GloveArea(Hand.rt.AnchoredPosition + scale * aim, scale, wrist, glove).ToList();
        var (around, before) = (LabelsAround(), seen);
        seen = around.ToDictionary(words => words.label, words => words.area);
        var come = around
            .Where(words => !movedBy.Contains(words.label)
                && !(before.TryGetValue(words.label, out var was) && was == words.area)
                && area.Any(words.area.Overlaps))
            .ToList();
        if (come.Count == 0)
        {
            return;
        }

        movedBy.UnionWith(come.Select(words => words.label));
        Arrange(come.Select(words => before.TryGetValue(words.label, out var was)
            ? Rect.FromCorners(
                Vector2.Min(words.area.Min, words.area.Min + LooksAhead * (words.area.Min - was.Min)),
                Vector2.Max(words.area.Max, words.area.Max + LooksAhead * (words.area.Max - was.Max)))
            : words.area));
    }

    // Words on the move are kept clear of along the way they are going.
    private void Arrange(IEnumerable<Rect>? ahead = null)
    {
        var limit = Owner.RectTransform.Size / 2;
        var scale = Hand.rt.LocalScale.X;
        var (centre, half) = (Hand.rt.AnchoredPosition, Hand.rt.Size / 2);
        var around = LabelsAround();
        KeepRingInSight(limit, scale, centre, half, around.Select(words => words.area));

        // The finger rests off the centre, so that a button's caption can still be read: the centre of the whole target, or
        // of the part of it that asks to be pointed at. Near an edge of the screen the wrist turns away from it. Where the
        // glove would then lie over some words beside the target, such as the names of the rooms above a button at the foot
        // of the screen, the finger moves along the target, or the wrist turns the other way, or last the glove shrinks,
        // until the words are clear.
        var (rest, restHalf) = RestArea() is { } area ? (area.Center, area.Size / 2) : (Vector2.Zero, half);
        inset = restHalf * new Vector2(0.55f, 0.35f);
        seen = around.ToDictionary(words => words.label, words => words.area);
        var (plain, marks) = (around.Select(words => words.area).Concat(ahead ?? []).ToList(), MarksAround(all: false));
        var words = plain.Concat(marks).ToList();
        IEnumerable<(Vector2 shift, Vector2 turned, float size)> Placements(float[] sizes, float[] slides) =>
            from size in sizes
            let reach = scale * (inset + new Vector2(PictureReach * size))
            let wristY = centre.Y + scale * rest.Y - reach.Y < -limit.Y ? 1 : -1
            let side = centre.X + scale * rest.X + reach.X > limit.X ? -1 : 1
            from slide in slides
            from turn in new[] { side, -side }
            let shift = rest with { X = rest.X + turn * (slide - FingerSlides[0]) * restHalf.X }
            where turn == side || MathF.Abs(centre.X + scale * shift.X + turn * reach.X) <= limit.X
            select (shift, new Vector2(turn, wristY), size);
        var placements = Placements(GloveSizes, FingerSlides);

        // A whole glove that also leaves the target's own caption readable comes first, as on a button whose name is
        // written under its picture; the glove never shrinks for the target's own words. A name written across the part
        // that the finger rests on is left to the slide off the centre, or the finger would end at the button's very end.
        // Before all that, each is tried where the glove also lies over none of the window's other controls: over the next
        // hero's card beside the one it points at, it would seem to point at either.
        var caption = OwnWords(centre.Y + scale * rest.Y);
        var withCaption = words.Concat(caption).ToList();
        var others = ControlsAround(limit);
        IEnumerable<((Vector2, Vector2, float), List<Rect>)> Tries(List<Rect> beside) =>
            Placements(caption.Count > 0 ? [1] : [], PastTheName).Select(placement => (placement, (List<Rect>)[.. withCaption, .. beside]))
                .Concat(placements.Select(placement => (placement, (List<Rect>)[.. words, .. beside])));
        var tries = (others.Count > 0 ? Tries(others) : []).Concat(Tries([]));
        (aim, wrist, glove) = placements.First();
        foreach (var ((shift, turned, size), near) in tries)
        {
            if (!GloveArea(centre + scale * shift, scale, turned, size).Any(part => near.Any(part.Overlaps)))
            {
                (aim, wrist, glove) = (shift, turned, size);
                break;
            }
        }

        var finger = centre + scale * aim;
        Picture.LocalScale = new Vector3(wrist.X * glove, -wrist.Y * glove, 1);
        Tap();

        if (Card is not null)
        {
            var (outline, wristPoint) = (half * scale, finger + wrist * scale * (inset + new Vector2(PictureReach * glove)));
            var taken = Rect.FromCorners(Vector2.Min(centre - outline, wristPoint), Vector2.Max(centre + outline, wristPoint));
            marks = MarksAround(all: true);
            PlaceCard(Card, taken, TitleOfTarget(), limit, plain, [.. marks, .. ControlsAround(limit)], marks, CloseOfTarget());
        }
    }

    // The frame stands out of its target, but never past an edge of the screen, swelling included: round a button at the foot
    // of a wide screen it hugs the button there, and stays whole. Nor does its line run through the words beside the target,
    // as the name of the room above the one it rings: on that side it stands out only as far as the gap between them.
    private void KeepRingInSight(Vector2 limit, float scale, Vector2 centre, Vector2 half, IEnumerable<Rect> words)
    {
        if (Ring is null || scale <= 0)
        {
            return;
        }

        var swell = RingSwell * (half + new Vector2(RingMargin)) + Vector2.One;
        var (below, above) = ((centre - scale * half + limit) / scale - swell, (limit - centre - scale * half) / scale - swell);
        var most = new Vector2(RingMargin);
        var (low, high) = (Vector2.Clamp(below, Vector2.Zero, most), Vector2.Clamp(above, Vector2.Zero, most));

        // Words that lie on the target itself are crossed whatever the frame does, so they are left to it. Of the sides that
        // words lie beyond, the one that keeps the most of its margin is pulled in; margins only shrink, so words once
        // cleared stay clear.
        var target = new Rect(centre - scale * half, 2 * scale * half);
        foreach (var area in words)
        {
            var ring = Rect.FromCorners(centre - scale * (half + low + swell), centre + scale * (half + high + swell));
            if (area.Overlaps(target) || !area.Overlaps(ring))
            {
                continue;
            }

            var room = new[]
            {
                (side: 0, gap: target.X - area.MaxX),
                (side: 1, gap: target.Y - area.MaxY),
                (side: 2, gap: area.X - target.MaxX),
                (side: 3, gap: area.Y - target.MaxY),
            }.Where(side => side.gap >= 0).MaxBy(side => side.gap);
            var (side, gap) = room;
            var margin = MathF.Max(0, gap / scale - (side % 2 == 0 ? swell.X : swell.Y) - RingClearance);
            (low, high) = side switch
            {
                0 => (low with { X = MathF.Min(low.X, margin) }, high),
                1 => (low with { Y = MathF.Min(low.Y, margin) }, high),
                2 => (low, high with { X = MathF.Min(high.X, margin) }),
                _ => (low, high with { Y = MathF.Min(high.Y, margin) }),
            };
        }

        (Ring.OffsetMin, Ring.OffsetMax) = (-low, high);
    }

    // What a button is about usually lies above it, so the card goes below, or else to the right, or else to the top edge;
    // the first of these that hides no words is taken, such as the top edge over a room whose earnings are collected, which
    // leaves the names of the rooms below in sight. Failing those, the bottom edge, where a screen may have room to spare
    // below its list, as the crew's on a squarer screen; otherwise the first of the three that leaves the target and the
    // window's name clear, hiding words if it must. In a window too high for any, the top edge would hide the window's name,
    // so the card goes above the name, smaller if it must be, in the left corner, which leaves the title bar's counters in
    // sight: under the name lies what the window is about. It hangs there only as a last resort.
    // Before all that, each of those places is tried where it also hides none of the window's other controls, such as a
    // hero's classes and the arrows to the next hero, nor the pictures marked to be kept in sight, such as the hero's level
    // bar; and then where it hides none of those pictures: the card leaves them in sight wherever it can, but words first.
    private void PlaceCard(
        RectTransform card, Rect taken, Rect? title, Vector2 limit, List<Rect> words, List<Rect> all, List<Rect> marks, Rect? close)
    {
        card.LocalScale = Vector3.One;
        var centre = Hand.rt.AnchoredPosition;
        var clearance = card.Size / 2 + new Vector2(Theme.Gap);
        var reach = limit - clearance;
        var topEdge = centre with { Y = MathF.Max(reach.Y - Theme.TitleBarHeight, taken.MaxY + clearance.Y) };
        var underTitle = title is { } name ? centre with { Y = name.Y - clearance.Y } : topEdge;
        ReadOnlySpan<Vector2> places =
            [centre with { Y = taken.Y - clearance.Y }, centre with { X = taken.MaxX + clearance.X }, topEdge];
        List<List<Rect>> tiers = [[.. words, .. all], [.. words, .. marks], words];
        var kept = words;
        for (var tier = 0; tier <= tiers.Count; tier++)
        {
            var hidesNoWords = tier < tiers.Count;
            if (hidesNoWords)
            {
                if (tier > 0 && tiers[tier].Count == tiers[tier - 1].Count)
                {
                    continue;
                }

                kept = tiers[tier];
            }

            foreach (var place in places)
            {
                if (TryPlace(Vector2.Clamp(place, -reach, reach), 1, hidesNoWords))
                {
                    return;
                }
            }

            if (hidesNoWords && TryAlongTheBottom(centre.X))
            {
                return;
            }

            // Then any other place on the screen that hides no words, the nearest to the first choice first, at full size
            // or, failing that, a little smaller.
            if (hidesNoWords && TryAnyClearPlace(places[0]))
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

        // The bottom edge, below the target first and then further along either way, smaller if it must be, where it covers
        // none of the entries of the window's lists, as beside the last row of a list that fills the screen but for a few cells.
        bool TryAlongTheBottom(float first)
        {
            var entries = EntriesAround();
            foreach (var scale in (ReadOnlySpan<float>)[1, 0.875f, 0.75f, LeastCardScale])
            {
                var within = limit - (card.Size * scale / 2 + new Vector2(Theme.Gap));
                if (within.X < 0 || within.Y < 0)
                {
                    continue;
                }

                var along = new List<float>();
                for (var x = -within.X; x <= within.X; x += SearchStep)
                {
                    along.Add(x);
                }

                along.Add(within.X);
                foreach (var x in along.Prepend(Math.Clamp(first, -within.X, within.X)).OrderBy(x => MathF.Abs(x - first)))
                {
                    var size = card.Size * scale;
                    var place = new Vector2(x, -within.Y);
                    if (!entries.Any(new Rect(place - size / 2, size).Overlaps) && TryPlace(place, scale, hidesNoWords: true))
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        bool TryAnyClearPlace(Vector2 first)
        {
            foreach (var scale in (ReadOnlySpan<float>)[1, 0.875f, 0.75f, LeastCardScale])
            {
                var half = card.Size * scale / 2 + new Vector2(Theme.Gap);
                var within = limit - half;
                if (within.X < 0 || within.Y < 0)
                {
                    continue;
                }

                // The edges themselves are tried too, as the strip under the title bar that a screen's columns leave
                // free above their words.
                var top = within.Y - Theme.TitleBarHeight;
                var candidates = new List<Vector2>();
                foreach (var x in Steps(-within.X, within.X))
                {
                    foreach (var y in Steps(-within.Y, top))
                    {
                        candidates.Add(new Vector2(x, y));
                    }
                }

                foreach (var place in candidates.OrderBy(place => Vector2.DistanceSquared(place, first)))
                {
                    if (TryPlace(place, scale, hidesNoWords: true))
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        static IEnumerable<float> Steps(float from, float to)
        {
            for (var at = from; at < to; at += SearchStep)
            {
                yield return at;
            }

            if (to >= from)
            {
                yield return to;
            }
        }

        bool TryPlace(Vector2 place, float scale, bool hidesNoWords = false)
        {
            var size = card.Size * scale;
            var area = new Rect(place - size / 2, size);
            // A unit's breadth apart, so that a card that only touches some words is not taken for one that hides them.
            var apart = new Rect(area.Min - Vector2.One, area.Size + 2 * Vector2.One);
            if (!IsClear(area) || (hidesNoWords && kept.Any(apart.Overlaps)))
            {
                return false;
            }

            (card.AnchoredPosition, card.LocalScale) = (place, new Vector3(scale, scale, 1));
            return true;
        }

        // Nor does it hide the window's close button, which a player looks for to leave.
        bool IsClear(Rect area) => !area.Overlaps(taken) && !(title is { } name && area.Overlaps(name))
            && !(close is { } button && area.Overlaps(button));
    }

    // The controls of the target's window besides the target, in the screen's units: its buttons and switches, and the
    // pictures that tell what they are when held. Those that cover much of the screen, such as a row pressed as a whole, or
    // hold the target, are left out.
    private List<Rect> ControlsAround(Vector2 limit)
    {
        if (Hand.Target?.Owner is not { } element || WindowAround(element) is not { } window)
        {
            return [];
        }

        var most = limit.X * limit.Y;
        return window.Owner.FindAllBelow<Control>().Select(control => control.Owner)
            .Concat(window.Owner.FindAllBelow<LongPress>().Select(press => press.Owner))
            .Where(part => part.ActiveInHierarchy && !part.IsAtOrBelow(element) && !element.IsAtOrBelow(part))
            .Select(InScreenUnits)
            .OfType<Rect>()
            .Where(area => area.Width * area.Height < most)
            .ToList();
    }

    // Where the glove lies for a finger that aims at a point, as it taps, in the screen's units.
    private IEnumerable<Rect> GloveArea(Vector2 aimed, float scale, Vector2 turned, float shrink)
    {
        var (size, pivot) = (Picture.Size * shrink, Picture.Pivot);
        var lifted = turned * (inset + new Vector2(0.5f, 1) * TapTravel * shrink);
        foreach (var part in GloveParts)
        {
            // From the fingertip, with the picture's y upwards, turned as the wrist is.
            var (near, far) = (FromFingertip(part.Min), FromFingertip(part.Max));
            var resting = Rect.FromCorners(aimed + scale * (turned * inset + near), aimed + scale * (turned * inset + far));
            var raised = Rect.FromCorners(aimed + scale * (lifted + near), aimed + scale * (lifted + far));
            yield return Rect.FromCorners(Vector2.Min(resting.Min, raised.Min), Vector2.Max(resting.Max, raised.Max));
        }

        Vector2 FromFingertip(Vector2 share) =>
            size * new Vector2(share.X - pivot.X, 1 - share.Y - pivot.Y) * new Vector2(turned.X, -turned.Y);
    }

    // The words that are read beside the target, in the screen's units: those of the window or screen that holds it, or,
    // on the outpost, all of them, the rooms' names and the main screen's included.
    private List<(Label label, Rect area)> LabelsAround()
    {
        if (Hand.Target?.Owner is not { } element)
        {
            return [];
        }

        var window = WindowAround(element);
        var labels = window is null ? App.Scenes.FindAll<Label>() : window.Owner.FindAllBelow<Label>();
        return LabelsOnScreen(labels.Where(label => !label.Owner.IsAtOrBelow(element) && !label.Owner.IsAtOrBelow(Owner)));
    }

    private static AbstractWindow? WindowAround(SceneObject element)
    {
        var windows = App.Scenes.FindFirst<WindowManager>() is { } manager
            ? manager.OpenedWindows.Keys.Concat(manager.OpenedScreens.Keys)
            : [];
        return windows.LastOrDefault(window => element.IsAtOrBelow(window.Owner));
    }

    // The pictures marked to be kept in sight, in the screen's units: the target's own, which the glove leaves in sight, or
    // all of those in its window, or on the outpost anywhere, which the card leaves in sight too.
    private List<Rect> MarksAround(bool all)
    {
        if (Hand.Target?.Owner is not { } element)
        {
            return [];
        }

        var window = WindowAround(element);
        var marks = !all ? element.FindAllBelow<KeptInSight>()
            : window is null ? App.Scenes.FindAll<KeptInSight>() : window.Owner.FindAllBelow<KeptInSight>();
        return marks.Where(mark => mark.Owner.ActiveInHierarchy).Select(mark => InScreenUnits(mark.Owner)).OfType<Rect>().ToList();
    }

    // Where the entries of the lists in the target's window lie, in the screen's units.
    private List<Rect> EntriesAround()
    {
        if (Hand.Target?.Owner is not { } element || WindowAround(element) is not { } window)
        {
            return [];
        }

        var screen = Owner.RectTransform;
        return window.Owner.FindAllBelow<ScrollView>()
            .SelectMany(scroll => scroll.Content.Owner.Children)
            .Where(entry => entry.ActiveInHierarchy)
            .Select(entry => entry.RectTransform.ScreenBounds is { } bounds
                && screen.ScreenToLocal(bounds.Min) is { } min && screen.ScreenToLocal(bounds.Max) is { } max
                    ? Rect.FromCorners(min, max)
                    : (Rect?)null)
            .OfType<Rect>()
            .ToList();
    }

    // The words of the target itself that lie above or below the line the finger rests on, but for those on the part
    // that the finger is to rest on, in the screen's units.
    private List<Rect> OwnWords(float restLine)
    {
        if (Hand.Target?.Owner is not { } element)
        {
            return [];
        }

        var rest = element.FindBelow<HandRest>()?.Owner;
        return OnScreen(element.FindAllBelow<Label>().Where(label => rest is null || !label.Owner.IsAtOrBelow(rest)))
            .Where(words => words.MaxY < restLine || words.Y > restLine)
            .ToList();
    }

    // Where the shown words of some labels lie, in the screen's units.
    private List<Rect> OnScreen(IEnumerable<Label> labels) => LabelsOnScreen(labels).Select(words => words.area).ToList();

    private List<(Label label, Rect area)> LabelsOnScreen(IEnumerable<Label> labels)
    {
        var screen = Owner.RectTransform;
        var shown = new List<(Label, Rect)>();
        foreach (var label in labels)
        {
            if (label.Owner.ActiveInHierarchy && label.TextScreenBounds is { } bounds
                && screen.ScreenToLocal(bounds.Min) is { } min && screen.ScreenToLocal(bounds.Max) is { } max)
            {
                shown.Add((label, Rect.FromCorners(min, max)));
            }
        }

        return shown;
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

    private Rect? TitleOfTarget() => InScreenUnits(Hand.Target is { } target ? Kit.TitleAround(target.Owner) : null);

    // The close button beside the title plate of the target's window.
    private Rect? CloseOfTarget() => InScreenUnits(Hand.Target is { } target
        ? Kit.TitleAround(target.Owner)?.Parent?.Children.FirstOrDefault(part => part is { Name: "Close", ActiveInHierarchy: true })
        : null);

    private Rect? InScreenUnits(SceneObject? part)
    {
        var screen = Owner.RectTransform;
        return part?.RectTransform.ScreenBounds is { } bounds
            && screen.ScreenToLocal(bounds.Min) is { } min && screen.ScreenToLocal(bounds.Max) is { } max
                ? Rect.FromCorners(min, max)
                : null;
    }
}
