using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Commands;
using Farhold.Engine.Drawing.Pictures;
using SkiaSharp;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Drawing;

public sealed class SpriteTests
{
    private static readonly Rect Square = new(0, 0, 100, 100);

    /// <summary>
    /// The view box puts the origin at the bottom centre, between the feet, with y running down, so
    /// the body reaches from y = -50 to 0 and the head is centred at -70.
    /// </summary>
    private static readonly string Figure = Svg("""viewBox="-50 -100 100 100" data-pivot="0 0" """, """
        <defs><style>.r{fill:#f00}</style></defs>
        <g id="body" data-pivot="0 -50"><rect id="slab" class="r" x="-10" y="-50" width="20" height="50"/></g>
        <g id="head"><circle cy="-70" r="10" fill="#0f0" stroke="#0f0" stroke-width="10"/></g>
        <g id="spare" display="none"><use href="#slab" x="30"/></g>
        """);

    [Fact]
    public void The_root_of_a_drawing_gives_size_pivot_and_border()
    {
        using var host = Launch(("a/Post.svg", Svg("""viewBox="0 0 200 100" data-pivot="50 100" data-border="1 2 3 4" """, "")));

        var sprite = Sprite.Load("a/Post")!;

        // A drawing's y runs down and a sprite's runs up, so a pivot at (50, 100) of 200 by 100
        // becomes (0.25, 0), the bottom edge. At 100 pixels per unit the sprite is 2 by 1 units
        // and begins a quarter of its width, 0.5, left of the pivot.
        Assert.Equal(("Post", new Vector2(200, 100), new Vector2(0.25f, 0)), (sprite.Name, sprite.Size, sprite.Pivot));
        Assert.Equal(new Rect(-0.5f, 0, 2, 1), sprite.Bounds);
        Assert.Equal(new SpriteBorder(1, 2, 3, 4), sprite.Border);
        Assert.Equal([sprite], Sprite.LoadAll("a"));
        Assert.Null(Sprite.Load("a/Absent"));
    }

