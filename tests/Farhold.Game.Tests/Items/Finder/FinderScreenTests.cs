/*
 * Works the item finder screen, which lists the offers, boxes and battles that give a wanted item
 * and shows in its title how many are held out of how many are needed. The Open helper starts a
 * game on the shared World, hands out currencies and one Gear box, and opens the screen for 10
 * Visors. The tests then buy, open, raid or cover the screen with another, and check that title,
 * cards and counters keep up. Some expected counts include the Gear box given by Open.
 */
using Farhold.Game.Items.Chests.Opening;
using Farhold.Game.Items.Finder.Screen;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui;
using Farhold.Game.Ui.TitleBar;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Finder;

public sealed class FinderScreenTests
{
    [Fact]
    public void HeldFollowsBuyingOpeningAndRaiding()
    {
        using var game = Open(stars: 3);
        Assert.EndsWith("0/10", Title(game));
        // Counters are shown for the currencies that the listed offers cost, Crystals and Credits.
        // Energy pays just for the Supply box, which is not a source.
        Assert.True(game.Sees("Counter3") && game.Sees("Counter1") && !game.Sees("Counter2"));
        Assert.True(game.Sees("Offer1"));

        game.Click("Offer3 > Buy");
        // Adding a null list broadcasts a failed result, which the screen must take without
        // changing its title.
        game.Get<IInventoryController>().AddItems((List<IInventoryItem>?)null, InventoryItemSender.Cheat);
        Assert.EndsWith("1/10", Title(game));

        game.Click("Chest 402 > Open");
        // The Gear box given by Open holds two Visors, so 1 becomes 3, and its card goes because
        // no box is left.
        game.Click("Done");
        Assert.EndsWith("3/10", Title(game));
        Assert.False(game.Sees("Chest 402"));

        game.Click("Battle 101 > Raid");
        game.PressEscape();
        Assert.EndsWith("4/10", Title(game));
        // The battle allows one raid a day and that one is used, so the next click brings up a
        // message and no fourth-to-fifth Visor.
        Assert.Contains("Attempts: 0/1", game.TextsIn("Battle 101"));

        game.Click("Battle 101 > Raid");
        Assert.Equal(ScreenId.MessageWindow, TopWindow(game));
        Assert.Equal(4, game.Held(Visor));
    }

    [Fact]
    public void ABattleCardOffersWhatItsStarsAllow()
    {
        using var game = Open(stars: 0);
        // The Raid button is looked up from its sibling because it is inactive, and it must be
        // present but switched off.
        Assert.False(game.Find("Battle 101 > Fight").Parent!.FindNamed("Raid")!.ActiveSelf);

        // With two stars the button appears but leads to the window for a locked raid; with three,
        // as in the test above, it raids.
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(101, 2);
        game.Click("Battle 101 > Raid");
        Assert.Equal(ScreenId.LockedRaidWindow, TopWindow(game));
        // Battle 103 is the third of chapter 1 and has not been reached, so its name "Secret" is
        // withheld.
        Assert.Contains("1.3. ???", game.TextsIn("Battle 103"));

        UIService.CloseAllWindows();
        game.Click("Battle 101 > Fight");
        Assert.Equal(ScreenId.BattlePrepareScreen, game.Get<WindowManager>().OpenedScreens.Values.Last().Id);
    }

    [Fact]
    public void UnderTheShopItLeavesPurchasesAndTheTitleAloneAndCatchesUpAfterwards()
    {
        using var game = Open(stars: 0);
        game.Click("Counter3");

        game.Get<IShopController>().BuyOffer(1);

        // The finder still lies under the shop and must not react to the purchase by opening a
        // chest window of its own.
        Assert.Single(App.Scenes.FindAll<ChestWindowUIView>());
        Assert.Equal("Shop", Title(game));
        // Two Gear boxes are held, the one from Open and the one just bought. Opening both gives 2
        // * 2 = 4 Visors, which the title shows once the finder is on top again.
        game.Click("Next");
        game.Click("Done");
        game.Click("Back");
        Assert.EndsWith("4/10", Title(game));
        Assert.True(game.Sees("Counter1"));
        Assert.Null(game.Find<ItemFinderScreenUIView>().itemsRoot.FindNamed("Chest 402"));
    }

