/*
 * Writes the current Unix time to one file each second. From the second initialisation within a
 * run, another routine also reads the stored stamp back a frame later and logs an error if the
 * clock now stands before it. Both routines share the stats field, so a record that was read is
 * the one updated next.
 */
using Farhold.Game.Core.Managers;

namespace Farhold.Game.Core.Timing;

/// <summary>Records the time every second and, when it starts again within a run, reports a clock that was set back.</summary>
public sealed class OfflineMoneyManager : AbstractManager
{
    private const string filePath = "offline.sav";
    private const float saveInterval = 1f;

    private static readonly PerRun<bool> GameWasLaunched = new();

    private OfflineStats? stats;

    public void Load()
    {
        // With a stamp of 1000, a clock at 940 is reported, while one at 1000 or later is not.
        if (App.Files.Exists(filePath) && Json.TryParse(App.Files.ReadText(filePath), out stats)
            && TimeHelper.ConvertToTimestamp(App.Clock.UtcNow) < stats.LastOnlineTimestamp)
        {
            App.Log.Error("юзер читух переводил время. Мы тебя запомнили!");
        }
    }

    public void SaveTimeStamp()
    {
        stats ??= new();
        stats.LastOnlineTimestamp = TimeHelper.ConvertToTimestamp(App.Clock.UtcNow);
        App.Files.WriteText(filePath, Json.Write(stats), flush: false);
    }

    protected override void OnStarted() => Init();

    protected override void OnInit()
    {
        if (GameWasLaunched.Value)
        {
            StartRoutine(LoadNextFrame());
        }

        GameWasLaunched.Value = true;
        StartRoutine(KeepSaving());
    }

    private IEnumerator<Wait> LoadNextFrame()
    {
        yield return Wait.Frame;
        Load();
    }

    private IEnumerator<Wait> KeepSaving()
    {
        while (true)
        {
            yield return Wait.Seconds(saveInterval);
            SaveTimeStamp();
        }
    }
}
