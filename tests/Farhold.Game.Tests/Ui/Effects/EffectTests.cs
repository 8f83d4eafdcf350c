/*
 * Runs visual effects on a headless host and samples them at chosen moments of its clock. Each
 * test spawns a canvas with one effect, steps to just before or after an expected change and
 * checks colour, position or which objects are left. The times add up within a test, so changing
 * one step shifts all later samples.
 */
using Farhold.Game.Ui.Effects;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessHost host = new(new());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The duration of 2 covers the whole round trip: opacity reaches 0.2 after one second and is
    /// back at 1 after two. The tolerances allow for frames that do not fall exactly on the turning
    /// points.
    /// </summary>
    [Fact]
    public void ALoopingFadeGoesThereAndBackInItsDurationAndStopsWhereItIs()
    {
        var fade = new FadeAnimation { endValue = 0.2f, duration = 2, isLooping = true, playOnStart = true };
        ScreenCanvas(Plate(out var plate, Color.White).With(fade)).Spawn();

        host.StepSeconds(1);
        Assert.Equal(0.2f, plate.Color.A, tolerance: 0.05f);
        host.StepSeconds(1);
        Assert.Equal(1, plate.Color.A, tolerance: 0.06f);

        // Stops partway down, so a jump to either end value would show.
        host.StepSeconds(0.3);
        var reached = plate.Color.A;
        fade.Stop();
        host.StepSeconds(0.4);
        Assert.Equal(reached, plate.Color.A);
    }

    [Fact]
    public void ABubbleRisesAndThenRemovesItself()
    {
        ScreenCanvas(Kit.HeadedInfoBubble().As(out var root)).Spawn();
        var bubble = root.Require<BubbleInformationUIElement>();
        bubble.SetInformation("+5");
        bubble.Show();

        host.StepSeconds(0.8);
        Assert.True(bubble.informationText.Transform.Position.Y > root.Transform.Position.Y);

        // At 1.8 seconds in all the bubble has destroyed its own object, so callers need not
        // remove it.
        host.StepSeconds(1);
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void AFlyingIconLandsExactlyAndReportsBeforeItIsGone()
    {
        var flyer = Icon(out var image, 50)
            .With(new MovePathIconUI { iconImage = image, endEffect = new(() => Box().Named("Puff")) });
        var canvas = ScreenCanvas(Box().Pin(Anchor.TopRight).As(out var goal), flyer).Spawn();
        float? miss = null;
        // Measures the distance inside the callback, while the icon still exists. `miss` stays
        // null until then and so also tells whether it has landed.
        void Landed() => miss = Vector3.Distance(flyer.Transform.Position, goal.Transform.Position);
        flyer.Require<MovePathIconUI>().Init(goal.RectTransform, null, Landed, destroy: true);

        // The flight ends between 0.9 and 1.2 seconds after `Init`.
        host.StepSeconds(0.9);
        Assert.Null(miss);

        host.StepSeconds(0.3);
        Assert.InRange(miss!.Value, 0, 0.01f);
        // The icon is gone and its end effect has taken its place on the canvas; a second later
        // that has removed itself as well.
        Assert.Equal([goal.Name, "Puff"], canvas.Children.Select(child => child.Name));

        host.StepSeconds(1);
        Assert.Equal([goal], canvas.Children);
    }

    [Fact]
    public void DelayedObjectsAppearAfterTheirTime()
    {
        // The timer sits on the active canvas, not on the hidden object it switches on. Samples at
        // 1.9 and 2.1 seconds enclose its time of 2.
        ScreenCanvas(Box().Inactive().As(out var late)).With(new EnableAfterTime { Time = 2, ToEnable = [late] }).Spawn();

        host.StepSeconds(1.9);
        Assert.False(late.ActiveSelf);
        host.StepSeconds(0.2);
        Assert.True(late.ActiveSelf);
    }
}
