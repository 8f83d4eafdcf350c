using Farhold.Engine.Animation.Particles;

namespace Farhold.Game.Ui.Effects;

/// <summary>Trails particles behind the pointer while it is down.</summary>
public sealed class TrailLogic : Component
{
    private static readonly PerRun<TrailLogic?> latest = new();

    /// <summary>The trail that was created last.</summary>
    public static TrailLogic? Instance => latest.Value;

    /// <summary>What shows while the trail is enabled.</summary>
    public required SceneObject obj { get; init; }

    public required ParticleEmitter particles { get; init; }

    public bool IsEnabled { get; private set; }

    public void Enable(bool val)
    {
        UpdatePosition();
        IsEnabled = val;
        obj.SetActive(val);
    }

    public void UpdatePosition() => Transform.Position = App.Input.PointerPosition.WithZ(0);

    public void SetColor(Color c) => particles.Color = c;

    protected override void OnCreated()
    {
        latest.Value = this;
        Enable(true);
    }

    protected override void OnUpdate()
    {
        if (IsEnabled)
        {
            UpdatePosition();
            particles.IsEmitting = App.Input.AnyHeld;
        }
    }
}
