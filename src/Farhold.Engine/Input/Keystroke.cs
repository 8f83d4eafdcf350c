namespace Farhold.Engine.Input;

/// <summary>One step of typing: a key press or its repeat, or a piece of text.</summary>
/// <param name="Key">The key, or <see cref="Key.Other"/> for text.</param>
/// <param name="Text">The text typed or pasted; null for a key.</param>
public readonly record struct Keystroke(Key Key, string? Text);
