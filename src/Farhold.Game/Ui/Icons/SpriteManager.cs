/*
 * Shows icons from a cache, or hides the image and lists it as waiting while the load manager
 * fetches the sprite. Init must run first, because arriving sprites reach the cache and the
 * waiting images only through the event it subscribes to. Dispose undoes that and unloads the
 * cached sprites.
 */
using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.Icons;

/// <inheritdoc cref="ISpriteManager"/>
public sealed class SpriteManager : Component, ISpriteManager
{
    private const float FadeInSeconds = 0.05f;

    private readonly Dictionary<string, Sprite> catchSprites = [];
    private readonly List<ImageSpriteData> awaitingSpriteImages = [];

    [Inject] private readonly ISpriteLoadManager loadManager = null!;

    public void Init() => loadManager.OnSpriteLoaded += OnSpriteLoadedHandler;

    public void Dispose()
    {
        loadManager.OnSpriteLoaded -= OnSpriteLoadedHandler;
        awaitingSpriteImages.Clear();
        foreach (var sprite in catchSprites.Values)
        {
            loadManager.UnloadSprite(sprite);
        }

        catchSprites.Clear();
    }

    public void SetSpriteAsync(Image? image, string? spriteName)
    {
        if (string.IsNullOrEmpty(spriteName))
        {
            return;
        }

        if (image is null)
        {
            App.Log.Error("SpriteManager.SetSprite(): image = NULL!");
            return;
        }

        // If an image asks for "a" and then "b", the entry for "a" goes here, so its late arrival
        // only fills the cache.
        CancelRequest(image);
        if (catchSprites.TryGetValue(spriteName, out var sprite))
        {
            image.Sprite = sprite;
            image.CrossFade(1f, 0f);
            return;
        }

        // Listed before the load is requested, so that the image is found whenever the sprite is
        // announced.
        awaitingSpriteImages.Add(new ImageSpriteData(image, spriteName));
        image.CrossFade(0f, 0f);
        loadManager.LoadSpriteAsync(spriteName);
    }

    public void CancelRequest(Image image)
    {
        if (awaitingSpriteImages.RemoveAll(waiting => waiting.Image == image) > 0)
        {
            image.CrossFade(1f, 0f);
        }
    }

    private void OnSpriteLoadedHandler(Sprite sprite)
    {
        // The key is the sprite's own name, which must equal the requested name for the cache and
        // the waiting images to match.
        catchSprites.TryAdd(sprite.Name, sprite);
        FindWaitingAndSetSprite(sprite);
    }

    private void FindWaitingAndSetSprite(Sprite sprite)
    {
        awaitingSpriteImages.RemoveAll(waiting => waiting.Image.IsDestroyed);
        // FindAll returns a new list, so entries can be removed from the original inside the loop.
        foreach (var waiting in awaitingSpriteImages.FindAll(waiting => waiting.SpriteName == sprite.Name))
        {
            awaitingSpriteImages.Remove(waiting);
            waiting.Image.Sprite = sprite;
            waiting.Image.CrossFade(1f, FadeInSeconds);
        }
    }

    private sealed record ImageSpriteData(Image Image, string SpriteName);
}
