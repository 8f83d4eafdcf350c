using Farhold.Engine.Tests.Drawing;

namespace Farhold.Engine.Tests.Ui;

/// <summary>A host whose screen has the reference size, so that a canvas unit is a pixel.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    protected HeadlessHost Host { get; } = new(new()
    {
        ScreenSize = Canvas.ReferenceSize,
        ContentFiles = new Dictionary<string, string?> { ["flag.svg"] = Swatches.Flag },
    });

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 CentreOf(SceneObject node) => node.RectTransform.ScreenBounds!.Value.Center;

    /// <summary>Left, top, width and height in whole units, from the parent's top left corner.</summary>
    protected static (int, int, int, int) Frame(SceneObject node)
    {
        var (bounds, parent) = (node.RectTransform.BoundsIn(node.Parent!.Transform), node.Parent.RectTransform.Rect);
        return (Whole(bounds.X - parent.X), Whole(parent.MaxY - bounds.MaxY), Whole(bounds.Width), Whole(bounds.Height));

        static int Whole(float value) => (int)MathF.Round(value);
    }

    protected SceneObject Show(params SceneObject[] children)
    {
        var canvas = Widgets.ScreenCanvas(children).Spawn();
        Host.Step();
        return canvas;
    }
}
