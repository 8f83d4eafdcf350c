/*
 * Draws or reads single pixels through the `Swatches` helpers to check how a texture stores,
 * shows, resizes and decodes its pixels. `Paint` gives a finished picture of the moment, so a test
 * paints again after each change. `Shows` accepts a small colour distance, while the stored pixels
 * are compared exactly.
 */
using Farhold.Engine.Drawing;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Drawing;

public sealed class TextureTests
{
    [Fact]
    public void Written_pixels_show_once_applied_with_row_zero_at_the_bottom()
    {
        using var texture = new Texture(1, 2);
        var sprite = Sprite.Create(texture);
        texture.SetPixels([Red, Green]);
        Show().Shows(50, 5, Color.Clear);

        texture.Apply();
        Show().Shows(50, 5, Red);
        Show().Shows(50, 95, Green);

        // The sprite outlives its texture here: drawing it afterwards leaves the square clear.
        texture.Dispose();
        Show().Shows(50, 5, Color.Clear);

        Texture Show() => Paint(painter => painter.DrawSprite(sprite, new Rect(0, 0, 100, 100), Color.White));
    }

    [Theory]
    [InlineData(TextureFormat.Argb32, 0.2f)]
    [InlineData(TextureFormat.Rgb24, 1f)]
    public void Faint_pixels_keep_their_colour_and_the_alpha_that_the_format_has(TextureFormat format, float alpha)
    {
        using var texture = new Texture(1, 1, format);

        texture.SetPixel(0, 0, new Color(0.4f, 0.6f, 1, 0.2f));

        // The colours are whole steps of 255 (0.4 is 102, 0.6 is 153, 0.2 is 51), so eight bits a
        // channel return them exactly. Rgb24 has no alpha and reads as 1.
        Assert.Equal([new Color(0.4f, 0.6f, 1, alpha)], texture.Copy().GetPixels());
    }

    [Theory]
    [InlineData(TextureFilter.Point, 1f)]
    [InlineData(TextureFilter.Bilinear, 0.75f)]
    public void Rescaling_blends_only_when_bilinear(TextureFilter filter, float red)
    {
        using var texture = new Texture(2, 1);
        texture.SetPixels([Red, Color.Black]);

        texture.Resize(4, 3, filter);

        Assert.Equal((4, 3, 48), (texture.Width, texture.Height, texture.MemorySize));
        // The centre of column 1 of 4 lies at 1.5 / 4 * 2 = 0.75 in the source, whose centres are
        // at 0.5 and 1.5. Bilinear therefore takes three quarters red, and point takes column 0.
        texture.Shows(1, 1, new Color(red, 0, 0));
    }

    [Fact]
    public void A_jpeg_is_read_back_and_a_damaged_file_changes_nothing()
    {
        var jpeg = Paint(painter => painter.FillRect(new Rect(0, 0, 100, 48), Red)).EncodeJpeg(97);
        using var texture = new Texture(1, 1, TextureFormat.Rgb24);

        Assert.False(texture.TryLoad([]));
        Assert.False(texture.TryLoad("no picture"u8));
        // Cut short by 100 bytes, the data still begins as a JPEG does.
        Assert.False(texture.TryLoad(jpeg.AsSpan(..^100)));
        Assert.Equal(1, texture.Width);

        Assert.True(texture.TryLoad(jpeg));
        texture.Shows(50, 10, Red);
        texture.Shows(50, 90, Color.Black);
    }
}
