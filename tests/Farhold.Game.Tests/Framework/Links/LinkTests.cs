/*
 * Clicks the middle of a small scene and checks which addresses the shell was asked to open. The
 * site and the support mail come from the JSON given to SmallScene, and the links are completed
 * from them. Nothing really opens, as Host.Shell only records the addresses.
 */
using Farhold.Game.Framework.Links;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Framework.Links;

public sealed class LinkTests() : SmallScene(new()
{
    ContentFiles = new Dictionary<string, string?>
    {
        ["SDKParamsTest.json"] = """{ "Servers": { "WebSite": "https://site.test/", "SupportMail": "help@site.test" } }""",
    },
})
{
    [Theory]
    [InlineData("<link=PK>words</link>", "https://site.test/pellum/privacy_policy.html", "")]
    [InlineData("<link=LCKP>words</link>", "https://site.test/pellum/terms_and_conditions.html", "")]
    [InlineData("<link=other>words</link>", "", "could not parse link")]
    [InlineData("words", "", "")]
    public void AClickOpensTheLinkUnderIt(string text, string opened, string warning)
    {
        Show(Label(text).With(new OpenHyperlinks()));

        Host.Click(Middle);

        // Concat makes an empty list comparable to a plain string, and a second address or warning
        // would show up too.
        Assert.Equal((opened, warning), (string.Concat(Host.Shell.OpenedAddresses), string.Concat(Warnings)));
    }

    [Fact]
    public void ButtonsOpenAMailAsItWasWrittenAndAPage()
    {
        // The subject is already escaped and the body has a bare space; both must arrive
        // unchanged.
        var (mail, page) = (new MailTo { subject = "A%20bug", body = "Hi there" }, new OpenUrl { url = "https://site.test/a" });
        Show(Box().With(mail, page).With(new Button(), out var button));
        // Handlers run in the order they were added, so the mail comes first in the list.
        button.Clicked += mail.SendClick;
        button.Clicked += page.OpenClick;

        Host.Click(Middle);

        Assert.Equal(["mailto:help@site.test?subject=A%20bug&body=Hi there", "https://site.test/a"], Host.Shell.OpenedAddresses);
    }
}
