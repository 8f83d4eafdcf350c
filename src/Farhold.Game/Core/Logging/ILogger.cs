namespace Farhold.Game.Core.Logging;

/// <summary>The log, for services that take it as a dependency.</summary>
public interface ILogger
{
    void Log(string message, DebugMessageType type = DebugMessageType.Log);
}
