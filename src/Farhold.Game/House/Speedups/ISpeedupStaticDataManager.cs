namespace Farhold.Game.House.Speedups;

/// <summary>What it costs to finish a build, an upgrade or a treatment at once.</summary>
public interface ISpeedupStaticDataManager
{
    /// <summary>In file order.</summary>
    IReadOnlyList<SpeedupData> SpeedupReadOnly { get; }

    void Contrctuct(string textConfig);

    /// <summary>The shortest step that covers that many seconds. Beyond the table, it logs an error and answers null.</summary>
    SpeedupData? GetSpeedupInfo(int seconds);

    /// <summary>As <see cref="GetSpeedupInfo"/> without the error, for displays that ask again and again.</summary>
    SpeedupData? FindPrice(TimeSpan timeLeft);
}
