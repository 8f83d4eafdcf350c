using Farhold.Game.Core.Configuration;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.RemoteConfig;

/// <summary>The game's own configuration texts.</summary>
public sealed class ZenlarkRemoteConfigManager : OrbRemoteConfigManager
{
    /// <summary>The content folder of the copies that ship with the game.</summary>
    public const string ShippedFolder = "StaticData";

    public override void SetConfig() => Settings = new OrbRemoteConfigSettings(
        BaseDownloadUrl: TovikSDKParams.LoadFromResources().Servers.OnFileServer("/zenlark/configs/"),
        LocalResourcePath: ShippedFolder,
        LocalCachedConfigsPath: App.Files.Root + "/Configs");

    protected override string? FindFault(string id, string cached, string? shipped) =>
        base.FindFault(id, cached, shipped) ?? ConfigShapes.FindFault(id, cached, shipped);
}
