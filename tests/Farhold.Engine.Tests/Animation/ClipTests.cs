/*
 * Checks the timing of the clip player, the text form of tracks and the geometry of a spline, with
 * no scene behind them. The player tests run on clips one second long and feed time in through
 * Advance. The constructor hooks the list of names before a test adds its own handler, so each
 * name is recorded first. xUnit makes a new instance for each case, so neither player nor list
 * carries over.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Clips;

namespace Farhold.Engine.Tests.Animation;

public sealed class ClipTests
{
    /// <summary>
    /// The events are listed out of time order, yet the tests expect them by time: 0, 0.5, 1.
    /// </summary>
    private static readonly Clip Strike = Second("strike", new("late", 1), new("first", 0), new("hit", 0.5f));
    private static readonly Clip Rest = Second("rest", new ClipEvent("breath", 0.25f));

    private readonly ClipPlayer player = new();
    private readonly List<string> raised = [];

    public ClipTests() => player.EventRaised += raised.Add;

    /// <summary>
    /// A key resets what it leaves out: in the third case the second key names no x, so x runs from
    /// 10 back to 0 and is 5 halfway, while alpha falls from 1 to 0.5 and is 0.75.
    /// </summary>
    [Theory]
    [InlineData("1 x10 linear", 0.5f, 5, 1)]
    [InlineData("1 x10 a0 linear", 9, 10, 0)]
    [InlineData("0 x10 | 1 a.5 linear", 0.5f, 5, 0.75f)]
    [InlineData("0 a0 | 1 x-.5 step", 0.99f, 0, 0)]
    [InlineData("0 sx2 a0.25 | 1 x-12.5", 0, 0, 0.25f)]
    public void ATrackStartsFromRestHoldsItsEndAndTakesEachKeyAsAWholePose(string text, float time, float x, float alpha)
    {
        var pose = Track.Parse(text).Sample(time);
        Assert.Equal((x, alpha), (pose.Offset.X, pose.Alpha));
    }

    [Theory]
    [InlineData("")]
    [InlineData("x10")]
    [InlineData("1 z10")]
    [InlineData("1 x1 | 1 x2")]
    [InlineData("1 x1.")]
    [InlineData("1 x+1")]
    [InlineData("1 x1e3")]
    [InlineData("1 x-")]
    [InlineData("1 sxy1")]
    [InlineData("1 1")]
    [InlineData("1 x1.2.3")]
    public void AFaultyTrackIsRefused(string text) => Assert.Throws<FormatException>(() => Track.Parse(text));

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void NoEventIsLostOrRepeatedHoweverTimeIsCut(int frames)
    {
        // The doubled speed holds for Strike alone, which ends after 0.5 s. Rest gets the other
        // 2.5 s: breaths at 0.25, 1.25 and 2.25, and a final time of 0.5.
        player.Play(Strike, loop: false).TimeScale = 2;
        player.Queue(Rest, loop: true);
        for (var frame = 0; frame < frames; frame++)
        {
            player.Advance(3f / frames);
        }

        Assert.Equal(["first", "hit", "late", "breath", "breath", "breath"], raised);
        Assert.Equal(0.5, player.Current!.Time, 3);
    }

    [Fact]
    public void AClipSetByAHandlerDropsTheRestOfTheOldOneAndItsQueue()
    {
        player.Play(Strike, loop: false);
        player.Queue(Strike, loop: false);
        player.EventRaised += name => _ = name == "hit" ? player.Play(Rest, loop: false) : null;
        player.Advance(5);
        player.Advance(5);

        Assert.Equal(["first", "hit", "breath"], raised);
    }

    [Fact]
    public void AQueuedClipWaitsForTheRoundOfALoop()
    {
        player.Play(Rest, loop: true);
        player.Advance(1.5f);
        player.Queue(Strike, loop: false);

        // This brings the loop to 1.75, still inside its second round. The next step reaches 2.25,
        // and the 0.25 beyond the round goes to Strike.
        player.Advance(0.25f);
        Assert.Same(Rest, player.Current!.Clip);
        player.Advance(0.5f);
        Assert.Equal((Strike, 0.25f), (player.Current.Clip, player.Current.Time));
    }

    [Fact]
    public void ASplinePassesItsThreePointsAndPointsAlongItself()
    {
        var arc = new Spline(Vector3.Zero, new Vector3(4, 2, 0), new Vector3(8, 0, 0));

        Assert.Equal([arc.Start, arc.Middle, arc.End], [arc.PointAt(-1), arc.PointAt(0.5f), arc.PointAt(2)]);
        // A quadratic curve through these points has its control point at (4, 4, 0), so it runs
        // level halfway and ends along (4, -4, 0).
        Assert.Equal(Vector3.UnitX, arc.TangentAt(0.5f));
        Assert.Equal(Vector3.Normalize(new Vector3(1, -1, 0)), arc.TangentAt(1));
    }

    private static Clip Second(string name, params ClipEvent[] events) => new(name, new Dictionary<string, Track>(), events, 1);
}
