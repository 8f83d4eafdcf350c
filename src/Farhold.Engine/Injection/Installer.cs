using Farhold.Engine.Scenes;

namespace Farhold.Engine.Injection;

/// <summary>A scene's composition root. It lies on the object of the <see cref="SceneContext"/>, or below it.</summary>
public abstract class Installer : Component
{
    protected internal Container Container { get; internal set; } = null!;

    public abstract void InstallBindings();
}
