namespace Farhold.Game.Ui.Windows;

/// <summary>Makes a button ask its view to close.</summary>
public sealed class CloseButtonUIView : Component
{
    /// <summary>When not set, the button of this object.</summary>
    public Button? closeButton { get; set; }

    /// <summary>When not set, the nearest view at or above this object.</summary>
    public AbstractWindow? abstractWindow { get; set; }

    protected override void OnCreated()
    {
        closeButton ??= Owner.Require<Button>();
        abstractWindow ??= Owner.FindAbove<AbstractWindow>();
        closeButton.Clicked += () => abstractWindow?.WantClose();
    }
}
