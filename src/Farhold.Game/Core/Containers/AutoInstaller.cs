namespace Farhold.Game.Core.Containers;

/// <summary>Has its object, and everything below it, injected from the combined container when it is created.</summary>
public sealed class AutoInstaller : Component
{
    protected override void OnCreated() => ContainerManager.maxContainer.InjectTree(Owner);
}
