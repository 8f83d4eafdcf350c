/*
 * Turns a double into digits and a word. ToString takes the power of ten from ScientificNotation,
 * keeps the digits before the last full group of three, and asks Prefix to name that group. Prefix
 * looks up groups 1 to 9 and builds higher ones from units, tens and hundreds, fitted together by
 * JoiningLetter.
 */
namespace Farhold.Game.Core.Formatting;

/// <summary>Names large numbers in words ("25 billion"), by the Conway–Wechsler system.</summary>
public static class LargeNumber
{
    private const string formatString = "0";
    private const double maxFractional = 0.99;

    private static readonly string[] latin = ["mi", "bi", "tri", "quadri", "quinti", "sexti", "septi", "octi", "noni"];
    private static readonly string[] ones = ["", "un", "duo", "tre", "quattuor", "quinqua", "se", "septe", "octo", "nove"];

    // The marks are the joining letters that a name accepts from the units before it.
    private static readonly (string Name, string Marks)[] tens =
    [
        ("", ""), ("deci", "n"), ("viginti", "ms"), ("triginta", "ns"), ("quadraginta", "ns"), ("quinquaginta", "ns"),
        ("sexaginta", "n"), ("septuaginta", "n"), ("octoginta", "mx"), ("nonaginta", ""),
    ];

    private static readonly (string Name, string Marks)[] hundreds =
    [
        ("", ""), ("centi", "nx"), ("ducenti", "n"), ("trecenti", "ns"), ("quadringenti", "ns"), ("quingenti", "ns"),
        ("sescenti", "n"), ("septingenti", "n"), ("octingenti", "mx"), ("nongenti", ""),
    ];

    public static string ToString(double rawNumber)
    {
        // Negative numbers, NaN and infinities also leave here, so the exponent below is at least
        // 6 and the group at least 1.
        if (rawNumber < 1_000_000 || !double.IsFinite(rawNumber))
        {
            return rawNumber.ToString(formatString);
        }

        // For 25e9 the exponent is 10 and the significand 2.5: 10 % 3 = 1 gives 25, and 10 / 3 - 1
        // = 2 gives "bi".
        var (exponent, significand) = ScientificNotation.FromDouble(rawNumber);
        var shown = significand * Math.Pow(10, exponent % 3);
        shown = Math.Min(shown, Math.Truncate(shown) + maxFractional);
        return $"{shown.ToString(formatString)} {Prefix((exponent / 3) - 1)}llion";
    }

    private static string Prefix(int group)
    {
        if (group < 10)
        {
            return latin[group - 1];
        }

        var (unit, ten, hundred) = (ones[group % 10], tens[group / 10 % 10], hundreds[group / 100]);
        // The part right after the unit decides the letter, so the hundred's marks count only
        // without a ten: group 23 gives tre + s + viginti.
        var prefix = unit + JoiningLetter(unit, ten.Name == "" ? hundred.Marks : ten.Marks) + ten.Name + hundred.Name;
        // The last vowel becomes i before "llion": group 30 turns triginta into triginti.
        return prefix[..^1] + "i";
    }

    private static string JoiningLetter(string unit, string marks) => unit switch
    {
        "tre" when marks.Contains('s') || marks.Contains('x') => "s",
        "se" when marks.Contains('s') => "s",
        "se" when marks.Contains('x') => "x",
        "septe" or "nove" when marks.Contains('m') => "m",
        "septe" or "nove" when marks.Contains('n') => "n",
        _ => "",
    };
}
