using System.Globalization;
using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Saving;
using Farhold.Game.House;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Toolkit;

namespace Farhold.Game.Sdk.Analytics;

/// <summary>
/// The analytics core: it owns the sender and counts launches and days. A day starts at 04:00 local time, so that a late
/// evening is one day, and a run keeps the day that it was launched in.
/// </summary>
public sealed class AnalyticManager
{
    /// <summary>How many A/B groups the devices are spread over.</summary>
    public const int GroupCount = 8;

    private const string GeneralCountKey = "Analytic_GeneralCount";
    private const string DailyCountKey = "Analytic_DailyCount";
    private const string LastDateKey = "Analytic_LastDateTime";
    private const string InstallDateKey = "Analytic_InstallDateTime";
    private const int DayStartHour = 4;

    private static readonly PerRun<AnalyticManager?> current = new();

    /// <summary>Stored dates are read and written in it, whatever the player's settings.</summary>
    private static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    private readonly int daysInstalled;
    private bool isNewDay;

    /// <param name="catalogue">Asked for so that the container creates it first: it registers the game's parameters.</param>
    public AnalyticManager(AnalyticsManager catalogue)
    {
        current.Value = this;
        Open();
        daysInstalled = GetDayInstall();
        AnalyticBuilder.SetStaticString("device_id", () => App.Device.Id);
        AnalyticBuilder.SetStaticInt("launch_count_daily", () => App.Preferences.GetInt(DailyCountKey));
        AnalyticBuilder.SetStaticInt("launch_count_general", () => GeneralCount);
        RegisterGroup();
        AnalyticBuilder.SetStaticInt("session_duration_sec", () => (int)App.Clock.RealTime);
        AnalyticBuilder.SetStaticInt("day", () => DaysInstalled);
        WaitForFullInit();
    }

    public static AnalyticManager? Instance => current.Value;

    /// <summary>Whether this launch began a new day. The very first launch does not.</summary>
    public static bool IsNewDay => Instance?.isNewDay ?? false;

    /// <summary>Whole days between the installation and this launch.</summary>
    public static int DaysInstalled => Instance?.daysInstalled ?? 0;

    /// <summary>Launches since the installation, this one included.</summary>
    public static int GeneralCount
    {
        get => App.Preferences.GetInt(GeneralCountKey);
        set => App.Preferences.SetInt(GeneralCountKey, value);
    }

    /// <summary>04:00 of today's date.</summary>
    public static DateTime NextdayDayTime => App.Clock.LocalNow.Date.AddHours(DayStartHour);

    public AnalyticSender Sender { get; } = new(isLog: true);

    /// <summary>Null until <see cref="InitProfile"/>.</summary>
    public SocialProfile? Profile { get; private set; }

    /// <summary>Adds the device's A/B group to every event.</summary>
    public static void RegisterGroup() => AnalyticBuilder.SetStaticInt("group", () => Tools.GetGroup(GroupCount));

    public void SendOpen() => new AnalyticBuilder("open").Send();

    public void SendInited() => new AnalyticBuilder("open_inited").Send();

    public int GetCountShowRewardPerDay() => Tovik.Ad?.analytic.CountShowRewardPerDay() ?? 0;

    public void InitProfile()
    {
        Profile = new SocialProfile();
        Profile.init();
    }

    private static string TodaysMark() => NextdayDayTime.ToString(culture);

    /// <summary>Negative when the clock was set back; null when there is no readable mark.</summary>
    private static int? DaysSince(string? mark) =>
        DateTime.TryParse(mark, culture, out var date) ? (App.Clock.LocalNow - date).Days : null;

    private static int GetDayInstall()
    {
        // Early installations kept the mark in the preferences.
        var days = DaysSince(SaveSystem.Get<string>(InstallDateKey)) ?? DaysSince(App.Preferences.GetString(InstallDateKey));
        if (days is null)
        {
            SaveSystem.Set(InstallDateKey, TodaysMark());
        }

        Logger.Log($"В игру играют уже: {days ?? 0} дней");
        return days ?? 0;
    }

    private void WaitForFullInit()
    {
        if (!AnalyticsStaticEvents.StaticEventsInited)
        {
            HouseController.OnLoad += Inited;
        }
    }

    private void Inited()
    {
        HouseController.OnLoad -= Inited;
        SendInited();
    }

    private void Open()
    {
        GeneralCount++;
        var days = DaysSince(App.Preferences.GetString(LastDateKey));
        if (days != 0)
        {
            App.Preferences.SetString(LastDateKey, TodaysMark());
        }

        isNewDay = days is not (null or 0);
        App.Preferences.SetInt(DailyCountKey, isNewDay ? 1 : App.Preferences.GetInt(DailyCountKey) + 1);
    }
}
