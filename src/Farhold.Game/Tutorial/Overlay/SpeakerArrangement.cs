using Farhold.Engine.Animation;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Ui.Effects;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>
/// Keeps a full-screen step's speaker and phrase off the words of the screen beneath: the rooms' names, the main screen's
/// buttons, the counters, a window's texts.
/// </summary>
/// <remarks>
/// The speaker stands on the bottom edge, or a little below it. The template's place comes first, with the phrase over the head; failing that,
/// the nearest place along the edge that hides nothing, then with the phrase beside the head, to the right or the left,
/// then with the phrase wider and so shorter, and then the same a little smaller each time, down to a little over half the
/// size; failing all of those, the same higher up the screen. Where nothing is clear, the place that hides the fewest words
/// is taken. The phrase shrinks with the speaker only as far as the size of a screen's running text: below that the head
/// alone grows smaller. A speaker who moves or changes size once seen, or who takes the place of her own figure, glides
/// there.
/// </remarks>
public sealed class SpeakerArrangement : Component
{
    // How small the speaker may become before it would be hard to read.
    private static readonly float[] Sizes = [1, 0.875f, 0.75f, 0.65f, 0.55f];

    // How much wider than the template's the phrase may become, and so shorter, before the speaker shrinks: a long phrase over
    // a head that stands under a screen's title leaves the title in sight at the width of a column.
    private static readonly float[] Widths = [1, 1.3f, 1.6f];

    // How far the speaker may stand below the bottom edge, in shares of the portrait's height: a bust still reads as one.
    private static readonly float[] Sinks = [0, 0.2f, 0.35f];

    // The spacing of the places tried along the bottom edge.
    private const float SearchStep = 40;

    // How often the speaker looks whether the screen beneath has moved, as the outpost gliding to a room.
    private const float LookSeconds = 0.25f;

    // The phrase beside the head, from the speaker's feet in shares of the portrait: its near edge over the portrait's
    // transparent margin, its foot at the chin.
    private const float BesideX = 0.38f, BesideY = 0.45f;

    // How long the speaker takes to glide to a new place or size.
    private const float GlideSeconds = 0.3f;

    /// <summary>The speaker and the phrase together, pinned by the middle of its foot to the foot of the screen.</summary>
    public required RectTransform Speaker { get; init; }

    public required RectTransform Portrait { get; init; }

    /// <summary>Pinned by the middle of its foot inside <see cref="Speaker"/>.</summary>
    public required RectTransform Card { get; init; }

    /// <summary>Pinned to the foot of the card.</summary>
    public required RectTransform Tail { get; init; }

    /// <summary>The name of the speaker's portrait, by which a figure of the same hero on the screen beneath is known.</summary>
    public string? SpeakerPortrait { get; set; }

    // The figures that have stepped aside, where they stood.
    private List<(SceneObject Owner, Rect Area)> asides = [];
    private float nextLook;
    private Vector2 speakerAt, tailAt;
    private float cardWidth;
    private bool isRead;
    private (Vector2, Vector2, int)? lastLooked;

    // The phrase's size at each of the widths, and the size at which it was placed.
    private List<Vector2> cards = [];
    private Vector2 placed;

    // The smallest share of its own size at which the phrase is still written as large as a screen's running text.
    private float phraseFloor = 1;

    // Where the speaker stands and how large her head and her phrase are: as shown, where she glides from, and where to.
    private Pose shown, from, to;
    private float glided = GlideSeconds;
    private bool isShown;

    private readonly record struct Pose(Vector2 Feet, float Size, float Phrase, Vector2 Offset)
    {
        public static Pose Between(Pose a, Pose b, float t) => new(
            Vector2.Lerp(a.Feet, b.Feet, t), float.Lerp(a.Size, b.Size, t), float.Lerp(a.Phrase, b.Phrase, t),
            Vector2.Lerp(a.Offset, b.Offset, t));
    }

    private enum Pass
    {
        Bottom,
        OwnGround,
        Raised,
    }

    private enum Layout
    {
        OverHead,
        Right,
        Left,
    }

