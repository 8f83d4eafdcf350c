/*
 * Keeps downloaded configuration texts by name and falls back to the local copy while a download
 * runs or after it fails. Load marks a name with null, and the handler replaces the mark with the
 * text or removes it on an error. Init must come before Load, or the answer goes unheard.
 */
using Farhold.Game.Sdk.RemoteConfig;

namespace Farhold.Game.Core.Configuration;

/// <inheritdoc cref="IConfigManager"/>
public sealed class ConfigManager(IRemoteConfigManager remoteConfig) : IConfigManager
{
    // A null text is a download in progress.
    private readonly Dictionary<string, string?> downloadConfigs = [];

    public Action<string, string>? OnLoadedConfig { get; set; }

    public int CountDownloadsInProgress => downloadConfigs.Values.Count(text => text is null);

    public void Init() => remoteConfig.OnLoadCompleted += OnLoadedRemoteConfigHandler;

    public void Dispose()
    {
        downloadConfigs.Clear();
        remoteConfig.OnLoadCompleted -= OnLoadedRemoteConfigHandler;
    }

    public void Load(string name)
    {
        downloadConfigs[name] = null;
        remoteConfig.GetRemoteConfig(name);
    }

    public bool IsLoaded(string name) => downloadConfigs.GetValueOrDefault(name) is not null;

    public string GetTextConfig(string name) => downloadConfigs.GetValueOrDefault(name) ?? remoteConfig.GetLocalConfig(name);

    private void OnLoadedRemoteConfigHandler((string name, string text, bool isError) download)
    {
        // Remove fails for a name that was not asked for, or was cleared by Dispose, and such an
        // answer is ignored.
        if (downloadConfigs.Remove(download.name) && !download.isError)
        {
            downloadConfigs[download.name] = download.text;
        }
    }
}
