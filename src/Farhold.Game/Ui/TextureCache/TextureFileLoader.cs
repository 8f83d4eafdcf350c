using static Farhold.Game.Ui.TextureCache.TexturesCacheManagerImpl;

namespace Farhold.Game.Ui.TextureCache;

/// <summary>
/// Reads the files of the cache on a thread of its own. A record is in one of the two queues or, between them, in the thread's
/// hands; only then does the thread touch it.
/// </summary>
/// <param name="loaderMemoryLimit">No file is read while this many bytes wait to be decoded.</param>
internal sealed class TextureFileLoader(int loaderMemoryLimit)
{
    // Guards every field but the thread, and is pulsed whenever the thread may have something to do.
    private readonly object streamingThreadLock = new();
    private readonly List<TextureDesc> pendingLoadFilesTask = [];
    private readonly List<TextureDesc> pendingCreateTextureTask = [];
    private long loaderMemoryUsage;
    private bool shoudExit;
    private Thread? streamingThread;

    /// <summary>How many records have been read and wait to be decoded.</summary>
    public int ReadCount
    {
        get
        {
            lock (streamingThreadLock)
            {
                return pendingCreateTextureTask.Count;
            }
        }
    }

    public static string FullPathOf(string path) => Path.GetFullPath(path, App.Files.Root);

    /// <summary>Reads a file on the calling thread. A failure is logged.</summary>
    public static (byte[]? Bytes, Exception? Failure) LoadFile(string path)
    {
        try
        {
            return (File.ReadAllBytes(FullPathOf(path)), null);
        }
        catch (Exception failure)
        {
            App.Log.Error($"unable to load file [{path}], msg : {failure.Message}");
            return (null, failure);
        }
    }

    public void Start()
    {
        shoudExit = false;
        streamingThread = new Thread(StreamingThreadProc) { Name = "Texture loader", IsBackground = true };
        streamingThread.Start();
    }

    /// <summary>Waits for the file that is being read. The queues keep their records for the next start.</summary>
    public void Stop()
    {
        Change(() => shoudExit = true);
        streamingThread?.Join();
        streamingThread = null;
    }

    public void Enqueue(TextureDesc record) => Change(() => pendingLoadFilesTask.Add(record));

    /// <summary>The next record to decode, or null. Its bytes count as waiting until <see cref="CountOff"/>.</summary>
    public TextureDesc? TakeRead()
    {
        lock (streamingThreadLock)
        {
            return pendingCreateTextureTask.Count > 0 ? TakeFirst(pendingCreateTextureTask) : null;
        }
    }

    /// <summary>Takes a record out of the queues, and answers whether it had been read and so needs counting off.</summary>
    public bool Withdraw(TextureDesc record)
    {
        lock (streamingThreadLock)
        {
            pendingLoadFilesTask.Remove(record);
            return pendingCreateTextureTask.Remove(record);
        }
    }

    public void CountOff(int bytes) => Change(() => loaderMemoryUsage -= bytes);

    private static TextureDesc TakeFirst(List<TextureDesc> queue)
    {
        var first = queue[0];
        queue.RemoveAt(0);
        return first;
    }

    private void Change(Action change)
    {
        lock (streamingThreadLock)
        {
            change();
            Monitor.Pulse(streamingThreadLock);
        }
    }

    private void StreamingThreadProc()
    {
        while (WaitForTask() is { } record)
        {
            var (bytes, failure) = LoadFile(record.Name);
            lock (streamingThreadLock)
            {
                (record.textureData, record.exception) = (bytes, failure);
                loaderMemoryUsage += bytes?.Length ?? 0;
                pendingCreateTextureTask.Add(record);
            }
        }
    }

    /// <summary>Null once the thread is to end.</summary>
    private TextureDesc? WaitForTask()
    {
        lock (streamingThreadLock)
        {
            while (!shoudExit && (pendingLoadFilesTask.Count == 0 || loaderMemoryUsage >= loaderMemoryLimit))
            {
                Monitor.Wait(streamingThreadLock);
            }

            return shoudExit ? null : TakeFirst(pendingLoadFilesTask);
        }
    }
}
