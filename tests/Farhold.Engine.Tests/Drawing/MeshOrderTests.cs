using System.Globalization;
using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Commands;
using SkiaSharp;

namespace Farhold.Engine.Tests.Drawing;

public sealed class MeshOrderTests
{
    private static readonly SKImage Parts = SKImage.Create(new SKImageInfo(4, 4));
    private static readonly SKImage Others = SKImage.Create(new SKImageInfo(4, 4));

    /// <summary>
    /// Each case is a frame of commands, one letter each at a column of its own unless the letter is followed by the column: a
    /// picture of the parts (p), of another image (o), or added as light (g); a fill (f); a clip (c) and its end (e). A column
    /// may have tenths, so that two commands share the pixel between them without overlapping.
    /// </summary>
    [Theory]
    [InlineData("p0 f1 p2", "p0 p2 f1")]
    [InlineData("p0 f0 p0", "p0 f0 p0")]
    [InlineData("p0 o1 p2 o3", "p0 p2 o1 o3")]
    [InlineData("p0 g1 p2 g3", "p0 p2 g1 g3")]
    [InlineData("p0 c1 p2 e1 p3", "p0 c1 p2 e1 p3")]
    [InlineData("p0 f1 p2 f3 p1", "p0 p2 f1 f3 p1")]
    [InlineData("f0 o1 p2 p3", "f0 o1 p2 p3")]
    [InlineData("p0 f1.02 p1.83", "p0 f1.02 p1.83")]
    public void A_picture_joins_the_last_of_its_image_past_what_it_does_not_touch(string frame, string drawn)
    {
        var commands = frame.Split(' ').Select(Command).ToArray();

        var order = new MeshOrder().Of(commands).ToArray();

        Assert.Equal(drawn, string.Join(' ', order.Select(i => frame.Split(' ')[i])));
    }

    [Fact]
    public void A_picture_looks_back_only_so_far()
    {
        var commands = new[] { Command("p0") }.Concat(Enumerable.Range(1, 100).Select(i => Command($"f{i}"))).Append(Command("p101"))
            .ToArray();

        var order = new MeshOrder().Of(commands).ToArray();

        Assert.Equal(Enumerable.Range(0, commands.Length), order);
    }

    private static DrawCommand Command(string code)
    {
        var bounds = new Rect(10 * float.Parse(code[1..], CultureInfo.InvariantCulture), 0, 8, 8);
        return code[0] switch
        {
            'p' or 'o' or 'g' => new DrawCommand
            {
                Kind = DrawKind.Image,
                Image = code[0] == 'o' ? Others : Parts,
                Blend = code[0] == 'g' ? BlendMode.Additive : BlendMode.Normal,
                Tint = Color.White,
                Saturation = 1,
                Opacity = 1,
                Bounds = bounds,
            },
            'f' => new DrawCommand { Kind = DrawKind.Fill, Tint = Color.White, Bounds = bounds },
            'c' => new DrawCommand { Kind = DrawKind.Clip, Bounds = bounds },
            _ => new DrawCommand { Kind = DrawKind.EndClip, Bounds = bounds },
        };
    }
}
