using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Ui.Elements;

/// <summary>A button whose action, title and icon are given at run time.</summary>
public sealed class ButtonTextIcon : Component
{
    [Inject] private readonly IIconService spriteManager = null!;

    public required Button button { get; init; }

    public required Label title { get; init; }

    public required Image icon { get; init; }

    /// <summary>Replaces whatever the button did before.</summary>
    public void Constructor(Action? callback, string title, string iconName)
    {
        button.RemoveListeners();
        button.Clicked += callback;
        SetTitle(title);
        spriteManager.SetSpriteAsync(icon, iconName);
    }

    public void SetTitle(string text) => title.Text = text;
}
