/*
 * Checks pixel-layer helpers on tiny textures in which a stripe stands for one case. It covers a
 * blend into a new texture, the same blend in place, and a copy that takes or leaves whole pixels
 * by alpha.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Framework.Pixels;

namespace Farhold.Game.Tests.Framework.Pixels;

public sealed class ImageHelpersTests : SmallScene
{
    [Fact]
    public void BlendingWeighsBothAlphasAndKeepsNothingOverNothingClear()
    {
        var halfRed = Red.WithAlpha(0.5f);
        using var bottom = Stripes(5, 1, Blue, Blue, Color.White, Blue.WithAlpha(0.5f), Blue.WithAlpha(0));
        using var top = Stripes(5, 1, Red, Red.WithAlpha(0), halfRed, halfRed, Red.WithAlpha(0));
        // In the fourth pixel, alpha is 0.5 + 0.5 * 0.5 = 0.75, so red weighs 0.5 / 0.75 = 2/3 and
        // blue 0.25 / 0.75 = 1/3. The fifth has a total alpha of 0 to divide by and must come out
        // clear.
        Color[] expected = [Red, Blue, new(1, 0.5f, 0.5f), new(2 / 3f, 0, 1 / 3f, 0.75f), Color.Clear];

        using var blend = ImageHelpers.AlphaBlend(bottom, top);
        Assert.All(expected.Zip(blend.GetPixels()), pair => AssertNear(pair.First, pair.Second));
        // The in-place blend below needs this bottom layer unchanged as its input.
        Assert.Equal(Blue, bottom.GetPixel(0, 0));

        ImageHelpers.AlphaBlendNotNew(bottom, top);
        Assert.Equal(blend.GetPixels(), bottom.GetPixels());
    }

    [Fact]
    public void DrawingOnTopTakesWholePixelsAboveAFifthOfAlpha()
    {
        using var bottom = Stripes(2, 1, Blue);
        using var top = Stripes(2, 1, Red.WithAlpha(0.2f), Red.WithAlpha(0.21f));

        ImageHelpers.DrawOnTop(bottom, top);

        Assert.Equal([Blue, top.GetPixel(1, 0)], bottom.GetPixels());
    }

    [Fact]
    public void ARenderTextureIsALayerTooAndOneOfAnotherSizeChangesNothing()
    {
        using var strokes = new RenderTexture(2, 2);
        strokes.Draw(painter => painter.FillRect(new Rect(0, 0, 2, 1), Red));
        using var fitting = Stripes(2, 2, Blue);
        // Four by one has as many pixels as two by two, so comparing pixel counts would not reveal
        // the mismatch.
        using var other = Stripes(4, 1, Blue);

        ImageHelpers.DrawOnTop(fitting, strokes);
        Assert.Equal([Red, Red, Blue, Blue], fitting.GetPixels());

        ImageHelpers.DrawOnTop(other, strokes);
        var failure = Assert.Throws<InvalidOperationException>(() => ImageHelpers.AlphaBlendNotNew(other, strokes));
        Assert.Equal([failure.Message], Host.TakeErrors());
        Assert.Equal([Blue, Blue, Blue, Blue], other.GetPixels());
    }
}
