using Farhold.Engine.Drawing;
using Farhold.Game.Core;

namespace Farhold.Game.Ui.Icons;

/// <summary>Loads icons by their file names.</summary>
public interface ISpriteLoadManager : IGameLifeCycle
{
    /// <summary>Reports the loads of every caller, so a handler compares the sprite's name.</summary>
    event Action<Sprite>? OnSpriteLoaded;

    void LoadSpriteAsync(string name);

    void UnloadSprite(Sprite sprite);
}
