/*
 * Checks how the driver finds a click's target by name, text or path, and what it says when there
 * is none to hit. The tests spawn a small canvas, act through the shared game field and compare
 * the clicked list, which the buttons from the Button helper append to in click order. Failing
 * cases expect an assertion exception whose message carries the reason.
 */
using Xunit.Sdk;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Driving;

public sealed class GameDriverTests : IDisposable
{
    private readonly GameDriver game = new(new HeadlessHost());
    private readonly List<string> clicked = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClickScrollsToItsTargetAndOnlyWhatIsInSightIsRead()
    {
        var rows = Enumerable.Range(1, 30).Select(i => Button($"Row {i}"));
        // Rows are 100 high in a view of 150, so Row 1 and half of Row 2 show, and a half visible
        // row counts. Revealing Row 25 puts its foot at 2500 and the view's top at 2350, halfway
        // down Row 24.
        ScreenCanvas(Scroll(out _, Axis.Vertical, Column(rows)).Size(400, 150)).Spawn();
        Assert.Equal(["Row 1", "Row 2"], game.Texts);

        game.Click("Row 25");

        Assert.Equal(["Row 25"], clicked);
        Assert.Equal(["Row 24", "Row 25"], game.Texts);
        Assert.Equal(30, game.TextsIn("Scroll").Count);
    }

    [Fact]
    public void AmongEqualTargetsAClickPassesOverTheCoveredAndHeedsAncestorsAndIndex()
    {
        // The plate covers the button behind it, so that one takes no index: 0 is "first" and 1 is
        // "second". Offer has no handler itself, and its click goes to the button inside.
        ScreenCanvas(
            Button("Buy", "behind"),
            Plate(Color.Black).Stretch(),
            Row(Button("Buy", "first"), Button("Buy", "second"), Box(Button("Buy", "offer")).Named("Offer").Size(400))).Spawn();

        game.Click("Buy");
        game.Click("Buy", index: 1);
        game.Click("Offer > Buy");
        game.Click("Offer");

        Assert.Equal(["first", "second", "offer", "offer"], clicked);
    }

    [Theory]
    [InlineData("Hidden", "nothing active has that name")]
    [InlineData("Covered", "is covered by Canvas/Veil")]
    [InlineData("Away", "is off the screen")]
    [InlineData("Disabled", "is disabled")]
    [InlineData("Caption", "does not answer")]
    public void AClickThatAPlayerCouldNotMakeFailsAndSaysWhy(string target, string reason)
    {
        // Disabled stands 600 aside to stay clear of the veil, since cover is looked for before
        // the disabled state.
        ScreenCanvas(
            Button("Hidden").Inactive(),
            Button("Covered"),
            Plate(Color.Black).Size(500).Named("Veil"),
            Button("Away").Shift(5000, 0),
            Button("Disabled").Shift(600, 0).As(out var disabled),
            Label("Caption").Shift(-600, 0)).Spawn();
        disabled.Require<Button>().Interactable = false;

        Assert.Contains(reason, Assert.Throws<XunitException>(() => game.Click(target)).Message);
        Assert.Empty(clicked);
    }

    [Fact]
    public void ACutTextIsReported()
    {
        ScreenCanvas(Label(out var label, "Fits").Size(200, 50)).Spawn();
        game.AssertTextsFit();

        label.Text = "This one is far too long for so small a box";

        // ThrowsAny also accepts exceptions derived from XunitException, which Throws would
        // refuse.
        Assert.Contains("overflows", Assert.ThrowsAny<XunitException>(game.AssertTextsFit).Message);
    }

    private SceneObject Button(string text, string? id = null)
    {
        var button = new Button();
        button.Clicked += () => clicked.Add(id ?? text);
        return Box(Label(text).Stretch()).Size(300, 100).With(button);
    }
}
