using Farhold.Engine.Drawing;
using Farhold.Game.House.Panning;

namespace Farhold.Game.Tests.House.Panning;

/// <summary>The clamp of the outpost's view, on a screen twice as wide as it is high, within x −5..5 and y −2..3.</summary>
public sealed class CameraBoundsTests
{
    // A view of half height 3 is taller and wider than the bounds. Brought back one edge at a time, it would then have its other
    // edge out and be sent back at the next clamp, and so flip between two places on every move of a finger.
    [Theory]
    [InlineData(1, 9, -9, 3, -1)]
    [InlineData(1, -9, 9, -3, 2)]
    [InlineData(1, 3, 2, 3, 2)]
    [InlineData(1, -3, -1, -3, -1)]
    [InlineData(3, 0, 0, -1, 0.5)]
    [InlineData(3, -1, 0.5, -1, 0.5)]
    [InlineData(3, 4, 2, -1, 0.5)]
    public void An_edge_past_a_bound_is_brought_onto_it_and_a_view_larger_than_the_bounds_rests(
        float size, float x, float y, float expectedX, float expectedY)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenSize = new Vector2(1600, 800) });
        var camera = new Camera { OrthographicSize = size };
        var bounds = new CameraControll { cam = camera, minX = -5, maxX = 5, minY = -2, maxY = 3 };
        var view = new SceneObject("Camera").With(camera, bounds).At(x, y).Spawn();

        bounds.UpdateFrustrum();
        var first = view.Transform.Position.XY();
        bounds.UpdateFrustrum();

        Assert.Equal((new Vector2(expectedX, expectedY), first), (first, view.Transform.Position.XY()));
    }
}
