namespace Farhold.Game.Core.Formatting;

/// <summary>The short form of <see cref="AbbrevationUtility"/> for doubles.</summary>
public static class DoubleExtension
{
    public static string ToGoodString(this double number) => AbbrevationUtility.AbbreviateNumber(number);

    public static string ToGoodString(this double number, string format) => AbbrevationUtility.AbbreviateNumber(number, format);
}
