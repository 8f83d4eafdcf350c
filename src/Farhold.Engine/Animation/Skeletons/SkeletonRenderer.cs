using Farhold.Engine.Drawing;

namespace Farhold.Engine.Animation.Skeletons;

/// <summary>Plays a skeleton in game time and draws it in the world.</summary>
public sealed class SkeletonRenderer(Rig rig) : Renderer
{
    public Skeleton Skeleton { get; } = new(rig);

    /// <summary>The clip that plays from the start, if any.</summary>
    public string? StartClip { get; init; }

    /// <summary>Whether the start clip repeats.</summary>
    public bool Loop { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        Skeleton.Begin(StartClip, Loop);
    }

    protected override void OnUpdate() => Skeleton.Advance(App.Clock.DeltaTime);

    protected override void Draw(Painter painter) => Skeleton.Draw(painter, Color.White);
}