    /// <summary>
    /// The cases are an unclosed element, a missing view box, a border without four numbers, a
    /// greatest scale of zero, bytes that are no PNG, a crop whose source is itself, and a crop
    /// rectangle of three numbers.
    /// </summary>
    [Theory]
    [InlineData("x.svg", "<svg viewBox='0 0 9 9'><g></svg>")]
    [InlineData("x.svg", "<svg/>")]
    [InlineData("x.svg", "<svg viewBox='0 0 9 9' data-border='4'/>")]
    [InlineData("x.svg", "<svg viewBox='0 0 9 9' data-max-scale='0'/>")]
    [InlineData("x.png", "not a picture")]
    [InlineData("x.json", """{"source": "x", "crop": [0, 0, 5, 5]}""")]
    [InlineData("x.json", """{"source": "Flag", "crop": [0, 0, 5]}""")]
    public void A_damaged_picture_is_missing_and_logged_once(string file, string text)
    {
        using var host = Launch((file, text), ("Flag.svg", Flag));

        Assert.Null(Sprite.Load("x"));
        // The second load must remember the failure: a sprite drawn each frame would otherwise
        // fill the log.
        Assert.Null(Sprite.Load("x"));

        Assert.Contains("picture x", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void A_crop_shows_a_rectangle_of_its_source()
    {
        // The crop takes the middle half of the flag's right side, where green meets blue at
        // mid-height. Blown up to 100 pixels, the border lies at y = 50, between the two samples.
        using var host = Launch(("Flag.svg", Flag), ("Right.json", """{"source": "Flag", "crop": [50, 25, 50, 50]}"""));

        using var picture = Paint(painter => painter.DrawSprite(Sprite.Load("Right")!, Square, Color.White));

        picture.Shows(2, 55, Green);
        picture.Shows(2, 45, Blue);
    }

    [Fact]
    public void A_crop_without_a_rectangle_is_its_source_under_another_name()
    {
        using var host = Launch(("Flag.svg", Flag), ("Banner.json", """{"source": "Flag"}"""));

        Assert.Equal("Banner", Sprite.Load("Banner")!.Name);
        Assert.Same(Sprite.Load("Flag")!.Picture, Sprite.Load("Banner")!.Picture);
    }

    [Fact]
    public void Parts_are_tightly_bounded_and_turn_on_their_own_pivots()
    {
        using var host = Launch(("Figure.svg", Figure));

        var parts = Sprite.LoadParts("Figure");

        Assert.Equal(["body", "head", "spare"], parts.Select(part => part.Name));
        // The slab of 20 by 50 gains a margin of one on each side. The head's stroke of 10 adds 5
        // to its radius, so it measures 30 across before the margin.
        Assert.Equal([new(22, 52), new(32, 32), new(22, 52)], parts.Select(part => part.Size));
        Assert.Equal([new(0, -50), Vector2.Zero, Vector2.Zero], parts.Select(part => part.Origin));

        using var loose = Paint(painter => Array.ForEach([.. parts], part => DrawAtFeet(painter, part)));
        loose.Shows(50, 25, Red);
        loose.Shows(50, 83, Green);
        // A part hidden in the drawing can still be loaded and drawn by itself, while the whole
        // drawing below leaves it out.
        loose.Shows(80, 25, Red);

        using var whole = Paint(painter => DrawAtFeet(painter, Sprite.Load("Figure")!));
        whole.Shows(50, 25, Red);
        whole.Shows(80, 25, Color.Clear);

        static void DrawAtFeet(Painter painter, Sprite sprite)
        {
            // A part is placed by its pivot, so its offset from the root's pivot is added here,
            // with y turned over because Origin runs down. The body's origin of (0, -50) thus puts
            // its pivot at y = 50, and the parts together rebuild the figure.
            painter.Transform = Matrix3x2.CreateScale(100) * Matrix3x2.CreateTranslation(50 + sprite.Origin.X, -sprite.Origin.Y);
            painter.DrawSprite(sprite, Color.White);
        }
    }

    [Fact]
    public void A_drawing_is_sharp_when_large_and_even_when_small()
    {
        // Fifty bars one unit wide with gaps of the same width. Ten times enlarged, the first bar
        // ends at x = 10, between the samples at 8 and 11. Shrunk to 11 pixels, each pixel spans
        // about nine units and should come out near half covered; picking single points instead
        // would give uneven stripes.
        var stripes = string.Concat(Enumerable.Range(0, 50).Select(i => $"""<rect x="{2 * i}" width="1" height="100"/>"""));
        using var host = Launch(("Stripes.svg", Svg("""viewBox="0 0 100 100" """, stripes)));
        var sprite = Sprite.Load("Stripes")!;

        using var large = Paint(painter => painter.DrawSprite(sprite, new Rect(0, 0, 1000, 1000), Color.White));
        using var small = Paint(painter => painter.DrawSprite(sprite, new Rect(0, 0, 11, 11), Color.White));

        large.Shows(8, 50, Color.Black);
        large.Shows(11, 50, Color.Clear);
        Assert.All(Enumerable.Range(1, 9), x => Assert.InRange(small.GetPixel(x, 5).A, 0.3f, 0.6f));
    }

    [Fact]
    public void A_drawing_with_a_greatest_scale_is_stretched_beyond_it()
    {
        const string Disc = "<circle cx='50' cy='50' r='50'/>";
        var glow = new SvgFile("", Svg("""viewBox="0 0 100 100" data-max-scale="1" """, Disc)).Whole.Picture;
        var plain = new SvgFile("", Svg("""viewBox="0 0 100 100" """, Disc)).Whole.Picture;

        // Asked for four times its size, the limited drawing stays at about 100 pixels, leaving
        // room for a small margin. The limit does not touch smaller scales, and the plain drawing
        // grows to the full 400.
        Assert.InRange(glow.ImageAt(4, exact: true)!.Width, 100, 102);
        Assert.InRange(glow.ImageAt(0.5f, exact: true)!.Width, 50, 55);
        Assert.InRange(plain.ImageAt(4, exact: true)!.Width, 400, 440);
    }

    [Fact]
    public void A_png_file_is_a_sprite()
    {
        using var host = Launch(("Flag.svg", Flag));
        using var original = Paint(painter => painter.DrawSprite(Sprite.Load("Flag")!, Square, Color.White));
        // The host has already started, so the photo is written next to the flag in the content
        // folder and has to be there before its first load.
        var folder = Path.GetDirectoryName(App.Content.FindFile("Flag", ".svg"));
        File.WriteAllBytes(Path.Join(folder, "Photo.png"), original.EncodePng());

        using var picture = Paint(painter => painter.DrawSprite(Sprite.Load("Photo")!, new Rect(0, 0, 20, 20), Color.White));

        Assert.Equal(new Vector2(100), Sprite.Load("Photo")!.Size);
        picture.Shows(5, 15, Red);
        picture.Shows(15, 5, Blue);
    }

    [Fact]
    public void Another_scale_stands_in_while_the_right_one_is_drawn_in_the_background()
    {
        var picture = new SvgFile("", Flag).Whole.Picture;
        var first = picture.ImageAt(1, exact: false);

        Assert.Same(first, picture.ImageAt(0.9f, exact: false));
        // No bitmap of scale 2 exists yet, so the first one is returned at once and the call sets
        // off the drawing of the right one. Repeating the call until the width is 200 shows when
        // that has taken over.
        Assert.Same(first, picture.ImageAt(2, exact: false));
        Assert.True(SpinWait.SpinUntil(() => picture.ImageAt(2, exact: false)!.Width == 200, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_small_picture_with_nothing_to_stand_in_is_drawn_at_once()
    {
        // The request would need 250 pixels; the bitmap is made somewhat larger, so that it is
        // shrunk rather than stretched when shown.
        Assert.Equal(283, new SvgFile("", Flag).Whole.Picture.ImageAt(2.5f, exact: false)!.Width);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(4)]
    public void A_big_picture_shows_as_a_sketch_until_it_is_drawn(float scale)
    {
        var picture = new SvgFile("", Flag).Whole.Picture;
        // Uses a picture of its own to learn the full width. Drawing it exactly on the picture
        // under test would leave a finished bitmap there, and no sketch would be seen.
        var drawn = new SvgFile("", Flag).Whole.Picture.ImageAt(scale, exact: true)!.Width;

        Assert.InRange(drawn, 100 * scale, 110 * scale);
        Assert.InRange(picture.ImageAt(scale, exact: false)!.Width, drawn / 3, drawn / 2);
        Assert.True(SpinWait.SpinUntil(() => picture.ImageAt(scale, exact: false)!.Width == drawn, TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Only_a_host_that_draws_every_frame_prepares_a_sprite_ahead(bool drawsEveryFrame)
    {
        using var host = new HeadlessHost(new HeadlessOptions
        {
            DrawsEveryFrame = drawsEveryFrame,
            ContentFiles = new Dictionary<string, string?> { ["Flag.svg"] = Flag },
        });
        var sprite = Sprite.Load("Flag")!;

        // Completes under either kind of host, but only with frames drawn does it leave a full
        // bitmap behind. The time limit turns a preload that hangs into a failure.
        await sprite.Preload(10).WaitAsync(TimeSpan.FromSeconds(30));

        // Unprepared, a first showing this large is a sketch.
        Assert.Equal(drawsEveryFrame, sprite.Picture.ImageAt(10, exact: false)!.Width >= 1000);
    }

    [Fact]
    public void Over_its_budget_the_cache_evicts_the_bitmap_unused_for_longest()
    {
        // A bitmap of 10 by 10 pixels at four bytes each takes 400 bytes, so two fit and a third
        // forces one out. With no grace, a recent use does not protect a bitmap by itself.
        var cache = new RasterCache(budget: 2 * 400, grace: TimeSpan.Zero);
        var (a, b, c) = (Create(), Create(), Create());
        a.DrawNow();
        b.DrawNow();
        // Waits for the clock to move on, since it counts in milliseconds and both uses could
        // otherwise carry the same time. The use of a that follows is then later than b's, which
        // makes b the oldest.
        SpinWait.SpinUntil(() => Environment.TickCount64 > b.LastUsed);
        a.DrawNow();

        c.DrawNow();

        Assert.Equal([true, false, true], new[] { a, b, c }.Select(raster => raster.Ready != null));

        Raster Create() => new(cache, () => SKImage.Create(new SKImageInfo(10, 10)));
    }

    [Fact]
    public void With_a_window_a_bitmap_prepared_ahead_outlasts_the_budget_until_it_is_shown()
    {
        var cache = new RasterCache(budget: 1 << 20, grace: TimeSpan.Zero);
        // The budget of 1 MiB would hold all three bitmaps of 400 bytes, so the pressure that
        // evicts one here comes from the tiny window of a single pixel.
        cache.BeginWindowFrame(1, 1);
        var (prepared, shown, next) = (Create(), Create(), Create());
        _ = prepared.DrawNow();
        DrawCommand[] commands = [new() { Image = shown.DrawNow() }];
        // Going through a frame's commands is what marks a bitmap as shown. The one prepared
        // earlier has not been through it and so is kept, although it is older.
        cache.MoveToGl(commands, image => SKImage.Create(image.Info));

        _ = next.DrawNow();

        Assert.Equal([true, false, true], new[] { prepared, shown, next }.Select(raster => raster.Ready != null));

        Raster Create() => new(cache, () => SKImage.Create(new SKImageInfo(10, 10)));
    }

    [Fact]
    public void Forgetting_a_span_lets_go_of_what_was_last_shown_in_it_but_not_of_what_was_only_prepared()
    {
        var cache = new RasterCache(budget: 1 << 20, grace: TimeSpan.Zero);
        var (left, prepared, again) = (Create(), Create(), Create());
        DrawCommand[] commands = [new() { Image = left.DrawNow() }, new() { Image = again.DrawNow() }];
        _ = prepared.DrawNow();
        cache.BeginWindowFrame(10, 10);
        cache.MoveToGl(commands, image => SKImage.Create(image.Info));
        // Ends the span just after the showing, then waits until the clock has passed it. Reading
        // Ready counts as a use, so the last bitmap's time moves beyond the span while the first
        // one's stays inside.
        var until = Environment.TickCount64 + 1;
        SpinWait.SpinUntil(() => Environment.TickCount64 > until);
        _ = again.Ready;

        // The prepared bitmap's time lies in the span too, but it was never shown, so it must be
        // kept for its first showing.
        cache.ForgetShownBetween(0, until);

        Assert.Equal([false, true, true], new[] { left, prepared, again }.Select(raster => raster.Ready != null));

        Raster Create() => new(cache, () => SKImage.Create(new SKImageInfo(10, 10)));
    }

    [Theory]
    [InlineData("a disc", 0.9)]
    [InlineData("a disc cut by the edges", 0.9)]
    [InlineData("a thin diagonal", 0.7)]
    [InlineData("a dot in a corner", 0.1)]
    [InlineData("the whole square", null)]
    [InlineData("nothing", null)]
    public void The_outline_of_a_picture_holds_all_its_painted_pixels_and_less_than_its_square(string shape, double? mostArea)
    {
        const int Side = 40;
        using var bitmap = new SKBitmap(Side, Side);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true, StrokeWidth = 3 })
        {
            canvas.Clear(SKColors.Transparent);
            // The switch must yield a value, so each drawing is wrapped in a helper that returns
            // true; the last case leaves the bitmap empty.
            _ = shape switch
            {
                "a disc" => Draw(() => canvas.DrawCircle(20, 20, 16, paint)),
                "a disc cut by the edges" => Draw(() => canvas.DrawCircle(12, 2, 20, paint)),
                "a thin diagonal" => Draw(() => canvas.DrawLine(6, 6, 34, 34, paint)),
                "a dot in a corner" => Draw(() => canvas.DrawRect(36, 2, 2, 2, paint)),
                "the whole square" => Draw(() => canvas.Clear(SKColors.Red)),
                _ => true,
            };
        }

        // The outline is null where it would save nothing, for a full square as for an empty one.
        // Otherwise it has eight corners, given as fractions of the side.
        var outline = OpacityMap.Of(Rasteriser.Freeze(bitmap))!.Outline;

        if (mostArea is null)
        {
            Assert.Null(outline);
            return;
        }

        var corners = outline!.Select(corner => corner * Side).ToArray();
        // Sums the cross products of neighbouring corners and halves them. The result is positive
        // for just one direction of winding, so the lower bound of 1 also checks the order that
        // the inside test below relies on. For the disc the upper bound is 0.9 of 1600, or 1440
        // pixels.
        var area = Enumerable.Range(0, 8).Sum(i => Cross(corners[i], corners[(i + 1) % 8])) / 2;
        Assert.InRange(area, 1, mostArea.Value * Side * Side);
        for (var (y, x) = (0, 0); y < Side; (x, y) = x + 1 < Side ? (x + 1, y) : (0, y + 1))
        {
            // A painted pixel, with the texel around it that filtering reaches, lies inside.
            Vector2[] reach = [new(x - 0.9f, y - 0.9f), new(x + 1.9f, y - 0.9f), new(x + 1.9f, y + 1.9f), new(x - 0.9f, y + 1.9f)];
            // Pixel (36, 2) needs x from 35.1 to 37.9 and y from 1.1 to 3.9 to be inside. Points
            // beyond the picture are first pulled back to its edge, where the outline has to end.
            // A point is inside if it lies on the same side of all eight edges, with a little
            // slack for rounding.
            var isInside = bitmap.GetPixel(x, y).Alpha == 0 || reach
                .All(point => Vector2.Clamp(point, Vector2.Zero, new Vector2(Side)) is var p
                    && Enumerable.Range(0, 8).All(i => Cross(corners[(i + 1) % 8] - corners[i], p - corners[i]) >= -0.001f));
            Assert.True(isInside, $"({x}, {y}) lies outside");
        }

        static bool Draw(Action draw)
        {
            draw();
            return true;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    [Fact]
    public void A_bitmap_shown_through_gl_moves_there_once_and_ours_is_freed_after_the_frame()
    {
        var cache = new RasterCache(budget: 1 << 20, grace: TimeSpan.Zero);
        var (shown, kept) = (Create(), Create());
        var (bitmap, other) = (shown.DrawNow(), kept.DrawNow());
        cache.BeginWindowFrame(10, 10);
        var moves = 0;
        // The first bitmap appears twice, to show that one move serves both commands. The third
        // command stays out of the span passed on, so its bitmap must remain as it was.
        DrawCommand[] commands = [new() { Image = bitmap }, new() { Image = bitmap }, new() { Image = other }];

        cache.MoveToGl(commands.AsSpan(0, 2), image => (moves++, SKImage.Create(image.Info)).Item2);
        // Our copy is released when the next frame begins, not during the move, so that the frame
        // in progress can still use it.
        cache.BeginWindowFrame(10, 10);

        var moved = shown.Ready!;
        Assert.Equal((1, moved, moved), (moves, commands[0].Image, commands[1].Image));
        Assert.NotEqual(bitmap, moved);
        Assert.Equal(IntPtr.Zero, bitmap.Handle);
        Assert.Equal((other, other), (kept.Ready, commands[2].Image));
        Assert.NotNull(OpacityMap.Of(moved));
        // The map belongs to the picture and not to one copy of it: the moved image gets the very
        // same map, and it can still be found through the freed bitmap.
        Assert.Same(OpacityMap.Of(bitmap), OpacityMap.Of(moved));

        Raster Create() => new(cache, () => Rasteriser.Freeze(new SKBitmap(10, 10)));
    }

    [Fact]
    public void A_bitmap_that_gl_cannot_take_stays_ours_and_nothing_moves_before_a_window_frame()
    {
        var cache = new RasterCache(budget: 1 << 20, grace: TimeSpan.Zero);
        var raster = new Raster(cache, () => SKImage.Create(new SKImageInfo(10, 10)));
        var bitmap = raster.DrawNow();
        DrawCommand[] commands = [new() { Image = bitmap }];

        // Does nothing, because no window frame has begun. The second attempt is refused by a null
        // result, and the third shows that the refusal is remembered even when the move would now
        // work.
        cache.MoveToGl(commands, image => SKImage.Create(image.Info));
        cache.BeginWindowFrame(10, 10);
        cache.MoveToGl(commands, _ => null);
        cache.MoveToGl(commands, image => SKImage.Create(image.Info));

        Assert.Equal((bitmap, bitmap), (raster.Ready, commands[0].Image));
    }

    [Fact]
    public void A_plain_canvas_gets_its_own_copy_of_a_bitmap_that_moved_to_gl()
    {
        var cache = new RasterCache(budget: 1 << 20, grace: TimeSpan.Zero);
        var raster = new Raster(cache, () => Rasteriser.Freeze(new SKBitmap(10, 10)));
        var stranger = SKImage.Create(new SKImageInfo(4, 4));
        DrawCommand[] commands = [new() { Image = raster.DrawNow() }, new() { Image = stranger }];
        cache.BeginWindowFrame(10, 10);
        cache.MoveToGl(commands.AsSpan(0, 1), image => SKImage.Create(image.Info));
        var moved = raster.Ready;
        List<SKImage> copies = [];

        // Replaces the moved image in the commands by a new copy and adds that copy to the list,
        // which lets the caller release it later. An image that the cache does not know passes
        // through unchanged, and the cache itself goes on holding the GL image.
        cache.CopyFromGl(commands, copies);

        Assert.Equal([commands[0].Image!], copies);
        Assert.NotEqual(moved, copies[0]);
        Assert.Equal((10, stranger), (copies[0].Width, commands[1].Image));
        Assert.Equal(moved, raster.Ready);
    }

    [Fact]
    public void Threads_that_want_the_same_bitmap_get_one()
    {
        var parts = new SvgFile("", Figure).Parts;

        // Has 32 requests compete for each of the three parts. More than three distinct images
        // would mean that two threads had drawn the same bitmap.
        var images = Enumerable.Range(0, 96).AsParallel().Select(i => parts[i % 3].Picture.ImageAt(2, exact: true)).ToList();

        Assert.Equal(3, images.Distinct().Count());
    }
}
