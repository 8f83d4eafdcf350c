using Farhold.Engine.Animation.Clips;

namespace Farhold.Engine.Animation.Skeletons;

/// <summary>
/// The bones and clips of one drawing, shared by every skeleton made from it. The file is described in docs/animation.md.
/// </summary>
public sealed class Rig
{
    private static readonly PerRun<Dictionary<string, Rig?>> Loaded = new(() => []);

    private readonly Bone[] bones;
    private readonly OrderedDictionary<string, Clip> clips;

    internal Rig(string path, Bone[] bones, IReadOnlyList<Limb> limbs, IEnumerable<Clip> clips)
    {
        Path = path;
        this.bones = bones;
        this.clips = new(clips.Select(clip => KeyValuePair.Create(clip.Name, clip)));
        Steps = OrderSteps(limbs);
    }

    /// <summary>The resource path of its file.</summary>
    public string Path { get; }

    /// <summary>The resource path of the drawing whose groups hang on the bones.</summary>
    public required string Drawing { get; init; }

    /// <summary>The point of the drawing that stands at the object's origin.</summary>
    public Vector2 Origin { get; init; }

    public float PixelsPerUnit { get; init; }

    /// <summary>The width of the ground that the figure covers, in world units.</summary>
    public float Footprint { get; init; }

    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Clip> Clips => clips.Values;

    internal Matrix3x2 DrawingToLocal =>
        Matrix3x2.CreateTranslation(-Origin) * Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    /// <summary>Each bone's ambient track, if it has one.</summary>
    internal Track?[] Ambient { get; init; } = [];

    /// <summary>The order of placing: a bone after its parent, a whole limb after what carries its top and its end.</summary>
    internal (int Bone, Limb? Limb)[] Steps { get; }

    /// <summary>
    /// The rig at a resource path: null when there is none, and also, with an error logged, when its file is faulty.
    /// </summary>
    public static Rig? Load(string path)
    {
        if (!Loaded.Value.TryGetValue(path, out var rig))
        {
            Loaded.Value[path] = rig = MotionFiles.Load<RigFile, Rig>(path, file => file.ToRig(path));
        }

        return rig;
    }

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>The index of a bone, or -1.</summary>
    public int IndexOf(string boneName) => Array.FindIndex(bones, bone => bone.Name == boneName);

    private (int, Limb?)[] OrderSteps(IReadOnlyList<Limb> limbs)
    {
        List<(int, Limb?)> steps = [];
        HashSet<int> begun = [], placed = [];
        for (var bone = 0; bone < bones.Length; bone++)
        {
            Visit(bone);
        }

        return [.. steps];

        void Visit(int bone)
        {
            var limb = limbs.FirstOrDefault(limb => limb.Upper == bone || limb.Lower == bone || limb.End == bone);
            bone = limb?.End ?? bone;
            if (bone < 0 || placed.Contains(bone))
            {
                return;
            }

            if (!begun.Add(bone))
            {
                throw new FormatException($"the bone \"{bones[bone].Name}\" hangs on itself");
            }

            Visit(bones[bone].Parent);
            if (limb is not null)
            {
                Visit(bones[limb.Upper].Parent);
            }

            placed.Add(bone);
            steps.Add((bone, limb));
        }
    }
}
