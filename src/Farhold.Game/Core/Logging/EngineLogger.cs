/*
 * Routes a message to the engine log's info, warning or error call by its type, with info as the
 * default; a value outside the enum writes nothing.
 */
namespace Farhold.Game.Core.Logging;

/// <summary>Writes to the engine's log.</summary>
public sealed class EngineLogger : ILogger
{
    public void Log(string message, DebugMessageType type = DebugMessageType.Log)
    {
        switch (type)
        {
            case DebugMessageType.Log:
                App.Log.Info(message);
                break;
            case DebugMessageType.Warning:
                App.Log.Warning(message);
                break;
            case DebugMessageType.Error:
                App.Log.Error(message);
                break;
        }
    }
}
