using Farhold.Engine.Text;

namespace Farhold.Game.Persons.Dialogs.Screen;

/// <summary>A speech bubble that keeps to its speaker's side of the screen.</summary>
public sealed class DialogPhraseBubbleUIElementView : Widget
{
    public event Action? OnEndShowText;

    public required SceneObject ArrowLeftGo { get; init; }

    public required SceneObject ArrowRightGo { get; init; }

    public required Label textLable { get; init; }

    /// <summary>The speaker's name: the one portrait on a side changes hands, and the bubbles stay.</summary>
    public Label? authorLable { get; init; }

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

    /// <summary>Names the speaker on the side of the tail; an empty name hides the line.</summary>
    public void ShowAuthor(string name)
    {
        if (authorLable is null)
        {
            return;
        }

        authorLable.Style = authorLable.Style with { Align = textLable.Style.Align };
        authorLable.Text = name;
        authorLable.Owner.SetActive(name.Length > 0);
    }
}
