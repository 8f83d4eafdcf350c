using Farhold.Game.Core.FieldInjection;

namespace Farhold.Game.Framework;

/// <summary>Binds nothing, and holds a picture scene to 60 frames a second.</summary>
public sealed class PellumInstaller : AbstractInstaller
{
    public override void Install() => Application.Current.TargetFrameRate = 60;
}
