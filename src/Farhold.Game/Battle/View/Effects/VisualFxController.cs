namespace Farhold.Game.Battle.View.Effects;

/// <summary>Holds one effect, which may arrive after its holder has been placed.</summary>
public interface IVisualFxController : IDisposable
{
    /// <summary>The container, which the owner places, turns and scales.</summary>
    SceneObject GO { get; }

    /// <summary>The effect inside it; null until its template has loaded.</summary>
    SceneObject? FxGO { get; }

    void SetFxGo(SceneObject instance);
}

/// <inheritdoc cref="IVisualFxController"/>
public sealed class VisualFxController : Component, IVisualFxController
{
    public SceneObject GO => Owner;

    public SceneObject? FxGO { get; private set; }

    public void SetFxGo(SceneObject instance)
    {
        FxGO = instance;
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        instance.SetParent(Owner);
    }

    /// <summary>Destroys the container with the effect in it.</summary>
    public void Dispose() => Owner.Destroy();
}
