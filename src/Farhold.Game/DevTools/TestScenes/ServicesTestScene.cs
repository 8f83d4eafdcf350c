using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>A page of buttons, each of which tries one service.</summary>
public static class ServicesTestScene
{
    public const string Name = "TestServices";

    // Wide enough for the longest caption in either language, so that the buttons stand as an even column.
    private const float CommandWidth = 380;

    [Scene(Name, IsForDevelopers = true)]
    private static SceneObject[] Build()
    {
        var pictures = Row(Kit.Picture(out var avatar, 104), Kit.Picture(out var avatar2, 104), Kit.Picture(out var coin, 104));
        var adTexts = Row(Kit.Text(out var adState), Kit.Text(out var adResult));
        var sentText = Kit.Text(out var sent);
        var phraseText = Kit.Text(out var phrase);
        var lobby = new TestLobbyController { avatarImg = avatar, avatarImg2 = avatar2, coinImg = coin };
        var ads = new TestAds { textLableState = adState, textLableResult = adResult };
        var analytics = new TestAnalytics { textLable = sent };

        SceneObject checks = null!;
        checks = Kit.Window(1300,
            Kit.Title("##test_services"),
            Line(Command("MainScreen", "##test_main_screen", () => OpenMainScreen(lobby, checks)),
                Command("EmptyBattle", "##test_empty_battle", lobby.StartTestBattle)),
            Line(Command("Avatar", "##test_avatar", lobby.LoadAvatar),
                Command("Coin", "##test_coin", lobby.LoadCoin),
                pictures.Spaced(12)),
            Line(Command("ShowAd", "##test_ad", ads.OnTapBtnShowAds), adTexts.Spaced(Theme.Margin)),
            Line(Command("SendEvent", "##test_event", analytics.OnTapBtnSendTestEvent), sentText),
            Kit.Divider(),
            phraseText);
        var page = DevKit.Page(checks);
        return
        [
            DevKit.Context(new DebugInstallerZ4()),
            DevKit.Canvas(page).With(lobby, ads, analytics, new TestLocalization { lable = phrase }),
        ];
    }

    /// <summary>
    /// This scene has no outpost, so the main screen brings only its buttons and title bar. The checks then go small to the
    /// foot of the screen, out of their way, and the button that opened it is greyed, as pressing it again does nothing.
    /// </summary>
    private static void OpenMainScreen(TestLobbyController lobby, SceneObject checks)
    {
        lobby.OpenMainScreen();
        var frame = checks.FindNamed("Frame")!;
        frame.Pin(Anchor.Bottom, y: Theme.Gap).Scaled(0.6f);
        frame.FindNamed("MainScreen")!.FindAllBelow<Button>()[0].Interactable = false;
    }

    private static SceneObject Command(string name, string phrase, Action onClick) =>
        DevKit.Command(name, phrase, onClick).Width(CommandWidth);

    private static SceneObject Line(params IEnumerable<SceneObject> parts) =>
        Row(parts).Spaced(Theme.Gap).Aligned(Anchor.Left).Fill();
}
