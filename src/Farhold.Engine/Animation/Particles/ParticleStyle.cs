namespace Farhold.Engine.Animation.Particles;

/// <summary>
/// How an emitter's particles are born and move. Lengths are pixels, y is down and angles run clockwise from the right.
/// </summary>
public record ParticleStyle
{
    /// <summary>How many are born at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds for which it emits after being played; 0 is until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds that a particle lives.</summary>
    public Spread Life { get; init; } = 0.5f;

    /// <summary>The width of a particle.</summary>
    public Spread Size { get; init; } = 30;

    /// <summary>The width and height of the box around the emitter in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born. With a negative speed it is drawn inwards.</summary>
    public Spread Radius { get; init; }

    /// <summary>The direction of flight in degrees; -90 is up.</summary>
    public Spread Angle { get; init; } = new(0, 360);

    /// <summary>Pixels a second at birth.</summary>
    public Spread Speed { get; init; }

    /// <summary>The downward acceleration; a negative one makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast they slow down: the speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second. Particles that spin are born at a random angle, the others upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>Whether the picture's right side points where the particle flies.</summary>
    public bool Align { get; init; }

    /// <summary>A track for the scale and opacity of a particle, from its birth at 0 to its death at 1.</summary>
    public string Over { get; init; } = "1 s0 in";
}
