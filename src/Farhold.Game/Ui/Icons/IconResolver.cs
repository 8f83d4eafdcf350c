namespace Farhold.Game.Ui.Icons;

/// <summary>Puts a named icon on an image when it starts.</summary>
public sealed class IconResolver(Image image, string iconName) : Component
{
    private IIconService iconService = null!;

    protected override void OnStarted() => iconService.SetSpriteAsync(image, iconName);

    [Inject]
    private void Constructor(IIconService icons) => iconService = icons;
}
