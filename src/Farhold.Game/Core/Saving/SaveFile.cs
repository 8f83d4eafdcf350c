using System.Buffers;
using System.Security.Cryptography;
using Farhold.Engine.Platform;

namespace Farhold.Game.Core.Saving;

/// <summary>
/// The save on disk: a signature, the encoded map, and the SHA-256 of both. The first write of a run keeps the file that it
/// replaces as <see cref="PreviousName"/>, and later writes of the run leave that copy alone: it is the save as the run
/// found it, which guards against a bad state as well as against a damaged file. One instance serves one run.
/// </summary>
internal sealed class SaveFile
{
    public const string Name = "saves.bin";
    public const string PreviousName = "saves.bin.previous";
    public const string DraftName = Name + DataFolder.DraftSuffix;

    private readonly ArrayBufferWriter<byte> buffer = new();

    // The file could be neither read nor moved, as when another program holds it. It must not be written over.
    private bool isInTheWay;

    // This run has already kept its copy of the save that it found, or found none to keep.
    private bool hasKeptPrevious;

    // Obstacles at the two other names are reported once in a run, however often they come back.
    private bool hasReportedDraft;
    private bool hasReportedPrevious;

    /// <summary>Where the damaged file now lies, if <see cref="Read"/> met one.</summary>
    public string? DamagedPath { get; private set; }

    /// <summary>Whether <see cref="Read"/> fell back on the previous file.</summary>
    public bool IsRecovered { get; private set; }

    /// <summary>Whether <see cref="Read"/> found a previous file to fall back on, readable or not.</summary>
    public bool HadPrevious { get; private set; }

    // Its last byte is the version of the format.
    private static ReadOnlySpan<byte> Signature => "FHSAVE\0\u0001"u8;

    /// <summary>The newest map that can be read; null when there is none. Opens nothing but plain files.</summary>
    public Dictionary<string, ISaveItem>? Read()
    {
        var kind = App.Files.KindOf(Name);
        if (kind is EntryKind.File && TryRead(Name) is { } items)
        {
            return items;
        }

        if (kind is not (EntryKind.File or EntryKind.Missing))
        {
            // Reported as what it is; the line that the previous copy was loaded follows.
            var path = SetAside(Name);
            DamagedPath ??= path;
            App.Log.Error($"{Name} is {DataFolder.Describe(kind)}, not a save, and is kept as {path}.");
        }

        HadPrevious = App.Files.KindOf(PreviousName) is EntryKind.File;
        var previous = HadPrevious ? TryRead(PreviousName) : null;
        IsRecovered = previous is not null;
        if (IsRecovered && kind is EntryKind.Missing)
        {
            App.Log.Error($"{Name} is missing; the save before it was loaded.");
        }

        return previous;
    }

    /// <exception cref="IOException">Nothing that was on disk was changed.</exception>
    public void Write(IReadOnlyDictionary<string, ISaveItem> items)
    {
        buffer.ResetWrittenCount();
        buffer.Write(Signature);
        SaveEncoding.Encode(items, buffer);
        buffer.Write(SHA256.HashData(buffer.WrittenSpan));

        ClearDraft();
        var kind = App.Files.KindOf(Name);
        if (kind is not (EntryKind.File or EntryKind.Missing))
        {
            // Whatever came to stand there during the run: moved, so that the write can take its place.
            App.Log.Error($"{Name} is {DataFolder.Describe(kind)}, not a save, and is kept as {App.Files.SetAside(Name)}.");
            kind = EntryKind.Missing;
        }

        // A file that could not be read is kept under a name of its own, and only once the new save is whole.
        var keep = isInTheWay ? FreeAsideName() : hasKeptPrevious ? null : PreviousName;
        if (keep == PreviousName && kind is EntryKind.File && !ClearPrevious())
        {
            keep = null;
        }

        App.Files.WriteBytes(Name, buffer.WrittenSpan, keepPreviousAs: keep);
        isInTheWay = false;
        hasKeptPrevious = true;
    }

    private static Dictionary<string, ISaveItem> Unpack(byte[] bytes)
    {
        var end = bytes.Length - SHA256.HashSizeInBytes;
        // Bytes without the mark may be anything: the line says only what is seen.
        if (bytes.Length == 0)
        {
            throw new InvalidDataException("It is empty.");
        }

        if (end < Signature.Length || !bytes.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException("It does not begin as a save of this version does.");
        }

        return bytes.AsSpan(end).SequenceEqual(SHA256.HashData(bytes.AsSpan(..end)))
            ? SaveEncoding.Decode(bytes.AsMemory(Signature.Length..end))
            : throw new InvalidDataException("Its checksum does not match.");
    }

    private static string FreeAsideName()
    {
        var name = Name + ".damaged";
        for (var number = 2; App.Files.KindOf(name) is not EntryKind.Missing; number++)
        {
            name = $"{Name}.damaged-{number}";
        }

        return name;
    }

    private Dictionary<string, ISaveItem>? TryRead(string name)
    {
        try
        {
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

    // A draft left by a kill is overwritten; anything else there is moved out of the way, or the write could never begin.
    private void ClearDraft()
    {
        if (App.Files.KindOf(DraftName) is not (EntryKind.File or EntryKind.Missing) and var kind)
        {
            var path = App.Files.SetAside(DraftName);
            if (!hasReportedDraft)
            {
                hasReportedDraft = true;
                App.Log.Warning($"{DraftName} was {DataFolder.Describe(kind)}, not a draft, and is kept as {path}.");
            }
        }
    }

    // Whether the previous copy can be kept: anything but a file at its name is moved aside, or the write goes on without.
    private bool ClearPrevious()
    {
        if (App.Files.KindOf(PreviousName) is not (EntryKind.File or EntryKind.Missing) and var kind)
        {
            try
            {
                var path = App.Files.SetAside(PreviousName);
                Report($"{PreviousName} was {DataFolder.Describe(kind)}, not a save, and is kept as {path}.");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Report($"{PreviousName} is {DataFolder.Describe(kind)}, not a save, and cannot be moved, so no copy of the "
                    + $"save before this run is kept. {failure.Message}");
                return false;
            }
        }

        return true;

        void Report(string line)
        {
            if (!hasReportedPrevious)
            {
                hasReportedPrevious = true;
                App.Log.Warning(line);
            }
        }
    }
}
