namespace Farhold.Game.Core.Logging;

/// <summary>Developer prints. They are written only when the game runs with the developer switch.</summary>
public static class Logger
{
    private static readonly PerRun<bool> isEnabled = new(() => true);

    public static bool logsEnabled
    {
        get => isEnabled.Value;
        set => isEnabled.Value = value;
    }

    public static void Log(object? message)
    {
        if (App.IsDev && logsEnabled)
        {
            App.Log.Info($"{message}");
        }
    }

    /// <summary>As <see cref="Log"/>, but as a warning, which stands out.</summary>
    public static void DebugLog(object? message)
    {
        if (App.IsDev && logsEnabled)
        {
            App.Log.Warning($"{message}");
        }
    }
}
