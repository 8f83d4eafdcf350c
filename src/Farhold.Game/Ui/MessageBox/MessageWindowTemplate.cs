namespace Farhold.Game.Ui.MessageBox;

/// <summary>The layout of a message box. Its answers are named "Answer1", "Answer2" and so on.</summary>
internal static class MessageWindowTemplate
{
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
                buttonItemPrf = new Template(BuildAnswer),
                TitleText = title,
                DescText = text,
                CloseButton = close,
                ButtonsRoot = buttons,
                canvasGroup = group,
            });

    private static SceneObject BuildAnswer() =>
        Kit.Button(out var button, ButtonColor.Blue,
                Kit.Decor("button_blue").Stretch().OutOfLayout().As(out var blue),
                Kit.Decor("button_amber").Stretch().OutOfLayout().As(out var orange),
                Kit.Text(out var label, Theme.Heading))
            .Prefer(width: 380)
            .With(new ButtonUIItemView { Btn = button, BgBlueGo = blue, BgOrangeGo = orange, TextLable = label });
}
