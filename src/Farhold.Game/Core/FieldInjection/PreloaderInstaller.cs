namespace Farhold.Game.Core.FieldInjection;

/// <summary>The preloader binds nothing: its marked fields take only the managers of its scene.</summary>
public sealed class PreloaderInstaller : AbstractInstaller
{
    public override void Install()
    {
    }
}
