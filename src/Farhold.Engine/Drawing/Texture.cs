using SkiaSharp;

namespace Farhold.Engine.Drawing;

/// <summary>
/// A bitmap that code can read and write. Row 0 is the bottom one. Written pixels show only after
/// <see cref="Apply"/>.
/// </summary>
public sealed class Texture : IDisposable
{
    private SKBitmap? bitmap;

    /// <summary>A texture of clear pixels, or of black ones if the format has no alpha.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Argb32)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Format = format;
        var blank = new SKBitmap(InfoFor(width, height));
        blank.Erase(SKColors.Empty);
        Replace(blank);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; }

    public bool IsDisposed => bitmap == null;

    /// <summary>An estimate of the memory that the pixels take, in bytes.</summary>
    public int MemorySize => bitmap?.ByteCount ?? 0;

    /// <summary>What sprites of this texture show.</summary>
    internal SKImage? Applied { get; private set; }

    private SKBitmap Bitmap => bitmap ?? throw new ObjectDisposedException(nameof(Texture));

    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        var packed = new SKColor(color.ToArgb());
        (pixel[0], pixel[1], pixel[2]) = (packed.Red, packed.Green, packed.Blue);
        pixel[3] = Format == TextureFormat.Rgb24 ? byte.MaxValue : packed.Alpha;
    }

    /// <summary>All pixels, row by row, each row from left to right.</summary>
    public Color[] GetPixels()
    {
        var pixels = new Color[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = GetPixel(i % Width, i / Width);
        }

        return pixels;
    }

    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            SetPixel(i % Width, i / Width, pixels[i]);
        }
    }

    /// <summary>Overwrites the pixels with those of a render texture, from the bottom left corner of both.</summary>
    public void ReadPixels(RenderTexture source)
    {
        source.Surface.ReadPixels(Bitmap.Info, Bitmap.GetPixels(), Bitmap.RowBytes, 0, source.Height - Height);
        DropUnkeptAlpha();
    }

    public void Apply()
    {
        Applied?.Dispose();
        Applied = SKImage.FromPixelCopy(Bitmap.Info, Bitmap.GetPixels());
    }

    public Texture Copy()
    {
        var copy = new Texture(1, 1, Format);
        copy.Replace(Bitmap.Copy());
        return copy;
    }

    /// <summary>
    /// Takes the size and the pixels of a PNG or JPEG file; false, with nothing changed, if the bytes are
    /// neither.
    /// </summary>
    public bool TryLoad(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
        {
            return false;
        }

        var decoded = new SKBitmap();
        if (!decoded.TryAllocPixels(InfoFor(codec.Info.Width, codec.Info.Height))
            || codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
        {
            decoded.Dispose();
            return false;
        }

        Replace(decoded);
        return true;
    }

    /// <summary>Rescales the picture in place, and applies it.</summary>
    public void Resize(int width, int height, TextureFilter filter)
    {
        var sampling = new SKSamplingOptions(filter == TextureFilter.Point ? SKFilterMode.Nearest : SKFilterMode.Linear);
        var resized = Bitmap.Resize(InfoFor(width, height), sampling);
        Replace(resized ?? throw new ArgumentException($"{width} x {height} is no size."));
    }

    /// <param name="quality">From 1 to 100.</param>
    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public void Dispose()
    {
        bitmap?.Dispose();
        Applied?.Dispose();
        (bitmap, Applied) = (null, null);
    }

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private Span<byte> PixelAt(int x, int y) => (uint)x < Width && (uint)y < Height
        ? Bitmap.GetPixelSpan().Slice(((Height - 1 - y) * Width + x) * 4, 4)
        : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) lies outside a texture of {Width} x {Height}.");

    private void Replace(SKBitmap replacement)
    {
        bitmap?.Dispose();
        (bitmap, Width, Height) = (replacement, replacement.Width, replacement.Height);
        DropUnkeptAlpha();
        Apply();
    }

    private void DropUnkeptAlpha()
    {
        var bytes = Format == TextureFormat.Rgb24 ? Bitmap.GetPixelSpan() : [];
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
        {
            bytes[alpha] = byte.MaxValue;
        }
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
