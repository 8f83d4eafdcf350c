namespace Farhold.Game.Sdk.Consent;

/// <summary>Tells from the system language whether the player must be asked for consent.</summary>
public static class GDPR
{
    public static bool IsRequired() => App.Device.Language
        is "cs" or "da" or "nl" or "en" or "et" or "fi" or "fr" or "el" or "is"
        or "it" or "lv" or "lt" or "no" or "pl" or "pt" or "sv";
}
