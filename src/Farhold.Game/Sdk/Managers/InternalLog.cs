namespace Farhold.Game.Sdk.Managers;

/// <summary>A log that names its owner in every line. Switched off, it is silent about errors too.</summary>
public sealed class InternalLog<T>(bool isLog)
{
    public void SetLog(bool value) => isLog = value;

    public void Log(string text)
    {
        if (isLog)
        {
            App.Log.Info(Prefixed(text));
        }
    }

    public void LogError(string text)
    {
        if (isLog)
        {
            App.Log.Error(Prefixed(text));
        }
    }

    private static string Prefixed(string text) => $"[{typeof(T).Name}] {text}";
}
