using Farhold.Engine.Drawing.Commands;
using SkiaSharp;

namespace Farhold.Engine.Drawing;

/// <summary>An off-screen target, clear at first, whose pixels a <see cref="Texture"/> can read back.</summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    public int Width => width;

    public int Height => height;

    internal SKSurface Surface { get; } = SKSurface.Create(new SKImageInfo(width, height))
        ?? throw new ArgumentException($"{width} x {height} is no size.");

    /// <summary>Paints over what is there, in pixels from the bottom left corner.</summary>
    public void Draw(Action<Painter> draw)
    {
        using var list = new DrawList();
        var painter = new Painter(list);
        painter.Begin(new Vector2(width, height), exact: true);
        draw(painter);
        painter.End(Surface.Canvas);
    }

    public void Dispose() => Surface.Dispose();
}
