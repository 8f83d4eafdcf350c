using Farhold.Engine.Content;
using Farhold.Engine.Input;
using Farhold.Engine.Platform;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Layout;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine;

/// <summary>The engine's services, as seen from inside the running application.</summary>
public static class App
{
    public static Clock Clock => Application.Current.Clock;

    public static Log Log => Application.Current.Log;

    /// <summary>The draws that decide what the player gets: drops, boxes, rolls.</summary>
    public static RandomSource Random => Application.Current.Random;

    /// <summary>The draws for what is only seen; see <see cref="Application.LooksRandom"/>.</summary>
    public static RandomSource LooksRandom => Application.Current.LooksRandom;

    public static SceneSet Scenes => Application.Current.Scenes;

    public static ContentStore Content => Application.Current.Content;

    public static TemplateLibrary Templates => Application.Current.Templates;

    public static MainThreadQueue MainThread => Application.Current.MainThread;

    public static DataFolder Files => Application.Current.Host.Files;

    public static Preferences Preferences => Application.Current.Platform.Preferences;

    public static Device Device => Application.Current.Platform.Device;

    public static Web Web => Application.Current.Platform.Web;

    public static NotificationCenter Notifications => Application.Current.Platform.Notifications;

    public static LabelledAssets Assets => Application.Current.Platform.Assets;

    public static InputState Input => Application.Current.Input;

    public static PointerDispatcher Pointer => Application.Current.Pointer;

    public static LayoutQueue Layout => Application.Current.Layout;

    /// <summary>The window's drawable size in pixels.</summary>
    public static Vector2 ScreenSize => Application.Current.Host.ScreenSize;

    /// <summary>Whether the program was started with the developer switch.</summary>
    public static bool IsDev => Application.Current.Options.IsDev;
}
