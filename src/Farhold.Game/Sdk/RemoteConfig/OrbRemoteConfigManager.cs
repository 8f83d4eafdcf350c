using System.Text;
using System.Text.Json;
using Farhold.Engine.Platform;
using Farhold.Game.Core.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.RemoteConfig;

/// <summary>Downloads configuration texts and keeps the last good copy of each. A subclass says where they are.</summary>
public class OrbRemoteConfigManager : AbstractManager, IRemoteConfigManager
{
    /// <summary>A cached text may be this many times the size of its shipped copy, or <see cref="MinSizeLimit"/>.</summary>
    public const int SizeLimitFactor = 10;

    /// <summary>Bytes that any cached text may have, however small its shipped copy.</summary>
    public const int MinSizeLimit = 64 << 10;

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
        var builtIn = new Lazy<string?>(() => Shipped(id));
        if (ReadCache(id, builtIn) is { } cached)
        {
            return cached;
        }

        if (builtIn.Value is { } shipped)
        {
            return shipped;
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

    /// <summary>
    /// What is wrong with a cached copy of a text, said after its name, when it must not take the shipped copy's place; null
    /// when nothing is. Here it must be JSON; a subclass that knows what its texts are read into checks more.
    /// </summary>
    protected virtual string? FindFault(string id, string cached, string? shipped) =>
        IsJson(cached) ? null : "is damaged (it is not JSON)";

    private static bool IsJson(string text) =>
        Json.TryParse<JsonElement>(text, out var root) && root.ValueKind is JsonValueKind.Object or JsonValueKind.Array;

    private string? Shipped(string id) => App.Content.LoadText(ShippedPath(Settings.LocalResourcePath, id));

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
            var fault = download.Succeeded ? FindFault(id, download.Text, Shipped(id)) : null;
            if (download.Succeeded && fault is null)
            {
                text = download.Text;
            }
            else
            {
                App.Log.Error($"{download.Error ?? $"The answer {fault}"};{download.Address}");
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

    // A cached copy that is too large is not read at all: it would hold up the start for minutes.
    private string? ReadCache(string id, Lazy<string?> shipped)
    {
        var path = CachePathOf(id);
        try
        {
            var kind = App.Files.KindOf(path);
            if (kind is EntryKind.Missing)
            {
                return null;
            }

            // Nor is anything but a file opened, through a link or not: a pipe would hold up the start until something writes
            // to it, and a device such as /dev/zero never ends. An empty file is refused unread too.
            var limit = Math.Max(MinSizeLimit, SizeLimitFactor * Encoding.UTF8.GetByteCount(shipped.Value ?? ""));
            var size = kind is EntryKind.File ? App.Files.SizeOf(path) : 0;
            var fault = kind is not EntryKind.File ? $"is {DataFolder.Describe(kind)}, not a text"
                : size == 0 ? "is empty"
                : size > limit ? $"is {size} bytes, more than the {limit} that it may have"
                : null;
            var text = fault is null ? App.Files.ReadText(path) : "";
            fault ??= FindFault(id, text, shipped.Value);
            if (fault is null)
            {
                return text;
            }

            var shippedOrNot = shipped.Value is null ? "there is no shipped copy" : "the shipped copy is used";
            App.Log.Error($"The cached {id} {fault}, and was set aside as {App.Files.SetAside(path)}; {shippedOrNot}.");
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
