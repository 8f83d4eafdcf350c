namespace Farhold.Engine;

public enum LogLevel
{
    Log,
    Warning,
    Error,
}

/// <summary>One line of the log, with its UTC time and the exception that it reports, if any.</summary>
public readonly record struct LogEntry(DateTime Time, LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The run's log. Any thread may write, and listeners are called on the writer's thread.</summary>
public sealed class Log(Clock clock)
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(LogLevel.Log, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Error(Exception exception) =>
        Written?.Invoke(new LogEntry(clock.UtcNow, LogLevel.Error, exception.ToString(), exception));

    public void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(clock.UtcNow, level, message));

    /// <summary>Calls game code, and logs what it throws so that the frame goes on.</summary>
    public void Guard(Action action) => Guard(action, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
