using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Pointers;

/// <summary>What a handler is told about the pointer. Positions are screen pixels, origin bottom left.</summary>
/// <param name="FingerId">0 for the mouse.</param>
/// <param name="Position">Where the pointer is; at the begin of a drag, where it was pressed.</param>
/// <param name="Delta">Its movement in this frame.</param>
/// <param name="Hit">The topmost object under it, which may lie below the handler's, or anywhere during a drag.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, SceneObject? Hit);
