namespace Farhold.Game.Ui.Elements;

/// <summary>A button with a cost and a padlock. The lock is only shown: the screen decides what a locked click does.</summary>
public sealed class ButtonLock : Component
{
    public event Action? OnButtonClick;

    public required Label cost { get; init; }

    public required Label buttonText { get; init; }

    /// <summary>Authored inactive, so that a lock set before the button first shows is kept.</summary>
    public required SceneObject lockDecoration { get; init; }

    public required Label lockText { get; init; }

    public void SetLock(string text)
    {
        lockDecoration.SetActive(true);
        lockText.Text = text;
    }

    public void SetUnlock() => lockDecoration.SetActive(false);

    /// <summary>Without a cost the caption has the face to itself.</summary>
    public void SetCost(string text)
    {
        cost.Text = text;
        cost.Owner.SetActive(cost.Text.Length > 0);
    }

    public void SetTextButton(string text) => buttonText.Text = text;

    protected override void OnCreated() => Owner.Require<Button>().Clicked += () => OnButtonClick?.Invoke();
}
