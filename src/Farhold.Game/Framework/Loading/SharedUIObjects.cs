using Farhold.Engine.Drawing;

namespace Farhold.Game.Framework.Loading;

/// <summary>Pictures that the lists of a scene share.</summary>
public sealed class SharedUIObjects : Component
{
    private static readonly PerRun<SharedUIObjects?> instance = new();

    /// <summary>The one created last.</summary>
    public static SharedUIObjects? Instance => instance.Value;

    /// <summary>What a list item shows until its own picture has loaded.</summary>
    public Texture? MainMenuItemLoadingTexture { get; init; }

    protected override void OnCreated() => instance.Value = this;
}
