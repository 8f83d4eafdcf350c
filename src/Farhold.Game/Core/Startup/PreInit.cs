namespace Farhold.Game.Core.Startup;

/// <summary>
/// Keeps its object active only until the scene starts, so that the components on it are created and then hidden.
/// </summary>
public sealed class PreInit : Component
{
    protected override void OnStarted() => Owner.SetActive(false);
}
