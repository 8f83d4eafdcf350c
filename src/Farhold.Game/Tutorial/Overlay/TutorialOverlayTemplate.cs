using Farhold.Game.Ui.Effects;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>The layouts of the three overlays. They differ in how the phrase is shown.</summary>
internal static class TutorialOverlayTemplate
{
    private const float HandSize = 210;
    private const float ShadeAlpha = 0.5f;

    [Template("UI/Tutorial/[Tutorial] FULLSCREEN")]
    private static SceneObject BuildFullScreen()
    {
        var bubble = Box(Kit.Text(out var text, Theme.Body.Sized(44).OnPaper).Stretch(new Insets(48, 20, 48, 28)), Tail())
            .Size(1180, 260).On(Surface.Paper).Pin(Anchor.Bottom, 250, 200).PoppingIn(0.8f);
        var speaker = Kit.Picture(out var avatar, 700).Pin(Anchor.Bottom, -690);
        return Overlay(Box(speaker, bubble).Stretch(), ShadeAlpha, text, avatar);
    }

    [Template("UI/Tutorial/[Tutorial] CENTER")]
    private static SceneObject BuildCenter()
    {
        var bubble = Box(Kit.Text(out var text, Theme.Body.Sized(38).OnPaper).Stretch(new Insets(36, 12, 36, 20)), Tail())
            .Size(840, 200).On(Surface.Paper);
        var card = Row(Kit.Portrait(out var avatar, 220), bubble).Spaced(36).Size(1096, 220).PoppingIn(0.8f);
        return Overlay(card, ShadeAlpha, text, avatar, card.RectTransform);
    }

    [Template("UI/Tutorial/[Tutorial] MARKER")]
    private static SceneObject BuildMarker() => Overlay(Box(), shadeAlpha: 0);

    private static SceneObject Overlay(
        SceneObject content, float shadeAlpha, Label? text = null, Image? avatar = null, RectTransform? card = null)
    {
        var spotlight = Box().Stretch(-10).With(new Spotlight { Color = Theme.Shade.WithAlpha(shadeAlpha) });
        var picture = Kit.Picture(out var glove, HandSize, "tutorial_hand").Named("Finger").Pivot(70 / 256f, 1 - 22 / 256f);
        glove.TakesPointer = true;
        var ring = Kit.Selection(Theme.Amber).Stretch(-20).Pulsing(0.015f);
        var pointer = Pressable(Box(spotlight, ring, picture).Named("Pointer").Stretch(), out var press);
        var hand = Box(pointer).Named("Hand").Size(0)
            .With(new TutorialHand { content = pointer, button = press }, out var seeker);

        var deepen = new FadeAnimation { fadingObject = spotlight, endValue = Theme.Shade.A, duration = 0.25f };
        var blocker = Box().Named("Blocker").Stretch().With(deepen, new TutorialConcentrationPanel { fadeAnimation = deepen });
        var prompt = Kit.Pill(Kit.Text("##tutorial_continue", Theme.Label.In(Theme.Amber))).Pin(Anchor.Bottom, 480, 124);
        var skip = Pressable(Plate(Theme.Shade.WithAlpha(ShadeAlpha)), out var skipButton).Named("Skip").Stretch()
            .Containing(prompt);

        return Box(blocker, skip, hand, content.Named("Phrase").PassThrough()).Stretch().With(
            new HandArrangement { Hand = seeker, Picture = picture.RectTransform, Card = card },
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

    private static SceneObject Pressable(SceneObject area, out Button button) =>
        area.With(button = new Button(), new ControlLook(button, area) { Swell = 0 });

    private static SceneObject Tail()
    {
        var tail = Kit.Decor("tail").Size(56, 36).Pin(Anchor.Left, -10).Pivot(0.5f, 0.5f);
        tail.Transform.LocalAngle = -90;
        return tail;
    }
}
