using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>A page of buttons, each of which tries one service.</summary>
public static class ServicesTestScene
{
    public const string Name = "TestServices";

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
            Line(DevKit.Command("MainScreen", "##test_main_screen", () => OpenMainScreen(lobby, checks)),
                DevKit.Command("EmptyBattle", "##test_empty_battle", lobby.StartTestBattle)),
            Line(DevKit.Command("Avatar", "##test_avatar", lobby.LoadAvatar),
                DevKit.Command("Coin", "##test_coin", lobby.LoadCoin),
                pictures.Spaced(12)),
            Line(DevKit.Command("ShowAd", "##test_ad", ads.OnTapBtnShowAds), adTexts.Spaced(Theme.Margin)),
            Line(DevKit.Command("SendEvent", "##test_event", analytics.OnTapBtnSendTestEvent), sentText),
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

    private static SceneObject Line(params IEnumerable<SceneObject> parts) =>
        Row(parts).Spaced(Theme.Gap).Aligned(Anchor.Left).Fill();
}
