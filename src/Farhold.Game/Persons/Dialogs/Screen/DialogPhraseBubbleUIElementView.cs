using Farhold.Engine.Text;

namespace Farhold.Game.Persons.Dialogs.Screen;

/// <summary>A speech bubble that keeps to its speaker's side of the screen.</summary>
public sealed class DialogPhraseBubbleUIElementView : Widget
{
    public event Action? OnEndShowText;

    public required SceneObject ArrowLeftGo { get; init; }

    public required SceneObject ArrowRightGo { get; init; }

    public required Label textLable { get; init; }

    public RectTransform rect => RectTransform;

    public void ShowText(string text, bool isLeftSide)
    {
        ArrowLeftGo.SetActive(isLeftSide);
        ArrowRightGo.SetActive(!isLeftSide);
        Owner.Pin(isLeftSide ? Anchor.BottomLeft : Anchor.BottomRight);
        textLable.Style = textLable.Style with { Align = isLeftSide ? TextAlign.Left : TextAlign.Right };
        textLable.Text = text;
        OnEndShowText?.Invoke();
    }
}
