using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Drawing;

namespace Farhold.Engine.Animation.Skeletons;

/// <summary>
/// One living copy of a rig: what it plays, how it stands and how it is tinted. Its space is in world units, y up, with the rig's
/// origin at zero. <see cref="SkeletonRenderer"/> shows one in the world and <see cref="SkeletonImage"/> in the interface.
/// </summary>
public sealed class Skeleton
{
    private const float AmbientFadeSeconds = 0.3f;

    /// <summary>
    /// A figure shown this much larger or smaller than when its parts were last prepared has them prepared again. Its bitmaps are
    /// made at scales half an octave apart, and one made for a nearby scale stands in while the right one is being made.
    /// </summary>
    private const float RepreparedStep = 1.4f;

    private readonly Pose[] mixedFrom;
    private readonly Matrix3x2[] placements;
    private readonly float[] opacities;
    private readonly Vector2[] stretches;
    private readonly Outfit outfit;
    private double ambientTime;
    private float ambientShare = 1;
    private float preparedPixels;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        mixedFrom = [.. rig.Bones.Select(_ => Pose.Rest)];
        placements = new Matrix3x2[rig.Bones.Count];
        opacities = new float[rig.Bones.Count];
        stretches = new Vector2[rig.Bones.Count];
        outfit = new Outfit(rig);

