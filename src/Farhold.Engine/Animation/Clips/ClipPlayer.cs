namespace Farhold.Engine.Animation.Clips;

/// <summary>
/// Keeps the time of one clip after another and raises their events, each with the clock standing at its moment.
/// </summary>
public sealed class ClipPlayer
{
    private readonly Queue<Playback> queue = new();

    /// <summary>Raised with an event's name. However long a frame is, every event in it is raised, in order.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised just before <see cref="Current"/> gives way to another clip.</summary>
    internal event Action? Switching;

    /// <summary>What plays now. A clip that has ended stays current, holding its last pose.</summary>
    public Playback? Current { get; private set; }

    /// <summary>Replaces the current clip and everything queued behind it.</summary>
    public Playback Play(Clip clip, bool loop)
    {
        queue.Clear();
        return Begin(new Playback(clip, loop));
    }

    /// <summary>Plays a clip when those before it have ended; a looping one ends with its present round.</summary>
    public Playback Queue(Clip clip, bool loop)
    {
        var playback = new Playback(clip, loop);
        if (Current is null)
        {
            return Begin(playback);
        }

        queue.Enqueue(playback);
        return playback;
    }

    public void Advance(float seconds)
    {
        while (Current is { } playback)
        {
            var clip = playback.Clip;
            var hasEvent = playback.NextEvent < clip.Events.Count;
            if (!RunTo(playback, hasEvent ? clip.Events[playback.NextEvent].Time : clip.Length, ref seconds))
            {
                return;
            }

            if (hasEvent)
            {
                var name = clip.Events[playback.NextEvent++].Name;
                EventRaised?.Invoke(name);

                // A clip that a handler has set starts with the next frame, so handlers cannot chase each other for ever.
                if (Current != playback)
                {
                    return;
                }
            }
            else if (queue.TryDequeue(out var next))
            {
                Begin(next);
            }
            else if (playback.Loop && clip.Length > 0)
            {
                (playback.Time, playback.NextEvent) = (0, 0);
            }
            else
            {
                playback.Age += seconds;
                return;
            }
        }
    }

    /// <summary>Spends seconds on moving towards a time of the clip, and says whether they sufficed.</summary>
    private static bool RunTo(Playback playback, float time, ref float seconds)
    {
        var needed = playback.TimeScale > 0 ? (time - playback.Time) / playback.TimeScale : float.PositiveInfinity;
        var arrives = needed <= seconds;
        var spent = arrives ? needed : seconds;
        playback.Time = arrives ? time : playback.Time + spent * Math.Max(playback.TimeScale, 0);
        playback.Age += spent;
        seconds -= spent;
        return arrives;
    }

    private Playback Begin(Playback playback)
    {
        if (Current is null)
        {
            playback.MixDuration = 0;
        }

        Switching?.Invoke();
        return Current = playback;
    }
}
