namespace Farhold.Game.Sdk.Settings;

/// <summary>The SDK's version, and a note of the services that a build was prepared for. It switches nothing.</summary>
public sealed class TovikConfig
{
    public const string Vesion = "1.2";

    public bool EnableAppMetrica;
    public bool EnableFirebase;
    public bool EnableAdMob;
    public bool EnableAppodeal;
    public bool EnableIronSource;
    public bool EnableAdColony;
    public bool EnableAppLovin;
    public bool EnableFacebook;
    public bool EnableOneSignal;
}
