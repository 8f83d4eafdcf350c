namespace Farhold.Game.DevTools.AbilityPreview;

/// <summary>The preview's composition root. The game and the battle stage already bind all that it needs.</summary>
public sealed class AbilitySimulatorSceneInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
