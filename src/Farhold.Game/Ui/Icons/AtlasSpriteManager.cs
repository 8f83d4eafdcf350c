/*
 * Loads the sprite sheet once, when the object is made, and answers each lookup from memory.
 */
using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.Icons;

/// <inheritdoc cref="IAtlasSpriteManager"/>
public sealed class AtlasSpriteManager : IAtlasSpriteManager
{
    public const string AtlasName = "SpriteTMPAtlas";

    /// <summary>
    /// Names in the sheet must be unique, since ToDictionary throws on a duplicate.
    /// </summary>
    private readonly Dictionary<string, Sprite> atlas =
        Sprite.LoadAll("Sprites/" + AtlasName).ToDictionary(sprite => sprite.Name);

    public Sprite? GetSprite(string? nameSprite) => nameSprite is null ? null : atlas.GetValueOrDefault(nameSprite);
}
