/*
 * Wraps one encoded image as a single sprite, cropped in the constructor from a recording that
 * Record makes on first use.
 */
using SkiaSharp;

namespace Farhold.Engine.Drawing.Pictures;

/// <summary>A PNG or JPEG file.</summary>
internal sealed class BitmapFile : PictureFile
{
    private readonly SKImage encoded;

    public BitmapFile(string file)
    {
        encoded = SKImage.FromEncodedData(File.ReadAllBytes(file)) ?? throw new FormatException("It is no PNG or JPEG.");
        var area = new Rect(0, 0, encoded.Width, encoded.Height);
        Whole = new Sprite(Path.GetFileNameWithoutExtension(file), Crop(area), area.Center, Sprite.DefaultPixelsPerUnit);
    }

    public override Sprite Whole { get; }

    /// <summary>
    /// Crop reads this while the constructor still runs, so it cannot rely on anything set after
    /// that call.
    /// </summary>
    protected override float MaxScale => 1;

    protected override SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        // Mipmaps keep the image smooth when played back far below full size.
        recorder.BeginRecording(encoded.Info.Rect)
            .DrawImage(encoded, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return recorder.EndRecording();
    }
}
