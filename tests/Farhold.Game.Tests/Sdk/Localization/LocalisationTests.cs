/*
 * Checks phrase lookup, the choice of language, remote tables and the labels that show phrases.
 * Tests start through the local Launch, which supplies a small language list, three phrase tables
 * and, if wanted, a phrase server address. The tables differ on purpose, with blank, missing and
 * non-text entries, and the expected values follow from those gaps.
 */
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Tests.Sdk.Localization;

public sealed class LocalisationTests
{
    private const string Folder = "https://phrases.test/";

    /// <summary>
    /// The Russian table has "##blank_in_russian" as an empty text, which counts as missing and
    /// gives the English "fallback". "##blank_in_english" is absent in Russian and empty in
    /// English; the empty text is returned, not the key. The number 7 is read as text.
    /// </summary>
    [Theory]
    [InlineData("##both", "оба")]
    [InlineData("##blank_in_russian", "fallback")]
    [InlineData("##blank_in_english", "")]
    [InlineData("##number", "7")]
    [InlineData("##unknown", "##unknown")]
    [InlineData(null, null)]
    public void A_phrase_falls_back_to_the_default_language_and_then_to_its_key(string? phrase, string? expected)
    {
        using var host = Launch();
        LOC.instance!.ChangeLanguage("ru");
        Assert.Equal(expected, LOC._(phrase));
    }

    /// <summary>
    /// French is in the language list but has no table, and Hindi is not in the list; both end in
    /// English.
    /// </summary>
    [Theory]
    [InlineData("ru_RU", "Русский")]
    [InlineData("fr_FR", "English")]
    [InlineData("hi_IN", "English")]
    public void The_system_language_is_used_when_it_has_a_table(string system, string caption)
    {
        using var host = Launch();
        host.Shell.Language = system;
        // The system language is taken at launch, so changing it needs a relaunch to show.
        host.Relaunch();
        Assert.Equal(caption, LOC.instance!.GetLanguageCaption());
    }

    [Fact]
    public void Stepping_wraps_both_ways_and_the_choice_outlives_a_restart()
    {
        using var host = Launch();
        var heard = new List<string>();
        LOC.OnLocalisationChanged += () => heard.Add(LOC._("##both"));
        // The list runs en, fr, ru, de, and fr is passed over for want of a table. From English,
        // one step back wraps to German, one forward wraps to English, and the next lands on
        // Russian.
        LOC.instance!.PreviousLanguage();
        LOC.instance.NextLanguage();
        LOC.instance.NextLanguage();
        Assert.Equal(["beide", "both", "оба"], heard);

        host.Step();
        host.Relaunch();
        Assert.Equal("оба", LOC._("##both"));
    }

    /// <summary>
    /// A good body with status 500 is ignored, and so is a body that is not JSON with status 200.
    /// </summary>
    [Theory]
    [InlineData("""{ "##both": "remote" }""", 200, "remote")]
    [InlineData("""{ "##both": "remote" }""", 500, "both")]
    [InlineData("<html>", 200, "both")]
    public void Only_a_good_remote_table_is_merged(string body, int status, string expected)
    {
        using var host = Launch(Folder);
        host.Network.Serve(Folder + "en.json", body, status);
        LOC.instance!.LoadPhrases();
        host.Step(10);
        Assert.Equal(expected, LOC._("##both"));
        // The remote table lacks this key, so the local value must survive the merge.
        Assert.Equal("7", LOC._("##number"));
        Assert.Contains(Folder + "de.json", host.Network.Requests);
    }

    [Fact]
    public void Open_labels_follow_the_language_and_prices_do_not()
    {
        using var host = Launch();
        Widgets.ScreenCanvas(
            Widgets.Label(out var caption, "##both").With(new LocaliseTextMesh()),
            Widgets.Label(out var price, "##both").With(new LocaliseTextMeshPurchase { IsStrikeThrough = true })).Spawn();
        Assert.Equal("both", caption.Text);

        host.Step();
        LOC.instance!.ChangeLanguage("ru");
        // The price keeps its English text after the change. Its strike-through is made of
        // characters: U+0336, the combining stroke, follows each letter.
        Assert.Equal(("оба", "b\u0336o\u0336t\u0336h\u0336"), (caption.Text, price.Text));
    }

    /// <summary>
    /// The server address is empty unless given, so only the remote test names one.
    /// </summary>
    private static HeadlessHost Launch(string phraseServer = "") => SdkHost.Launch(
        SdkHost.Server("Phrases", phraseServer),
        ("PrefabAssetRunInstallerSDK.json", """{ "Prefabs": [null, "Sdk/Localisation"] }"""),
        ("Languages.json", Json.Write<LocalisationFile[]>(
            [new("en", "en", "English"), new("fr", "fr", "Français"), new("ru", "ru", "Русский"), new("de", "de", "")])),
        ("localization/en.json",
            """{ "##both": "both", "##blank_in_russian": "fallback", "##blank_in_english": "", "##number": 7 }"""),
        ("localization/ru.json", """{ "##both": "оба", "##blank_in_russian": "" }"""),
        ("localization/de.json", """{ "##both": "beide" }"""));
}
