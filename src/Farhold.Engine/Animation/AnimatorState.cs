using Farhold.Engine.Animation.Clips;

namespace Farhold.Engine.Animation;

/// <summary>A state of a <see cref="StateAnimator"/>: a clip, and the ways into and out of it.</summary>
public sealed class AnimatorState(Clip clip)
{
    /// <summary>
    /// A state written in code, as a track for each object that moves; the name "" is the animator's own object.
    /// </summary>
    public AnimatorState(string name, params (string Target, string Track)[] tracks)
        : this(new Clip(name, tracks.ToDictionary(entry => entry.Target, entry => Track.Parse(entry.Track))))
    {
    }

    public Clip Clip => clip;

    /// <summary>The trigger that leads here from any state, this one included.</summary>
    public string? Trigger { get; init; }

    public bool Loop { get; init; }

    /// <summary>The state that follows when the clip ends. Without one the last pose is held.</summary>
    public string? Next { get; init; }
}
