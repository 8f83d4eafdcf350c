namespace Farhold.Engine.Animation.Clips;

/// <summary>One motion: a track for each bone or layer that moves, and the events raised on the way.</summary>
public sealed class Clip
{
    /// <summary>The clip in which nothing moves.</summary>
    public static readonly Clip Empty = new("", new Dictionary<string, Track>());

    /// <param name="name">The name by which the clip is asked for.</param>
    /// <param name="tracks">The tracks by the name of what they move.</param>
    /// <param name="events">The events, in any order.</param>
    /// <param name="length">The least length; a clip always lasts until its last key and its last event.</param>
    public Clip(string name, IReadOnlyDictionary<string, Track> tracks, IEnumerable<ClipEvent>? events = null, float length = 0)
    {
        Name = name;
        Tracks = tracks;
        Events = [.. (events ?? []).OrderBy(e => e.Time)];
        Length = tracks.Values.Select(track => track.Length).Concat(Events.Select(e => e.Time)).Append(length).Max();
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, Track> Tracks { get; }

    /// <summary>The events in order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>Seconds at time scale 1.</summary>
    public float Length { get; }

    /// <summary>Whether a skeleton's ambient motion dies down during this clip, as it should in a death.</summary>
    public bool IsLifeless { get; init; }

    /// <summary>The time of the first event of that name, if there is one.</summary>
    public float? TimeOf(string eventName) => Events.Where(e => e.Name == eventName).Select(e => (float?)e.Time).FirstOrDefault();

    public Pose Sample(string target, float time) => Tracks.TryGetValue(target, out var track) ? track.Sample(time) : Pose.Rest;
}
