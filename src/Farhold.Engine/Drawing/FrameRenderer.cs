using Farhold.Engine.Drawing.Commands;
using Farhold.Engine.Drawing.Pictures;
using Farhold.Engine.Hosting;
using Farhold.Engine.Text;
using SkiaSharp;

namespace Farhold.Engine.Drawing;

/// <summary>Draws the current application for its host: the world through the main camera, then the overlays.</summary>
internal static class FrameRenderer
{
    private static readonly PerRun<DrawList> SharedList = new(() => new DrawList());
    private static readonly PerRun<Painter> SharedPainter = new(() => new Painter(SharedList.Value));

    /// <summary>Whether every frame of this run is drawn, so that preparing pictures ahead pays.</summary>
    public static bool HasWindow => Application.Current.Host.DrawsEveryFrame;

    /// <summary>
    /// Pays, off the main thread, what the first letters of a process cost. The first pictures cost little: they are played
    /// back from the recordings the build made, with no SVG to parse.
    /// </summary>
    public static Task WarmUp() =>
        Task.Run(() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => FontFace.Of(weight).KerningOf('A', 'V')));

    /// <inheritdoc cref="Record"/>
    public static void Draw(SKCanvas canvas, int width, int height, bool exact = false)
    {
        Record(width, height, exact);
        Play(canvas);
    }

    /// <summary>
    /// Draws the present state into a list, which touches no canvas. The window can thus prepare a frame while the screen is
    /// still painting the one before.
    /// </summary>
    /// <param name="exact">Whether to wait for each picture at the right scale, rather than show a stand-in for a moment.</param>
    public static void Record(int width, int height, bool exact = false)
    {
        var (painter, camera, log) = (SharedPainter.Value, Camera.Main, App.Log);
        var size = new Vector2(width, height);
        var view = camera?.ViewOn(size) ?? Matrix3x2.Identity;

        painter.Begin(size, exact, (camera?.Background ?? Color.Black).WithAlpha(1));
        foreach (var entry in RenderQueue.Current.Sort())
        {
            var renderer = entry.Renderer;
            if (renderer.IsRunning && (entry.IsOverlay || camera != null))
            {
                painter.Reset(entry.IsOverlay ? Matrix3x2.Identity : view);
                painter.Place(renderer.Transform);
                log.Guard((renderer, painter), static job => job.renderer.Render(job.painter));
            }
        }
    }

    /// <summary>What the frame last put on a canvas drew, while <see cref="FrameCensus.IsTaken"/>.</summary>
    public static FrameCensus? Census => SharedList.Value.LastCensus;

    /// <summary>Puts the frame last recorded on a canvas.</summary>
    public static void Play(SKCanvas canvas) => SharedPainter.Value.End(canvas);

    /// <summary>Draws the present state to memory.</summary>
    public static Texture Capture()
    {
        var (width, height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        using var target = new RenderTexture(width, height);
        Draw(target.Surface.Canvas, width, height, exact: true);
        var texture = new Texture(width, height);
        texture.ReadPixels(target);
        texture.Apply();
        return texture;
    }
}
