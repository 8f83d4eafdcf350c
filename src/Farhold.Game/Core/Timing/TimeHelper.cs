using System.Globalization;

namespace Farhold.Game.Core.Timing;

/// <summary>Unix timestamps, and durations as clock texts.</summary>
public static class TimeHelper
{
    // The program carries no culture data, so the Russian conventions for dates are spelled out.
    private static readonly DateTimeFormatInfo RussianDates = new()
    {
        ShortDatePattern = "dd.MM.yyyy",
        LongDatePattern = "d MMMM yyyy 'г.'",
        MonthDayPattern = "d MMMM",
        DateSeparator = ".",
        MonthNames =
        [
            "январь", "февраль", "март", "апрель", "май", "июнь",
            "июль", "август", "сентябрь", "октябрь", "ноябрь", "декабрь", "",
        ],
        MonthGenitiveNames =
        [
            "января", "февраля", "марта", "апреля", "мая", "июня",
            "июля", "августа", "сентября", "октября", "ноября", "декабря", "",
        ],
    };

    /// <summary>
    /// Whole seconds since the Unix epoch, halves to even. A date that is not marked UTC is read as local time.
    /// </summary>
    public static int ConvertToTimestamp(DateTime value) =>
        (int)Math.Round((App.Clock.ToUtc(value) - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>The local time of a Unix timestamp.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        App.Clock.ToLocal(DateTime.UnixEpoch.AddSeconds(unixTimeStamp));

    /// <summary>Reads a date written the Russian way, day first.</summary>
    public static bool TryParseDateTime(string? s, out DateTime result) =>
        DateTime.TryParse(s, RussianDates, DateTimeStyles.None, out result);

    /// <summary>Seconds as "hh:mm:ss". Whole days are not shown.</summary>
    public static string FloatToNiceTime(float timer) =>
        TimeSpan.FromMilliseconds(Math.Round(timer * 1000.0)).ToString("hh':'mm':'ss");

    /// <summary>A duration as "hh:mm:ss", a negative one as zero. Whole days are not shown.</summary>
    public static string DateToNiceTime(TimeSpan time) =>
        time < TimeSpan.Zero ? "00:00:00" : $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}";
}
