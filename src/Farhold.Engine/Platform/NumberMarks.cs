using System.Globalization;

namespace Farhold.Engine.Platform;

/// <summary>
/// How a locale writes numbers: its decimal mark, the mark between groups of three digits, and where the percent sign goes.
/// The runtime carries no locale data in the published build, so the common ones are kept here, by language and for a few
/// countries apart; any other locale writes numbers as English does.
/// </summary>
public static class NumberMarks
{
    private const string NoBreak = "\u00A0";

    // Decimal mark, group mark, and whether a space stands before the percent sign ("12,5 %") or the sign comes first ("%12,5").
    private static readonly Dictionary<string, (string Decimal, string Group, Percent Percent)> languages = new()
    {
        ["en"] = (".", ",", Percent.After),
        ["ja"] = (".", ",", Percent.After),
        ["zh"] = (".", ",", Percent.After),
        ["ko"] = (".", ",", Percent.After),
        ["he"] = (".", ",", Percent.After),
        ["th"] = (".", ",", Percent.After),
        ["hi"] = (".", ",", Percent.After),
        ["ru"] = (",", NoBreak, Percent.Spaced),
        ["uk"] = (",", NoBreak, Percent.After),
        ["be"] = (",", NoBreak, Percent.Spaced),
        ["kk"] = (",", NoBreak, Percent.Spaced),
        ["bg"] = (",", NoBreak, Percent.After),
        ["cs"] = (",", NoBreak, Percent.Spaced),
        ["sk"] = (",", NoBreak, Percent.Spaced),
        ["pl"] = (",", NoBreak, Percent.After),
        ["fr"] = (",", "\u202F", Percent.Spaced),
        ["fi"] = (",", NoBreak, Percent.Spaced),
        ["sv"] = (",", NoBreak, Percent.Spaced),
        ["no"] = (",", NoBreak, Percent.Spaced),
        ["nb"] = (",", NoBreak, Percent.Spaced),
        ["nn"] = (",", NoBreak, Percent.Spaced),
        ["et"] = (",", NoBreak, Percent.After),
        ["lv"] = (",", NoBreak, Percent.After),
        ["lt"] = (",", NoBreak, Percent.Spaced),
        ["hu"] = (",", NoBreak, Percent.After),
        ["pt"] = (",", NoBreak, Percent.After),
        ["de"] = (",", ".", Percent.Spaced),
        ["da"] = (",", ".", Percent.Spaced),
        ["es"] = (",", ".", Percent.Spaced),
        ["ca"] = (",", ".", Percent.Spaced),
        ["it"] = (",", ".", Percent.After),
        ["nl"] = (",", ".", Percent.After),
        ["el"] = (",", ".", Percent.After),
        ["ro"] = (",", ".", Percent.Spaced),
        ["sl"] = (",", ".", Percent.Spaced),
        ["hr"] = (",", ".", Percent.Spaced),
        ["sr"] = (",", ".", Percent.After),
        ["id"] = (",", ".", Percent.After),
        ["vi"] = (",", ".", Percent.After),
        ["tr"] = (",", ".", Percent.Before),
    };

    private static readonly Dictionary<string, (string Decimal, string Group, Percent Percent)> countries = new()
    {
        ["de_CH"] = (".", "’", Percent.After),
        ["it_CH"] = (".", "’", Percent.After),
        ["fr_CH"] = (",", "\u202F", Percent.Spaced),
        ["pt_BR"] = (",", ".", Percent.After),
        ["es_MX"] = (".", ",", Percent.After),
        ["es_US"] = (".", ",", Percent.After),
        ["en_ZA"] = (",", NoBreak, Percent.After),
        ["en_IN"] = (".", ",", Percent.After),
    };

    private enum Percent
    {
        After,
        Spaced,
        Before,
    }

    /// <summary>The number format of a locale as the system names it: "ru_RU.UTF-8", "de-CH", "fr" or "C".</summary>
    public static NumberFormatInfo Of(string locale)
    {
        var parts = locale.Split('.', '@')[0].Split('_', '-');
        var language = parts[0].ToLowerInvariant();
        var country = parts.Length > 1 ? $"{language}_{parts[1].ToUpperInvariant()}" : "";
        var (decimalMark, groupMark, percent) = countries.TryGetValue(country, out var marks) ? marks
            : languages.TryGetValue(language, out marks) ? marks
            : languages["en"];
        return NumberFormatInfo.ReadOnly(new NumberFormatInfo
        {
            NumberDecimalSeparator = decimalMark,
            NumberGroupSeparator = groupMark,
            PercentDecimalSeparator = decimalMark,
            PercentGroupSeparator = groupMark,
            CurrencyDecimalSeparator = decimalMark,
            CurrencyGroupSeparator = groupMark,
            NegativeSign = "-",

            // Of the runtime's patterns, 0 is "n %", 1 "n%" and 2 "%n".
            PercentPositivePattern = PatternOf(percent),
            PercentNegativePattern = PatternOf(percent),
        });
    }

    private static int PatternOf(Percent percent) => percent switch
    {
        Percent.Spaced => 0,
        Percent.Before => 2,
        _ => 1,
    };
}
