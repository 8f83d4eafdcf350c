namespace Farhold.Game.Framework.Links;

/// <summary>Opens an address in the player's browser.</summary>
public sealed class OpenUrl : Component
{
    public string url { get; init; } = "";

    public void OpenClick() => App.Device.OpenAddress(url);
}
