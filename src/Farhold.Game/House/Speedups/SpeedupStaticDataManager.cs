/*
 * Parses the price steps for finishing work at once and finds the one that covers a remaining
 * time. Contrctuct has to run first, since the list is empty until then and both lookups answer
 * null; they share StepFor and differ in their input and in the logged error.
 */
namespace Farhold.Game.House.Speedups;

/// <inheritdoc cref="ISpeedupStaticDataManager"/>
public sealed class SpeedupStaticDataManager : ISpeedupStaticDataManager
{
    public IReadOnlyList<SpeedupData> SpeedupReadOnly { get; private set; } = [];

    public void Contrctuct(string textConfig)
    {
        if (string.IsNullOrEmpty(textConfig))
        {
            App.Log.Error("Json text [speedupStatic] is empty");
        }

        // Text that does not parse replaces the former steps with an empty list.
        SpeedupReadOnly = Json.TryParse<SpeedupDataModel>(textConfig, out var root) ? root.speedups : [];
    }

    public SpeedupData? GetSpeedupInfo(int seconds)
    {
        var step = StepFor(seconds);
        if (step is null)
        {
            App.Log.Error($"Speedup for seconds[{seconds}]:  not found");
        }

        return step;
    }

    /// <summary>
    /// The cast drops the fraction, so 60.9 seconds left count as 60.
    /// </summary>
    public SpeedupData? FindPrice(TimeSpan timeLeft) => StepFor((int)timeLeft.TotalSeconds);

    /// <summary>
    /// With steps of 60, 300 and 3600 seconds, 61 finds the step of 300 and 3601 finds null.
    /// </summary>
    private SpeedupData? StepFor(int seconds) =>
        SpeedupReadOnly.Where(step => step.duration_sec >= seconds).MinBy(step => step.duration_sec);
}
