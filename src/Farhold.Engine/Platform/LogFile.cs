using System.Globalization;
using System.Text;

namespace Farhold.Engine.Platform;

/// <summary>
/// Writes the log to <c>player.log</c> and keeps the previous run's beside it. A file that outgrows its limit loses its middle:
/// the start of a run and its latest lines are the ones that explain a fault.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "player.log";
    public const string PreviousFileName = "player-prev.log";

    private readonly Lock gate = new();
    private readonly FileStream file;
    private readonly int maxBytes;

    public LogFile(DataFolder files, int maxBytes = 2 << 20)
    {
        this.maxBytes = maxBytes;
        if (files.Exists(FileName))
        {
            File.Move(files.PathOf(FileName), files.PathOf(PreviousFileName), overwrite: true);
        }

        // Unbuffered, so that the last lines before a crash are there.
        file = new FileStream(files.PathOf(FileName), FileMode.Create, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Every line of the message gets the time and the level, so that a search finds it. Any thread may call.</summary>
    public void Write(LogEntry entry)
    {
        var (time, level, message, _) = entry;
        var prefix = string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} [{level}] ");
        var bytes = Encoding.UTF8.GetBytes(prefix + message.TrimEnd().ReplaceLineEndings("\n" + prefix) + "\n");
        lock (gate)
        {
            try
            {
                file.Write(bytes);
                if (file.Length > maxBytes)
                {
                    CutMiddle(time);
                }
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file.Dispose();
        }
    }

    private void CutMiddle(DateTime time)
    {
        var content = new byte[file.Length];
        file.Position = 0;
        file.ReadExactly(content);

        var headLength = content.AsSpan(0, maxBytes / 8).LastIndexOf((byte)'\n') + 1;
        var tail = content.AsSpan(content.Length - (maxBytes / 2));
        file.SetLength(headLength);
        file.Position = headLength;
        file.Write(Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} [Log] Older lines were cut here.\n")));
        file.Write(tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
