/*
 * Brings up the SDK in two steps: Init creates the built-in managers through ToolboxSDK, then
 * PrefabLoad instantiates the templates listed in the content. The managers come first so that
 * whatever a template starts can already find them in the registry. Separately, AddHandles keeps
 * plain objects for the run.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Analytics.Sinks;
using Farhold.Game.Sdk.Notifications.Remote;

namespace Farhold.Game.Sdk.Managers;

/// <summary>Starts the SDK before the first scene, independently of the game's composition root.</summary>
public static class StaticInstallerSDK
{
    private static readonly PerRun<List<object>> runHandles = new(() => []);

    /// <summary>Plain objects that live for the whole run, one of each type at most.</summary>
    public static IReadOnlyList<object> handles => runHandles.Value;

    [BeforeFirstScene]
    public static void Init()
    {
        CreateManager<OneSignalManager>();
        CreateManager<AppMetricaManager>();
        CreateManager<FirebaseManager>();
        CreateManager<FacebookEventsManager>();
        CreateManager<AdController>();
        PrefabLoad();
    }

    public static void AddHandles<T>()
        where T : class, new()
    {
        // Compares exact types, so a handle of a derived class doesn't count as one of its base
        // class.
        if (!handles.Any(handle => handle.GetType() == typeof(T)))
        {
            runHandles.Value.Add(new T());
        }
    }

    public static T CreateManager<T>()
        where T : AbstractManagerSDK, new()
    {
        var manager = ToolboxSDK.AddManager<T>();
        manager.Owner.KeepAcrossScenes();
        return manager;
    }

    public static void PrefabLoad()
    {
        var paths = App.Content.LoadJson<PrefabAssetRunInstallerSDK>(nameof(PrefabAssetRunInstallerSDK))?.Prefabs ?? [];
        foreach (var path in paths)
        {
            // Caught for each path, so one broken template doesn't keep the later ones from
            // starting.
            try
            {
                App.Templates.Load(path)?.Instantiate();
            }
            catch (Exception exception)
            {
                App.Log.Error("[SDKStaticInstaller] No Instantiate prefab");
                App.Log.Info($"{path}: {exception}");
            }
        }
    }
}
