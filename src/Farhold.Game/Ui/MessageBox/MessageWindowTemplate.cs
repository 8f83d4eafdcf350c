/*
 * Builds the window's fixed parts and hands them to MessageWindowUIView, which fills in the texts
 * and creates a button from buttonItemPrf for each answer.
 */
namespace Farhold.Game.Ui.MessageBox;

/// <summary>The layout of a message box. Its answers are named "Answer1", "Answer2" and so on.</summary>
internal static class MessageWindowTemplate
{
    /// <summary>
    /// The canvas group is attached before the view, whose initialiser needs it for the fade-in.
    /// </summary>
    [Template("UI/[Window] MessageWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1080,
                Kit.Title(out var title),
                Kit.Text(out var text, Theme.Body.Sized(40)).Fill().AtLeast(height: 150).AtMost(height: 560),
                Kit.Slots(out var buttons, spacing: 32),
                Kit.CloseButton(out var close).Silent())
            .With(new CanvasGroup(), out var group)
            .With(new MessageWindowUIView
            {
                buttonItemPrf = new Template(() => Kit.Answer(out _)),
                TitleText = title,
                DescText = text,
                CloseButton = close,
                ButtonsRoot = buttons,
                canvasGroup = group,
            });
}
