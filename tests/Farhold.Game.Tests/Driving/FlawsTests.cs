using Farhold.Engine.Drawing;
using Farhold.Engine.Text;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Driving;

/// <summary>The checks of the screens test, each on a fixture that shows its fault and one that does not.</summary>
public sealed class FlawsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { ScreenSize = Canvas.ReferenceSize });

    public void Dispose() => host.Dispose();

    // A counter that has a column of 140 units for its number, before a plus.
    [Theory]
    [InlineData("99999999", false, "")]
    [InlineData("1000000000", false, "leaves its Column")]
    [InlineData("1000000000", true, "runs under")]
    public void ATextThatGrowsOutOfItsColumnOrUnderThePlusIsCaught(string count, bool pinned, string flaw)
    {
        var text = Kit.Text(out var label, Theme.Label);
        label.Text = count;
        var reading = pinned ? Box(text.Pin(Anchor.Center)) : Column(text.Height(40).Fill());
        ScreenCanvas(Box(
                Plate(Theme.Night).Stretch(),
                reading.Stretch(new Insets(Left: 92, Right: 68)),
                Plate(Theme.Green, 26).Size(52).Pin(Anchor.Right, 8))
            .Size(300, 88)).Spawn();
        host.Step();

        var flaws = Flaws.OfFit().ToList();
        Assert.True(flaw.Length == 0 ? flaws.Count == 0 : flaws.Single().Contains(flaw), string.Join('\n', flaws));
    }

    [Fact]
    public void AShadeStretchedOverTheTextCoversItOnPurpose()
    {
        ScreenCanvas(Box(Kit.Text("Locked"), Plate(Theme.Shade).Stretch()).Size(300, 88)).Spawn();
        host.Step();

        Assert.Empty(Flaws.OfFit());
    }

    // Anchored to the whole parent but inset to a part of it, a picture is a panel beside the text, not a shade over it.
    [Fact]
    public void APanelStretchedOverPartOfTheParentIsCaughtOverTheText()
    {
        ScreenCanvas(Box(Kit.Text("Locked"), Plate(Theme.Green).Stretch(new Insets(Left: 150))).Size(300, 88)).Spawn();
        host.Step();

        Assert.Contains("runs under", Assert.Single(Flaws.OfFit()));
    }

    // A landscape of 2:1 that covers its place, and a button that starts a given way from the screen's right edge.
    [Theory]
    [InlineData(800, 400, 0, "")]
    [InlineData(800, 100, 0, "of its picture")]
    [InlineData(800, 400, -100, "leaves the screen")]
    public void APictureCutToAStripOrAButtonPastTheEdgeIsCaught(float width, float height, float shift, string flaw)
    {
        var landscape = Sprite.Create(new Texture(2, 1));
        ScreenCanvas(
            Box().Size(width, height).Pin(Anchor.Left).With(new Image { Sprite = landscape, Covers = true }),
            Kit.Button(out _, "OK").Size(200, 100).Pin(Anchor.Right, shift)).Spawn();
        host.Step();

        var flaws = Flaws.OfPlacement(worldInReach: false).ToList();
        Assert.True(flaw.Length == 0 ? flaws.Count == 0 : flaws.Count > 0 && flaws.All(line => line.Contains(flaw)), string.Join('\n', flaws));
    }

    // A figure of 1:2 in a frame that clips it: whole when the frame holds it, cut when the frame is lower than the figure.
    [Theory]
    [InlineData(200, "")]
    [InlineData(120, "cut by its frame")]
    public void AFigureCutByItsFrameIsCaught(float frameHeight, string flaw)
    {
        var figure = Sprite.Create(new Texture(1, 2));
        ScreenCanvas(Box(Icon(figure, 200).Pin(Anchor.Top)).Size(200, frameHeight).Clipped(0)).Spawn();
        host.Step();

        var flaws = Flaws.OfFraming().ToList();
        Assert.True(flaw.Length == 0 ? flaws.Count == 0 : flaws.Single().Contains(flaw), string.Join('\n', flaws));
    }

    // A strip of cards at the top of a screen of 1080 units, 400 high or over the whole height, alone, above a button at the
    // screen's foot, or beside a panel that reaches down to it.
    [Theory]
    [InlineData(680, "", "leaves the lower 63 % of the screen empty")]
    [InlineData(0, "", "")]
    [InlineData(680, "button", "leaves the lower 53 % of the screen empty")]
    [InlineData(680, "panel", "")]
    public void AStripThatLeavesTheFootOfTheScreenEmptyIsCaught(float below, string beside, string flaw)
    {
        var cards = Row(Enumerable.Range(1, 3).Select(_ => Plate(Theme.Blue).Width(300))).Spaced(20).Filling();
        SceneObject[] others = beside switch
        {
            "button" => [Kit.Button(out _, "OK").Pin(Anchor.Bottom)],
            "panel" => [Plate(Theme.Night).Width(300).Dock(Anchor.Right)],
            _ => [],
        };
        var screen = Box([Scroll(out _, Axis.Horizontal, cards).Stretch(new Insets(Bottom: below)), .. others]).Stretch();
        ScreenCanvas(screen).Spawn();
        host.Step();

        var flaws = Flaws.OfSpace(screen).ToList();
        Assert.True(flaw.Length == 0 ? flaws.Count == 0 : flaws.Single().Contains(flaw), string.Join('\n', flaws));
    }

    // A window in the middle of a screen of 1080 units, 600 or 900 high, whose list of 300 units has rows of 100: twelve that
    // scroll, three that it holds, or no list at all.
    [Theory]
    [InlineData(600, 12, "scrolls while its window leaves 22 % of the screen empty below it")]
    [InlineData(600, 3, "")]
    [InlineData(600, 0, "")]
    [InlineData(900, 12, "")]
    public void AWindowWhoseListScrollsAboveAWideEmptyBandIsCaught(float height, int rows, string flaw)
    {
        var list = Scroll(out _, Axis.Vertical, Column(Enumerable.Range(1, rows).Select(_ => Plate(Theme.Blue).Height(100))).Filling());
        SceneObject[] content = rows > 0 ? [Kit.Text("Quests").Height(100), list.Height(300)] : [Kit.Text("Quests").Height(100)];
        var window = Box(
            Plate(Theme.Shade).Stretch(),
            Column(content).Filling().Padded(40).Size(1200, height).Pin(Anchor.Center).With(new Image { IsSolid = true }));
        ScreenCanvas(window.Stretch()).Spawn();
        host.Step();

        var flaws = Flaws.OfSpaceAround(window).ToList();
        Assert.True(flaw.Length == 0 ? flaws.Count == 0 : flaws.Single().Contains(flaw), string.Join('\n', flaws));
    }

    [Theory]
    [InlineData("en", "Shoots the nearest enemy.", true, false)]
    [InlineData("en", "##ability_101_name", true, true)]
    [InlineData("en", "Персонажи", true, true)]
    [InlineData("ru", "Персонажи", true, false)]
    [InlineData("en", "Deals %DAMAGE% damage.", true, true)]
    [InlineData("en", "Lasts {0} s.", true, true)]
    [InlineData("en", @"One\nTwo", true, true)]
    [InlineData("en", "<b>Bold</b> words", true, false)]
    [InlineData("en", "<b>Bold</b> words", false, true)]
    public void AKeyATagOrABlankLeftInATextIsCaught(string language, string text, bool isRich, bool isFlaw)
    {
        ScreenCanvas(Label(text, new TextStyle { RichText = isRich }).Size(900, 88)).Spawn();
        host.Step();

        Assert.Equal(isFlaw, Flaws.OfWording(language).Any());
    }

    [Fact]
    public void AnImageWithoutItsPictureIsCaughtAndAPlainPlateIsNot()
    {
        ScreenCanvas(Box(Plate(Theme.Green).Size(100), Image(null).Named("Portrait").Size(100))).Spawn();
        host.Step();

        Assert.Contains("Portrait", Assert.Single(Flaws.OfPictures()));
    }
}
