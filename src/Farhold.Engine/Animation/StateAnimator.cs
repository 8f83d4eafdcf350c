using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Animation;

/// <summary>
/// A state machine whose states move and fade the objects below it, which their tracks name. It enters its first state whenever
/// it is enabled, and puts the objects back as they were when it is disabled.
/// </summary>
public sealed class StateAnimator : Component
{
    private readonly AnimatorState[] states;
    private readonly ClipPlayer player = new();
    private readonly List<AnimatedObject> targets = [];
    private AnimatorState? waiting;

    public StateAnimator(params AnimatorState[] states)
    {
        Check(states);
        this.states = states;
        player.Switching += () => Leaving?.Invoke();
        player.EventRaised += name =>
        {
            Apply();
            EventRaised?.Invoke(name);
        };
    }

    /// <summary>Raised with the name of an event of the current state's clip.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised just before a state is entered.</summary>
    internal event Action? Leaving;

    /// <summary>The length of one pixel of a track in the objects' own space: 1 in the interface.</summary>
    public float PixelSize { get; init; } = 1;

    /// <summary>The name of the current state; null until the animator has run.</summary>
    public string? State => player.Current?.Clip.Name;

    /// <summary>
    /// Enters the trigger's state, at once or when the animator is next enabled. An unknown trigger does nothing.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        if (Array.Find(states, state => state.Trigger == trigger) is not { } state)
        {
            return;
        }

        if (IsRunning)
        {
            Enter(state);
        }
        else
        {
            waiting = state;
        }
    }

    internal static void Check(AnimatorState[] states)
    {
        ArgumentOutOfRangeException.ThrowIfZero(states.Length);
        var unknown = states.Select(state => state.Next).OfType<string>().Except(states.Select(state => state.Clip.Name));
        if (unknown.FirstOrDefault() is { } name)
        {
            throw new ArgumentException($"there is no state \"{name}\"");
        }
    }

    protected override void OnCreated()
    {
        foreach (var name in states.SelectMany(state => state.Clip.Tracks.Keys).Distinct())
        {
            if ((name == "" ? Owner : Owner.FindNamed(name)) is { } target)
            {
                targets.Add(new AnimatedObject(name, target));
            }
            else
            {
                App.Log.Error($"{this} finds no \"{name}\" to move");
            }
        }
    }

    protected override void OnEnabled()
    {
        Enter(waiting ?? states[0]);
        waiting = null;
    }

    protected override void OnUpdate()
    {
        player.Advance(App.Clock.DeltaTime);
        if (player.Current is { Loop: false } playback && playback.Time >= playback.Clip.Length && Named(State).Next is { } next)
        {
            Enter(Named(next));
        }
        else
        {
            Apply();
        }
    }

    protected override void OnDisabled() => targets.ForEach(target => target.Show(Pose.Rest, PixelSize));

    private AnimatorState Named(string? name)
    {
        var index = 0;
        while (states[index].Clip.Name != name)
        {
            index++;
        }

        return states[index];
    }

    private void Enter(AnimatorState state)
    {
        player.Play(state.Clip, state.Loop);
        Apply();
    }

    private void Apply()
    {
        var playback = player.Current!;
        foreach (var target in targets)
        {
            target.Show(playback.Clip.Sample(target.Name, playback.Time), PixelSize);
        }
    }
}
