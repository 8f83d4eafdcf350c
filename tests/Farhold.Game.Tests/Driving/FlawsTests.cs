using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Driving;

/// <summary>The fit check on a counter that has a column of 140 units for its number, before a plus.</summary>
public sealed class FlawsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { ScreenSize = Canvas.ReferenceSize });

    public void Dispose() => host.Dispose();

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
}
