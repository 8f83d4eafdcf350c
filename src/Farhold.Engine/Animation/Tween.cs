using Farhold.Engine.Scenes;

namespace Farhold.Engine.Animation;

/// <summary>
/// A value on its way to a goal, in game time. It starts from the value found when its delay ends, and dies with its target.
/// One with neither duration nor delay is complete when the call that makes it returns.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private static readonly PerRun<List<Tween>> Running = new(() => []);

    private readonly SceneObject target;
    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private readonly Easing ease;
    private Action<float>? apply;
    private Action? completed;
    private double elapsed;
    private int rounds = 1;
    private LoopKind loopKind;

    private Tween(SceneObject target, Func<Action<float>> begin, float duration, Easing? ease, float delay)
    {
        (this.target, this.begin, this.duration, this.ease) = (target, begin, Math.Max(duration, 0), ease ?? Ease.OutQuad);
        elapsed = -Math.Max(delay, 0);
        if (duration <= 0 && delay <= 0)
        {
            Complete();
        }
        else
        {
            Running.Value.Add(this);
        }
    }

    /// <summary>Neither complete nor killed, and its target still exists.</summary>
    public bool IsActive
    {
        get => field && target.IsAlive();
        private set;
    } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Tweens any property, given how to read it, write it and blend two of its values.</summary>
    public static Tween Of<T>(
        SceneObject target, Func<T> get, Action<T> set, T goal, Func<T, T, float, T> blend,
        float duration, Easing? ease, float delay)
    {
        return new(target, Begin, duration, ease, delay);

        Action<float> Begin()
        {
            var start = get();
            return share => set(blend(start, goal, share));
        }
    }

    /// <summary>Hands <paramref name="apply"/> a number that moves from one value to another.</summary>
    public static Tween Value(
        SceneObject target, float from, float to, float duration, Action<float> apply, Easing? ease = null, float delay = 0) =>
        Of(target, () => from, apply, to, float.Lerp, duration, ease, delay);

    /// <summary>A wait that can be completed early or killed like any tween.</summary>
    public static Tween After(SceneObject target, float seconds, Action action) =>
        new Tween(target, () => _ => { }, seconds, Ease.Linear, delay: 0).OnComplete(action);

    /// <summary>Stops every tween of an object and its components where it stands.</summary>
    public static void KillAll(SceneObject target)
    {
        foreach (var tween in Running.Value)
        {
            if (tween.target == target)
            {
                tween.Kill();
            }
        }
    }

    /// <summary>Plays the tween that many times in all, or <see cref="Forever"/>.</summary>
    public Tween Loop(int times = Forever, LoopKind kind = LoopKind.BackAndForth)
    {
        (rounds, loopKind) = (times < 0 ? Forever : Math.Max(times, 1), kind);
        return this;
    }

    /// <summary>Calls back when the tween is complete, which may be at once. A killed tween never calls back.</summary>
    public Tween OnComplete(Action action)
    {
        if (IsComplete)
        {
            action();
        }
        else
        {
            completed += action;
        }

        return this;
    }

    /// <summary>Jumps to the end and calls back. An endless tween stops at its goal.</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }

        (IsActive, IsComplete) = (false, true);
        Show(round: Math.Max(rounds, 1) - 1, time: 1);
        completed?.Invoke();
    }

    /// <summary>Stops where it stands.</summary>
    public void Kill() => IsActive = false;

    internal static void AdvanceAll()
    {
        // Tweens that a callback starts join the end of the list and wait for the next frame.
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            App.Log.Guard(running[i], static tween => tween.Advance(App.Clock.DeltaTime));
        }

        running.RemoveAll(static tween => !tween.IsActive);
    }

    private void Advance(float seconds)
    {
        elapsed += seconds;
        if (!IsActive || elapsed < 0)
        {
            return;
        }

        if (duration == 0 || (rounds != Forever && elapsed >= duration * rounds))
        {
            Complete();
        }
        else
        {
            Show((long)(elapsed / duration), (float)(elapsed % duration / duration));
        }
    }

    private void Show(long round, float time)
    {
        var isBackwards = loopKind == LoopKind.BackAndForth && round % 2 == 1;
        try
        {
            (apply ??= begin())(ease(isBackwards ? 1 - time : time));
        }
        catch
        {
            // It would fail again in every frame, and fill the log.
            Kill();
            throw;
        }
    }
}
