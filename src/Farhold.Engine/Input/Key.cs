namespace Farhold.Engine.Input;

/// <summary>The keys that the game tells apart. Letters and digits arrive as text instead.</summary>
public enum Key
{
    /// <summary>Any key without a name here; it only counts as activity.</summary>
    Other,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
