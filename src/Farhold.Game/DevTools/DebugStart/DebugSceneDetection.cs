using Farhold.Game.Core.Startup;

namespace Farhold.Game.DevTools.DebugStart;

/// <summary>Keeps the debug start open for developers and test devices, and sends everybody else into the game.</summary>
public sealed class DebugSceneDetection : Component
{
    /// <summary>The resource that lists the test devices' identifiers.</summary>
    public const string TestDevicesPath = "test_devices";

    private static readonly PerRun<List<string>> testDevices = new(() => []);

    /// <summary>Empty until the debug start has been created.</summary>
    public static List<string> TestDevicesList => testDevices.Value;

    public static bool IsDebugActivated => TestDevicesList.Contains(App.Device.Id);

    /// <summary>Covers the scene for as long as it is not meant to be seen.</summary>
    public required SceneObject Splash { get; init; }

    protected override void OnCreated()
    {
        // A slip in the list must not keep players at the splash.
        if (Json.TryParse(App.Content.LoadText(TestDevicesPath), out List<string>? configured))
        {
            TestDevicesList.AddRange(configured);
        }

        App.Log.Warning("Device id: " + App.Device.Id);
        var isBoundElsewhere = Application.Current.Options.DevScene is not (null or DebugStartScene.Name);
        if ((IsDebugActivated || App.IsDev) && !isBoundElsewhere)
        {
            Splash.SetActive(false);
        }
        else
        {
            App.Scenes.Load(PreloaderScene.Index);
        }
    }
}
