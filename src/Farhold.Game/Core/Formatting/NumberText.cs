using System.Globalization;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Core.Formatting;

/// <summary>
/// Whole numbers as the language of the game writes them, with its own mark between groups of three digits: 8,450 in English
/// and 8 450 in Russian. Each phrase table gives its mark; the counters of the title bar and the chances keep forms of their own.
/// </summary>
public static class NumberText
{
    private const string GroupMarkPhrase = "##number_group_mark";

    public static string Written(this int number) => Written((long)number);

    public static string Written(this long number)
    {
        var mark = LOC._(GroupMarkPhrase);
        var format = new NumberFormatInfo
        {
            NumberGroupSeparator = mark == GroupMarkPhrase ? "," : mark,
            NegativeSign = "-",
        };
        return number.ToString("#,0", format);
    }

    /// <summary>A count that is kept as a fraction is shown to the nearest whole number.</summary>
    public static string Written(this double number) => Written((long)Math.Round(number, MidpointRounding.AwayFromZero));

    /// <inheritdoc cref="Written(double)"/>
    public static string Written(this float number) => Written((double)number);

    /// <inheritdoc cref="Written(double)"/>
    public static string Written(this decimal number) => Written((long)Math.Round(number, MidpointRounding.AwayFromZero));
}
