using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Core.Timing;

/// <summary>Durations as short texts with unit letters in the player's language.</summary>
public static class TimeSpanExtension
{
    /// <summary>The two largest units, such as "2h 30m ". Each part ends in a space; a zero duration is the empty text.</summary>
    public static string ToGoodText(this TimeSpan time) =>
        Part(time.Days > 0, time.Days, "##shortdays")
        + Part(time.Hours > 0, time.Hours, "##shorthours")
        + Part(time.Days <= 0 && time.Minutes > 0, time.Minutes, "##shortminutes")
        + Part(time.Days <= 0 && time.Hours <= 0 && time.Seconds != 0, time.Seconds, "##shortseconds");

    public static string ToGoodTimeText(this int seconds) => TimeSpan.FromSeconds(seconds).ToGoodText();

    private static string Part(bool isShown, int amount, string unitKey) => isShown ? $"{amount}{LOC._(unitKey)} " : "";
}
