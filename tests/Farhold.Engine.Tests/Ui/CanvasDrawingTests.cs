/*
 * Renders small scenes in the headless host and checks single pixels: draw order, masks, fills,
 * gradients, fades and lines. A test spawns its scene with Show, which also steps one frame, may
 * then change it, and calls AssertShown to render and compare colours. Points are offsets from the
 * screen's middle that grow right and up, the same way as Shift.
 */
using Farhold.Engine.Drawing;
using static Farhold.Engine.Tests.Drawing.Swatches;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Engine.Tests.Ui;

public sealed class CanvasDrawingTests : ScreenFixture
{
    [Fact]
    public void LaterObjectsCoverEarlierOnesUnlessANestedCanvasSortsThem()
    {
        Show(
            Plate(Green).Size(50).With(new Canvas { SortingOrder = 1 }),
            Plate(Red).Size(200),
            Plate(Blue).Size(100),
            Plate(Color.White).Size(300).With(new Canvas { SortingOrder = -1 }),
            Plate(Color.White).Size(300).As(out var doomed));
        // The doomed plate is the last and 300 wide, so it would turn every point below white if
        // it were still drawn.
        doomed.Destroy();

        AssertShown((0, 0, Green), (40, 0, Blue), (90, 0, Red), (140, 0, Color.White));
    }

    [Fact]
    public void MasksAndGroupsApplyToWorldRenderersOnTheCanvasToo()
    {
        var sprite = new SceneObject("Sprite").With(new SpriteRenderer { Sprite = Sprite.Load("flag") }).Scaled(400);
        Show(Box(Box(sprite).Size(200).Clipped(), Plate(Red).Shift(300, 0).With(new Canvas()))
            .With(new CanvasGroup { Alpha = 0.5f }));

        // The mask is 200 high, so y -90 lies inside it and -110 outside. An alpha of 0.5 over
        // black halves the sprite and also the plate on its nested canvas.
        AssertShown((0, -90, new(0, 0, 0.5f)), (0, -110, Color.Black), (300, 0, new(0.5f, 0, 0)));
    }

    [Fact]
    public void ImagesFillKeepTheirAspectAndShowNothingWithoutASprite()
    {
        Show(
            Plate(out var bar, Red).Size(400, 50).Shift(0, 300),
            Plate(out var empty, Red).Shift(0, -300),
            Icon(Sprite.Load("flag"), 100).Width(400),
            Image(null).Stretch());
        bar.FillAmount = 0.25f;
        empty.FillAmount = float.NaN;

        // A quarter of 400 fills x -200 to -100, hence red at -110 and black at -90. The icon's
        // picture stays square in its 400 wide box, so it ends between 40 and 60.
        AssertShown((-110, 300, Red), (-90, 300, Color.Black), (-45, -300, Color.Black), (40, 25, Green), (60, 25, Color.Black));
    }

    [Fact]
    public void ACrossFadeIgnoresTheTimeScaleAndLeavesTheColourAlone()
    {
        Show(Plate(out var image, Red));
        App.Clock.TimeScale = 0;

        image.RenderedAlpha = 0;
        image.CrossFade(1, 1);
        Host.StepSeconds(0.5);
        AssertShown((0, 0, new(0.5f, 0, 0)));

        Host.StepSeconds(1);
        Assert.Equal((1, Red), (image.RenderedAlpha, image.Color));
    }

    [Theory]
    [InlineData(0, 0, 199)]
    [InlineData(90, 199, 0)]
    public void AGradientRunsTowardsItsFirstColour(float angle, int x, int y)
    {
        Show(Plate(Color.White).Size(400).With(new Gradient { Color1 = Red, Color2 = Blue, Angle = angle }));

        AssertShown((x, y, Red), (-x, -y, Blue));
    }

    /// <summary>
    /// With ignoreRatio each side counts as a share: (100, 50) is halfway to the corner of the 400
    /// by 200 box, giving 0.5 + (0.5 + 0.5) / 4 = 0.75. Without it pixels count: (150, 0) gives 0.5
    /// + 150 / (2 * 300) = 0.75.
    /// </summary>
    [Theory]
    [InlineData(45, true, 190, -95, 0.5f)]
    [InlineData(45, true, 100, 50, 0.75f)]
    [InlineData(-45, true, 100, 50, 0.5f)]
    [InlineData(135, true, -100, 50, 0.25f)]
    [InlineData(45, false, 90, -90, 0.5f)]
    [InlineData(45, false, 150, 0, 0.75f)]
    public void AGradientRunsAtAnyAngle(float angle, bool ignoreRatio, int x, int y, float red)
    {
        using var white = new Texture(1, 1);
        white.SetPixel(0, 0, Color.White);
        white.Apply();
        var sliced = new Sprite("", Sprite.Create(white).Picture, default, 100, new SpriteBorder(0.25f, 0.25f, 0.25f, 0.25f));
        Graphic[] graphics =
            [new Image { IsSolid = true }, new Image { Sprite = sliced, BorderScale = 240 }, new RawImage { Texture = white }];
        foreach (var graphic in graphics)
        {
            var gradient = new Gradient { Color1 = Red, Color2 = Blue, Angle = angle, IgnoreRatio = ignoreRatio };
            Show(Box().Size(400, 200).With(graphic, gradient));

            AssertShown((x, y, new(red, 0, 1 - red)));
            // Removed at once, or it would still be on screen when the next graphic is checked.
            graphic.Owner.DestroyNow();
        }
    }

    [Fact]
    public void ALineRunsThroughRectanglesUnderOtherParents()
    {
        Show(
            Box(Box().Shift(100, 0).As(out var from)).Shift(-300, 0),
            Box().Shift(200, 200).As(out var to),
            Box().Shift(50, 50).With(new Polyline { Color = Red, Stops = [from.RectTransform, to.RectTransform] }));

        // The line runs from (-200, 0) to (200, 200) wherever its own box lies, so it crosses x 0
        // at y 100.
        AssertShown((0, 100, Red), (0, 120, Color.Black));
    }

    /// <summary>Checks pixels, given from the middle of the screen.</summary>
    private void AssertShown(params (int X, int Y, Color Color)[] pixels)
    {
        using var picture = Host.Render();
        foreach (var (x, y, color) in pixels)
        {
            picture.Shows((int)Middle.X + x, (int)Middle.Y + y, color);
        }
    }
}
