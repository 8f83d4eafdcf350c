using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Framework.Ads;

/// <summary>Downloads the ad thresholds once. If that fails they quietly keep their values.</summary>
public sealed class ParamsLoader : Component
{
    /// <summary>The address of the thresholds; empty for no download.</summary>
    public string AdsConfigUrl { get; init; } = "";

    protected override void OnStarted()
    {
        if (Tovik.Ad is { } adController && Servers.MayContact(AdsConfigUrl))
        {
            StartRoutine(Load(adController));
        }
    }

    private IEnumerator<Wait> Load(AdController adController)
    {
        using var request = App.Web.Get(AdsConfigUrl);
        yield return Wait.Until(() => request.IsDone);
        if (request.Succeeded)
        {
            adController.adSettings.LoadSettings(request.Text);
        }
    }
}
