namespace Farhold.Game.Sdk.Ads;

/// <summary>
/// Gets ads going in a test scene, which skips the consent window. It consents on the player's behalf, so it belongs in
/// no scene that a player sees.
/// </summary>
public sealed class StaticRunner : Component
{
    private static readonly PerRun<bool> accepted = new();

    protected override void OnStarted()
    {
        if (!accepted.Value)
        {
            accepted.Value = true;
            Tovik.Ad?.AcceptPolicy(true);
        }

        Tovik.Ad?.CacheReward(true);
    }
}
