using System.Buffers.Binary;

namespace Farhold.Engine.Audio;

/// <summary>An Ogg Vorbis file among the resources. Only the host's output ever decodes it.</summary>
public sealed class AudioClip
{
    /// <summary>Clips longer than this many seconds are decoded as they play and never held whole.</summary>
    private const float StreamedFrom = 8;

    // The layout of an Ogg page, and of the Vorbis header that fills the first one.
    private const int MaxPageSize = 65_307;
    private const int PagePositionOffset = 6;
    private const int PageHeaderSize = 27;
    private const int CodecNameOffset = 29;
    private const int SampleRateOffset = 40;

    private static readonly PerRun<Dictionary<string, AudioClip?>> loaded = new(() => []);

    private AudioClip(string filePath, float length)
    {
        FilePath = filePath;
        Name = Path.GetFileNameWithoutExtension(filePath);
        Length = length;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal string FilePath { get; }

    internal bool IsStreamed => Length > StreamedFrom;

    /// <summary>The same instance each time; null when the resource is missing or is not a sound.</summary>
    public static AudioClip? Load(string? path)
    {
        if (App.Content.FindFile(path, ".ogg") is not { } file)
        {
            return null;
        }

        if (!loaded.Value.TryGetValue(file, out var clip))
        {
            loaded.Value[file] = clip = ReadLength(file) is { } length ? new AudioClip(file, length) : null;
            if (clip is null)
            {
                App.Log.Warning($"{path} is not an Ogg Vorbis file.");
            }
            else
            {
                Application.Current.Host.Audio.Prepare(clip);
            }
        }

        return clip;
    }

    /// <summary>The first page gives the sample rate, and the position of the last page is the number of samples.</summary>
    private static float? ReadLength(string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        if (RandomAccess.Read(file, head, 0) < head.Length || !head[CodecNameOffset..].StartsWith("vorbis"u8))
        {
            return null;
        }

        var size = RandomAccess.GetLength(file);
        var tail = new byte[Math.Min(size, MaxPageSize)];
        RandomAccess.Read(file, tail, size - tail.Length);
        var lastPage = tail.AsSpan(..^(PageHeaderSize / 2)).LastIndexOf("OggS\0"u8);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);
        var samples = lastPage < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + PagePositionOffset));
        return rate > 0 && samples > 0 ? (float)samples / rate : null;
    }
}
