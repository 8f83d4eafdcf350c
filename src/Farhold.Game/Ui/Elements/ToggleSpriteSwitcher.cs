using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.Elements;

/// <summary>Shows one of two pictures, following the toggle of its object.</summary>
public sealed class ToggleSpriteSwitcher : Component
{
    public required Image image { get; init; }

    public required Sprite? OnSprite { get; init; }

    public required Sprite? OffSprite { get; init; }

    /// <summary>Shows while the toggle is on; with <see cref="invertToggle"/>, while it is off.</summary>
    public SceneObject? ToggleObject { get; init; }

    public bool invertToggle { get; init; }

    public void ValueChanged(bool isOn)
    {
        image.Sprite = isOn ? OnSprite : OffSprite;
        ToggleObject?.SetActive(isOn != invertToggle);
    }

    protected override void OnCreated()
    {
        var toggle = Owner.Require<Toggle>();
        toggle.Changed += ValueChanged;
        ValueChanged(toggle.IsOn);
    }
}
