/*
 * Gives tests a headless host, helpers to build widgets and textures, and comparisons with a
 * tolerance. A derived test calls Show, sends input or steps through Host, then reads components
 * or, through ShownAt, the rendered screen. xUnit creates and disposes an instance for each test
 * case, so cases do not share a host.
 */
using Farhold.Engine.Drawing;

namespace Farhold.Game.Tests.Framework;

/// <summary>An empty scene on a screen of the reference size, so that a canvas unit is a pixel.</summary>
public abstract class SmallScene(HeadlessOptions? options = null) : IDisposable
{
    protected static readonly Vector2 Middle = Canvas.ReferenceSize / 2;
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The reference size replaces any screen size in the given options; the other options are
    /// kept.
    /// </summary>
    protected HeadlessHost Host { get; } = new((options ?? new()) with { ScreenSize = Canvas.ReferenceSize });

    protected IEnumerable<string> Warnings =>
        Host.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 CentreOf(Component part) => part.Owner.RectTransform.ScreenBounds!.Value.Center;

    /// <summary>A texture of upright stripes of equal width.</summary>
    protected static Texture Stripes(int width, int height, params Color[] colours)
    {
        var texture = new Texture(width, height);
        // The column is multiplied before the division: at width 6 with three colours, columns 0-1
        // give index 0, 2-3 give 1 and 4-5 give 2. Dividing first would give 0 throughout.
        texture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => colours[i % width * colours.Length / width])]);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Alpha counts as a fourth dimension of the distance, and the tolerance leaves room for JPEG
    /// losses.
    /// </summary>
    protected static void AssertNear(Color expected, Color actual) => Assert.True(
        new Vector4(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B, actual.A - expected.A).Length() < 0.03f,
        $"{actual} is not {expected}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"{actual} is not {expected}.");

    protected Color ShownAt(Vector2 point)
    {
        using var screen = Host.Render();
        return screen.GetPixel((int)point.X, (int)point.Y);
    }

    protected SceneObject Show(params SceneObject[] children)
    {
        var canvas = Widgets.ScreenCanvas(children).Spawn();
        Host.Step();
        return canvas;
    }
}
