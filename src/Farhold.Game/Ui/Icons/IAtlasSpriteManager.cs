using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.Icons;

/// <summary>The icons that can stand inside a text. They are always at hand.</summary>
public interface IAtlasSpriteManager
{
    Sprite? GetSprite(string? nameSprite);
}
