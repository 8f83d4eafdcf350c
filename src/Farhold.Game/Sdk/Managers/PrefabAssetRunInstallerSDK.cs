namespace Farhold.Game.Sdk.Managers;

/// <summary>The templates that start with the SDK, before the first scene.</summary>
public sealed class PrefabAssetRunInstallerSDK
{
    /// <summary>Template paths, in starting order.</summary>
    public List<string?>? Prefabs;
}
