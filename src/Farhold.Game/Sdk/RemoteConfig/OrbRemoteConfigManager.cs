using System.Text.Json;
using Farhold.Game.Core.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.RemoteConfig;

/// <summary>Downloads configuration texts and keeps the last good copy of each. A subclass says where they are.</summary>
public class OrbRemoteConfigManager : AbstractManager, IRemoteConfigManager
{
    private const float DownloadTimeout = 15;

    private readonly HashSet<string> workingDownloads = [];
    private bool isInited;

    public event Action<(string id, string text, bool isError)>? OnLoadCompleted;

    public OrbRemoteConfigSettings Settings { get; protected set; } = new("", "", "");

    public virtual void SetConfig()
    {
    }

    /// <summary>Calls <see cref="SetConfig"/>, the first time only.</summary>
    public void InitActions()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        SetConfig();
    }

    public string GetRemoteConfig(string id)
    {
        if (workingDownloads.Add(id))
        {
            StartRoutine(Download(id));
        }

        return GetLocalConfig(id);
    }

    /// <summary>Where the copy of a configuration text that ships with the game lies in the content.</summary>
    public static string ShippedPath(string folder, string id) => $"{folder}/{Path.GetFileNameWithoutExtension(id)}";

    public string GetLocalConfig(string id)
    {
        if (ReadCache(id) is { } cached)
        {
            return cached;
        }

        if (App.Content.LoadText(ShippedPath(Settings.LocalResourcePath, id)) is { } builtIn)
        {
            return builtIn;
        }

        App.Log.Error($"OrbRemoteConfigManager.GetLocalConfig(): JSON не обнаружен: {id}");
        return "";
    }

    protected override void OnInit()
    {
    }

    protected override void OnStarted()
    {
        App.Scenes.ActiveSceneChanged += OnActiveSceneChanged;
        InitIfInGame();
    }

    protected override void OnDestroyed() => App.Scenes.ActiveSceneChanged -= OnActiveSceneChanged;

    private static bool IsJson(string text) =>
        Json.TryParse<JsonElement>(text, out var root) && root.ValueKind is JsonValueKind.Object or JsonValueKind.Array;

    private void OnActiveSceneChanged(Scene previous, Scene next) => InitIfInGame();

    private void InitIfInGame()
    {
        if (App.Scenes.Active.Index is 1 or 2)
        {
            InitActions();
        }
    }

    private string CachePathOf(string id) => $"{Settings.LocalCachedConfigsPath}/{id}";

    private IEnumerator<Wait> Download(string id)
    {
        string? text = null;
        if (Servers.MayContact(Settings.BaseDownloadUrl))
        {
            using var download = App.Web.Get(Settings.BaseDownloadUrl + id, DownloadTimeout);
            yield return Wait.Until(() => download.IsDone);
            if (download.Succeeded && IsJson(download.Text))
            {
                text = download.Text;
            }
            else
            {
                App.Log.Error($"{download.Error ?? "The answer is not JSON"};{download.Address}");
            }
        }

        // Callers count on the event coming in a later frame, even when there was nothing to wait for.
        yield return Wait.Frame;
        if (text is not null)
        {
            Cache(id, text);
        }

        workingDownloads.Remove(id);
        OnLoadCompleted?.Invoke((id, text ?? "", text is null));
    }

    private string? ReadCache(string id)
    {
        var path = CachePathOf(id);
        try
        {
            var text = App.Files.Exists(path) ? App.Files.ReadText(path) : null;
            if (text is null || IsJson(text))
            {
                return text;
            }

            App.Log.Error($"The cached {id} is damaged and was set aside as {App.Files.SetAside(path)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            App.Log.Error($"Cannot read the cached {id}: {exception.Message}");
        }

        return null;
    }

    private void Cache(string id, string text)
    {
        try
        {
            App.Files.WriteText(CachePathOf(id), text);
        }
        catch (Exception exception) when (exception is IOException or ArgumentException)
        {
            App.Log.Error($"Cannot cache {id}: {exception.Message}");
        }
    }
}
