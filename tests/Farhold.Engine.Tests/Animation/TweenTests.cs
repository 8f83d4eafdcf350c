/*
 * Checks tweens on a scene object: delay, loops, early ends, failing callbacks and the shapes of
 * the eases. The constructor spawns the object after the field initializer has started the host,
 * and Advance then drives that host in steps of a quarter second. Values are linear wherever a
 * number in between is expected, so it can be worked out by hand.
 */
using Farhold.Engine.Animation;

namespace Farhold.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new(new());
    private readonly Transform thing;

    public TweenTests() => thing = new SceneObject("Thing").Spawn().Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void StartsFromTheValueFoundAfterItsDelayAndEndsExactlyOnItsGoal()
    {
        var calls = 0;
        thing.MoveLocalTo(new Vector3(10, 0, 0), 1, Ease.Linear, delay: 1).OnComplete(() => calls++);
        Advance(0.5f);
        thing.LocalPosition = new Vector3(2, 0, 0);

        // This leaves the tween 0.5 s past its delay, halfway from 2 to 10, which is 6. A start
        // taken when the tween was made would give 5.
        Advance(1);
        Assert.Equal((6f, 0), (thing.LocalPosition.X, calls));

        Advance(3);
        Assert.Equal((10f, 1), (thing.LocalPosition.X, calls));
    }

    [Fact]
    public void WithoutDurationItIsCompleteAtOnceAndStillCallsBack()
    {
        var called = false;
        // The tween is already over when OnComplete is attached, so the callback has to run
        // without a step.
        thing.ScaleTo(3, 0).OnComplete(() => called = true);
        Assert.Equal((3f, true), (thing.LocalScale.X, called));
    }

    /// <summary>
    /// Times counts single passes: two of BackAndForth go there and back and end on 0, while two of
    /// Restart end on 8. At 1.25 s the second pass is a quarter done, giving 8 - 2 = 6 or 2.
    /// </summary>
    [Theory]
    [InlineData(Tween.Forever, LoopKind.BackAndForth, 1.25f, 6)]
    [InlineData(Tween.Forever, LoopKind.Restart, 1.25f, 2)]
    [InlineData(2, LoopKind.BackAndForth, 3, 0)]
    [InlineData(2, LoopKind.Restart, 3, 8)]
    public void Loops(int times, LoopKind kind, float seconds, float expected)
    {
        thing.MoveTo(new Vector3(8, 0, 0), 1, Ease.Linear).Loop(times, kind);
        Advance(seconds);
        Assert.Equal(expected, thing.Position.X);
    }

    [Theory]
    [InlineData("complete", 8, 1)]
    [InlineData("kill", 2, 0)]
    [InlineData("kill all", 2, 0)]
    [InlineData("destroy", 2, 0)]
    public void EndsEarly(string how, float expected, int expectedCalls)
    {
        var (value, calls) = (0f, 0);
        var tween = Tween.Value(thing.Owner, 0, 8, 1, x => value = x, Ease.Linear).OnComplete(() => calls++);
        Advance(0.25f);

        Action end = how switch
        {
            "complete" => tween.Complete,
            "kill" => tween.Kill,
            "kill all" => () => Tween.KillAll(thing.Owner),
            _ => thing.Owner.DestroyNow,
        };
        end();
        Advance(1);
        // Completing a tween that has already ended must change neither the value nor the number
        // of calls.
        tween.Complete();

        Assert.Equal((expected, expectedCalls, false), (value, calls, tween.IsActive));
    }

    [Fact]
    public void ACallbackThatThrowsOrChainsDisturbsNoOtherTween()
    {
        Tween.After(thing.Owner, 0.25f, () => throw new InvalidOperationException());
        Tween.After(thing.Owner, 0.25f, () => thing.MoveTo(new Vector3(8, 0, 0), 1, Ease.Linear));
        Advance(0.5f);

        Assert.Single(host.TakeErrors());
        // The first step fires both callbacks and the second moves the new tween by a quarter of
        // 8. Moving it already in the step that started it would give 4.
        Assert.Equal(2, thing.Position.X);
    }

    [Fact]
    public void AnEndlessTweenThatFailsIsLoggedOnce()
    {
        Tween.Value(thing.Owner, 0, 1, 1, _ => throw new InvalidOperationException()).Loop();

        Advance(1);

        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void EasesKeepTheirEndsAndTheirCharacter()
    {
        Easing[] eases = [Ease.InCubic, Ease.OutCubic, Ease.InOutSine, Ease.OutBack, Ease.OutElastic, Ease.Curve((0, 0), (1, 1))];
        Assert.All(eases, ease => Assert.Equal((0, 1), (Math.Round(ease(0), 5), Math.Round(ease(1), 5))));
        Assert.Equal(1.1, Ease.OutBack(0.58f), 2);
        // 0.75 lies midway between the points (0.5, 3) and (1, 1), hence 2.
        Assert.Equal(2, Ease.Curve((0, 0), (0.5f, 3), (1, 1))(0.75f), 4);
    }

    /// <summary>
    /// Rounds up to whole steps, so 0.3 would run 0.5 s. Quarters are exact in binary, so the
    /// countdown doesn't drift.
    /// </summary>
    private void Advance(float seconds)
    {
        for (; seconds > 0; seconds -= 0.25f)
        {
            host.Step(TimeSpan.FromSeconds(0.25));
        }
    }
}
