/*
 * Covers the cheats window: who may open it and how, what its fields do, and how the list of
 * admins reaches analytics. The window opens on the fifth quick click on the settings button, for
 * a developer build or a device on the list. Tests go through real clicks and typing where they
 * can, and open the window directly where the way in is not the point. Those that need heroes or a
 * battle use a Skirmish, the others a plain item game or bare services.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Core;
using Farhold.Game.DevTools.Admins;
using Farhold.Game.DevTools.Cheats;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Tests.Battle;
using Farhold.Game.Tests.Items;
using Farhold.Game.Tests.Sdk;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Settings;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.DevTools;

public sealed class CheatsTests
{
    /// <summary>
    /// The rows are an admin clicking quickly, the same admin clicking too slowly, a list without
    /// this device and with a null entry, a list cut off in the middle, and a developer with an
    /// empty list. The broken list must make nobody an admin, even though the device's id can be
    /// read in it.
    /// </summary>
    [Theory]
    [InlineData("""{ "admin": [{ "id": "other" }, { "id": "ME" }] }""", false, 0.5, true)]
    [InlineData("""{ "admin": [{ "id": "ME" }] }""", false, 1.1, false)]
    [InlineData("""{ "admin": [{ "id": "other" }, null] }""", false, 0, false)]
    [InlineData("""{ "admin": [{ "id": "ME" """, false, 0, false)]
    [InlineData("{}", true, 0, true)]
    public void FiveQuickClicksOpenTheCheatsForAdminsAndDevelopersOnly(string list, bool isDev, double gap, bool opens)
    {
        using var game = ItemGame.Start(new HeadlessOptions { IsDev = isDev });
        // The device id is known only once the game runs, so it is put in place of ME here.
        game.Get<IAdminsInfoDataManager>().Construct(list.Replace("ME", App.Device.Id));
        var windows = game.Get<WindowManager>().OpenedWindows.Keys;

        for (var click = 0; click < 4; click++)
        {
            game.Click("Settings");
            game.Wait(gap);
        }

        // Four clicks leave the ordinary settings window open; the fifth decides whether the
        // cheats take its place.
        Assert.IsType<SettingsWindowUIView>(Assert.Single(windows));
        game.Click("Settings");
        Assert.Equal(opens, Assert.Single(windows) is CheatsWindowUIView);
    }

    // The settings window that the first tap brings up leaves the button in sight, so taps quicker than a double tap count too.
    [Fact]
    public void FiveTapsAsQuickAsADoubleTapStillOpenTheCheats()
    {
        using var game = ItemGame.Start(new HeadlessOptions { IsDev = true });
        // The point is worked out once, so the taps fall on the same spot whatever the first one
        // opens.
        var button = game.PointOn("Settings");

        for (var tap = 0; tap < 5; tap++)
        {
            game.Host.Click(button);
            game.Wait(PointerDispatcher.SpentTapSeconds / 3);
        }

        Assert.IsType<CheatsWindowUIView>(Assert.Single(game.Get<WindowManager>().OpenedWindows.Keys));
    }

    // A window over the title bar, as the notice that the save is failing, closes on the first tap of a double tap over the
    // button, and the second is spent like any other: it does not open the settings that the player never meant to tap.
    [Fact]
    public void ADoubleTapThatClosesAWindowOverTheButtonOpensNoSettings()
    {
        using var game = ItemGame.Start(new HeadlessOptions { IsDev = true });
        var windows = game.Get<WindowManager>().OpenedWindows.Keys;
        var button = game.PointOn("Settings");
        UIService.OpenNotice("Not saved", "The disk is full.");
        // A click outside the notice closes it only after this delay, so the test waits it out;
        // otherwise the first tap would not close anything.
        game.Wait(AbstractWindow.SecondsBeforeClickOutsideUnasked + 0.1);
        Assert.False(App.Pointer.HitTest(button)!.IsAtOrBelow(game.Find("Settings")), "The notice leaves the button uncovered.");

        game.Host.Click(button);
        game.Wait(PointerDispatcher.SpentTapSeconds / 3);
        game.Host.Click(button);
        game.Wait(0.5);

        // Empty means two things at once: the first tap closed the notice and the second opened
        // nothing.
        Assert.Empty(windows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWindowOpensWithTheWinSwitchAsItStandsAndAPictureOnlyForATypedItem(bool isAutoWin)
    {
        using var game = ItemGame.Start(new HeadlessOptions { IsDev = true });
        var battles = game.Get<IBattleController>();
        battles.SetAutoWin(isAutoWin);
        UIService.OpenCheatsWindow();
        game.Wait(0.3);
        var view = game.Find<CheatsWindowUIView>();
        Assert.Equal(isAutoWin, view.autoBattleToggle.IsOn);
        // The icon stays hidden until an item id is typed, as there is no item to picture before
        // that.
        Assert.False(view.addItemIcon.Owner.ActiveInHierarchy);

        game.Type("ItemId", "3");
        game.Click("AutoWin");

        Assert.True(view.addItemIcon.Owner.ActiveInHierarchy);
        Assert.Equal(!isAutoWin, battles.IsAutoWin);
    }

    [Fact]
    public void EscapeOverAnOpenListOrAnEditPutsOnlyThatAway()
    {
        using var fight = new Skirmish(new() { IsDev = true });
        var game = fight.Game;
        UIService.OpenCheatsWindow();
        game.Wait(0.3);
        var view = game.Find<CheatsWindowUIView>();

        game.Click("Person");
        Assert.True(view.personIds.IsOpen);
        game.PressEscape();
        Assert.False(view.personIds.IsOpen);
        Assert.False(view.IsClosed);

        // The text is typed but not confirmed, so Escape has to bring back the earlier level, 1,
        // and leave the window open. A further Escape then closes the window.
        game.Click("Level");
        game.Host.Type("70");
        game.PressEscape();
        Assert.Equal("1", view.personLevel.Text);
        Assert.False(view.IsClosed);

        game.PressEscape();
        Assert.True(view.IsClosed);
    }

    [Fact]
    public void TheListIsReadAtTheStartAndOnlyAnAdminsEventsMentionIt()
    {
        using var game = GameServices.Start((Constants.ConfigNames.Admins, """{ "admin": [{ "id": "abc" }] }"""));
        var admins = game.Get<IAdminsInfoDataManager>();
        var sent = new AnalyticsSpy();
        // Ids are compared with regard to case.
        Assert.Equal((true, false), (admins.IsAdmin("abc"), admins.IsAdmin("ABC")));

        game.Get<AnaliticsProvider>().SendTicketSell();
        // For a player who is not an admin the key is absent, not sent as false.
        Assert.DoesNotContain("is_admin", sent.Last("ticket_sell").Keys);

        admins.Construct($$"""{ "admin": [{ "id": "{{App.Device.Id}}" }] }""");
        game.Get<AnaliticsProvider>().SendTicketSell();
        Assert.Equal(true, sent.Last("ticket_sell")["is_admin"]);
    }

    [Fact]
    public void TheCheatsGiveResourcesItemsHeroesAndAWin()
    {
        using var fight = new Skirmish(new() { IsDev = true });
        var game = fight.Game;
        for (var click = 0; click < 5; click++)
        {
            game.Click("Settings");
        }

        game.Type("Credits", "11");
        game.Type("Crystals", "33");
        game.Type("Energy", "2");
        game.Click("AddResources");
        // An energy of 2.5 is not a whole number. After this second click the three counts must
        // still be what the first click made them.
        game.Type("Energy", "2.5");
        game.Click("AddResources");
        Assert.Equal((11, 33, Skirmish.StartEnergy + 2), (fight.Count(1), fight.Count(3), fight.Count(2)));

        game.Type("ItemId", "3");
        game.Type("Count", "7");
        game.Click("AddItem");
        // Item 3 is also what the Crystals field gives, so the 7 added here join the 33 from
        // before.
        Assert.Equal(40, fight.Count(3));
        Assert.NotNull(game.Find<CheatsWindowUIView>().addItemIcon.Sprite);

        game.Type("Level", "70");
        game.Type("Rank", "3");
        game.Type("Stars", "4");
        game.Click("AddPerson");
        // The level, rank and stars stay typed, so the person at index 2 gets the same values as
        // the one the list started on.
        game.Find<CheatsWindowUIView>().personIds.Value = 2;
        game.Click("AddPerson");
        Assert.All([fight.Hero(Skirmish.Gunner), fight.Hero(Skirmish.Charger)],
            hero => Assert.Equal((true, 70, 3, 4), (hero.IsAbailableToPlayer, hero.Level, hero.Rank, hero.Stars)));

        game.Click("AutoWin");
        game.Click("Close");
        // With the switch on, the battle must end in victory after the window has been closed.
        fight.Fight([Skirmish.Bystander], [Skirmish.Wall]);
        Assert.True(game.Sees("Victory"));
    }
}
