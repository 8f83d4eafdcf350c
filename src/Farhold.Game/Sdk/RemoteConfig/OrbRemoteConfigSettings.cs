namespace Farhold.Game.Sdk.RemoteConfig;

/// <summary>The three places where a configuration text can be.</summary>
/// <param name="BaseDownloadUrl">The folder on the file server, ending in "/"; empty when nothing is downloaded.</param>
/// <param name="LocalResourcePath">The content folder of the shipped copies.</param>
/// <param name="LocalCachedConfigsPath">The absolute path of the folder that keeps the downloads.</param>
public readonly record struct OrbRemoteConfigSettings(
    string BaseDownloadUrl, string LocalResourcePath, string LocalCachedConfigsPath);
