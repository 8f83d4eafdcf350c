namespace Farhold.Game.Core.Formatting;

/// <summary>The short form of <see cref="AbbrevationUtility"/> for integers.</summary>
public static class IntExtension
{
    public static string ToGoodString(this int number) => AbbrevationUtility.AbbreviateNumber(number);
}
