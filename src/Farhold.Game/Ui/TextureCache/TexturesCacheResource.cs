using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.TextureCache;

/// <summary>A user's handle on one file of the cache. The cache owns the texture.</summary>
public interface TexturesCacheResource
{
    /// <summary>Null while the file loads, after a failure and once the record is dropped.</summary>
    Texture? Texture { get; }

    /// <summary>Why the file could not be read, or an empty text.</summary>
    string ErrorMessage { get; }

    /// <summary>The path of the file.</summary>
    string Name { get; }

    /// <summary>Marks the record as used now, which makes it the last to be evicted.</summary>
    void NotifyUsage();
}
