using Farhold.Engine.Drawing;

namespace Farhold.Game.Framework.Pixels;

/// <summary>Makes textures and lays one over another. The two layers of an operation must be of one size.</summary>
public static class ImageHelpers
{
    private const string SizeMismatch = "AlphaBlend only works with two equal sized images";
    private const float CoveringAlpha = 0.2f;

    public static Texture CreateTexture(int width, int height) => new(width, height, TextureFormat.Argb32);

    /// <summary>A texture of fully transparent pixels.</summary>
    public static Texture GetBlankTexture(int width, int height) => CreateTexture(width, height);

    /// <summary>A new texture that holds the top over the bottom.</summary>
    /// <exception cref="InvalidOperationException">The sizes differ.</exception>
    public static Texture AlphaBlend(Texture aBottom, Texture aTop)
    {
        var pixels = Combine(aBottom, aTop, Blend);
        var result = CreateTexture(aTop.Width, aTop.Height);
        Fill(result, pixels);
        return result;
    }

    /// <summary>Blends the top into the bottom.</summary>
    /// <exception cref="InvalidOperationException">The sizes differ.</exception>
    public static void AlphaBlendNotNew(Texture aBottom, Texture aTop) => Fill(aBottom, Combine(aBottom, aTop, Blend));

    /// <inheritdoc cref="AlphaBlendNotNew(Texture, Texture)"/>
    public static void AlphaBlendNotNew(Texture aBottom, RenderTexture aTop)
    {
        using var top = toTexture2D(aTop);
        AlphaBlendNotNew(aBottom, top);
    }

    /// <summary>A hard cut: each top pixel that is opaque enough replaces the one beneath it, alpha and all.</summary>
    /// <exception cref="InvalidOperationException">The sizes differ.</exception>
    public static void DrawOnTop(Texture aBottom, Texture aTop) =>
        Fill(aBottom, Combine(aBottom, aTop, static (bottom, top) => top.A > CoveringAlpha ? top : bottom));

    /// <summary>The same cut. Sizes that differ are only logged, and the bottom stays as it was.</summary>
    public static void DrawOnTop(Texture aBottom, RenderTexture aTop)
    {
        if (aBottom.Width != aTop.Width || aBottom.Height != aTop.Height)
        {
            App.Log.Error(SizeMismatch);
            return;
        }

        using var top = toTexture2D(aTop);
        DrawOnTop(aBottom, top);
    }

    public static Texture toTexture2D(RenderTexture source)
    {
        var texture = CreateTexture(source.Width, source.Height);
        UpdateDataFromRenderTexture(texture, source);
        return texture;
    }

    public static void UpdateDataFromRenderTexture(Texture? texture, RenderTexture source)
    {
        texture?.ReadPixels(source);
        texture?.Apply();
    }

    public static TextureFormat GetTextureFormatForPreview() => TextureFormat.Rgb24;

    /// <summary>The format for a picture that is only shown. No desktop offers a compressed one.</summary>
    public static TextureFormat GetTextureFormatNonReadablePic() => TextureFormat.Argb32;

    /// <summary>Turns the fully transparent pixels white, as they would come out black in a JPEG.</summary>
    internal static Color[] OnWhite(Color[] pixels) =>
        Array.ConvertAll(pixels, static pixel => pixel.A == 0 ? Color.White : pixel);

    internal static void Fill(Texture texture, Color[] pixels)
    {
        texture.SetPixels(pixels);
        texture.Apply();
    }

    private static Color[] Combine(Texture bottom, Texture top, Func<Color, Color, Color> combine)
    {
        if (bottom.Width != top.Width || bottom.Height != top.Height)
        {
            throw new InvalidOperationException(SizeMismatch);
        }

        var (pixels, above) = (bottom.GetPixels(), top.GetPixels());
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = combine(pixels[i], above[i]);
        }

        return pixels;
    }

    private static Color Blend(Color bottom, Color top)
    {
        var alpha = top.A + (1 - top.A) * bottom.A;
        return alpha == 0 ? Color.Clear : new Color(Mix(bottom.R, top.R), Mix(bottom.G, top.G), Mix(bottom.B, top.B), alpha);

        float Mix(float under, float over) => (over * top.A + under * bottom.A * (1 - top.A)) / alpha;
    }
}
