using Farhold.Game.Core;

namespace Farhold.Game.Ui.Icons;

/// <summary>Puts icons on images, and keeps every icon that was loaded once.</summary>
public interface ISpriteManager : IGameLifeCycle
{
    /// <summary>
    /// The image is hidden until the icon arrives. The newest request for an image wins; an empty name does nothing.
    /// </summary>
    void SetSpriteAsync(Image? image, string? spriteName);

    /// <summary>Forgets the icon that the image waits for, if any, and shows the image again.</summary>
    void CancelRequest(Image image);
}
