namespace Farhold.Game.Sdk.RemoteConfig;

/// <summary>The colouring framework's configuration manager. It has no server, so each of its downloads fails quietly.</summary>
public sealed class NorrowPellumRemoteConfigImpl : OrbRemoteConfigManager;
