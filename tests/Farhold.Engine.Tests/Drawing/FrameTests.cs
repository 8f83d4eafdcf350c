/*
 * Checks whole frames by rendering a small scene and looking at single pixels: placement, drawing
 * order, overlays, cameras, failing renderers and allocation, and also finding colliders by point.
 * Every test starts with one spawned camera on a white background. Tile makes sprites for the
 * world, and Overlay spawns a renderer that runs a given drawing action in screen pixels. Frames
 * are 200 by 100 pixels and the view is 4 by 2 units, so a unit is 50 pixels and the world's
 * origin is at pixel (100, 50) unless the camera moves.
 */
using Farhold.Engine.Drawing;
using Farhold.Engine.Text;
using Farhold.Engine.Ui;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Drawing;

public sealed class FrameTests : IDisposable
{
    private readonly HeadlessHost host = Launch(("White.svg", White), ("Flag.svg", Flag));
    private readonly Camera camera = new() { OrthographicSize = 1, Background = Color.White };

    public FrameTests() => new SceneObject("Camera").With(camera).At(0, 0, -10).Spawn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sprite_is_drawn_where_the_camera_says_it_is()
    {
        camera.Transform.Position = new Vector3(1, 0, -10);
        // The sprite lies far behind the camera at z = -10 and must be drawn all the same: depth
        // only sorts, it doesn't hide.
        new SceneObject("Flag").With(new SpriteRenderer { Sprite = Sprite.Load("Flag"), FlipX = true }).At(0, 0, -500).Spawn();

        using var frame = host.Render();

        // With the camera at x = 1 the view starts at (-1, -1), so (0, 0.5) is at 50 * (1, 1.5) =
        // (50, 75). The third number is the distance from the camera.
        Assert.Equal(new Vector3(50, 75, 10), camera.WorldToScreen(new Vector3(0, 0.5f, 0)));
        Assert.Equal(new Vector3(0, 0.5f, 0), camera.ScreenToWorld(new Vector3(50, 75, 10)));
        Assert.Equal(new Rect(-1, -1, 4, 2), camera.VisibleArea);
        frame.Shows(27, 73, Green);
        frame.Shows(73, 73, Red);
        frame.Shows(50, 27, Blue);
        frame.Shows(50, 77, Color.White);
    }

    /// <summary>
    /// Each row gives the red, older tile a lead in one rule and, where it can, a handicap in the
    /// lower ones. Smaller z is nearer, and on a full tie the younger tile is in front.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Persons, -9, 9, true)]
    [InlineData(SortingLayer.Default, 1, 9, true)]
    [InlineData(SortingLayer.Default, 0, -1, true)]
    [InlineData(SortingLayer.Default, 0, 0, false)]
    [InlineData(SortingLayer.Background, 9, -9, false)]
    public void Layer_beats_order_beats_depth_beats_age(SortingLayer layer, int order, float z, bool olderIsInFront)
    {
        Tile(Red, order, layer).At(0, 0, z).Spawn();
        Tile(Green).Spawn();

        host.Render().Shows(100, 50, olderIsInFront ? Red : Green);
    }

    [Fact]
    public void A_group_sorts_as_one()
    {
        // The group competes with its own order, 0, so green at 1 beats the 9 and 8 inside it.
        // Those count only between the group's own tiles.
        new SceneObject("Group").With(new SortingGroup()).Containing(Tile(Red, order: 9), Tile(Blue, order: 8)).Spawn();
        var single = Tile(Green, order: 1).Spawn();
        host.Render().Shows(100, 50, Green);

        single.SetActive(false);
        host.Render().Shows(100, 50, Red);
    }

    [Fact]
    public void The_order_follows_orders_groups_and_canvases_changed_between_frames()
    {
        var red = Tile(Red, order: 1).Spawn();
        var green = Tile(Green).Spawn();
        host.Render().Shows(100, 50, Red);

        // A frame is rendered before each change, so an order kept from the last frame would show
        // up here.
        red.Require<SpriteRenderer>().SortingOrder = -1;
        host.Render().Shows(100, 50, Green);

        var group = new SceneObject("Group").With(new SortingGroup { SortingOrder = 5 }, out var sorting).Spawn();
        red.SetParent(group);
        host.Render().Shows(100, 50, Red);

        // Without its group, red falls back on its own order of -1, behind green.
        sorting.Enabled = false;
        host.Render().Shows(100, 50, Green);

        // A canvas draws what lies below it, here at no opacity, in place of the queue.
        var faded = new SceneObject("Faded").With(new CanvasGroup { Alpha = 0 }).Spawn();
        green.SetParent(faded);
        host.Render().Shows(100, 50, Green);
        faded.Add(new Canvas { Space = CanvasSpace.World });
        host.Render().Shows(100, 50, Red);

        green.SetParent(null);
        host.Render().Shows(100, 50, Green);
    }

