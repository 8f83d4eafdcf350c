/*
 * Passes events to an app-analytics client, queueing them until the client is activated and a
 * settling time has passed. OnInit subscribes to Activated and then activates the client; the
 * handler starts the delay, and OnUpdate empties the queue once it is over. Sessions follow start
 * and pause, while logged exceptions go straight to the client without queueing.
 */
using Farhold.Game.Sdk.Analytics.Journal;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>The app-analytics sink. It holds events back until its client has settled, and reports logged exceptions.</summary>
public sealed class AppMetricaManager : AbstractAnalyticManager
{
    private const float SettlingSeconds = 5;

    private readonly InternalLog<AppMetricaManager> log = new(false);
    private readonly Queue<(string Name, IReadOnlyDictionary<string, object?>? Parameters)> cacheMessages = new();
    private bool isActivate;
    private float startTime;

    public IAppAnalyticsClient metrica { get; init; } = new LocalAppAnalyticsClient(AnalyticsJournal.Current);

    public bool ExceptionsReporting { get; init; } = true;

    /// <summary>
    /// The comparison is strict: activation at 10 s sets startTime to 15, so events are still held
    /// at 15 and pass just after.
    /// </summary>
    private bool IsDelivering => isActivate && App.Clock.Time > startTime;

    public override void SendEvent(string eventType, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (IsDelivering)
        {
            metrica.ReportEvent(eventType, parameters);
        }
        else
        {
            cacheMessages.Enqueue((eventType, parameters));
        }
    }

    protected override void OnInit()
    {
        var settings = TovikSDKParams.LoadFromResources().Analytic.AppMetrica;
        log.SetLog(settings.LogEnabled);
        // Subscribed before the client is activated, so that the event cannot be raised unheard.
        metrica.Activated += OnActivation;
        SetupMetrica(settings);
    }

    protected override void OnStarted() => metrica.ResumeSession();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            metrica.PauseSession();
        }
        else
        {
            metrica.ResumeSession();
        }
    }

    protected override void OnEnabled()
    {
        if (ExceptionsReporting)
        {
            App.Log.Written += HandleLog;
        }
    }

    protected override void OnDisabled() => App.Log.Written -= HandleLog;

    protected override void OnUpdate()
    {
        // An entry leaves the queue before it is sent, so one that throws is lost, not retried,
        // and the rest still go out.
        while (IsDelivering && cacheMessages.TryDequeue(out var held))
        {
            try
            {
                metrica.ReportEvent(held.Name, held.Parameters);
            }
            catch (Exception)
            {
                log.LogError("Cache is broken");
            }
        }
    }

    private void SetupMetrica(Analytic.AppAnalyticsSection settings) => metrica.Activate(new AppAnalyticsConfig(
        settings.AppKey, settings.TimeOutSec, settings.IsLoging, settings.IsHandleFirstActivationAsUpdate,
        settings.IsStatisticsSending));

    private void OnActivation(AppAnalyticsConfig configuration)
    {
        // Unsubscribed at once, so that a later activation does not start the delay again.
        metrica.Activated -= OnActivation;
        log.Log("Activated");
        isActivate = true;
        startTime = App.Clock.Time + SettlingSeconds;
    }

    private void HandleLog(LogEntry entry)
    {
        // Entries without an exception are passed over; a null stack trace, as on an exception
        // that was never thrown, becomes an empty text.
        if (entry.Exception is { } exception)
        {
            metrica.ReportError($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");
        }
    }
}
