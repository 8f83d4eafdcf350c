/*
 * Paints small scenes with a Painter and compares single pixels of the result with colours worked
 * out by hand, or whole pictures with each other. It covers slicing, tints, blending, clips,
 * fills, runs of pictures drawn together, and the scales that Prepare asks for. Paint runs a
 * callback against a painter and returns the finished texture. Coordinates have y pointing up, so
 * y = 98 is near the top of the 100-pixel picture. The host supplies the sprites by file name and
 * lives as long as one test.
 */
using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Pictures;
using SkiaSharp;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Drawing;

public sealed class PainterTests : IDisposable
{
    private static readonly Rect Square = new(0, 0, 100, 100);

    private readonly HeadlessHost host = Launch(
        ("White.svg", White),
        ("Flag.svg", Flag),
        ("Glow.svg", Svg("""viewBox="0 0 40 30" """, """
            <defs><radialGradient id="g">
              <stop stop-color="#fc8"/><stop offset="1" stop-color="#48f" stop-opacity="0.1"/>
            </radialGradient></defs>
            <rect width="40" height="30" fill="url(#g)"/>
            """)),
        ("Frame.svg", Svg("""viewBox="0 0 30 30" data-border="10 10 10 10" """, """
            <rect width="30" height="30" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#fff"/>
            """)));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frame's red border is 10 wide around a white centre, so in the roomy case x = 8 is
    /// border and x = 16 is already centre. The tight rectangle is 10 high where two borders want
    /// 20; they must shrink to fit, and the pixel at y = 11 proves that nothing spills over the
    /// top.
    /// </summary>
    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_shrinks_it_only_when_there_is_no_room()
    {
        using var roomy = Paint(painter => painter.DrawSliced(Sprite.Load("Frame")!, Square, Color.White));
        using var tight = Paint(painter => painter.DrawSliced(Sprite.Load("Frame")!, new Rect(0, 0, 100, 10), Color.White));

        roomy.Shows(8, 50, Red);
        roomy.Shows(16, 50, Color.White);
        roomy.Shows(50, 92, Red);
        tight.Shows(50, 8, Red);
        tight.Shows(50, 11, Color.Clear);
    }

    /// <summary>
    /// At y = 75 the point is three quarters of the way from blue at the bottom to red at the top,
    /// which gives 0.75 red and 0.25 blue. The sliced frame is sampled in its white centre, where
    /// the tint shows unchanged; a gradient restarted for each slice would give another colour
    /// there.
    /// </summary>
    [Fact]
    public void A_gradient_runs_across_the_whole_rectangle_whatever_it_tints()
    {
        var tint = Tint.Vertical(top: Red, bottom: Blue);
        Action<Painter>[] ways =
        [
            painter => painter.FillRect(Square, tint, cornerRadius: 10),
            painter => painter.DrawSprite(Sprite.Load("White")!, Square, tint),
            painter => painter.DrawSliced(Sprite.Load("Frame")!, Square, tint),
        ];

        Assert.All(ways, way => Paint(way).Shows(50, 75, new Color(0.75f, 0, 0.25f)));
    }

    [Fact]
    public void Tint_opacity_saturation_and_additive_light_combine_with_a_sprite()
    {
        using var picture = Paint(painter =>
        {
            // The blue ground makes the two blends tell apart: half-opaque red painted over it
            // replaces half the blue, giving (0.5, 0, 0.5), while the same red added as light
            // leaves the blue whole, giving (0.5, 0, 1).
            painter.FillRect(Square, Blue);
            painter.Opacity = 0.5f;
            painter.DrawSprite(Sprite.Load("White")!, new Rect(0, 0, 10, 10), Red);
            painter.Blend = BlendMode.Additive;
            painter.DrawSprite(Sprite.Load("White")!, new Rect(10, 0, 10, 10), Red);
            (painter.Opacity, painter.Blend, painter.Saturation) = (1, BlendMode.Normal, 0);
            // Pixel (60, 90) falls in the flag's red upper left quarter. Without saturation, pure
            // red becomes a grey of its brightness, about 0.3 in all three channels.
            painter.DrawSprite(Sprite.Load("Flag")!, new Rect(50, 50, 50, 50), Color.White);
        });

        picture.Shows(5, 5, new Color(0.5f, 0, 0.5f));
        picture.Shows(15, 5, new Color(0.5f, 0, 1));
        picture.Shows(60, 90, new Color(0.3f, 0.3f, 0.3f));
    }

