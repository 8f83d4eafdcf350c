using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Commands;
using Farhold.Game.Sdk.Login;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk;

/// <summary>The services that may contact a server. They belong in the permanent scene, which loads only after consent.</summary>
public static class OnlineServices
{
    public static SceneObject Build() => new SceneObject("OnlineServices")
        .With(new LocalPlayerBackend(), out var backend)
        .With(
            new LoginPlayFab(backend),
            new Websocket { Host = TovikSDKParams.LoadFromResources().Servers.Commands },
            new DetectConnectionSpeed());
}
