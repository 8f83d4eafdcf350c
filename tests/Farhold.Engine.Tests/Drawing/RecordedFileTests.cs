/*
 * Checks that a drawing recorded to a binary file beside its SVG plays back like the SVG itself,
 * and that an unusable recording is passed over with one warning. Record writes both files into a
 * temporary folder, and PictureFile.Open then chooses between them. The returned type tells which
 * one was taken. Warnings are gathered from the application's log, so the host must be started
 * before the constructor subscribes, which the field initialisers ensure.
 */
using Farhold.Engine.Drawing.Pictures;
using SkiaSharp;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Drawing;

public sealed class RecordedFileTests : IDisposable
{
    // Everything a recording has to keep: the root's figures, a part with a pivot of its own and one without, a part that
    // reuses a shape of another, a hidden part, a gradient and a greatest scale.
    private static readonly string Figure = Svg(
        """viewBox="-50 -100 100 100" data-pivot="0 0" data-border="1 2 3 4" data-pixels-per-unit="50" data-max-scale="2" """,
        """
        <defs><linearGradient id="fade" x2="0" y2="1">
          <stop stop-color="#f00"/><stop offset="1" stop-color="#00f"/>
        </linearGradient></defs>
        <g id="body" data-pivot="0 -50"><rect id="slab" x="-10" y="-50" width="20" height="50" fill="url(#fade)"/></g>
        <g id="head"><circle cy="-70" r="10" fill="#0f0" stroke="#0f0" stroke-width="10"/></g>
        <g id="spare" display="none"><use href="#slab" x="30"/></g>
        """);

    private readonly string folder = Directory.CreateTempSubdirectory("drawings").FullName;
    private readonly HeadlessHost host = Launch();
    private readonly List<string> warnings = [];

    public RecordedFileTests() =>
        App.Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);

    public void Dispose()
    {
        // Stops the host before its folder goes, so that nothing it runs is left working on
        // deleted files.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_recorded_drawing_plays_back_as_its_svg_file_draws()
    {
        var file = Record(Figure);

        var recorded = PictureFile.Open(file);
        // Parsing the same SVG directly gives the reference to compare with, without going through
        // the recording.
        var parsed = new SvgFile(file);

        Assert.IsType<RecordedFile>(recorded);
        Assert.Equal(["body", "head", "spare"], recorded.Parts.Select(part => part.Name));
        // Puts the whole drawing ahead of the parts, so that it passes through the same comparison
        // as they do.
        foreach (var (played, drawn) in recorded.Parts.Prepend(recorded.Whole).Zip(parsed.Parts.Prepend(parsed.Whole)))
        {
            Assert.Equal(
                (drawn.Name, drawn.Origin, drawn.PixelsPerUnit, drawn.Border, drawn.Picture.Region),
                (played.Name, played.Origin, played.PixelsPerUnit, played.Border, played.Picture.Region));
            Assert.Equal(Pixels(drawn.Picture.ImageAt(1.5f, exact: true)), Pixels(played.Picture.ImageAt(1.5f, exact: true)));
            // Scale 6 lies beyond the drawing's greatest scale of 2. Equal widths show that the
            // recording kept that limit.
            Assert.Equal(drawn.Picture.ImageAt(6, exact: true)!.Width, played.Picture.ImageAt(6, exact: true)!.Width);
        }

        Assert.Empty(warnings);
    }

    // The recording's count of parts lies after its header, the view box, the origin, pixels per unit, border and greatest scale.
    [Theory]
    [InlineData("drawing changed", "another version")]
    [InlineData("truncated", "cannot be read")]
    [InlineData("part count garbled", "cannot be read")]
    public void A_recording_that_does_not_match_its_drawing_gives_way_to_it(string damage, string warning)
    {
        // The recording starts out valid, so the one change made below is what causes it to be
        // refused.
        var file = Record(Figure);
        var recording = Path.ChangeExtension(file, RecordedFile.Extension);
        var bytes = File.ReadAllBytes(recording);
        switch (damage)
        {
            case "drawing changed":
                // A comment leaves the drawing looking the same but makes the file longer, and the
                // recording was written with the file's earlier length.
                File.AppendAllText(file, "<!-- changed -->");
                break;
            case "truncated":
                File.WriteAllBytes(recording, bytes[..200]);
                break;
            default:
                // Overwrites the four bytes of the count with -1, which no list of parts can have,
                // while the file keeps its length.
                BitConverter.TryWriteBytes(bytes.AsSpan(64), -1);
                File.WriteAllBytes(recording, bytes);
                break;
        }

        var picture = PictureFile.Open(file);

        Assert.IsType<SvgFile>(picture);
        // The parts must still be there, now read from the SVG, and the fallback must be reported
        // exactly once.
        Assert.Equal(3, picture.Parts.Count);
        Assert.Contains(warning, Assert.Single(warnings));
    }

    private static byte[] Pixels(SKImage? image)
    {
        // Copies the pixels into managed memory, so the returned array stays valid after the
        // bitmap is disposed and can be compared by content.
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    // Each test its own file: the process opens a picture file once.
    private string Record(string text)
    {
        var file = Path.Join(folder, $"{Guid.NewGuid():N}.svg");
        File.WriteAllText(file, text);
        // Closed when the method returns, so the recording is complete on disk before a test opens
        // it.
        using var to = File.Create(Path.ChangeExtension(file, RecordedFile.Extension));
        RecordedFile.Write(new SvgFile(file), new FileInfo(file).Length, to);
        return file;
    }
}