    /// <summary>
    /// The pattern lists the corners top left, top right, bottom left, bottom right, with x for
    /// painted. Round fills start at the top middle, so three quarters clockwise leave out just the
    /// top left corner. Amounts beyond 1 fill everything, and NaN must count as nothing rather than
    /// reach the geometry.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.5f, "x.x.")]
    [InlineData(FillMethod.RightToLeft, 0.5f, ".x.x")]
    [InlineData(FillMethod.TopToBottom, 0.5f, "xx..")]
    [InlineData(FillMethod.BottomToTop, 0.5f, "..xx")]
    [InlineData(FillMethod.Clockwise, 0.75f, ".xxx")]
    [InlineData(FillMethod.CounterClockwise, 0.25f, "x...")]
    [InlineData(FillMethod.Clockwise, 7, "xxxx")]
    [InlineData(FillMethod.Clockwise, 0, "....")]
    [InlineData(FillMethod.LeftToRight, float.NaN, "....")]
    public void A_fill_shows_its_share(FillMethod method, float amount, string cornersInReadingOrder)
    {
        using var picture = Paint(painter =>
        {
            painter.PushFillClip(Square, method, amount);
            painter.FillRect(Square, Red);
            painter.PopClip();
        });

        (int X, int Y)[] corners = [(1, 98), (98, 98), (1, 1), (98, 1)];
        Assert.Equal(cornersInReadingOrder, string.Concat(corners.Select(at => picture.GetPixel(at.X, at.Y).A > 0 ? 'x' : '.')));
    }

    [Fact]
    public void No_fringe_of_a_fill_shows_outside_its_frame()
    {
        // The left edge at 10.5 covers half of pixel 10, so that pixel must be half-transparent
        // blue; any red in it would be the fill leaking past its frame. The frame is 6 wide and
        // ends at 16.5, so x = 18 is pure fill. Pixel (12, 12) lies outside the corner of radius
        // 20.
        using var picture = Paint(painter => painter.DrawBox(new Rect(10.5f, 10, 80, 80), Red, Blue, 6, cornerRadius: 20));

        picture.Shows(10, 50, Blue.WithAlpha(0.5f));
        picture.Shows(18, 50, Red);
        picture.Shows(12, 12, Color.Clear);
    }

    [Fact]
    public void Clips_nest_and_stay_where_they_were_pushed()
    {
        using var picture = Paint(painter =>
        {
            painter.PushClip(new Rect(0, 0, 50, 100));
            // Moves what follows up by 50 but not the clip already pushed. The second clip
            // therefore lands at y = 50 to 150, and together they leave x = 0 to 50, y = 50 to
            // 100.
            painter.Transform = Matrix3x2.CreateTranslation(0, 50);
            painter.PushClip(Square);
            Assert.False(painter.IsVisible(new Rect(60, 0, 10, 10)));
            painter.FillRect(new Rect(-100, -100, 300, 300), Red);
            painter.PopClip();
            // Drawn after the pop, this lands at y = 0 to 10, which the inner clip would have
            // hidden. It shows at x = 25 and not at x = 75 because the outer clip still holds.
            painter.FillRect(new Rect(0, -50, 100, 10), Green);
        });

        picture.Shows(25, 75, Red);
        picture.Shows(25, 25, Color.Clear);
        picture.Shows(25, 5, Green);
        picture.Shows(75, 5, Color.Clear);
    }

