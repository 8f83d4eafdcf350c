/*
 * Exercises the helpers in Tools on a headless host: a timed movement, the group derived from the
 * device id, and a weighted random choice.
 */
using Farhold.Game.Sdk.Toolkit;

namespace Farhold.Game.Tests.Sdk.Toolkit;

public sealed class ToolsTests
{
    /// <summary>
    /// A one-second movement is halfway, at 5, after half a second. A movement of no duration is at
    /// its target already.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f)]
    [InlineData(0f, 10f)]
    public void A_movement_ends_exactly_on_its_target_once(float time, float xAfterHalfASecond)
    {
        using var host = new HeadlessHost();
        var mover = SdkHost.Spawn(new Mover());
        var ends = 0;
        mover.StartRoutine(Tools.ToPositionRect(mover.Transform, new Vector3(10, 0, 0), time, () => ends++));
        // Guards the zero-time row, where dividing elapsed time by duration would be 0 / 0.
        Assert.False(float.IsNaN(mover.Transform.LocalPosition.X));
        host.StepSeconds(0.5);
        Assert.Equal(xAfterHalfASecond, mover.Transform.LocalPosition.X, 0.01);

        // Well past the end, the position has not overshot and the callback has not run again.
        host.StepSeconds(1);
        Assert.Equal((10f, 1), (mover.Transform.LocalPosition.X, ends));
    }

    [Fact]
    public void The_group_follows_the_device_unless_forced()
    {
        using var host = new HeadlessHost();
        // An id that ends in 5 falls into group 5 of 8. The relaunch makes the game take up the id
        // just written.
        host.Files.WriteText("device-id", new string('0', 31) + "5");
        host.Relaunch();
        Assert.Equal(5, Tools.GetGroup(8));
        Tools.forcedGroup = 3;
        Assert.Equal(3, Tools.GetGroup(8));
    }

    [Fact]
    public void A_weighted_choice_follows_the_weights()
    {
        using var host = new HeadlessHost();
        // Weights of 1 and 3 give "common" about 750 of 1000 draws, so 700 to 800 leaves room for
        // chance. A weight of zero is not drawn, unless all are zero: then the first is taken.
        Weighted[] choices = [new("rare", 1), new("never", 0), new("common", 3)];
        var drawn = Enumerable.Range(0, 1000).Select(_ => Tools.RandomChance(choices).Name).ToList();
        Assert.InRange(drawn.Count(name => name == "common"), 700, 800);
        Assert.DoesNotContain("never", drawn);
        Assert.Equal("first", Tools.RandomChance<Weighted>([new("first", 0), new("second", 0)]).Name);
    }

    private sealed record Weighted(string Name, float ReturnChance) : IRandom;

    private sealed class Mover : Component;
}
