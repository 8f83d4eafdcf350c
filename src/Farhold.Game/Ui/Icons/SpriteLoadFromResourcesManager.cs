/*
 * Loads icons through the base class, which calls the overrides here to fetch a sprite, announce
 * it or log that it is missing.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Core;

namespace Farhold.Game.Ui.Icons;

/// <inheritdoc cref="ISpriteLoadManager"/>
public sealed class SpriteLoadFromResourcesManager : ResourceLoader<Sprite>, ISpriteLoadManager
{
    public event Action<Sprite>? OnSpriteLoaded;

    public void LoadSpriteAsync(string name) => Request(name);

    public void UnloadSprite(Sprite sprite) => sprite.Unload();

    /// <summary>
    /// The name is joined straight to the folder constant, so callers pass no folder.
    /// </summary>
    protected override Sprite? Load(string name) => Sprite.Load(Constants.Path.IconsFromResources + name);

    protected override void Announce(Sprite resource) => OnSpriteLoaded?.Invoke(resource);

    protected override string MissingMessage(string name) =>
        "SpriteLoadFromResourcesManager.LoadSprite(): В ресурсах отсутствует спрайт с именем: " + name;
}
