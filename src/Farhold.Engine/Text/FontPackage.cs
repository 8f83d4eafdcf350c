using System.Reflection.PortableExecutable;

namespace Farhold.Engine.Text;

/// <summary>Takes font files out of the embedded package that carries Inter, without loading its code.</summary>
internal static class FontPackage
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream("Inter.package")!);
        var resources = package.PEHeaders.CorHeader!.ResourcesDirectory;
        var block = package.GetSectionData(resources.RelativeVirtualAddress).GetReader(0, resources.Size);

        // The assembly's only resource: its length, the length of an index, the index, then the files.
        block.ReadInt32();
        using var index = new BinaryReader(new MemoryStream(block.ReadBytes(block.ReadInt32())));
        index.ReadInt32();
        for (var entries = index.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (Path.GetFileName(path) == fileName)
            {
                block.Offset += offset;
                return block.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"The font package has no {fileName}.");
    }
}
