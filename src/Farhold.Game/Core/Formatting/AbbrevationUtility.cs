namespace Farhold.Game.Core.Formatting;

/// <summary>Shortens large numbers with a suffix: 1500 becomes "1.5K". Negative numbers stay as they are.</summary>
public static class AbbrevationUtility
{
    private const string ShortFormat = "0.##";

    private static readonly int[] abbrevationsKeys = [3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36, 39, 42];
    private static readonly string[] abbrevationsValS =
        ["K", "M", "B", "T", "Q", "Qn", "S", "Sp", "O", "N", "D", "U", "Dd", "Td"];

    /// <param name="number">The number to show.</param>
    /// <param name="format">The format of a number that is too small for a suffix.</param>
    public static string AbbreviateNumber(double number, string format = ShortFormat) =>
        FindUnit(number) is var (size, suffix) ? (number / size).ToString(ShortFormat, App.Device.NumberFormat) + suffix
            : number.ToString(format, App.Device.NumberFormat);

    public static string AbbreviateNumber(int number) =>
        FindUnit(number) is var (size, suffix) ? (number / size).ToString(ShortFormat, App.Device.NumberFormat) + suffix
            : number.ToString(ShortFormat, App.Device.NumberFormat);

    private static (float Size, string Suffix)? FindUnit(double number)
    {
        for (var i = abbrevationsKeys.Length - 1; i >= 0; i--)
        {
            var size = (float)Math.Pow(10, abbrevationsKeys[i]);
            if (number >= size)
            {
                return (size, abbrevationsValS[i]);
            }
        }

        return null;
    }
}
