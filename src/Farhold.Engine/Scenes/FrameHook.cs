namespace Farhold.Engine.Scenes;

/// <summary>The hooks that recur every frame. Each is named as its method in <see cref="Component"/>, without the "On".</summary>
[Flags]
internal enum FrameHook
{
    Update = 1,
    FixedStep = 2,
    LateUpdate = 4,
    EndOfFrame = 8,
}
