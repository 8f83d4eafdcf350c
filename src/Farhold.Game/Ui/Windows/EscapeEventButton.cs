namespace Farhold.Game.Ui.Windows;

/// <summary>Clicks the button of its object when Escape goes down. Every active one fires, so the game has just one.</summary>
public sealed class EscapeEventButton : Component
{
    private Button button = null!;

    protected override void OnStarted() => button = Owner.Require<Button>();

    protected override void OnUpdate()
    {
        if (App.Input.EscapeWentDown)
        {
            button.Click();
        }
    }
}
