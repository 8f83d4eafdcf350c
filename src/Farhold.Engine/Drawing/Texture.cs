using SkiaSharp;

namespace Farhold.Engine.Drawing;

/// <summary>
/// A bitmap that code can read and write. Row 0 is the bottom one. Written pixels show only after
/// <see cref="Apply"/>.
/// </summary>
public sealed class Texture : IDisposable
{
    private const int BytesPerPixel = 4;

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

    public bool IsDisposed => Applied == null;

    /// <summary>Whether the pixels can still be read and written.</summary>
    public bool IsReadable => bitmap != null;

    /// <summary>An estimate of the memory that the pixels take, in bytes.</summary>
    public int MemorySize => IsDisposed ? 0 : Width * Height * BytesPerPixel;

    /// <summary>What sprites of this texture show.</summary>
    internal SKImage? Applied { get; private set; }

    private SKBitmap Bitmap => bitmap ?? throw (IsDisposed
        ? new ObjectDisposedException(nameof(Texture))
        : new InvalidOperationException("The texture is no longer readable."));

    /// <summary>A new texture of the picture at a resource path, pixel for pixel; null if it is missing.</summary>
    public static Texture? Load(string? path)
    {
        if (Sprite.Load(path) is not { } sprite)
        {
            return null;
        }

        var texture = new Texture((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
        using var target = new RenderTexture(texture.Width, texture.Height);
        target.Draw(painter => painter.DrawSprite(sprite, new Rect(Vector2.Zero, sprite.Size), Color.White));
        texture.ReadPixels(target);
        texture.Apply();
        return texture;
    }

    public Color GetPixel(int x, int y) => Read(Bitmap.GetPixelSpan()[OffsetOf(x, y)..]);

    public void SetPixel(int x, int y, Color color) => Write(Bitmap.GetPixelSpan()[OffsetOf(x, y)..], color);

    /// <summary>All pixels, row by row, each row from left to right.</summary>
    public Color[] GetPixels()
    {
        var bytes = Bitmap.GetPixelSpan();
        var pixels = new Color[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Read(bytes[OffsetOf(i % Width, i / Width)..]);
        }

        return pixels;
    }

    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, Width * Height);
        var bytes = Bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i++)
        {
            Write(bytes[OffsetOf(i % Width, i / Width)..], pixels[i]);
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
        var image = SKImage.FromPixelCopy(Bitmap.Info, Bitmap.GetPixels());
        Applied?.Dispose();
        Applied = image;
    }

    /// <summary>Frees the copy of the pixels that code reads and writes. What was last applied still shows.</summary>
    public void MakeUnreadable()
    {
        bitmap?.Dispose();
        bitmap = null;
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

    private static Color Read(ReadOnlySpan<byte> pixel) => Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);

    private void Write(Span<byte> pixel, Color color)
    {
        var packed = new SKColor(color.ToArgb());
        (pixel[0], pixel[1], pixel[2]) = (packed.Red, packed.Green, packed.Blue);
        pixel[3] = Format == TextureFormat.Rgb24 ? byte.MaxValue : packed.Alpha;
    }

    private int OffsetOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? ((Height - 1 - y) * Width + x) * BytesPerPixel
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
        for (var alpha = 3; alpha < bytes.Length; alpha += BytesPerPixel)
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
