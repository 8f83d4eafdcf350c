namespace Farhold.Game.Ui.Elements;

/// <summary>Lets a row grow with its text up to a width, beyond which the text shrinks instead.</summary>
public sealed class UITextContentMaxWidth : Widget
{
    private Label? text;
    private LinearLayout? horizontalLayoutGroup;
    private int symbolCountFrompreferredWidth;

    public required int maximumWidth { get; init; }

    /// <summary>The text's. When not set, the first one below this object.</summary>
    public LayoutElement? layoutElement { get; set; }

    protected override void OnStarted()
    {
        layoutElement ??= Owner.FindBelow<LayoutElement>();
        text = Owner.FindBelow<Label>();
        horizontalLayoutGroup = Owner.Get<LinearLayout>();
    }

    protected override void OnUpdate()
    {
        if (layoutElement is null || text is null)
        {
            return;
        }

        if (layoutElement.PreferredWidth == LayoutElement.None && RectTransform.Width > maximumWidth)
        {
            layoutElement.PreferredWidth = maximumWidth - (horizontalLayoutGroup?.Padding.Size.X ?? 0);
            symbolCountFrompreferredWidth = text.Text.Length;
            text.Style = text.Style with { MinSize = Theme.SmallestText };
        }
        else if (text.Text.Length < symbolCountFrompreferredWidth)
        {
            layoutElement.PreferredWidth = LayoutElement.None;
            symbolCountFrompreferredWidth = 0;
            text.Style = text.Style with { MinSize = 0 };
        }
    }
}
