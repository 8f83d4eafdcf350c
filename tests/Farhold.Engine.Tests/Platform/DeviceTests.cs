/*
 * Checks what the game learns from the device: a lasting id, the language, the number format and
 * which addresses may be opened. The headless host stands in for the system: its shell supplies
 * the language and locale and records the opened addresses, and a relaunch shows what was kept on
 * disk.
 */
using Farhold.Engine.Platform;

namespace Farhold.Engine.Tests.Platform;

public sealed class DeviceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheIdLastsUntilItsFileIsDamaged()
    {
        var id = App.Device.Id;
        host.Relaunch();
        Assert.Equal(id, App.Device.Id);
        Assert.DoesNotContain(host.LogEntries, entry => entry.Message.Contains(Device.IdFileName));

        // The length is right but Z is no hexadecimal digit, so the content has to be checked as
        // well.
        App.Files.WriteText(Device.IdFileName, new string('Z', 32));
        host.Relaunch();
        Assert.Matches("^[0-9a-f]{32}$", App.Device.Id);
        Assert.NotEqual(id, App.Device.Id);
        Assert.Equal(
            "The device id in device-id was unreadable and was replaced by a new one.",
            Assert.Single(host.LogEntries, entry => entry.Message.Contains(Device.IdFileName)).Message);
    }

    [Theory]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("PT-br", "pt")]
    [InlineData("nb", "no")]
    [InlineData("C", "en")]
    [InlineData("", "en")]
    public void TheSystemLanguageIsReducedToItsCode(string system, string expected)
    {
        host.Shell.Language = system;

        // The region, the encoding and the case of the letters are dropped, `nb` becomes `no`, and
        // a system without a language counts as English.
        Assert.Equal(expected, App.Device.Language);
    }

    [Theory]
    [InlineData("en_GB.UTF-8", "12,345.5", "12.5%")]
    [InlineData("ru_RU.UTF-8", "12\u00A0345,5", "12,5 %")]
    [InlineData("de_DE@euro", "12.345,5", "12,5 %")]
    [InlineData("de_CH", "12’345.5", "12.5%")]
    [InlineData("pt-BR", "12.345,5", "12,5%")]
    [InlineData("tr_TR", "12.345,5", "%12,5")]
    [InlineData("C", "12,345.5", "12.5%")]
    [InlineData("", "12,345.5", "12.5%")]
    [InlineData("xx_YY", "12,345.5", "12.5%")]
    public void NumbersAreWrittenAsTheSystemsLocaleWritesThem(string locale, string number, string percent)
    {
        host.Shell.NumberLocale = locale;

        // One value shows the group and decimal signs, the other the place and spacing of the
        // percent sign. An unknown locale such as `xx_YY` is written like `C`.
        Assert.Equal(
            (number, percent),
            (12_345.5.ToString("N1", App.Device.NumberFormat), 0.125.ToString("P1", App.Device.NumberFormat)));
    }

    [Theory]
    [InlineData("https://example.com/policy", true)]
    [InlineData("mailto:crew@example.com?subject=Hello%20there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailAddressesAreOpened(string? address, bool opens)
    {
        Assert.Equal(opens, App.Device.OpenAddress(address));
        // A refused address must not reach the shell at all, and an accepted one arrives
        // unchanged, with its `%20` still escaped.
        Assert.Equal(opens ? [address!] : [], host.Shell.OpenedAddresses);
    }
}