    protected override void OnLateUpdate()
    {
        if (!Speaker.Owner.ActiveInHierarchy)
        {
            return;
        }

        if (glided < GlideSeconds)
        {
            glided = MathF.Min(GlideSeconds, glided + App.Clock.UnscaledDeltaTime);
            Show(Pose.Between(from, to, Ease.OutCubic(glided / GlideSeconds)));
        }

        if (App.Clock.UnscaledTime < nextLook)
        {
            return;
        }

        nextLook = App.Clock.UnscaledTime + LookSeconds;
        if (!isRead)
        {
            (speakerAt, tailAt, cardWidth, isRead) = (Speaker.AnchoredPosition, Tail.AnchoredPosition, Card.Width, true);
            if (Card.Owner.FindAllBelow<Label>().FirstOrDefault() is { Style.Size: > 0 } phrase)
            {
                phraseFloor = MathF.Min(1, Theme.Small.Style.Size / phrase.Style.Size);
            }
        }

        Arrange();
    }

    private void Arrange()
    {
        var limit = Owner.RectTransform.Size / 2;

        // The phrase is measured at each width only when its words have changed since it was placed.
        if (cards.Count == 0 || Card.Width != placed.X || Card.Size != placed)
        {
            cards = [.. Widths.Select(CardOfWidth)];
            Card.Width = placed.X > 0 ? placed.X : cardWidth;
        }

        var card = cards[0];
        if (limit.X <= 0 || card.Y <= 0)
        {
            return;
        }

        // The search is made again only when the screen beneath has changed.
        var (words, marks) = Obstacles();
        var looked = (limit, card, words.Concat(marks).Aggregate(words.Count, (hash, area) => HashCode.Combine(hash, area)));
        if (looked == lastLooked)
        {
            return;
        }

        lastLooked = looked;

        // The marked pictures are left in sight where some place hides neither them nor words; words come first.
        if (marks.Count == 0 || !Search([.. words, .. marks], onlyClear: true))
        {
            Search(words, onlyClear: false);
        }
    }

    // The phrase's size at a share of the template's width: its words take more lines or fewer.
    private Vector2 CardOfWidth(float share)
    {
        Card.Width = cardWidth * share;
        App.Layout.Flush();
        return Card.Size;
    }

    // Takes the first place that hides none of the obstacles, or failing that, unless only a clear one will do, the place
    // that hides the fewest. Whether a place was taken.
    private bool Search(List<Rect> obstacles, bool onlyClear)
    {
        var limit = Owner.RectTransform.Size / 2;
        var portrait = Portrait.Size;
        var over = TutorialOverlayTemplate.CardOverHead;
        (Layout layout, float size, Vector2 card, Vector2 feet, int hidden)? best = null;
        // On a screen whose foot is all words, as a hero's, the speaker rises over its middle, where the pictures are. Her feet
        // are tried just above each of the obstacles too: between a hero's power and name the room is too tight for a coarse
        // step to find it.
        var rises = Along(SearchStep, limit.Y)
            .Concat(obstacles.Select(area => area.MaxY + 1 + limit.Y).Where(y => y > 0 && y < limit.Y))
            .Order()
            .ToList();

        // Where the screen shows the speaker's own figure, she takes its place before she rises elsewhere, feet on its ground.
        var ownGround = OwnFigures().Concat(asides).Select(figure => new Vector2(figure.Area.Center.X, figure.Area.Y + limit.Y))
            .ToList();
        foreach (var (size, pass, card) in
            from pass in new[] { Pass.Bottom, Pass.OwnGround, Pass.Raised }
            from size in Sizes
            from card in cards
            select (size, pass, card))
        {
            foreach (var layout in (ReadOnlySpan<Layout>)[Layout.OverHead, Layout.Right, Layout.Left])
            {
                var phraseSize = MathF.Max(size, phraseFloor);
                var offset = Offset(layout, card, size, phraseSize);
                foreach (var feet in pass == Pass.OwnGround ? ownGround :
                    from y in pass == Pass.Raised ? rises : Sinks.Select(sink => -sink * size * portrait.Y)
                    from x in Along(-limit.X, limit.X).OrderBy(x => MathF.Abs(x - speakerAt.X))
                    select new Vector2(x, y))
                {
                    // The speaker stands whole in the window, but for what sinks below its foot.
                    var (head, phrase) = Areas(feet, size, card, phraseSize, offset);
                    if (phrase.X < -limit.X + Theme.Gap || phrase.MaxX > limit.X - Theme.Gap
                        || phrase.MaxY > limit.Y - Theme.Gap || head.MaxY > limit.Y
                        || head.X < -limit.X || head.MaxX > limit.X)
                    {
                        continue;
                    }

                    var hidden = obstacles.Count(area => area.Overlaps(head) || area.Overlaps(Around(phrase)));
                    if (best is null || hidden < best.Value.hidden)
                    {
                        best = (layout, size, card, feet, hidden);
                    }

                    if (hidden == 0)
                    {
                        Apply(layout, size, phraseSize, card, feet, offset);
                        return true;
                    }
                }
            }
        }

        if (!onlyClear && best is { } fewest)
        {
            var phraseSize = MathF.Max(fewest.size, phraseFloor);
            Apply(fewest.layout, fewest.size, phraseSize, fewest.card, fewest.feet,
                Offset(fewest.layout, fewest.card, fewest.size, phraseSize));
            return true;
        }

        return false;

        // Where the foot of the phrase hangs from the speaker's feet, on the scale of the phrase: it keeps to the head as the
        // head shrinks, and to the phrase's own width beside it.
        Vector2 Offset(Layout layout, Vector2 card, float size, float phraseSize)
        {
            var besideX = (BesideX * portrait.X * size + card.X * phraseSize / 2) / phraseSize;
            var besideY = BesideY * portrait.Y * size / phraseSize;
            return layout switch
            {
                Layout.OverHead => over * size / phraseSize,
                Layout.Right => new Vector2(besideX, besideY),
                _ => new Vector2(-besideX, besideY),
            };
        }

        // The portrait and the phrase for the speaker's feet at a point from the middle of the bottom edge.
        (Rect head, Rect phrase) Areas(Vector2 at, float size, Vector2 card, float phraseSize, Vector2 offset)
        {
            var feet = at - new Vector2(0, limit.Y);
            var head = new Rect(feet - new Vector2(portrait.X * size / 2, 0), portrait * size);
            var phraseFoot = feet + phraseSize * offset;
            var phrase = new Rect(phraseFoot - new Vector2(card.X * phraseSize / 2, 0), card * phraseSize);
            return (head, phrase);
        }
    }