    [Fact]
    public void ABoxCanBeBoughtFromItsContentsAndOpensAtOnce()
    {
        using var game = Open(stars: 0);

        game.Click("Offer1 > Info");
        game.Click("Frame > Buy");

        Assert.Equal(ScreenId.ChestWindow, TopWindow(game));
        // The price of 20 leaves 80 of the 100 Crystals. One of the two Gear boxes now held has
        // been opened, hence two Visors.
        Assert.Equal((80, 2), (game.Held(Crystals), game.Held(Visor)));
    }

    // A strip that scrolls sideways has one row, so on a squarer window its cards grow down into the height below the title bar
    // rather than standing in a band with the lower part of the screen empty. Every battle's picture keeps one size, whether
    // its card has a raid to offer or not.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheCardsReachTheFootOfTheScreen(int width, int height)
    {
        using var game = Open(stars: 3, new HeadlessOptions { ScreenSize = new(width, height) });
        // A star on battle 102 makes battle 103 available, which gives a card with no raid to
        // compare with the raidable 101.
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(102, 1);
        game.Wait(0.5);

        var card = game.Find("Battle 101").RectTransform.ScreenBounds!.Value;
        // The gap under the card may be at most 8% of the height, about 61 units on a screen 768
        // high.
        Assert.InRange(card.Min.Y / height, 0, 0.08); // The screen's y runs up from its foot.
        var (raided, fresh) = (Picture("Battle 101"), Picture("Battle 103"));
        Assert.True(Card("Battle 103").PanelAvailable.ActiveSelf);
        Assert.Equal((true, false), (Raid("Battle 101"), Raid("Battle 103")));
        Assert.Equal(raided.Width, fresh.Width, tolerance: 0.5);
        Assert.Equal(raided.Height, fresh.Height, tolerance: 0.5);

        BattleFinderUIItemView Card(string battle) => game.Find(battle).Require<BattleFinderUIItemView>();
        Rect Picture(string battle) => Card(battle).picture.RectTransform.ScreenBounds!.Value;
        bool Raid(string battle) => Card(battle).RaidBtn.Owner.ActiveSelf;
    }

    [Theory]
    [MemberData(nameof(ItemGame.Displays), MemberType = typeof(ItemGame))]
    public void TextsFit(string language, int width, int height)
    {
        using var game = Open(stars: 2, new HeadlessOptions { Language = language, ScreenSize = new(width, height) });
        Look("offers");
        game.Click("Offer1 > Info");
        Look("contents");
        UIService.CloseAllWindows();
        // A target far past the end brings the strip to its last cards, the battles.
        game.Find<ItemFinderScreenUIView>().strip.ScrollTo(float.MaxValue);
        Look("battles");
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(101, 3);
        Look("raid");
        // Nothing in World gives a Builder, so this shows the screen without any sources.
        UIService.OpenItemFinderScreen(Builder, 1);
        Look("empty");

        // Time passes first, so that windows and scrolling have settled before the texts are
        // measured and the picture is taken.
        void Look(string name)
        {
            game.Wait(0.3);
            game.AssertTextsFit();
            game.Screenshot($"finder-{name}-{language}");
        }
    }

    /// <summary>
    /// Items and stars are set before the screen opens, so the tests start from a title of 0/10
    /// with the Gear box unopened.
    /// </summary>
    private static GameDriver Open(int stars, HeadlessOptions? options = null)
    {
        var game = ItemGame.Start(options ?? new HeadlessOptions(), FinderFixtures.World);
        Array.ForEach([Credits, Energy, Crystals], item => game.Give(item, 100));
        game.Give(Gear, 1);
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(101, stars);
        UIService.OpenItemFinderScreen(Visor, 10);
        game.Step();
        return game;
    }

    private static string Title(GameDriver game) => game.Find<TitlePanelUIView>().Title.Text;

    /// <summary>
    /// Takes the window opened last, and throws if none is open.
    /// </summary>
    private static ScreenId TopWindow(GameDriver game) => game.Get<WindowManager>().OpenedWindows.Values.Last().Id;
}
