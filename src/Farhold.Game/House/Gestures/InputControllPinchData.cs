namespace Farhold.Game.House.Gestures;

/// <summary>One frame of a two-finger gesture.</summary>
/// <param name="Delta">How far the two fingers moved in this frame, together.</param>
/// <param name="Center">The screen point midway between them.</param>
public readonly record struct InputControllPinchData(float Delta, Vector3 Center);
