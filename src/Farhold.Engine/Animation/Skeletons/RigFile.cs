using System.Text.Json;
using Farhold.Engine.Animation.Clips;

namespace Farhold.Engine.Animation.Skeletons;

/// <summary>A rig as it is written, once it has been laid over the files that it extends.</summary>
internal sealed class RigFile
{
    /// <summary>The drawing whose groups hang on the bones; by default the one with the rig's own path.</summary>
    public string? Drawing { get; init; }

    /// <summary>The point of the drawing that stands at the object's origin.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>How many pixels of the drawing make a world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The width of the ground that the figure covers, in pixels.</summary>
    public float Footprint { get; init; }

    /// <summary>Each bone's parent; null for a root.</summary>
    public OrderedDictionary<string, string?> Bones { get; init; } = [];

    /// <summary>Where each bone turns. A bone without an entry turns where its parent does.</summary>
    public Dictionary<string, Vector2> Pivots { get; init; } = [];

    /// <summary>The limbs, by the bone that each reaches for; null takes an inherited one away.</summary>
    public Dictionary<string, LimbEntry?> Limbs { get; init; } = [];

    /// <summary>The bones that clips do not move.</summary>
    public string[] Still { get; init; } = [];

    /// <summary>Tracks that repeat, each at its own length, on top of every clip.</summary>
    public Dictionary<string, string> Ambient { get; init; } = [];

    /// <summary>The clips: each a <see cref="ClipEntry"/>, or just the name of another clip.</summary>
    public OrderedDictionary<string, JsonElement> Clips { get; init; } = [];

    public Rig ToRig(string path)
    {
        List<string> names = [.. Bones.Keys];
        RequireBones(Bones.Values.OfType<string>().Concat(Pivots.Keys).Concat(Still).Concat(Ambient.Keys).Concat(Limbs.Keys));

        Bone[] bones =
        [
            .. Bones.Select(bone => new Bone(bone.Key, names.IndexOf(bone.Value!), PivotOf(bone.Key), Still.Contains(bone.Key))),
        ];
        List<Limb> limbs = [];
        foreach (var (end, limb) in Limbs)
        {
            if (limb is null)
            {
                continue;
            }

            RequireBones([limb.Upper, limb.Lower]);
            limbs.Add(new Limb(bones, names.IndexOf(limb.Upper), names.IndexOf(limb.Lower), names.IndexOf(end), limb.Forward));
        }

        return new Rig(path, bones, limbs, Clips.Keys.Select(name => ReadClip(name, depth: 0)))
        {
            Drawing = Drawing ?? path,
            Origin = Origin,
            PixelsPerUnit = PixelsPerUnit,
            Footprint = Footprint / PixelsPerUnit,
            Ambient = [.. names.Select(name => Ambient.TryGetValue(name, out var text) ? Track.Parse(text) : null)],
        };
    }

    private Vector2 PivotOf(string name)
    {
        var bone = name;
        for (var steps = 0; bone is not null && steps < Bones.Count; steps++, bone = Bones[bone])
        {
            if (Pivots.TryGetValue(bone, out var pivot))
            {
                return pivot;
            }
        }

        return Origin;
    }

    private Clip ReadClip(string name, int depth)
    {
        if (!Clips.TryGetValue(name, out var json))
        {
            throw new FormatException($"there is no clip \"{name}\"");
        }

        if (depth > Clips.Count)
        {
            throw new FormatException($"the clip \"{name}\" is made from itself");
        }

        var entry = json.ValueKind == JsonValueKind.String
            ? new ClipEntry { From = json.GetString() }
            : MotionFiles.Read<ClipEntry>(json);
        if (entry.Speed <= 0)
        {
            throw new FormatException($"the speed of the clip \"{name}\" is not above 0");
        }

        RequireBones(entry.Tracks.Keys);

        var source = entry.From is null ? Clip.Empty : ReadClip(entry.From, depth + 1);
        var tracks = source.Tracks.ToDictionary();
        foreach (var (bone, text) in entry.Tracks)
        {
            tracks[bone] = Track.Parse(text);
        }

        var events = source.Events.Where(e => !entry.Events.ContainsKey(e.Name))
            .Concat(entry.Events.Select(e => new ClipEvent(e.Key, e.Value)));

        return new Clip(
            name,
            tracks.ToDictionary(track => track.Key, track => track.Value.AtSpeed(entry.Speed)),
            events.Select(e => e with { Time = e.Time / entry.Speed }),
            Math.Max(entry.Length, source.Length) / entry.Speed)
        {
            IsLifeless = entry.Lifeless || source.IsLifeless,
        };
    }

    private void RequireBones(IEnumerable<string> names)
    {
        if (names.FirstOrDefault(name => !Bones.ContainsKey(name)) is { } unknown)
        {
            throw new FormatException($"there is no bone \"{unknown}\"");
        }
    }

    /// <param name="Upper">The thigh or upper arm.</param>
    /// <param name="Lower">The shin or forearm.</param>
    /// <param name="Forward">Whether the joint of a limb that is drawn straight bends forward, as a knee does.</param>
    internal sealed record LimbEntry(string Upper, string Lower, bool Forward = false);

    private sealed class ClipEntry
    {
        /// <summary>The clip whose tracks and events this one starts from.</summary>
        public string? From { get; init; }

        /// <summary>How much faster than written it plays.</summary>
        public float Speed { get; init; } = 1;

        /// <summary>Seconds, for a clip that lasts beyond its last key.</summary>
        public float Length { get; init; }

        /// <summary>Whether the ambient tracks die down.</summary>
        public bool Lifeless { get; init; }

        /// <summary>The time of each event.</summary>
        public OrderedDictionary<string, float> Events { get; init; } = [];

        /// <summary>The track of each bone that moves.</summary>
        public Dictionary<string, string> Tracks { get; init; } = [];
    }
}
