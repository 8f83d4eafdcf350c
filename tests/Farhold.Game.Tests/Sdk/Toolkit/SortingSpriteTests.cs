/*
 * Places a sprite at a known screen point and checks the sorting order that SortingSprite gives it
 * after one step.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Sdk.Toolkit;

namespace Farhold.Game.Tests.Sdk.Toolkit;

public sealed class SortingSpriteTests
{
    /// <summary>
    /// The coordinates are cut to 100 and 200 before adding, giving 300; rounding would give 302.
    /// Flipped, the sum is taken from the height: 720 - 300 = 420.
    /// </summary>
    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 420)]
    public void The_order_is_the_sum_of_whole_screen_coordinates(bool flip, int order)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ScreenSize = new Vector2(1280, 720) });
        var camera = SdkHost.Spawn(new Camera());
        var sprite = SdkHost.Spawn(new SpriteRenderer());
        sprite.Owner.Add(new SortingSprite { flip = flip });
        sprite.Transform.Position = camera.ScreenToWorld(new Vector2(100.7f, 200.9f));
        host.Step();
        Assert.Equal(order, sprite.SortingOrder);
    }
}
