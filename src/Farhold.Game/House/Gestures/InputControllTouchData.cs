namespace Farhold.Game.House.Gestures;

/// <summary>One finger on the screen. Positions are screen pixels.</summary>
public struct InputControllTouchData(float systemTime, Vector3 startPosition)
{
    /// <summary>The finger; 0 for the mouse.</summary>
    public int Id = -1;

    /// <summary>Where it touched.</summary>
    public Vector3 StartPositiom = startPosition;

    /// <summary>Where it is.</summary>
    public Vector3 Position;

    /// <summary>Where it was at its previous update.</summary>
    public Vector3 PrevPosition;

    /// <summary>The game time at which it touched.</summary>
    public float SystemTime = systemTime;

    /// <summary>From the present position back to the previous one.</summary>
    public readonly Vector3 DeltaPosition => PrevPosition - Position;

    /// <summary>Seconds since it touched.</summary>
    public readonly float Time => App.Clock.Time - SystemTime;

    /// <summary>A finger that touches now.</summary>
    public static InputControllTouchData Begin(int id, Vector2 at) =>
        new(App.Clock.Time, at.WithZ(0)) { Id = id, Position = at.WithZ(0), PrevPosition = at.WithZ(0) };

    public readonly InputControllTouchData MovedTo(Vector2 at) => this with { PrevPosition = Position, Position = at.WithZ(0) };
}