    [Fact]
    public void A_rounded_clip_cuts_its_corners_wherever_it_is_moved_scaled_or_turned()
    {
        // Evenly scaled, the clip is handed over in pixels; stretched unevenly or turned, as it was pushed.
        Matrix3x2[] places =
        [
            Matrix3x2.CreateScale(0.5f) * Matrix3x2.CreateTranslation(20, 30),
            Matrix3x2.CreateScale(0.8f, 0.4f) * Matrix3x2.CreateTranslation(10, 40),
            Matrix3x2.CreateScale(0.5f) * Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(75, 20),
        ];

        foreach (var place in places)
        {
            using var picture = Paint(painter =>
            {
                painter.Transform = place;
                painter.PushClip(Square, cornerRadius: 30);
                painter.FillRect(new Rect(-100, -100, 300, 300), Red);
                painter.PopClip();
                painter.Transform = Matrix3x2.Identity;
                // Placed clear of all three clips, this square shows only if popping the clip
                // really lifted it, whatever transform was in force when it was pushed.
                painter.FillRect(new Rect(0, 0, 5, 5), Green);
            });

            Shows(new Vector2(50, 50), Red);
            Shows(new Vector2(6, 50), Red);
            Shows(new Vector2(94, 50), Red);
            Shows(new Vector2(50, 6), Red);
            // The corner's circle is centred on (30, 30) with radius 30, and (3, 3) is about 38
            // away from it, so it is cut off; (6, 50) is as near the edge but beside the straight
            // part, so it stays.
            Shows(new Vector2(3, 3), Color.Clear);
            Shows(new Vector2(97, 97), Color.Clear);
            Shows(new Vector2(50, -6), Color.Clear);
            picture.Shows(2, 2, Green);

            void Shows(Vector2 local, Color expected)
            {
                // Takes a point of the clip's own space to the pixel it lands on, so the same
                // checks serve all three placements.
                var pixel = Vector2.Transform(local, place);
                picture.Shows((int)pixel.X, (int)pixel.Y, expected);
            }
        }
    }

