using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>
/// An SVG file as the build recorded it, lying beside it: the same sprites and parts, played back from Skia's own record
/// instead of parsed. A game that finds every drawing recorded never loads the SVG and XML readers, which hold about
/// twenty megabytes for as long as the process runs.
/// </summary>
/// <remarks>
/// The file: a signature, the version of the layout, the length of the SVG file it was made of, the view box, the whole
/// sprite's origin, pixels per unit, border and largest scale, then each part's name, origin and painted region; last the
/// recordings, the whole one first, each with its length.
/// </remarks>
internal sealed class RecordedFile : PictureFile
{
    public const string Extension = ".drawing";

    private const int Signature = 0x57524446;
    private const int Version = 1;

    private readonly string file;
    private readonly float maxScale;

    /// <summary>Where each recording begins: the whole drawing's, then the parts'.</summary>
    private readonly long[] recordings;

    private RecordedFile(string svgFile, string file, BinaryReader reader)
    {
        this.file = file;
        var area = ReadRect(reader);
        var origin = ReadVector(reader);
        var pixelsPerUnit = reader.ReadSingle();
        var border = new SpriteBorder(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        maxScale = reader.ReadSingle();
        Whole = new Sprite(Path.GetFileNameWithoutExtension(svgFile), Crop(area), origin, pixelsPerUnit, border);

        // A damaged count must not ask for more parts than the file has bytes.
        var count = reader.ReadInt32();
        if (count < 0 || count > reader.BaseStream.Length - reader.BaseStream.Position)
        {
            throw new FormatException($"It counts {count} parts.");
        }

        var parts = new (string Name, Vector2 Origin, Rect Region)[count];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i] = (reader.ReadString(), ReadVector(reader), ReadRect(reader));
        }

        recordings = new long[parts.Length + 1];
        for (var i = 0; i < recordings.Length; i++)
        {
            recordings[i] = reader.BaseStream.Position;
            reader.BaseStream.Seek(reader.ReadInt32(), SeekOrigin.Current);
        }

        if (reader.BaseStream.Position != reader.BaseStream.Length)
        {
            throw new EndOfStreamException();
        }

        Parts = [.. parts.Select((part, i) => new Sprite(
            part.Name,
            new RecordedPicture(
                new Lazy<SKPicture>(() => Play(i + 1)), new Lazy<Rect>(part.Region), maxScale, RasterCache.Shared),
            part.Origin,
            pixelsPerUnit))];
    }

    public override Sprite Whole { get; }

    public override IReadOnlyList<Sprite> Parts { get; }

    protected override float MaxScale => maxScale;

    /// <summary>
    /// The recording of an SVG file; null when it has none, or one made of another version of it or damaged, which is logged.
    /// </summary>
    public static RecordedFile? Beside(string svgFile)
    {
        var file = Path.ChangeExtension(svgFile, Extension);
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            if (reader.ReadInt32() == Signature && reader.ReadInt32() == Version
                && reader.ReadInt64() == new FileInfo(svgFile).Length)
            {
                return new RecordedFile(svgFile, file, reader);
            }

            App.Log.Warning(
                $"{file} was made of another version of its drawing, or by another version of the game; the drawing is read.");
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            App.Log.Warning($"{file} cannot be read, so its drawing is read instead. {error.Message}");
        }

        return null;
    }

    /// <summary>Records an SVG file, as the build does for each of them.</summary>
    public static void Write(SvgFile drawing, long svgLength, Stream to)
    {
        using var writer = new BinaryWriter(to);
        writer.Write(Signature);
        writer.Write(Version);
        writer.Write(svgLength);
        Write(writer, drawing.Area);
        Write(writer, drawing.Whole.Origin);
        writer.Write(drawing.Whole.PixelsPerUnit);
        var border = drawing.Whole.Border;
        writer.Write(border.Left);
        writer.Write(border.Top);
        writer.Write(border.Right);
        writer.Write(border.Bottom);
        writer.Write(drawing.Limit);

        writer.Write(drawing.Parts.Count);
        foreach (var part in drawing.Parts)
        {
            writer.Write(part.Name);
            Write(writer, part.Origin);
            Write(writer, part.Picture.Region);
        }

        foreach (var recording in drawing.Parts.Select(part => drawing.RecordPart(part.Name)).Prepend(drawing.Recording))
        {
            using var data = recording.Serialize();
            writer.Write(checked((int)data.Size));
            writer.Write(data.AsSpan());
        }
    }

    protected override SKPicture Record() => Play(0);

    private static Rect ReadRect(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    private static void Write(BinaryWriter writer, Rect rect)
    {
        writer.Write(rect.X);
        writer.Write(rect.Y);
        writer.Write(rect.Width);
        writer.Write(rect.Height);
    }

    private static void Write(BinaryWriter writer, Vector2 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
    }

    private SKPicture Play(int index)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        reader.BaseStream.Position = recordings[index];
        var data = reader.ReadBytes(reader.ReadInt32());
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException($"{file} holds a damaged recording.");
    }
}
