using Farhold.Engine.Drawing.Commands;
using Farhold.Engine.Drawing.Pictures;
using Farhold.Engine.Hosting;
using Farhold.Engine.Text;
using SkiaSharp;

namespace Farhold.Engine.Drawing;

/// <summary>Draws the current application for its host: the world through the main camera, then the overlays.</summary>
internal static class FrameRenderer
{
    private const string WarmUpDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
          <defs>
            <style>.o{stroke:#000;stroke-width:2;stroke-linejoin:round}</style>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-opacity="0"/></linearGradient>
            <radialGradient id="b"><stop offset="0" stop-color="#fff"/><stop offset="1"/></radialGradient>
            <clipPath id="c"><ellipse cx="8" cy="8" rx="8" ry="6"/></clipPath>
          </defs>
          <g id="part" transform="translate(1 1) rotate(5)" opacity="0.5" clip-path="url(#c)">
            <path class="o" d="M1 1h8q4 4 0 8c-2 2-4 2-6 0a2 2 0 0 1-2-2z" fill="url(#a)"/>
            <rect width="8" height="8" rx="2" fill="none" stroke="#fff"/><circle r="4" fill="url(#b)"/>
          </g>
        </svg>
        """;

    private static readonly PerRun<DrawList> SharedList = new(() => new DrawList());
    private static readonly PerRun<Painter> SharedPainter = new(() => new Painter(SharedList.Value));

    /// <summary>Whether every frame of this run is drawn, so that preparing pictures ahead pays.</summary>
    public static bool HasWindow => Application.Current.Host is not HeadlessHost;

    /// <summary>Pays, off the main thread, what the first picture and the first letters of a process cost.</summary>
    public static Task WarmUp() => Task.WhenAll(
        Task.Run(() => new SvgFile("", WarmUpDrawing).Parts[0].Picture.ImageAt(1, exact: true)),
        Task.Run(() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => FontFace.Of(weight).KerningOf('A', 'V'))));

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

        if (HasWindow)
        {
            RasterCache.Shared.BeginWindowFrame((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        }

        painter.Begin(size, exact, (camera?.Background ?? Color.Black).WithAlpha(1));
        foreach (var entry in RenderQueue.Current.Sort())
        {
            var renderer = entry.Renderer;
            if (renderer.IsRunning && (renderer.IsOverlay || camera != null))
            {
                painter.Reset(renderer.IsOverlay ? Matrix3x2.Identity : view);
                painter.Place(renderer.Transform);
                log.Guard((renderer, painter), static job => job.renderer.Render(job.painter));
            }
        }
    }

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