    [Fact]
    public void Pictures_drawn_in_one_run_land_where_each_would_land_alone()
    {
        // Each picture is turned, stretched unevenly, mirrored, tinted, faded or added as light; a dot of paint between two
        // pictures ends a run, so the second picture of the pair is drawn the way a lone picture is.
        (Matrix3x2 Place, Color Tint, float Opacity, BlendMode Blend)[] pictures =
        [
            (Matrix3x2.CreateRotation(0.4f, new Vector2(30, 30)), Color.White, 1, BlendMode.Normal),
            (Matrix3x2.CreateScale(1.7f, 0.6f) * Matrix3x2.CreateTranslation(20, 55),
                new Color(1, 0.5f, 0.2f), 1, BlendMode.Normal),
            (Matrix3x2.CreateScale(-1, 1) * Matrix3x2.CreateTranslation(95, 5), Color.White, 0.5f, BlendMode.Normal),
            (Matrix3x2.CreateRotation(-1.1f) * Matrix3x2.CreateTranslation(50, 80), Red, 1, BlendMode.Additive),
        ];

        // Draws the same pictures in either way. The dot is one pixel at the origin, painted with
        // the plain state restored so that it cannot disturb anything else.
        Texture Draw(bool alone) => Paint(painter =>
        {
            foreach (var (place, tint, opacity, blend) in pictures)
            {
                (painter.Transform, painter.Opacity, painter.Blend) = (place, opacity, blend);
                painter.DrawSprite(Sprite.Load("Flag")!, new Rect(0, 0, 40, 30), tint);
                if (alone)
                {
                    (painter.Transform, painter.Opacity, painter.Blend) = (Matrix3x2.Identity, 1, BlendMode.Normal);
                    painter.FillRect(new Rect(0, 0, 1, 1), Green);
                }
            }
        });

        using var together = Draw(alone: false);
        using var apart = Draw(alone: true);
        for (var y = 0; y < 100; y++)
        {
            // Starts the bottom row at x = 1, because pixel (0, 0) holds the green dot in one of
            // the two pictures.
            for (var x = y == 0 ? 1 : 0; x < 100; x++)
            {
                together.Shows(x, y, apart.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void Untinted_light_drawn_in_one_run_keeps_every_level_of_every_pixel()
    {
        // Where a run has nothing to tint, its mesh must not round the pictures' soft edges differently from a lone picture.
        // Added light shows it level for level; pictures painted over keep a small difference of their own between the two.
        const BlendMode blend = BlendMode.Additive;
        // Lays four glows out two by two, 50 apart, turned by 0 to 0.3 radians. The turns and the
        // fractional offset keep the edges off the pixel grid, so that there are soft edges to
        // round.
        Texture Draw(bool alone) => Paint(painter =>
        {
            for (var i = 0; i < 4; i++)
            {
                (painter.Transform, painter.Blend) =
                    (Matrix3x2.CreateRotation(0.1f * i, new Vector2(20, 15))
                        * Matrix3x2.CreateTranslation(5 + 50 * (i % 2), 10 + 50 * (i / 2)), blend);
                painter.DrawSprite(Sprite.Load("Glow")!, new Rect(0.3f, 0.6f, 40, 30), Color.White);
                if (alone)
                {
                    (painter.Transform, painter.Blend) = (Matrix3x2.Identity, BlendMode.Normal);
                    painter.FillRect(new Rect(0, 0, 1, 1), Green);
                }
            }
        });

        using var together = Draw(alone: false);
        using var apart = Draw(alone: true);
        for (var y = 0; y < 100; y++)
        {
            for (var x = y == 0 ? 1 : 0; x < 100; x++)
            {
                // Compares the colours exactly, unlike the test above, since a difference of one
                // level is what this test is there to catch.
                Assert.Equal(apart.GetPixel(x, y), together.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void Preparing_asks_each_picture_for_the_bitmap_that_drawing_it_will_ask_for()
    {
        Asked[] pictures = [new(new Rect(0, 0, 20, 10)), new(new Rect(0, 0, 10, 40))];
        var sprites = pictures.Select(picture => new Sprite("", picture, Vector2.Zero, pixelsPerUnit: 4)).ToArray();
        Matrix3x2[] places =
        [
            Matrix3x2.CreateScale(30, 20) * Matrix3x2.CreateTranslation(5, 45),
            Matrix3x2.CreateScale(5) * Matrix3x2.CreateRotation(1) * Matrix3x2.CreateTranslation(25, 45),
        ];

        using var _ = Paint(painter =>
        {
            painter.Reset(Matrix3x2.CreateScale(2));
            painter.Prepare(sprites.Zip(places));
            foreach (var (sprite, place) in sprites.Zip(places))
            {
                painter.Transform = place;
                painter.DrawSprite(sprite, Color.White);
            }
        });

        Assert.All(pictures, picture => Assert.Equal(2, picture.Scales.Count));
        Assert.All(pictures, picture => Assert.Equal(picture.Scales[0], picture.Scales[1], 5));
        // The base scale of 2 times the larger stretch of 30 gives 60 pixels per unit, and at 4
        // picture pixels per unit that is 15. The smaller stretch of 20 would give 10, which is
        // too coarse across.
        Assert.Equal(15, pictures[0].Scales[0], 3);
    }

    /// <summary>Remembers the scales it is asked for, and has nothing to show.</summary>
    private sealed class Asked(Rect region) : Picture
    {
        public List<float> Scales { get; } = [];

        public override Rect Region => region;

        public override SKImage? ImageAt(float scale, bool exact)
        {
            // Guards the list in case pictures are asked from several threads at once.
            lock (Scales)
            {
                Scales.Add(scale);
            }

            return null;
        }
    }
}
