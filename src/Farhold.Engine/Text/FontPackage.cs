namespace Farhold.Engine.Text;

/// <summary>
/// Takes font files out of the embedded package that carries Inter, without loading its code. The package is an assembly;
/// the few headers that lead to its resources are walked by hand, since the metadata reader would stay loaded for the whole
/// run for this alone (about a megabyte).
/// </summary>
internal static class FontPackage
{
    private const int ClrHeaderDirectory = 14;
    private const int SectionHeaderSize = 40;

    public static byte[] Read(string fileName)
    {
        using var package = typeof(FontPackage).Assembly.GetManifestResourceStream("Inter.package")!;
        using var reader = new BinaryReader(package);

        // The assembly's only resource: its length, the length of an index, the index, then the files.
        package.Position = ResourcesOffset(reader) + 4;
        var indexLength = reader.ReadInt32();
        var files = package.Position + indexLength;
        reader.ReadInt32();
        for (var entries = reader.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) == fileName)
            {
                package.Position = files + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"The font package has no {fileName}.");
    }

    /// <summary>Where in the file the assembly's managed resources begin.</summary>
    private static long ResourcesOffset(BinaryReader reader)
    {
        var file = reader.BaseStream;
        file.Position = 0x3C;
        var peHeader = reader.ReadInt32();
        file.Position = peHeader;
        if (reader.ReadUInt32() != 0x4550)
        {
            throw new InvalidDataException("The font package is not an assembly.");
        }

        file.Position = peHeader + 6;
        var sections = reader.ReadUInt16();
        file.Position = peHeader + 20;
        var optionalHeader = peHeader + 24;
        var sectionTable = optionalHeader + reader.ReadUInt16();
        file.Position = optionalHeader;
        var directories = optionalHeader + (reader.ReadUInt16() == 0x20B ? 112 : 96);

        file.Position = directories + ClrHeaderDirectory * 8;
        file.Position = ToOffset(reader, reader.ReadInt32(), sectionTable, sections) + 24;
        return ToOffset(reader, reader.ReadInt32(), sectionTable, sections);
    }

    private static long ToOffset(BinaryReader reader, int address, long sectionTable, int sections)
    {
        for (var section = 0; section < sections; section++)
        {
            reader.BaseStream.Position = sectionTable + section * SectionHeaderSize + 8;
            var (size, start, _, raw) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            if (address >= start && address < start + size)
            {
                return raw + address - start;
            }
        }

        throw new InvalidDataException("The font package's resources lie outside its sections.");
    }
}
