using Farhold.Engine.Platform;

namespace Farhold.Game.Sdk.Platforms;

/// <summary>Deactivates its object on every platform but the listed ones.</summary>
public sealed class PlatformObjectDisabled : Component
{
    /// <summary>Where the object stays.</summary>
    public List<PlatformKind> platforms = [];

    protected override void OnCreated()
    {
        if (!platforms.Contains(App.Device.Platform))
        {
            Owner.SetActive(false);
        }
    }
}
