using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Commands;
using SkiaSharp;
using static Farhold.Engine.Tests.Drawing.Swatches;

namespace Farhold.Engine.Tests.Drawing;

public sealed class OcclusionTests : IDisposable
{
    private static readonly Rect Square = new(0, 0, 100, 100);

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
        var image = Sprite.Load("White")!.Picture.ImageAt(1, exact: true);
        var screen = new Rect(0, 0, 640, 640);
        DrawCommand Over(Rect place) => new()
        {
            Image = image,
            Source = new SKRect(0, 0, 100, 100),
            Shape = place.ToSkia(),
            Matrix = Matrix3x2.Identity,
            Bounds = place,
            Unclipped = screen,
            Tint = Color.White,
            Opacity = 1,
        };

        var left = screen with { Width = 480 };
        var drawn = new Occlusion().Cull([Over(screen), Over(new Rect(50, 50, 5, 5)), Over(left)], screen.Size).ToArray();

        Assert.Equal([new Rect(480, 0, 160, 640), left], drawn.Select(command => command.Bounds));
        Assert.Equal(75, drawn[0].Source.Left, 0.01f);
    }
}