    // The phrase keeps a little way off the words beside it, so that it does not seem to belong to their panel.
    private static Rect Around(Rect phrase) => new(phrase.Min - new Vector2(Theme.Gap), phrase.Size + new Vector2(2 * Theme.Gap));

    private void Apply(Layout layout, float size, float phraseSize, Vector2 card, Vector2 feet, Vector2 offset)
    {
        Card.Width = card.X;
        placed = card;
        // Over the figure of the same hero, as on her own screen, the two would read as twins: hers steps aside while she speaks,
        // and the speaker stands in her place.
        var bottom = feet - new Vector2(0, Owner.RectTransform.Size.Y / 2);
        var head = new Rect(bottom - new Vector2(Portrait.Size.X * size / 2, 0), Portrait.Size * size);
        var before = asides;
        StepAside([.. OwnFigures().Concat(asides).Where(figure => figure.Area.Overlaps(head)).Distinct()]);

        // Once seen, she glides to her new place rather than jump; taking the place of her own figure, she starts at its size,
        // feet on its ground.
        var pose = new Pose(feet, size, phraseSize, offset);
        var figure = asides.Except(before).Select(aside => aside.Area).FirstOrDefault();
        if (isShown)
        {
            (from, to, glided) = (shown, pose, 0);
        }
        else if (figure.Height > 0)
        {
            var start = Math.Clamp(figure.Height / Portrait.Size.Y, MathF.Min(size, 1), 1);
            (from, to, glided) = (pose with { Size = start, Phrase = MathF.Max(start, phraseFloor) }, pose, 0);
            Show(from);
        }
        else
        {
            (to, glided) = (pose, GlideSeconds);
            Show(pose);
        }

        isShown = true;

        // The tail hangs from the corner of the phrase nearest the head.
        var corner = card.X / 2 - 2 * Tail.Size.X;
        Tail.AnchoredPosition = layout switch
        {
            Layout.OverHead => tailAt,
            Layout.Right => tailAt with { X = -corner },
            _ => tailAt with { X = corner },
        };
    }

    // The head scales about its feet inside the speaker, which holds the phrase at the phrase's own scale.
    private void Show(Pose pose)
    {
        shown = pose;
        Speaker.AnchoredPosition = pose.Feet;
        Speaker.LocalScale = new Vector3(pose.Phrase, pose.Phrase, 1);
        Portrait.LocalScale = new Vector3(pose.Size / pose.Phrase, pose.Size / pose.Phrase, 1);
        Card.AnchoredPosition = pose.Offset;
    }

    private static IEnumerable<float> Along(float from, float to)
    {
        for (var at = from; at < to; at += SearchStep)
        {
            yield return at;
        }

        yield return to;
    }

