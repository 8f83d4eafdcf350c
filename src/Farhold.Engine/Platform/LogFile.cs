using System.Buffers;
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

    // Every control character but the line feed, which the writer puts there itself, and the tab.
    private static readonly SearchValues<char> controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(c => char.IsControl(c) && c is not ('\n' or '\t'))]);

    // The first lines that a full disk kept out, up to this much.
    private const int MaxHeldBytes = 64 << 10;

    private readonly Lock gate = new();
    private readonly List<byte[]> held = [];
    private readonly FileStream file;
    private readonly int maxBytes;
    private int heldBytes;
    private int droppedLines;
    private DateTime lastDropped;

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

    /// <summary>
    /// Every line of the message gets the time and the level, so that a search finds it, and control characters are written
    /// as escapes: a message may quote a file. Any thread may call.
    /// </summary>
    public void Write(LogEntry entry)
    {
        var (time, level, message, _) = entry;
        var prefix = string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} [{level}] ");
        var bytes = Encoding.UTF8.GetBytes(prefix + Escape(message.TrimEnd().ReplaceLineEndings("\n" + prefix)) + "\n");
        lock (gate)
        {
            try
            {
                WriteHeld();
                file.Write(bytes);
            }
            catch (IOException)
            {
                // A full disk must not end the game. The line waits, so that the one that says why is there once room is.
                Hold(bytes, time);
                return;
            }
            catch (ObjectDisposedException)
            {
                // After the end of the run there is nowhere left to write.
                return;
            }

            try
            {
                if (file.Length > maxBytes)
                {
                    CutMiddle(time);
                }
            }
            catch (IOException)
            {
                // The file keeps its middle until the next line.
            }
        }
    }

    /// <summary>
    /// The text with each control character but the line feed and the tab written as \u and four hex digits, so that a
    /// log stays text, and a terminal that shows it takes no orders from it.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAny(controls))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            if (controls.Contains(character))
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
            }
            else
            {
                escaped.Append(character);
            }
        }

        return escaped.ToString();
    }

    public void Dispose()
    {
        lock (gate)
        {
            try
            {
                WriteHeld();
            }
            catch (IOException)
            {
                // The disk is still full: those lines are lost with the run.
            }

            file.Dispose();
        }
    }

    private void Hold(byte[] line, DateTime time)
    {
        if (heldBytes + line.Length <= MaxHeldBytes)
        {
            held.Add(line);
            heldBytes += line.Length;
        }
        else
        {
            droppedLines++;
            lastDropped = time;
        }
    }

    private void WriteHeld()
    {
        while (held.Count > 0)
        {
            file.Write(held[0]);
            heldBytes -= held[0].Length;
            held.RemoveAt(0);
        }

        if (droppedLines > 0)
        {
            file.Write(Encoding.UTF8.GetBytes(string.Create(
                CultureInfo.InvariantCulture,
                $"{lastDropped:yyyy-MM-dd HH:mm:ss.fff} [Warning] {droppedLines} lines were lost while the disk had no room.\n")));
            droppedLines = 0;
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
