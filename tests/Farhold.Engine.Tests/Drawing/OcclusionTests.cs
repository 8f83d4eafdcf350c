/*
 * Checks that pictures hidden behind opaque ones are dropped or cut, and that this never changes
 * what shows. The theory goes through a real painter and reads back one pixel, while the other
 * tests hand draw commands straight to Occlusion.Cull and compare the bounds that come back.
 * Commands are listed back to front, so a later one covers an earlier one. Sprites come from the
 * host's content, so the host must be running before a test loads one.
 */
using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Commands;
using SkiaSharp;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Drawing;

public sealed class OcclusionTests : IDisposable
{
    private static readonly Rect Square = new(0, 0, 100, 100);
    private static readonly Rect Screen = new(0, 0, 640, 640);

    private readonly HeadlessHost host = Launch(
        ("White.svg", White),
        ("Flag.svg", Flag),
        ("Pierced.svg", Svg("""viewBox="0 0 100 100" """, """
            <path fill="#fff" fill-rule="evenodd" d="M0 0h100v100h-100zM4 94h2v2h-2z"/>
            """)));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("a hole")]
    [InlineData("a faint tint")]
    [InlineData("a faint group")]
    [InlineData("added light")]
    [InlineData("a clip")]
    [InlineData("a round corner")]
    [InlineData("a wedge")]
    [InlineData("a mirror")]
    public void A_picture_hides_nothing_that_shows_through(string gap)
    {
        // Pixel (5, 5) is in the flag's blue lower half and in the gap of each case: the hole
        // spans 4 to 6 from the left and bottom, the clip starts at x = 7, a corner of radius 40
        // misses it, and half a clockwise wedge fills just the right side. Mirroring about the
        // centre moves the hole to x = 94 to 96, hence pixel 95.
        using var picture = Paint(painter =>
        {
            painter.DrawSprite(Sprite.Load("Flag")!, Square, Color.White);
            painter.Opacity = gap == "a faint group" ? 0.01f : 1;
            painter.Blend = gap == "added light" ? BlendMode.Additive : BlendMode.Normal;
            painter.Transform = gap == "a mirror" ? Matrix3x2.CreateScale(-1, 1, Square.Center) : Matrix3x2.Identity;
            painter.PushClip(Square with { X = gap == "a clip" ? 7 : 0 }, gap == "a round corner" ? 40 : 0);
            painter.PushFillClip(Square, FillMethod.Clockwise, gap == "a wedge" ? 0.5f : 1);
            var cover = Sprite.Load(gap is "a hole" or "a mirror" ? "Pierced" : "White")!;
            painter.DrawSprite(cover, Square, Color.Black.WithAlpha(gap == "a faint tint" ? 0.01f : 1));
        });

        picture.Shows(gap == "a mirror" ? 95 : 5, 5, Blue);
    }

    [Fact]
    public void Only_the_uncovered_part_of_a_picture_is_drawn_and_nothing_of_a_covered_one()
    {
        var image = ImageOf("White");
        var left = Screen with { Width = 480 };
        // The front picture covers x = 0 to 480, so the small one vanishes and the back one keeps
        // its last 160 pixels. Its source must be cut in step: 480 / 640 of 100 is 75.
        var drawn = new Occlusion().Cull(
            [Over(image, Screen), Over(image, new Rect(50, 50, 5, 5)), Over(image, left)], Screen.Size).ToArray();

        Assert.Equal([new Rect(480, 0, 160, 640), left], drawn.Select(command => command.Bounds));
        Assert.Equal(75, drawn[0].Source.Left, 0.01f);
    }

    [Fact]
    public void A_picture_cut_as_in_the_frame_before_covers_only_what_it_covers_now()
    {
        var (white, pierced) = (ImageOf("White"), ImageOf("Pierced"));
        // Stretched from 100 to 640, the hole spans x = 25.6 to 38.4 and y = 601.6 to 614.4, so
        // this rectangle lies wholly within it.
        var underHole = new Rect(28, 604, 6, 6);
        var occlusion = new Occlusion();
        // One Occlusion serves all the calls, so anything it keeps from one frame could wrongly
        // leak into the next.
        bool ShowsUnder(SKImage cover, Rect over) => occlusion.Cull([Over(white, underHole), Over(cover, over)], Screen.Size)
            .ToArray().Any(command => command.Bounds == underHole);

        Assert.Equal(
            [false, false, true, true, false, true],
            [
                ShowsUnder(white, Screen), ShowsUnder(white, Screen), ShowsUnder(pierced, Screen), ShowsUnder(pierced, Screen),
                ShowsUnder(white, Screen), ShowsUnder(white, Screen with { X = 40 }),
            ]);

        // The same picture in the same place, with something new in front of it.
        var left = Screen with { Width = 480 };
        var drawn = occlusion.Cull([Over(white, Screen with { X = 40 }), Over(white, left)], Screen.Size).ToArray();
        Assert.Equal([new Rect(480, 0, 160, 640), left], drawn.Select(command => command.Bounds));
    }

    private static SKImage ImageOf(string sprite) => Sprite.Load(sprite)!.Picture.ImageAt(1, exact: true)!;

    private static DrawCommand Over(SKImage image, Rect place) => new()
    {
        Image = image,
        Source = new SKRect(0, 0, 100, 100),
        Shape = place.ToSkia(),
        Matrix = Matrix3x2.Identity,
        Bounds = place,
        Unclipped = Screen,
        Tint = Color.White,
        Opacity = 1,
    };
}
