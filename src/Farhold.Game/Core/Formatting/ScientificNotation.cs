namespace Farhold.Game.Core.Formatting;

/// <summary>A number of at least 1, as a significand times a power of ten.</summary>
public readonly record struct ScientificNotation(ushort exponent, double significand)
{
    public static ScientificNotation FromDouble(double rawNumber)
    {
        var exponent = (ushort)Math.Log10(rawNumber);
        return new(exponent, rawNumber * Math.Pow(0.1, exponent));
    }
}
