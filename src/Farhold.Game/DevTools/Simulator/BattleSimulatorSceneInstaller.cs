namespace Farhold.Game.DevTools.Simulator;

/// <summary>The simulator's composition root. The game and the battle stage already bind all that it needs.</summary>
public sealed class BattleSimulatorSceneInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
