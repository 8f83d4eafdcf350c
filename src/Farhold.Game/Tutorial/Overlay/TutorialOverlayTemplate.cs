using Farhold.Game.Ui.Effects;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>The layouts of the three overlays. They differ in how the phrase is shown.</summary>
internal static class TutorialOverlayTemplate
{
    private const float HandSize = 210;
    private const float ShadeAlpha = 0.5f;

    // The speaker stands in the bottom left corner and the phrase hangs above the head, over the part of a screen that
    // introduces it, so that what a lesson is about stays in sight: the equipment slots and the rank of a hero's screen,
    // the rooms and the battle button of the outpost. The prompt to go on is a line of the phrase.
    private const float SpeakerX = -720, SpeakerHeight = 620, CardX = -750, CardWidth = 580, CardBottom = 600;

    [Template("UI/Tutorial/[Tutorial] FULLSCREEN")]
    private static SceneObject BuildFullScreen()
    {
        var prompt = Prompt();
        var tail = DownwardTail();
        var bubble = Column(Kit.Text(out var text, Theme.Body.Sized(40).OnPaper), prompt, tail)
            .Named("Card").Spaced(16).Padded(new Insets(36, 28, 36, 28)).Width(CardWidth).On(Surface.Paper)
            .Pin(Anchor.Bottom, CardX - SpeakerX, CardBottom).PoppingIn(0.8f);

        // The speaker and the phrase move and shrink together, away from the words of the screen beneath.
        var speaker = Box(Kit.Picture(out var avatar, SpeakerHeight).Named("Speaker").Pin(Anchor.Bottom), bubble)
            .Named("Speaking").Size(SpeakerHeight).Pin(Anchor.Bottom, SpeakerX);
        var arrangement = new SpeakerArrangement
        {
            Speaker = speaker.RectTransform,
            Portrait = avatar.Owner.RectTransform,
            Card = bubble.RectTransform,
            Tail = tail.RectTransform,
        };
        return Overlay(Box(speaker).Stretch(), ShadeAlpha, prompt, text, avatar).With(arrangement);
    }

    [Template("UI/Tutorial/[Tutorial] CENTER")]
    private static SceneObject BuildCenter()
    {
        var bubble = Box(Kit.Text(out var text, Theme.Body.Sized(38).OnPaper).Stretch(new Insets(36, 12, 36, 20)), Tail())
            .Size(840, 200).On(Surface.Paper);
        // The card is placed and sized by the hand's arrangement, and its face pops in within it.
        var card = Box(Row(Kit.Portrait(out var avatar, 220), bubble).Spaced(36).Stretch().PoppingIn(0.8f)).Size(1096, 220);
        return Overlay(card, ShadeAlpha, Prompt().Pin(Anchor.Bottom, 480, 124), text, avatar, card.RectTransform);
    }

    [Template("UI/Tutorial/[Tutorial] MARKER")]
    private static SceneObject BuildMarker() => Overlay(Box(), shadeAlpha: 0, Prompt().Pin(Anchor.Bottom, 480, 124));

    private static SceneObject Overlay(
        SceneObject content,
        float shadeAlpha,
        SceneObject prompt,
        Label? text = null,
        Image? avatar = null,
        RectTransform? card = null)
    {
        var spotlight = Box().Stretch(-10).With(new Spotlight { Color = Theme.Shade.WithAlpha(shadeAlpha) });
        var picture = Kit.Picture(out var glove, HandSize, "tutorial_hand").Named("Finger").Pivot(70 / 256f, 1 - 22 / 256f);
        glove.TakesPointer = true;
        var ring = Kit.Selection(Theme.Amber).Stretch(-HandArrangement.RingMargin).Pulsing(HandArrangement.RingSwell);
        var pointer = Pressable(Box(spotlight, ring, picture).Named("Pointer").Stretch(), out var press);
        var hand = Box(pointer).Named("Hand").Size(0)
            .With(new TutorialHand { content = pointer, button = press }, out var seeker);

        var deepen = new FadeAnimation { fadingObject = spotlight, endValue = Theme.Shade.A, duration = 0.25f };
        var blocker = Box().Named("Blocker").Stretch().With(deepen, new TutorialConcentrationPanel { fadeAnimation = deepen, hand = pointer });
        var skip = Pressable(Plate(Theme.Shade.WithAlpha(ShadeAlpha)), out var skipButton).Named("Skip").Stretch();

        // A prompt of its own lies on the shade; one inside the phrase shows whenever the shade can be tapped.
        var root = Box(blocker, skip, hand, content.Named("Phrase").PassThrough()).Stretch();
        if (prompt.Parent is null)
        {
            skip.Containing(prompt);
        }
        else
        {
            root.With(new ShownWith { Source = skip, Shown = prompt });
        }

        return root.With(
            new HandArrangement { Hand = seeker, Picture = picture.RectTransform, Ring = ring.RectTransform, Card = card },
            new TutorialScreenUIView
            {
                button = skipButton,
                textDialogue = text,
                iconAvatar = avatar,
                hand = seeker,
                bgBlockGo = blocker,
                contentGo = content,
            });
    }

    private static SceneObject Prompt() =>
        Kit.Pill(Kit.Text("##tutorial_continue", Theme.Label.In(Theme.Amber))).Named("Prompt");

    private static SceneObject Pressable(SceneObject area, out Button button) =>
        area.With(button = new Button(), new ControlLook(button, area) { Swell = 0 });

    // Under the speaker's head.
    private static SceneObject DownwardTail() =>
        Kit.Decor("tail").Size(56, 36).Pin(Anchor.Bottom, SpeakerX - CardX, -24).OutOfLayout();

    /// <summary>Where the phrase of a full-screen step may hang beside its speaker, from the speaker's feet.</summary>
    internal static readonly Vector2 CardOverHead = new(CardX - SpeakerX, CardBottom);

    private static SceneObject Tail()
    {
        var tail = Kit.Decor("tail").Size(56, 36).Pin(Anchor.Left, -10).Pivot(0.5f, 0.5f);
        tail.Transform.LocalAngle = -90;
        return tail;
    }

    /// <summary>Shows an object while another is active.</summary>
    private sealed class ShownWith : Component
    {
        public required SceneObject Source { get; init; }

        public required SceneObject Shown { get; init; }

        protected override void OnLateUpdate() => Shown.SetActive(Source.ActiveSelf);
    }
}
