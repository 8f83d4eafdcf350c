/*
 * Writes app events to the journal once ActivateApp has been called; Initialize only sets
 * IsInitialized and calls back, and does not open the way for events.
 */
using Farhold.Game.Sdk.Analytics.Sinks;

namespace Farhold.Game.Sdk.Analytics.Journal;

/// <summary>Keeps app events in the journal, once the app has been activated.</summary>
public sealed class LocalSocialClient(AnalyticsJournal journal) : ISocialClient
{
    public const string Sink = "social";

    private bool isActive;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onInitialized) => App.MainThread.Post(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void ActivateApp() => isActive = true;

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (!isActive)
        {
            return;
        }

        var all = parameters?.AsEnumerable() ?? [];
        // The sum travels as one more pair after the parameters; a sum of 0 is still written,
        // since only null leaves it out.
        journal.Append(Sink, name, valueToSum is null ? all : all.Append(new("value_to_sum", valueToSum)));
    }
}
