using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Graphics;

namespace Farhold.Engine.Animation.Skeletons;

/// <summary>Plays a skeleton inside the interface, standing on its rectangle's bottom edge, in the middle if it can.</summary>
public sealed class SkeletonImage(Rig rig) : Graphic
{
    public Skeleton Skeleton { get; } = new(rig);

    /// <summary>The clip that plays from the start, if any.</summary>
    public string? StartClip { get; init; }

    /// <summary>Whether the start clip repeats.</summary>
    public bool Loop { get; init; }

    /// <summary>Canvas units to one world unit of the figure; null fits it, as it was drawn, into the rectangle.</summary>
    public float? Scale { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Skeleton.Begin(StartClip, Loop);
    }

    protected override void OnUpdate() => Skeleton.Advance(App.Clock.DeltaTime);

    protected override void Draw(Painter painter, Rect rect)
    {
        var bounds = Skeleton.Bounds;
        var scale = Scale ?? Math.Min(rect.Width / bounds.Width, rect.Height / bounds.MaxY);
        if (!float.IsFinite(scale))
        {
            return;
        }

        // A fitted figure that reaches far to one side steps the other way, instead of shrinking.
        var x = Scale is null
            ? Math.Max(rect.X - bounds.X * scale, Math.Min(rect.Center.X, rect.MaxX - bounds.MaxX * scale))
            : rect.Center.X;
        var space = painter.Transform;
        painter.Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, rect.Y) * space;
        Skeleton.Draw(painter, Color);
        painter.Transform = space;
    }
}
