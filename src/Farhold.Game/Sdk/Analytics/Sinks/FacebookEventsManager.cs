/*
 * Forwards chosen game events to a social client, under standard names where the table gives one.
 * The two-argument SendEvent drops events outside the table, and those that come before the client
 * is initialized. InitFB runs on creation and on each return from a pause: it initializes the
 * client if needed, then activates it and logs the activation. The named methods, such as
 * CompletedTutorial, skip the table but also need an initialized client.
 */
using Farhold.Game.Sdk.Analytics.Journal;

namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>The social sink. It forwards a fixed list of events under standard names, and holds none back.</summary>
public sealed class FacebookEventsManager : AbstractAnalyticManager
{
    private const string ContentIdKey = "fb_content_id";

    /// <summary>
    /// Serves as both filter and name map: "shop_show" goes out as "fb_mobile_content_view", while
    /// "TEST_Z4", mapped to None, keeps its own name.
    /// </summary>
    private readonly Dictionary<string, TypeEvents> inclusiveOnly = new()
    {
        ["quest_start"] = TypeEvents.CompleteTutorial,
        ["quest_finish"] = TypeEvents.UnlockedAchievement,
        ["speedup_idea"] = TypeEvents.AchievedLevel,
        ["speedup_collectioner"] = TypeEvents.None,
        ["shop_show"] = TypeEvents.ViewedContent,
        ["TEST_Z4"] = TypeEvents.None,
    };

    /// <summary>The service's standard events; <see cref="None"/> keeps an event's own name.</summary>
    public enum TypeEvents
    {
        None,
        CompleteTutorial,
        UnlockedAchievement,
        AchievedLevel,
        ViewedContent,
    }

    public ISocialClient Client { get; init; } = new LocalSocialClient(AnalyticsJournal.Current);

    /// <summary>
    /// Null until the client is initialized, so the conditional calls on it drop their event and
    /// queue nothing.
    /// </summary>
    private ISocialClient? ReadyClient => Client.IsInitialized ? Client : null;

    public override void SendEvent(string eventType, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (inclusiveOnly.TryGetValue(eventType, out var type))
        {
            ReadyClient?.LogAppEvent(type == TypeEvents.None ? eventType : NameOf(type), parameters: parameters);
        }
    }

    /// <summary>Goes straight to the client, past the list of forwarded events.</summary>
    public void SendEvent(string eventType, float valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        Client.LogAppEvent(eventType, valueToSum, parameters);

    public void ViewedContentAd(string contentID) => ReadyClient?.LogAppEvent(
        NameOf(TypeEvents.ViewedContent),
        parameters: new Dictionary<string, object?> { ["fb_content_type"] = "ad", [ContentIdKey] = contentID });

    public void CompletedTutorial() => ReadyClient?.LogAppEvent(NameOf(TypeEvents.CompleteTutorial));

    public void UnlockedAchievement(string skinId) => ReadyClient?.LogAppEvent(
        NameOf(TypeEvents.UnlockedAchievement), parameters: new Dictionary<string, object?> { [ContentIdKey] = skinId });

    public void SpentCredits(float value) => ReadyClient?.LogAppEvent("fb_mobile_spent_credits", value);

    protected override void OnInit()
    {
    }

    protected override void OnCreated() => InitFB();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            InitFB();
        }
    }

    /// <summary>
    /// None has no standard name and throws here, so a caller must test for it first, as SendEvent
    /// does.
    /// </summary>
    private static string NameOf(TypeEvents type) => type switch
    {
        TypeEvents.CompleteTutorial => "fb_mobile_tutorial_completion",
        TypeEvents.UnlockedAchievement => "fb_mobile_achievement_unlocked",
        TypeEvents.AchievedLevel => "fb_mobile_level_achieved",
        TypeEvents.ViewedContent => "fb_mobile_content_view",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private void InitFB()
    {
        // After a pause the client is usually initialized already, so it is only activated again,
        // without a second set-up.
        if (Client.IsInitialized)
        {
            Activate();
            return;
        }

        Client.Initialize(() =>
        {
            Activate();
            App.Log.Info("Face Book: Inited!");
        });
    }

    private void Activate()
    {
        // Must come first: LocalSocialClient drops events logged before ActivateApp, which would
        // include the next one.
        Client.ActivateApp();
        Client.LogAppEvent("fb_mobile_activate_app");
    }
}
