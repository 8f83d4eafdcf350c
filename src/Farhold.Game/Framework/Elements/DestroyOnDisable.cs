namespace Farhold.Game.Framework.Elements;

/// <summary>Removes its object for good once it is switched off.</summary>
public sealed class DestroyOnDisable : Component
{
    protected override void OnDisabled() => Owner.Destroy();
}
