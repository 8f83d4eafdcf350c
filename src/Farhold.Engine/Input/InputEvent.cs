namespace Farhold.Engine.Input;

/// <summary>One report of the host, waiting for its frame.</summary>
internal readonly record struct InputEvent(
    InputEvent.Kinds Kind, int Finger = 0, Vector2 Value = default, Key Key = Key.Other, string? Text = null)
{
    internal enum Kinds
    {
        Move,
        Press,
        Release,
        Leave,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }
}
