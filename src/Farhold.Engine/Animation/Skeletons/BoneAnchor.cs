using Farhold.Engine.Scenes;

namespace Farhold.Engine.Animation.Skeletons;

/// <summary>Keeps its object on a bone. It is already in place when the skeleton raises an event.</summary>
public sealed class BoneAnchor(SkeletonRenderer figure, string boneName) : Component
{
    private readonly int bone = figure.Skeleton.Rig.IndexOf(boneName);

    public bool FollowsRotation { get; init; } = true;

    /// <summary>Whether the object takes the bone's own stretch as its local scale.</summary>
    public bool FollowsScale { get; init; }

    /// <summary>Whether the object is mirrored while the skeleton is.</summary>
    public bool FollowsMirror { get; init; } = true;

    protected override void OnEnabled()
    {
        if (bone < 0)
        {
            App.Log.Error($"{figure.Skeleton.Rig.Path} has no bone \"{boneName}\" for {Owner} to follow");
            Enabled = false;
            return;
        }

        figure.Skeleton.Placed += Follow;
        Follow();
    }

    protected override void OnDisabled() => figure.Skeleton.Placed -= Follow;

    // The figure's object may have moved since its bones were placed.
    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (figure.IsDestroyed)
        {
            return;
        }

        var skeleton = figure.Skeleton;
        Transform.Position = figure.Transform.ToWorld(new Vector3(skeleton.PositionOf(bone), 0));
        if (FollowsRotation)
        {
            Transform.Angle = figure.Transform.Angle + skeleton.RotationOf(bone);
        }

        var scale = FollowsScale ? new Vector3(skeleton.ScaleOf(bone), Transform.LocalScale.Z) : Transform.LocalScale;
        if (FollowsMirror)
        {
            scale.X = MathF.CopySign(scale.X, skeleton.ScaleX);
        }

        Transform.LocalScale = scale;
    }
}