    [Fact]
    public void An_overlay_covers_the_world_in_pixels_and_needs_no_camera()
    {
        // The lowest order still covers a tile in a high layer, since overlays come after the
        // whole world.
        Overlay(painter => painter.FillRect(new Rect(90, 40, 20, 20), Green)).SortingOrder = -99;
        Tile(Red, order: 99, SortingLayer.Interface).Spawn();
        host.Render().Shows(100, 50, Green);

        camera.Enabled = false;
        host.Render().Shows(100, 50, Green);
        // Without a camera there is neither a tile nor the white background, only black.
        host.Render().Shows(120, 50, Color.Black);
    }

    [Fact]
    public void The_camera_enabled_last_takes_over_unless_it_ranks_lower()
    {
        var second = new SceneObject("Second").With(new Camera(), out var secondCamera).Spawn();
        // The Low camera is enabled last of all, but its lower Depth keeps it from becoming the
        // main one.
        new SceneObject("Low").With(new Camera { Depth = -1 }).Spawn();
        Assert.Same(secondCamera, Camera.Main);

        second.DestroyNow();
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void A_renderer_that_throws_is_logged_and_spoils_nothing_after_it()
    {
        Overlay(painter =>
        {
            // No opacity and an empty clip are left behind on purpose. If they outlived the
            // exception, the next overlay's green would not appear.
            painter.Opacity = 0;
            painter.PushClip(default);
            throw new InvalidOperationException("broken");
        });
        Overlay(painter => painter.FillRect(new Rect(0, 0, 10, 10), Green));

        host.Render().Shows(5, 5, Green);
        Assert.Contains("broken", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void A_frame_like_the_last_allocates_nothing()
    {
        var (rect, flag) = (new Rect(0, 0, 90, 90), Sprite.Load("Flag")!);
        new SceneObject("Group").With(new SortingGroup()).Containing(Tile(Red), Tile(Blue)).Spawn();
        // Text is laid out anew in each frame, so this passes only if TextLayout.Of finds its
        // earlier result without allocating. Sprite and rectangle are made outside, so loading
        // isn't measured.
        Overlay(painter =>
        {
            painter.PushClip(rect, cornerRadius: 8);
            painter.PushFillClip(rect, FillMethod.Clockwise, 0.6f);
            painter.FillRect(rect, Tint.Vertical(Red, Blue), 8);
            painter.DrawSprite(flag, rect, Tint.Horizontal(Red, Green));
            painter.DrawText(TextLayout.Of("a<color=#00FF00>b", new TextStyle()), rect, Red, new TextOutline(Blue, 2));
        });
        using var target = new RenderTexture(200, 100);
        var canvas = target.Surface.Canvas;

        // The first frames fill the caches, ours and the runtime's.
        var allocated = Enumerable.Range(0, 6).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            FrameRenderer.Draw(canvas, 200, 100);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        // Six frames are drawn by ToList, and one of them without allocation is enough, which
        // allows for the warming up.
        Assert.Contains(0, allocated.ToList());
    }

    [Fact]
    public void A_point_finds_the_running_colliders_of_its_layers_nearest_first()
    {
        // The scale applies to the offset too, so Box is centred on x = 2, where Dot lies one unit
        // nearer. Dot reaches only 0.25 from its middle, so the point at 2.45 misses it.
        new SceneObject("Box").With(new BoxCollider { Offset = new Vector2(1, 0) }, out var box).Scaled(2).Spawn();
        new SceneObject("Dot").With(new BoxCollider { Layer = 3, Size = new Vector2(0.5f) }, out var dot).At(2, 0, -1).Spawn();
        new SceneObject("Off").With(new BoxCollider { Size = new Vector2(99) }).Inactive().Spawn();

        Assert.Equal([dot, box], Collider.At(new Vector2(2, 0)));
        Assert.Equal([box], Collider.At(new Vector2(2.45f, 0.45f)));
        // The mask holds one bit per layer, so 1 leaves out Dot on layer 3.
        Assert.Equal([box], Collider.At(new Vector2(2, 0), layerMask: 1));
        Assert.Empty(Collider.At(new Vector2(0.9f, 0)));
    }

    /// <summary>
    /// The tile is returned unspawned, so that the caller can place or group it first; the order of
    /// spawning then decides ties.
    /// </summary>
    private static SceneObject Tile(Color color, int order = 0, SortingLayer layer = SortingLayer.Default) =>
        new SceneObject("Tile").With(
            new SpriteRenderer { Sprite = Sprite.Load("White"), Color = color, SortingOrder = order, SortingLayer = layer });

    private static Sketch Overlay(Action<Painter> draw) => new SceneObject("Overlay").Spawn().Add(new Sketch(draw));

    private sealed class Sketch(Action<Painter> draw) : Renderer
    {
        public override bool IsOverlay => true;

        protected override void Draw(Painter painter) => draw(painter);
    }
}
