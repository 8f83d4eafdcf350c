/*
 * Sends events to a client that must first pass a dependency check. OnStarted runs WaitForInit,
 * which waits a second and then asks the client; the answer ends in OnDependenciesChecked. Success
 * enables collection and sets IsInit, after which OnUpdate sends the cached events; failure sets
 * IsErrorInit, and later events are dropped. GetParameters converts the values of each event on
 * its way out.
 */
using Farhold.Game.Sdk.Analytics.Journal;
using Farhold.Game.Sdk.Managers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Analytics.Sinks;

/// <summary>The second sink. It holds events until its client's dependency check answers; if that fails, it stays off.</summary>
public sealed class FirebaseManager : AbstractAnalyticManager
{
    private readonly InternalLog<FirebaseManager> log = new(false);
    private readonly Queue<(string Name, IReadOnlyDictionary<string, object?>? Parameters)> cache = new();

    public IEventAnalyticsClient Client { get; init; } = new LocalEventAnalyticsClient(AnalyticsJournal.Current);

    /// <summary>
    /// Reads UnavailableOther before the check answers too, as that is the enum's zero value;
    /// IsErrorInit is what marks a failed check.
    /// </summary>
    public DependencyStatus dependencyStatus { get; private set; }

    /// <summary>The service is ready, which is later than this manager's own set-up.</summary>
    public new bool IsInit { get; private set; }

    public bool IsErrorInit { get; private set; }

    public override void SendEvent(string eventType, IReadOnlyDictionary<string, object?>? parameters)
    {
        if (IsInit)
        {
            App.Log.Info("Firebase. Sending Event Begin.");
            Client.LogEvent(eventType, GetParameters(parameters));
            App.Log.Info("Firebase. Sending Event Successful!");
        }
        else if (!IsErrorInit)
        {
            cache.Enqueue((eventType, parameters));
        }
    }

    protected override void OnInit() => log.SetLog(TovikSDKParams.LoadFromResources().Analytic.Firebase.LogEnabled);

    protected override void OnStarted() => StartRoutine(WaitForInit());

    protected override void OnUpdate()
    {
        while (IsInit && cache.TryDequeue(out var held))
        {
            SendEvent(held.Name, held.Parameters);
        }
    }

    private static OrderedDictionary<string, object?> GetParameters(IReadOnlyDictionary<string, object?>? parameters)
    {
        var converted = new OrderedDictionary<string, object?>();
        // With null parameters the loop runs over the still empty result, so the client gets an
        // empty dictionary, not null.
        foreach (var (key, value) in parameters ?? converted)
        {
            if (value is null)
            {
                App.Log.Error("Firebase. Parametrs value = NULL!");
            }
            else if (Widen(value) is { } wide)
            {
                converted[key] = wide;
            }
        }

        return converted;
    }

    /// <summary>
    /// Converts to the types the client takes: int 5 becomes 5L, a float becomes a double, and true
    /// the text "True". A type not listed gives null, and GetParameters leaves that pair out
    /// without logging.
    /// </summary>
    private static object? Widen(object value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        bool flag => flag.ToString(),
        double or string => value,
        _ => null,
    };

    private IEnumerator<Wait> WaitForInit()
    {
        yield return Wait.Seconds(1);
        var mainThread = App.MainThread;
        // The client may answer on any thread; the post moves the handling to the main thread.
        Client.CheckDependencies(status => mainThread.Post(() => OnDependenciesChecked(status)));
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
        {
            log.Log("Init");
            InitFarebase();
            App.Log.Info("FIRE BASE: INIT SUCCESS!");
        }
        else
        {
            IsErrorInit = true;
            log.Log("Error Init");
            App.Log.Info("FIRE BASE: INIT FALSE!");
        }
    }

    private void InitFarebase()
    {
        // Collection goes on first, because IsInit lets events through, and
        // LocalEventAnalyticsClient drops them while it is off.
        Client.EnableCollection();
        IsInit = true;
    }
}
