/*
 * Builds the hint popup as a box holding a paper card with a caption above a description, and
 * hands both labels and the card to the view, which fills and positions them.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tutorial.Hints;

/// <summary>The look of the hint popup.</summary>
internal static class HintTemplate
{
    [Template("UI/[Window] OverlayHint")]
    private static SceneObject Build() =>
        Box(
                Column(Kit.Text(out var caption, Theme.Heading.OnPaper).Fill(), Kit.Text(out var text, Theme.Body.OnPaper).Fill())
                    .Width(720).Padded(new Insets(36, 26, 36, 36)).Spaced(10).On(Surface.Paper)
                    .Named("Hint").PoppingIn(0.85f).As(out var card))
            .Stretch()
            .With(new HintUiScreenView { Caption = caption, Description = text, Card = card.RectTransform });
}
