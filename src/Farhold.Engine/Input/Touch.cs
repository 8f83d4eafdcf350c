namespace Farhold.Engine.Input;

/// <summary>A finger on the screen in this frame. The left mouse button is finger 0.</summary>
/// <param name="FingerId">Stays the same from the press to the release.</param>
/// <param name="Position">Screen pixels, origin bottom left.</param>
/// <param name="Delta">Movement since the previous frame, in pixels.</param>
/// <param name="Phase">What the finger did in this frame.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
