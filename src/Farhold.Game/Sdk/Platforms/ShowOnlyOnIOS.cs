using Farhold.Engine.Platform;

namespace Farhold.Game.Sdk.Platforms;

/// <summary>Deactivates its object everywhere but on iOS.</summary>
public sealed class ShowOnlyOnIOS : Component
{
    /// <summary>Keeps the object on any platform, to see how it looks.</summary>
    public bool Emulate;

    protected override void OnStarted()
    {
        if (!Emulate && App.Device.Platform != PlatformKind.IOS)
        {
            Owner.SetActive(false);
        }
    }
}
