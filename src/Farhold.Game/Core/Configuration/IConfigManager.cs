namespace Farhold.Game.Core.Configuration;

/// <summary>The one way to get a configuration text by its file name.</summary>
public interface IConfigManager : IGameLifeCycle
{
    /// <summary>A slot for a listener taking a name and a text. The reader itself does not raise it.</summary>
    Action<string, string>? OnLoadedConfig { get; set; }

    /// <summary>Starts a download of the file.</summary>
    void Load(string name);

    /// <summary>Whether the file was downloaded in this run.</summary>
    bool IsLoaded(string name);

    /// <summary>The text downloaded in this run, else the cached or built-in copy, else the empty text.</summary>
    string GetTextConfig(string name);

    /// <summary>Downloads that were asked for and have not finished yet.</summary>
    int CountDownloadsInProgress { get; }
}
