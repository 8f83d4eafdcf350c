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
        Assert.True(game.Sees("Counter3") && game.Sees("Counter1") && !game.Sees("Counter2"));
        Assert.True(game.Sees("Offer1"));

        game.Click("Offer3 > Buy");
        game.Get<IInventoryController>().AddItems((List<IInventoryItem>?)null, InventoryItemSender.Cheat);
        Assert.EndsWith("1/10", Title(game));

        game.Click("Chest 402 > Open");
        game.Click("Done");
        Assert.EndsWith("3/10", Title(game));
        Assert.False(game.Sees("Chest 402"));

        game.Click("Battle 101 > Raid");
        game.PressEscape();
        Assert.EndsWith("4/10", Title(game));
        Assert.Contains("Attempts: 0/1", game.TextsIn("Battle 101"));

        game.Click("Battle 101 > Raid");
        Assert.Equal(ScreenId.MessageWindow, TopWindow(game));
        Assert.Equal(4, game.Held(Visor));
    }

    [Fact]
    public void ABattleCardOffersWhatItsStarsAllow()
    {
        using var game = Open(stars: 0);
        Assert.False(game.Find("Battle 101 > Fight").Parent!.FindNamed("Raid")!.ActiveSelf);

        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(101, 2);
        game.Click("Battle 101 > Raid");
        Assert.Equal(ScreenId.LockedRaidWindow, TopWindow(game));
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

        Assert.Single(App.Scenes.FindAll<ChestWindowUIView>());
        Assert.Equal("Shop", Title(game));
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
        Assert.Equal((80, 2), (game.Held(Crystals), game.Held(Visor)));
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
        game.Find<ItemFinderScreenUIView>().strip.ScrollTo(float.MaxValue);
        Look("battles");
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(101, 3);
        Look("raid");
        UIService.OpenItemFinderScreen(Builder, 1);
        Look("empty");

        void Look(string name)
        {
            game.Wait(0.3);
            game.AssertTextsFit();
            game.Screenshot($"finder-{name}-{language}");
        }
    }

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

    private static ScreenId TopWindow(GameDriver game) => game.Get<WindowManager>().OpenedWindows.Values.Last().Id;
}