    // The words of the window or screen on top, or with none open, of the outpost and the main screen; the title bar's
    // counters; and the buttons that a lesson may point at, which a player reads by their pictures. Then, apart, the pictures
    // marked to be kept in sight.
    private (List<Rect> Words, List<Rect> Marks) Obstacles()
    {
        var manager = App.Scenes.FindFirst<WindowManager>();
        var top = manager is null ? null : manager.OpenedWindows.Keys.LastOrDefault() ?? manager.OpenedScreens.Keys.LastOrDefault();
        IEnumerable<Label> labels = App.Scenes.FindAll<Label>();
        IEnumerable<TargetUID> targets = App.Scenes.FindAll<TargetUID>();
        if (top is not null)
        {
            var bar = (manager!.TitlePanel as Component)?.Owner;
            bool Within(SceneObject item) => item.IsAtOrBelow(top.Owner) || (bar is not null && item.IsAtOrBelow(bar));
            labels = labels.Where(label => Within(label.Owner));
            targets = targets.Where(target => Within(target.Owner));
        }

        var areas = new List<Rect>();
        foreach (var label in labels)
        {
            if (!label.Owner.IsAtOrBelow(Owner) && label.Layout.PlainText.Length > 0 && !IsPassing(label)
                && label.TextScreenBounds is { } bounds && ToLocal(bounds) is { } area)
            {
                areas.Add(area);
            }
        }

        // With their pictures, which may stand out of the button, as the battle button's emblem does.
        foreach (var target in targets.Where(target => target.Owner.FindAbove<Canvas>() is not { IsOverlay: false }))
        {
            foreach (var picture in target.Owner.FindAllBelow<Image>().Where(picture => picture.Color.A > 0))
            {
                if (picture.Owner.ActiveInHierarchy && picture.Owner.RectTransform.ScreenBounds is { } bounds
                    && ToLocal(bounds) is { } area)
                {
                    areas.Add(area);
                }
            }
        }

        // And apart, the pictures marked to be kept in sight, as a hero's stars, and those of the window on top that tell what
        // they are when held, as a battle's rewards and its enemies.
        var marked = new List<Rect>();
        IEnumerable<SceneObject> marks = App.Scenes.FindAll<KeptInSight>().Select(mark => mark.Owner);
        if (top is not null)
        {
            marks = marks.Where(mark => mark.IsAtOrBelow(top.Owner))
                .Concat(top.Owner.FindAllBelow<LongPress>().Select(press => press.Owner));
        }

        foreach (var mark in marks)
        {
            if (mark.ActiveInHierarchy && mark.RectTransform.ScreenBounds is { } bounds && ToLocal(bounds) is { } area)
            {
                marked.Add(area);
            }
        }

        return (areas, marked);
    }

    protected override void OnDisabled()
    {
        StepAside([]);
        isShown = false;
    }

    private void StepAside(List<(SceneObject Owner, Rect Area)> figures)
    {
        foreach (var (figure, _) in asides.Except(figures).Where(figure => !figure.Owner.IsDestroyed))
        {
            figure.SetActive(true);
        }

        figures.ForEach(figure => figure.Owner.SetActive(false));
        asides = figures;
    }

    // Where the window or screen on top shows the speaker's own figure.
    private IEnumerable<(SceneObject Owner, Rect Area)> OwnFigures()
    {
        var manager = App.Scenes.FindFirst<WindowManager>();
        var top = manager is null ? null : manager.OpenedWindows.Keys.LastOrDefault() ?? manager.OpenedScreens.Keys.LastOrDefault();
        if (top is null || string.IsNullOrEmpty(SpeakerPortrait))
        {
            yield break;
        }

        foreach (var figure in App.Scenes.FindAll<HeroFigure>())
        {
            if (figure.Portrait == SpeakerPortrait && figure.Owner.IsAtOrBelow(top.Owner)
                && figure.Owner.ActiveInHierarchy
                && figure.Owner.RectTransform.ScreenBounds is { } bounds && ToLocal(bounds) is { } area)
            {
                yield return (figure.Owner, area);
            }
        }
    }

    /// <summary>A notice that rises and fades by itself within a second or so, as a hero's gain in power.</summary>
    private static bool IsPassing(Label label) => label.Owner.FindAbove<BubbleInformationUIElement>() is not null;

    private Rect? ToLocal(Rect bounds)
    {
        var screen = Owner.RectTransform;
        return screen.ScreenToLocal(bounds.Min) is { } min && screen.ScreenToLocal(bounds.Max) is { } max
            ? Rect.FromCorners(min, max)
            : null;
    }
}
