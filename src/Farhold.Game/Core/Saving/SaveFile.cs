using System.Buffers;
using System.Security.Cryptography;

namespace Farhold.Game.Core.Saving;

/// <summary>
/// The save on disk: a signature, the encoded map, and the SHA-256 of both. Each write keeps the file that it replaces,
/// so damage costs one write at most.
/// </summary>
internal sealed class SaveFile
{
    public const string Name = "saves.bin";
    public const string PreviousName = "saves.bin.previous";

    private readonly ArrayBufferWriter<byte> buffer = new();

    // The file could be neither read nor moved, as when another program holds it. It must not be written over.
    private bool isInTheWay;

    /// <summary>Where the damaged file now lies, if <see cref="Read"/> met one.</summary>
    public string? DamagedPath { get; private set; }

    /// <summary>Whether <see cref="Read"/> fell back on the previous file.</summary>
    public bool IsRecovered { get; private set; }

    // Its last byte is the version of the format.
    private static ReadOnlySpan<byte> Signature => "FHSAVE\0\u0001"u8;

    /// <summary>The newest map that can be read; null when there is none.</summary>
    public Dictionary<string, ISaveItem>? Read()
    {
        var isMissing = !App.Files.Exists(Name);
        if (TryRead(Name) is { } items)
        {
            return items;
        }

        var previous = TryRead(PreviousName);
        IsRecovered = previous is not null;
        if (IsRecovered && isMissing)
        {
            App.Log.Error($"{Name} is missing; the save before it was loaded.");
        }

        return previous;
    }

    /// <exception cref="IOException">Nothing was changed on disk.</exception>
    public void Write(IReadOnlyDictionary<string, ISaveItem> items)
    {
        if (isInTheWay && App.Files.Exists(Name))
        {
            App.Files.SetAside(Name);
        }

        isInTheWay = false;
        buffer.ResetWrittenCount();
        buffer.Write(Signature);
        SaveEncoding.Encode(items, buffer);
        buffer.Write(SHA256.HashData(buffer.WrittenSpan));
        App.Files.WriteBytes(Name, buffer.WrittenSpan, keepPreviousAs: PreviousName);
    }

    private static Dictionary<string, ISaveItem> Unpack(byte[] bytes)
    {
        var end = bytes.Length - SHA256.HashSizeInBytes;
        if (end < Signature.Length || !bytes.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException("It is not a save of this version.");
        }

        return bytes.AsSpan(end).SequenceEqual(SHA256.HashData(bytes.AsSpan(..end)))
            ? SaveEncoding.Decode(bytes.AsMemory(Signature.Length..end))
            : throw new InvalidDataException("Its checksum does not match.");
    }

    private Dictionary<string, ISaveItem>? TryRead(string name)
    {
        try
        {
            if (!App.Files.Exists(name))
            {
                return null;
            }

            var bytes = App.Files.ReadBytes(name);
            var items = Unpack(bytes);

            // The start of the checksum tells which write was loaded, when a report or a crash test needs to know.
            App.Log.Info($"Loaded {name}, checksum {Convert.ToHexStringLower(bytes.AsSpan(^SHA256.HashSizeInBytes..)[..8])}.");
            return items;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            var path = SetAside(name);
            DamagedPath ??= path;
            App.Log.Error($"{name} cannot be read and is kept as {path}. {failure.Message}");
            return null;
        }
    }

    private string SetAside(string name)
    {
        try
        {
            return App.Files.SetAside(name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            isInTheWay |= name == Name;
            return App.Files.PathOf(name);
        }
    }
}
