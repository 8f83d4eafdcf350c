/*
 * Sets down how large numbers are written: ToGoodString puts a letter after the scaled number and
 * uses the system's decimal mark, while LargeNumber writes out the name of the magnitude.
 */
using Farhold.Game.Core.Formatting;

namespace Farhold.Game.Tests.Core.Formatting;

public sealed class NumberTextTests : IDisposable
{
    // The short form writes its decimals as the system does, which the host says.
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rounding does not move on to the next letter, so 999,999.9 gives 1000K. Negative numbers get
    /// no letter, and beyond U, which is 1e36, the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(2.5e6, "2.5M")]
    [InlineData(999_999.9, "1000K")]
    [InlineData(-5000, "-5000")]
    [InlineData(1e40, "10000U")]
    public void ShortForm(double number, string expected) => Assert.Equal(expected, number.ToGoodString());

    [Fact]
    public void ShortFormFollowsTheSystemsDecimalMark()
    {
        host.Shell.NumberLocale = "ru_RU.UTF-8";
        Assert.Equal("1,5K", 1500.0.ToGoodString());
    }

    [Fact]
    public void ShortFormOfAnInteger() => Assert.Equal("2B", 2_000_000_000.ToGoodString());

    /// <summary>
    /// Names begin at a million and follow a whole number, so 1.5e6 gives 2 million.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1.5e6, "2 million")]
    [InlineData(999_999_999, "1000 million")]
    [InlineData(2.5e10, "25 billion")]
    [InlineData(1e36, "1 undecillion")]
    [InlineData(1e72, "1 tresvigintillion")]
    [InlineData(1e84, "1 septemvigintillion")]
    [InlineData(1e93, "1 trigintillion")]
    [InlineData(1e261, "1 sexoctogintillion")]
    [InlineData(1e303, "1 centillion")]
    public void LongNames(double number, string expected) => Assert.Equal(expected, LargeNumber.ToString(number));
}
