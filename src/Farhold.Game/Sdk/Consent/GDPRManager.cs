using Farhold.Game.Core.Saving;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.Sdk.Consent;

/// <summary>Asks for the player's consent once, where it is required, and tells the preloader when the game may go on.</summary>
public sealed class GDPRManager : Component
{
    private const string savedGDPRName = "gdpr_accepted";

    private static readonly PerRun<GDPRManager?> current = new();

    // Consent is given in the preloader, before the catalogue exists: its events wait here until it does.
    private static readonly PerRun<Reports> reports = new(() => new());

    /// <summary>Optional: without it, the events wait for <see cref="ReportTo"/>.</summary>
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

        Report(catalogue => catalogue.SendGDPRShowEvent());
        GDPRWindow.SetActive(true);
        return true;
    }

    public void AcceptedPrivacy()
    {
        Tovik.Ad?.adsManager.OnPolicy(true);
        SaveSystem.Set(savedGDPRName, true);
        Report(catalogue => catalogue.SendGDPRAcceptedEvent());
        OnAccepted?.Invoke();
        GDPRWindow.SetActive(false);
    }

    /// <summary>Sends the events held until now, in their order, and from now on sends them at once.</summary>
    public static void ReportTo(AnalyticsManager catalogue)
    {
        var run = reports.Value;
        run.Catalogue = catalogue;
        var held = run.Held.ToList();
        run.Held.Clear();
        held.ForEach(send => send(catalogue));
    }

    protected override void OnCreated() => current.Value = this;

    private void Report(Action<AnalyticsManager> send)
    {
        if ((analytics ?? reports.Value.Catalogue) is { } catalogue)
        {
            send(catalogue);
        }
        else
        {
            reports.Value.Held.Add(send);
        }
    }

    private sealed class Reports
    {
        public AnalyticsManager? Catalogue { get; set; }

        public List<Action<AnalyticsManager>> Held { get; } = [];
    }
}
