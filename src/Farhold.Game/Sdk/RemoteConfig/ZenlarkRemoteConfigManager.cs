using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.RemoteConfig;

/// <summary>The game's own configuration texts.</summary>
public sealed class ZenlarkRemoteConfigManager : OrbRemoteConfigManager
{
    public override void SetConfig() => Settings = new OrbRemoteConfigSettings(
        BaseDownloadUrl: TovikSDKParams.LoadFromResources().Servers.OnFileServer("/zenlark/configs/"),
        LocalResourcePath: "StaticData",
        LocalCachedConfigsPath: App.Files.Root + "/Configs");
}
