namespace Farhold.Game.Core.FieldInjection;

/// <summary>The debug start binds nothing: its marked fields take only the managers of its scene.</summary>
public sealed class DebugInstaller : AbstractInstaller
{
    public override void Install()
    {
    }
}
