namespace Farhold.Game.Core.FieldInjection;

/// <summary>Binds nothing, and holds a menu scene to 60 frames a second.</summary>
public sealed class MainMenuInstaller : AbstractInstaller
{
    public override void Install() => Application.Current.TargetFrameRate = 60;
}
