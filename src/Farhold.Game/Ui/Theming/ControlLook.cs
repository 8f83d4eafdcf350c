using Farhold.Game.Core.Containers;
using Farhold.Game.Ui.Audio;

namespace Farhold.Game.Ui.Theming;

/// <summary>Makes a control's face swell under the pointer, sink when pressed and turn grey when disabled.</summary>
public sealed class ControlLook(Control control, SceneObject face) : Component
{
    // Of the exponential approach, per second of real time: buttons answer even while game time stands still.
    private const float Rate = 28;

    private float scale = 1;
    private bool isGrey;

    /// <summary>The share by which the face grows under the pointer.</summary>
    public float Swell { get; init; } = 0.04f;

    /// <summary>Played on a tap; null for none.</summary>
    public string? Sound { get; set; } = Sounds.Tap;

    public SceneObject Face => face;

    protected override void OnCreated()
    {
        control.Tapped += () => ContainerManager.maxContainer?.TryResolve<IAudioManager>()?.PlayAudio(Sound);
        control.StateChanged += _ => ShowAvailability();
        ShowAvailability();
    }

    protected override void OnDisabled() => ShowScale(1);

    protected override void OnUpdate()
    {
        var goal = control.State switch
        {
            ControlState.Hovered => 1 + Swell,
            ControlState.Pressed => 1 - Swell,
            _ => 1,
        };
        var left = (scale - goal) * MathF.Exp(-Rate * App.Clock.UnscaledDeltaTime);
        ShowScale(MathF.Abs(left) < 0.002f ? goal : goal + left);
    }

    private void ShowScale(float value)
    {
        if (scale != value)
        {
            face.Transform.LocalScale = new Vector3(scale = value);
        }
    }

    private void ShowAvailability()
    {
        if (isGrey != control.Interactable)
        {
            return;
        }

        isGrey = !control.Interactable;
        Shade(face);
    }

    private void Shade(SceneObject part)
    {
        part.Get<Image>()?.Saturation = isGrey ? 0 : 1;
        part.Get<Graphic>()?.RenderedAlpha = isGrey ? 0.65f : 1;
        foreach (var child in part.Children)
        {
            Shade(child);
        }
    }
}
