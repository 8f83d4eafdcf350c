using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Persons.Dialogs.Screen;

/// <summary>The layout of a dialog: a speaker in each bottom corner, and the bubbles between them.</summary>
internal static class PersonDialogTemplate
{
    private const float SpeakerSize = 700;

    // Every bubble is as tall as one of three lines under a name, its words in the middle: the bubbles all rise by the same
    // step, so only bubbles of one height stand evenly apart, whatever each of them says.
    private const float BubbleHeight = 216;
    private const float BubbleAir = 20;

    // From the middle, so that speakers stay beside their bubbles on the widest screens. A layout is at least 2160 wide,
    // and a speaker this far out stands wholly on the screen there, with her outer edge at the screen's.
    private const float SpeakerOffset = 730;

    // The battle's hero cards reach 242 above the bottom, and the bubbles start at 360: the button fits between.
    private const float ButtonLift = 250, ButtonHeight = 88;

    [Template("UI/[Screen] PersonDialogScreenUI")]
    private static SceneObject Build()
    {
        var shade = Plate(out var background, Theme.Shade.WithAlpha(0)).Named("Shade").Stretch();
        var speakers = Box(
            Spot(-2 * SpeakerOffset - SpeakerSize / 2, out var leftSpawn),
            Spot(-SpeakerOffset, out var leftEnd),
            Spot(SpeakerOffset, out var rightEnd),
            Spot(2 * SpeakerOffset + SpeakerSize / 2, out var rightSpawn));
        var bubbles = Box().Named("Bubbles").Size(1040, 0).Pin(Anchor.Bottom, y: 360).PassThrough();

        // Above the row of hero cards: the dialog after a battle finds the player still tapping them for ultimates, and the
        // middle card would press the button through the dialog's last lines, which never come again.
        var button = Kit.Button(out var close, out var closeText, "##ui_dialog_btn_skip", ButtonColor.Slate)
            .Named("Close").Target("dialog_close").Size(400, ButtonHeight).Pin(Anchor.Bottom, y: ButtonLift);

        var view = new PersonDialogScreenUIView
        {
            HeightPhraseBubbleUIItem = BubbleHeight + BubbleAir,

            // A new speaker's portrait comes in this long before their line, and "Continue" shows this long before the last
            // line: short enough that the portrait reads as the coming line's, and that nobody can see the new label and press
            // it before that line is there.
            AnimationMoveTime = 0.2f,
            BtnClose = close,
            textBtnClose = closeText,
            Bg = background,
            phraseBubbleUIItemPrf = new Template(BuildBubble),
            phraseBubbleRoot = bubbles,
            personUIItemPrf = new Template(() => Kit.Picture("icon_arthemis", SpeakerSize).Named("Speaker").Pin(Anchor.Bottom)),
            personAvatarsRoot = speakers,
            posSpawnLeftPersonT = leftSpawn,
            posEndLeftPersonT = leftEnd,
            posSpawnRightPersonT = rightSpawn,
            posEndRightPersonT = rightEnd,
        };
        return Box(shade.With(new DialogueSkipUIElement(view)), speakers.Stretch(), bubbles, button).Stretch().With(view);
    }

    // The lines sit right under the speaker's name, the two of them in the middle of the bubble.
    private static SceneObject BuildBubble() =>
        Column(
                Kit.Text(out var author, Theme.Small.OnPaper.In(Theme.Hull).OneLine).Named("Author").Fill(),
                Kit.Text(out var text, Theme.Body.Sized(40).OnPaper).Fill(),
                Tail(Anchor.Left, -90).As(out var left),
                Tail(Anchor.Right, 90).As(out var right))
            .Padded(new Insets(40, 16, 40, 22)).Named("Bubble").Size(920, BubbleHeight).On(Surface.Paper).PoppingIn(0.8f)
            .With(new CanvasGroup()) // It fades out as it rises past the top of the screen.
            .With(new DialogPhraseBubbleUIElementView
            {
                ArrowLeftGo = left,
                ArrowRightGo = right,
                textLable = text,
                authorLable = author,
            });

    private static SceneObject Tail(Anchor side, float angle)
    {
        var tail = Kit.Decor("tail").Size(56, 36).Pin(side, -10).Pivot(0.5f, 0.5f).OutOfLayout();
        tail.Transform.LocalAngle = angle;
        return tail;
    }

    private static SceneObject Spot(float x, out RectTransform spot)
    {
        var point = Box().Named("Spot").Size(0).Pin(Anchor.Bottom, x);
        spot = point.RectTransform;
        return point;
    }
}
