/*
 * Checks that a frame census adds up the area of mesh parts as shares of the window, whole and
 * within their outlines, with additive parts counted apart as glows.
 */
using Farhold.Engine.Drawing;
using Farhold.Engine.Drawing.Commands;
using SkiaSharp;

namespace Farhold.Engine.Tests.Drawing;

public sealed class CensusTests
{
    [Fact]
    public void A_mesh_counts_the_area_of_its_parts_whole_and_within_their_outlines()
    {
        // A 20 by 10 rectangle drawn twice as large: 800 pixels; its outline cuts a corner of a quarter side off each corner.
        Vector2[] octagon =
        [
            new(0.25f, 0), new(0.75f, 0), new(1, 0.25f), new(1, 0.75f), new(0.75f, 1), new(0.25f, 1), new(0, 0.75f), new(0, 0.25f),
        ];
        var part = new DrawCommand { Kind = DrawKind.Image, Matrix = Matrix3x2.CreateScale(2), Shape = SKRect.Create(20, 10) };
        var census = new FrameCensus();

        census.CountMesh([part with { Outline = octagon }, part], window: 1600);
        census.CountMesh([part with { Outline = octagon, Blend = BlendMode.Additive }, part with { Blend = BlendMode.Additive }], 1600);

        // Each part covers 800 of 1600 pixels, or 0.5. The four cut corners take 4 * 0.25 * 0.25 /
        // 2 = 0.125 of one, and a part without an outline counts whole.
        Assert.Equal((2, 2), (census.Parts, census.Glows));
        double[] areas = [census.PartArea, census.OutlinedPartArea, census.GlowArea, census.OutlinedGlowArea];
        Assert.Equal([1, 0.5 + 0.5 * 0.875, 1, 0.5 + 0.5 * 0.875], areas.Select(area => Math.Round(area, 6)));
    }
}
