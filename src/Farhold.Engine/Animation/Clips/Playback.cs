namespace Farhold.Engine.Animation.Clips;

/// <summary>One playing, or queued, run of a clip.</summary>
public sealed class Playback
{
    internal Playback(Clip clip, bool loop) => (Clip, Loop) = (clip, loop);

    public Clip Clip { get; }

    public bool Loop { get; }

    /// <summary>How much faster than written the clip runs; 0 holds it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The seconds over which the pose before it gives way to this clip.</summary>
    public float MixDuration { get; set; } = 0.12f;

    /// <summary>The place in the clip, in its own seconds.</summary>
    public float Time { get; internal set; }

    /// <summary>Real seconds since it began, over all its loops.</summary>
    internal float Age { get; set; }

    internal int NextEvent { get; set; }

    internal float MixShare => Age < MixDuration ? Age / MixDuration : 1;
}
