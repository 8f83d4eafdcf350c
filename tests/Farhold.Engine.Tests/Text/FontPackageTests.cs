/*
 * Checks that FontPackage yields a TrueType file for each FontWeight, and throws for a name that
 * it does not hold.
 */
using Farhold.Engine.Text;

namespace Farhold.Engine.Tests.Text;

public sealed class FontPackageTests
{
    [Fact]
    public void Each_weight_of_the_typeface_comes_out_of_its_package_whole()
    {
        var fonts = Enum.GetValues<FontWeight>().Select(weight => FontPackage.Read($"Inter-{weight}.ttf")).ToList();

        // A TrueType file begins with its version, 1.0.
        Assert.All(fonts, font => Assert.Equal([0, 1, 0, 0], font[..4]));
        // Differing lengths show that no two weights return the same file.
        Assert.Equal(fonts.Count, fonts.Select(font => font.Length).Distinct().Count());
        Assert.Throws<FileNotFoundException>(() => FontPackage.Read("Missing.ttf"));
    }
}
