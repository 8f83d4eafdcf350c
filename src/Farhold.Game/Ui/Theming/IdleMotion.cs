namespace Farhold.Game.Ui.Theming;

/// <summary>Keeps a decoration breathing or turning.</summary>
public sealed class IdleMotion : Component
{
    private const float BreathSeconds = 1.3f;

    /// <summary>The share by which the object grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    protected override void OnUpdate()
    {
        if (Swell != 0)
        {
            Transform.LocalScale = new Vector3(1 + Swell * float.SinPi(2 * App.Clock.UnscaledTime / BreathSeconds));
        }

        if (Spin != 0)
        {
            Transform.LocalAngle = Spin * App.Clock.UnscaledTime % 360;
        }
    }
}
