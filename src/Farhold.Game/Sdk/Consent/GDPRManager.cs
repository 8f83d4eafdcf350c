using Farhold.Game.Core.Saving;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Sdk.Consent;

/// <summary>Asks for the player's consent once, where it is required, and tells the preloader when the game may go on.</summary>
public sealed class GDPRManager : Component
{
    private const string savedGDPRName = "gdpr_accepted";

    private static readonly PerRun<GDPRManager?> current = new();

    /// <summary>Optional: without it, consent is not reported.</summary>
    [Core.FieldInjection.Inject]
    public AnalyticsManager? analytics;

    /// <summary>Raised once consent stands, whether or not the window was needed.</summary>
    public event Action? OnAccepted;

    public static GDPRManager? Instance => current.Value;

    /// <summary>The consent window, inactive until it is needed.</summary>
    public required SceneObject GDPRWindow { get; init; }

    public bool ShouldShowPrivacyScreen => GDPR.IsRequired() && !SaveSystem.Get<bool>(savedGDPRName);

    /// <summary>Shows the window and answers true, or accepts at once and answers false.</summary>
    public bool ShowWindow()
    {
        if (!ShouldShowPrivacyScreen)
        {
            AcceptedPrivacy();
            return false;
        }

        analytics?.SendGDPRShowEvent();
        GDPRWindow.SetActive(true);
        return true;
    }

    public void AcceptedPrivacy()
    {
        Tovik.Ad?.adsManager.OnPolicy(true);
        SaveSystem.Set(savedGDPRName, true);
        analytics?.SendGDPRAcceptedEvent();
        OnAccepted?.Invoke();
        GDPRWindow.SetActive(false);
    }

    protected override void OnCreated() => current.Value = this;
}
