namespace Farhold.Game.Sdk.RemoteConfig;

/// <summary>Configuration texts by file name: downloaded, cached on disk, or built in.</summary>
public interface IRemoteConfigManager
{
    /// <summary>Raised once for every download, in a later frame than it started. A failed one has an empty text.</summary>
    event Action<(string id, string text, bool isError)>? OnLoadCompleted;

    /// <summary>Sets where texts are downloaded from, cached and built in.</summary>
    void SetConfig();

    /// <summary>Starts a download unless one of this id is under way, and returns the text as it stands now.</summary>
    string GetRemoteConfig(string id);

    /// <summary>The cached download, else the built-in text, else an empty text.</summary>
    string GetLocalConfig(string id);
}
