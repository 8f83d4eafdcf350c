namespace Farhold.Engine.Scenes;

/// <summary>An object's place: x to the right, y up, smaller z in front. A negative scale mirrors.</summary>
public class Transform
{
    private Vector3 localPosition;
    private Matrix4x4 localToWorld;

    // While a transform is stale, so is everything below it.
    private bool isStale = true;

    public SceneObject Owner { get; private set; } = null!;

    public Transform? Parent => Owner?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The local rotation as a turn in the picture's plane: degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get => AngleOf(LocalRotation);
        set => LocalRotation = Turn(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The world rotation as a turn in the picture's plane: degrees, anticlockwise.</summary>
    public float Angle
    {
        get => AngleOf(Rotation);
        set => Rotation = Turn(value);
    }

    /// <summary>The product of the scales from the root down; exact while no rotation lies between uneven scales.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                isStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>The world matrix as seen from the front, with depth dropped.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A coordinate that a scale of 0 has flattened comes back as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>Turns the object so that its local +z points at a world point, with its +y as near to up as can be.</summary>
    public void LookAt(Vector3 target)
    {
        var forward = (target - Position).NormalizedOrZero();
        if (forward == Vector3.Zero)
        {
            return;
        }

        var right = Vector3.Cross(Vector3.UnitY, forward).NormalizedOrZero();
        right = right == Vector3.Zero ? Vector3.UnitX : right;
        var up = Vector3.Cross(forward, right);
        Rotation = Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Marks the world matrices of this transform and all below it as out of date.</summary>
    protected void Invalidate()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        for (var i = 0; i < Owner?.Children.Count; i++)
        {
            Owner.Children[i].Transform.Invalidate();
        }
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, was reordered, switched on or off, or doomed.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Notes the world placement, and returns the call that restores it under another parent.</summary>
    protected internal virtual Action CapturePlacement()
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        return () =>
        {
            LocalScale = Parent is { } parent ? Divide(scale, parent.WorldScale) : scale;
            Rotation = rotation;
            Position = position;
        };
    }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"The transform already belongs to {Owner}.");

    internal void RaiseParentChanged()
    {
        Invalidate();
        OnParentChanged();
    }

    internal void RaiseChildrenChanged() => OnChildrenChanged();

    private static Quaternion Turn(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    private static float AngleOf(Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);
}