        // Each rig starts somewhere else in its ambient tracks, or a whole team would blink as one.
        ambientTime = rig.Path.Sum(letter => letter) * 0.37;
        Player.Switching += RememberPose;
        Player.EventRaised += OnClipEvent;
        Place();
    }

    /// <summary>Raised with the name of a clip's event, while the bones stand as they do at that moment.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised whenever the bones have moved.</summary>
    internal event Action? Placed;

    public Rig Rig { get; }

    public ClipPlayer Player { get; } = new();

    /// <summary>The horizontal scale; a negative one mirrors the figure.</summary>
    public float ScaleX { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// The skin worn, or null for the plain one. In the skin "x", a group "head@x" stands in for the group "head".
    /// </summary>
    public string? Skin
    {
        get => outfit.Skin;
        set
        {
            outfit.Skin = value;
            preparedPixels = 0;
        }
    }

    /// <summary>The area that the figure covers as it was drawn, facing right.</summary>
    public Rect Bounds => outfit.Bounds;

    /// <summary>The area that the visible parts cover as the figure stands now, mirrored as it is shown.</summary>
    public Rect PosedBounds
    {
        get
        {
            var corners = outfit.Parts.Where(part => opacities[part.Bone] > 0).SelectMany(part =>
            {
                var (box, toLocal) = (part.Sprite.Bounds, part.SpriteToDrawing * placements[part.Bone] * DrawingToLocal);
                return new[] { box.Min, box.Max, new(box.X, box.MaxY), new(box.MaxX, box.Y) }
                    .Select(corner => Vector2.Transform(corner, toLocal));
            }).DefaultIfEmpty().ToList();
            return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    private Matrix3x2 DrawingToLocal => Rig.DrawingToLocal * Matrix3x2.CreateScale(ScaleX, 1);

    /// <summary>Replaces what plays. Returns null, and changes nothing, when the rig has no such clip.</summary>
    public Playback? Play(string clipName, bool loop = false) =>
        Rig.FindClip(clipName) is { } clip ? Player.Play(clip, loop) : null;

    /// <summary>Plays a clip after the current one. Returns null when the rig has no such clip.</summary>
    public Playback? Queue(string clipName, bool loop = false) =>
        Rig.FindClip(clipName) is { } clip ? Player.Queue(clip, loop) : null;

    /// <summary>Drops everything that plays or waits, and returns to the pose of the drawing.</summary>
    public void Clear(float mixDuration = 0) => Player.Play(Clip.Empty, loop: false).MixDuration = mixDuration;

    public void Advance(float seconds)
    {
        var fade = Player.Current is { Clip.IsLifeless: true } ? -seconds : seconds;
        ambientShare = Math.Clamp(ambientShare + fade / AmbientFadeSeconds, 0, 1);
        ambientTime += seconds;
        Player.Advance(seconds);
        Place();
    }

    /// <summary>Where a bone's pivot is now.</summary>
    public Vector2 PositionOf(int bone) => Vector2.Transform(Rig.Bones[bone].Pivot, placements[bone] * DrawingToLocal);

    /// <summary>How far a bone has turned from the way it was drawn, in degrees anticlockwise.</summary>
    public float RotationOf(int bone) =>
        -Math.Sign(ScaleX) * float.RadiansToDegrees(MathF.Atan2(placements[bone].M12, placements[bone].M11));

    /// <summary>How much a bone is stretched about its pivot now, by itself and not by the bones that carry it.</summary>
    public Vector2 ScaleOf(int bone) => stretches[bone];

    /// <summary>Draws the figure in the painter's current space.</summary>
    public void Draw(Painter painter, Color tint)
    {
        var (space, opacity) = (painter.Transform, painter.Opacity);
        var drawingToWorld = DrawingToLocal * space;
        painter.Transform = drawingToWorld;
        var pixels = painter.PixelsPerUnit;
        if (pixels > 0 && !(pixels < preparedPixels * RepreparedStep && pixels > preparedPixels / RepreparedStep))
        {
            preparedPixels = pixels;
            Prepare(painter, drawingToWorld);
        }

        foreach (var part in outfit.Parts)
        {
            painter.Transform = part.SpriteToDrawing * placements[part.Bone] * drawingToWorld;
            painter.Opacity = opacity * opacities[part.Bone];
            painter.DrawSprite(part.Sprite, Tint * tint);
        }

        (painter.Transform, painter.Opacity) = (space, opacity);
    }

    // Apart from Draw, which would otherwise make the closure in every frame.
    private void Prepare(Painter painter, Matrix3x2 drawingToWorld) =>
        painter.Prepare(outfit.Parts.Select(part =>
            (part.Sprite, part.SpriteToDrawing * placements[part.Bone] * drawingToWorld)));

    /// <summary>Takes the first pose of a view's start clip, unless something plays already.</summary>
    internal void Begin(string? clipName, bool loop)
    {
        if (clipName is null || Player.Current is not null)
        {
            return;
        }

        if (Play(clipName, loop) is null)
        {
            App.Log.Error($"{Rig.Path} has no clip \"{clipName}\"");
        }

        Place();
    }

    private void OnClipEvent(string name)
    {
        Place();
        EventRaised?.Invoke(name);
    }

    private void RememberPose()
    {
        for (var bone = 0; bone < mixedFrom.Length; bone++)
        {
            mixedFrom[bone] = PlayedPose(bone);
        }
    }

    private Pose PlayedPose(int bone)
    {
        if (Player.Current is not { } playback || Rig.Bones[bone].IsStill)
        {
            return Pose.Rest;
        }

        var pose = playback.Clip.Sample(Rig.Bones[bone].Name, playback.Time);
        return playback.MixShare < 1 ? Pose.Mix(mixedFrom[bone], pose, playback.MixShare) : pose;
    }

    private void Place()
    {
        foreach (var (index, limb) in Rig.Steps)
        {
            var bone = Rig.Bones[index];
            var pose = PlayedPose(index);
            if (Rig.Ambient[index] is { } ambient)
            {
                pose = pose.Plus(Pose.Mix(Pose.Rest, ambient.SampleLooped(ambientTime), ambientShare));
            }

            placements[index] = Matrix3x2.CreateScale(pose.Scale, bone.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), bone.Pivot)
                * Matrix3x2.CreateTranslation(pose.Offset)
                * PlacementOf(bone.Parent);
            opacities[index] = pose.Alpha * OpacityOf(bone.Parent);
            stretches[index] = pose.Scale;

            if (limb is null)
            {
                continue;
            }

            var carrier = Rig.Bones[limb.Upper].Parent;
            limb.Solve(PlacementOf(carrier), placements);
            opacities[limb.Upper] = opacities[limb.Lower] = OpacityOf(carrier);
        }

        Placed?.Invoke();
    }

    private Matrix3x2 PlacementOf(int bone) => bone < 0 ? Matrix3x2.Identity : placements[bone];

    private float OpacityOf(int bone) => bone < 0 ? 1 : opacities[bone];
}
