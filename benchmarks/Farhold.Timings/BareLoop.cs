/*
 * Draws a fixed scene on a canvas that the caller supplies, one step further on each call of Draw.
 * The sprite, font and paints are made once with the object and reused until Dispose, so a frame
 * pays for drawing alone.
 */
using System.Drawing;
using SkiaSharp;

namespace Farhold.Timings;

/// <summary>
/// The yardstick: 200 turning sprites and 30 outlined labels, drawn with none of the engine. It shows what the machine, as busy
/// as it is just now, needs for a simple frame.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    /// <summary>
    /// Draw lays these out as 20 columns by 10 rows; more sprites would fall below the window.
    /// </summary>
    private const int Sprites = 200;
    private const int Labels = 30;
    private const int Side = 64;

    private readonly SKImage sprite = DrawSprite();
    private readonly SKFont font =
        new(SKTypeface.FromData(SKData.CreateCopy(Engine.Text.FontPackage.Read("Inter-Bold.ttf"))), 24);
    private readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
    private int frame;

    public void Draw(SKCanvas canvas, Size size)
    {
        frame++;
        canvas.Clear(SKColors.MidnightBlue);
        for (var i = 0; i < Sprites; i++)
        {
            canvas.Save();
            // Whole division gives the row: sprite 21 is in column 1, row 1, centred at 1.5 cells
            // each way.
            canvas.Translate((i % 20 + 0.5f) * size.Width / 20, (i / 20 + 0.5f) * size.Height / 10);
            canvas.RotateDegrees(frame + 7 * i);
            // The origin is now the cell's centre, so drawing from -32 turns the sprite about its
            // own middle.
            canvas.DrawImage(sprite, -Side / 2, -Side / 2, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }

        for (var i = 0; i < Labels; i++)
        {
            var place = new SKPoint((i % 6 + 0.2f) * size.Width / 6, (i / 6 + 0.5f) * size.Height / 5);
            // The outline goes first, so that the fill covers the stroke's inner half.
            canvas.DrawText("Credits 12345", place, SKTextAlign.Left, font, outline);
            canvas.DrawText("Credits 12345", place, SKTextAlign.Left, font, fill);
        }
    }

    public void Dispose()
    {
        sprite.Dispose();
        font.Dispose();
        fill.Dispose();
        outline.Dispose();
    }

    private static SKImage DrawSprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.DrawOval(Side / 2, Side / 2, Side / 2, Side / 3, paint);
        return surface.Snapshot();
    }
}
