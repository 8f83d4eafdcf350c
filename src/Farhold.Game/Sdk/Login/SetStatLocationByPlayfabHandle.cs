using Farhold.Game.Core;
using Farhold.Game.Core.Saving;
using Farhold.Game.Sdk.Analytics;

namespace Farhold.Game.Sdk.Login;

/// <summary>Adds the player's country to every analytics event, from the save or as soon as the login tells it.</summary>
public sealed class SetStatLocationByPlayfabHandle : IInit
{
    private const string SaveKey = "SavedCountry";

    /// <summary>Without it, only a saved country is used.</summary>
    [Core.FieldInjection.Inject]
    public LoginPlayFab? playFab;

    public static void SetStatLocation(string? country)
    {
        SaveSystem.Set(SaveKey, country);
        AnalyticBuilder.SetStaticString("country", () => country);
    }

    public void Init()
    {
        if (SaveSystem.Get<string>(SaveKey) is { Length: > 0 } saved)
        {
            SetStatLocation(saved);
        }
        else
        {
            playFab?.OnUserInfo += OnUserInfo;
        }
    }

    private void OnUserInfo((string? DisplayName, string? Location) info)
    {
        playFab?.OnUserInfo -= OnUserInfo;
        SetStatLocation(info.Location);
    }
}
