using Farhold.Game.Core.Managers;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Core.Timing;

/// <summary>A countdown whose start is kept in the preferences, so that it runs on while the game is closed.</summary>
public class GameTimer : AbstractManager
{
    /// <summary>The length of the countdown, in seconds.</summary>
    public float NewTimerVal = 300;

    /// <summary>The preference that holds the Unix time of the start.</summary>
    public string timerValName = "newideatimervalue";

    private float currentTimerValue;
    private bool isPaused;

    /// <summary>Seconds left.</summary>
    public float GetCurrentTimerValue => currentTimerValue;

    public string GetCurrentTimerValueNice => TimerToNiceString(currentTimerValue);

    /// <summary>Seconds as their two largest units, such as "4m:59s".</summary>
    public static string TimerToNiceString(float timer) => TimeSpan.FromSeconds(timer) switch
    {
        { Days: > 0 } time => $"{time.Days}{LOC._("##shortdays")}:{time.Hours}{LOC._("##shorthours")}",
        { Hours: > 0 } time => $"{time.Hours}{LOC._("##shorthours")}:{time.Minutes}{LOC._("##shortminutes")}",
        { Minutes: > 0 } time => $"{time.Minutes}{LOC._("##shortminutes")}:{time.Seconds}{LOC._("##shortseconds")}",
        var time => $"{time.Seconds}{LOC._("##shortseconds")}",
    };

    /// <summary>Where a subclass sets its own length and preference, before the stored start is read.</summary>
    public virtual void SetTimerVals()
    {
    }

    public virtual void ReadTimerValue()
    {
        if (App.Preferences.GetInt(timerValName) is var start and not 0)
        {
            var elapsed = App.Clock.UtcNow - DateTime.UnixEpoch.AddSeconds(start);
            currentTimerValue = Math.Max(0, NewTimerVal - (float)elapsed.TotalSeconds);
        }
    }

    public virtual void SetTimerZero() => SetRemaining(0);

    /// <summary>Starts the countdown unless it is running.</summary>
    public virtual void StartTimer(bool ByUser)
    {
        if (currentTimerValue <= 0)
        {
            SetRemaining(NewTimerVal);
        }
    }

    protected override void OnInit()
    {
    }

    protected override void OnStarted()
    {
        SetTimerVals();
        ReadTimerValue();
    }

    protected override void OnUpdate()
    {
        if (currentTimerValue > 0)
        {
            currentTimerValue -= App.Clock.DeltaTime;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (isPaused && !paused)
        {
            ReadTimerValue();
        }

        isPaused = paused;
    }

    private void SetRemaining(float seconds)
    {
        currentTimerValue = seconds;
        App.Preferences.SetInt(timerValName, TimeHelper.ConvertToTimestamp(App.Clock.UtcNow.AddSeconds(seconds - NewTimerVal)));
        App.Preferences.Save();
    }
}
