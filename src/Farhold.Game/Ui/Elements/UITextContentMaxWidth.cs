namespace Farhold.Game.Ui.Elements;

/// <summary>Lets a row grow with its text up to a width, beyond which the text shrinks instead.</summary>
public sealed class UITextContentMaxWidth : Widget
{
    private Label? textTMP;
    private LinearLayout? horizontalLayoutGroup;
    private int symbolCountFrompreferredWidth;

    public required int maximumWidth { get; init; }

    /// <summary>The text's. When not set, the first one below this object.</summary>
    public LayoutElement? layoutElement { get; set; }

    protected override void OnStarted()
    {
        layoutElement ??= Owner.FindBelow<LayoutElement>();
        textTMP = Owner.FindBelow<Label>();
        horizontalLayoutGroup = Owner.Get<LinearLayout>();
    }

    protected override void OnUpdate()
    {
        if (layoutElement is null || textTMP is null)
        {
            return;
        }

        if (layoutElement.PreferredWidth == LayoutElement.None && RectTransform.Width > maximumWidth)
        {
            layoutElement.PreferredWidth = maximumWidth - (horizontalLayoutGroup?.Padding.Size.X ?? 0);
            symbolCountFrompreferredWidth = textTMP.Text.Length;
            textTMP.Style = textTMP.Style with { MinSize = Theme.SmallestText };
        }
        else if (textTMP.Text.Length < symbolCountFrompreferredWidth)
        {
            layoutElement.PreferredWidth = LayoutElement.None;
            symbolCountFrompreferredWidth = 0;
            textTMP.Style = textTMP.Style with { MinSize = 0 };
        }
    }
}
