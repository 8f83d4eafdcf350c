namespace Farhold.Game.Core.Logging;

/// <summary>How serious a log line is.</summary>
public enum DebugMessageType
{
    Log = 0,
    Warning = 1,
    Error = 2,
}
