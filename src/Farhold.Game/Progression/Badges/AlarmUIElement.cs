namespace Farhold.Game.Progression.Badges;

/// <summary>The badge on a button that says that something waits behind it.</summary>
public sealed class AlarmUIElement : Component
{
    public required Label alarmText { get; init; }

    /// <summary>The visible part.</summary>
    public required SceneObject alarmContent { get; init; }

    public bool IsShown => alarmContent.ActiveSelf;

    public void Hide() => alarmContent.SetActive(false);

    public void ShowAlert() => ShowAlert("!");

    public void ShowAlert(int count) => ShowAlert($"{count}");

    public void ShowAlert(string text)
    {
        alarmText.Text = text;
        Show();
    }

    // On creation, so that a driver which decides when it starts always has the last word.
    protected override void OnCreated() => Hide();

    private void Show() => alarmContent.SetActive(true);
}
