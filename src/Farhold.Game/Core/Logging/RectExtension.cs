using Farhold.Engine.Drawing;

namespace Farhold.Game.Core.Logging;

/// <summary>Makes a rectangle of the world visible, for debugging.</summary>
public static class RectExtension
{
    /// <summary>Draws the four edges over the scene for <paramref name="duration"/> seconds, and returns the rectangle.</summary>
    public static Rect Debug(this Rect rect, Color color, float duration)
    {
        new SceneObject("Debug rectangle")
            .With(new Outline(rect, color) { SortingLayer = SortingLayer.Interface })
            .Spawn()
            .DestroyAfter(duration);
        return rect;
    }

    private sealed class Outline(Rect rect, Color color) : Renderer
    {
        protected override void Draw(Painter painter) => painter.StrokeRect(rect, color, 2 / (Camera.Main?.PixelsPerUnit ?? 1));
    }
}
