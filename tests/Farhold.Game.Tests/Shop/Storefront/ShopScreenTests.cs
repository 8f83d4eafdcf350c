/*
 * Drives the shop, its cards and its banners with a GameDriver and compares what is on screen with
 * the inventory behind it. A test begins with Launch, which starts the services and waits for the
 * lobby's Shop button, or with EnterShop, which also opens the shop. Clicks and waits go through
 * game, while services gives item counts and relaunches; both work on the same host. The sums rest
 * on the prices in ShopFixtures and on a start with 450 credits and 20 crystals.
 */
using Farhold.Game.Core.Startup;
using Farhold.Game.House;
using Farhold.Game.Items.Chests.Contents;
using Farhold.Game.Items.Chests.Opening;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Banners;
using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Shop.Storefront;
using Farhold.Game.Tests.House;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Items.ItemFixtures;
using static Farhold.Game.Tests.Shop.ShopFixtures;

namespace Farhold.Game.Tests.Shop.Storefront;

/// <summary>Plays the shop and its banners with the mouse.</summary>
public sealed class ShopScreenTests : IDisposable
{
    /// <summary>
    /// Both are set by Launch, so a test has to call it, or EnterShop, before anything else;
    /// Dispose relies on it too.
    /// </summary>
    private GameServices services = null!;
    private GameDriver game = null!;

    private WindowManager Windows => game.Get<WindowManager>();

    /// <summary>
    /// Cards of the other tab stay in the tree switched off, so they are filtered out. What is left
    /// is in the order of display.
    /// </summary>
    private IEnumerable<int> Cards => Windows.GetWindow<ShopScreenUIView>()!.offerItemsRoot.Children
        .Where(card => card.ActiveSelf).Select(card => card.Require<ShopOfferUIItemView>().Data!.StaticData.product_id);

    /// <summary>
    /// Flights of rewards are counted by their sound, over everything played so far.
    /// </summary>
    private int Flights => game.Host.Audio.Played.Count(sound => sound == Sounds.RewardFly);

    public void Dispose() => services.Dispose();

    [Fact]
    public void TabsBringTheirCardsInOrderAndTheirCounters()
    {
        EnterShop();
        Assert.Equal([Daily, Purse, Battery, Gift], Cards);
        Assert.Equal(["Counter3", "Counter1"], Counters());
        // The card shows the old price beside the real one: 490 at 30 percent off comes from 700.
        Assert.Equal(["700", "490"], Numbers($"Offer{Battery} > Buy"));
        Assert.Equal(["Get"], game.TextsIn($"Offer{Gift} > Buy"));

        game.Click("Rarities");
        Assert.Equal([Box, Recruit, Fortune], Cards);
        game.Click($"Offer{Recruit} > Details");
        game.PressEscape();
        // Coming back from a banner must leave the counters of the tab in view, not those of the
        // first tab.
        Assert.Equal(["Counter2"], Counters());

        // Counters of the previous tab may still be in the tree while they wait for removal.
        IEnumerable<string> Counters() => game.Find("Counters").Children.Where(each => !each.IsDoomed).Select(each => each.Name);
    }

    [Fact]
    public void GoodsFlyFromTheirCardAndABoxOpens()
    {
        EnterShop();
        game.Click($"Offer{Purse} > Buy");
        // The purse brings 500 credits for 10 crystals.
        Assert.Equal((950, 10, 1), (services.Count(Credits), services.Count(Crystals), Flights));
        var icon = game.Find<RewardsAnimScreenUIView>().root.Children[0];
        // The flying icon starts within the bounds of the card that was bought.
        Assert.True(game.Find($"Offer{Purse}").RectTransform.ScreenBounds!.Value.Contains(icon.Transform.Position.XY()));

        game.Click("Rarities");
        game.Click($"Offer{Box} > Info");
        Assert.IsType<ChestInformationWindowUIView>(Assert.Single(Windows.OpenedWindows.Keys));
        game.Click("Close");
        game.Click($"Offer{Box} > Buy");
        Assert.IsType<ChestWindowUIView>(Assert.Single(Windows.OpenedWindows.Keys));
        // The box cost 5 crystals. Its content is shown by the chest window, so no second flight
        // is counted.
        Assert.Equal((5, 1), (services.Count(Crystals), Flights));
    }

    // The card stays under the finger with its Buy as it was: the second press of a double-click buys nothing more.
    [Fact]
    public void ADoubleClickOnBuyBuysOnce()
    {
        EnterShop();
        // Found once and used for both presses, so the second lands on the same spot whatever the
        // purchase has changed. A second sale would leave 1450 credits and no crystals.
        var buy = game.PointOn($"Offer{Purse} > Buy");

        game.Host.Click(buy);
        game.Wait(0.15);
        game.Host.Click(buy);
        game.Wait(0.5);

        Assert.Equal((950, 10), (services.Count(Credits), services.Count(Crystals)));
    }

    [Fact]
    public void TheFreeOfferCountsDownAcrossRestartsAndComesBack()
    {
        Launch();
        game.WaitFor("Shop > Badge");
        game.Click("Shop");
        game.Click($"Offer{Daily} > Take");
        // The daily offer gives 7 crystals, so 20 become 27, and 34 after the second time.
        Assert.Equal(27, services.Count(Crystals));
        Assert.Equal(["23:59:59"], game.TextsIn("Countdown"));
        Assert.Contains(App.Notifications.Pending, note => (note.FireTimeUtc - App.Clock.UtcNow).TotalHours is > 23.9 and <= 24);
        game.PressEscape();
        game.Wait(0.1);
        Assert.False(game.Sees("Shop > Badge"));

        // 24 hours less 22.5 leave an hour and a half, minus the seconds already played, hence
        // 01:29:5x. The last digit depends on how long the clicks took and is not compared.
        services.Relaunch(TimeSpan.FromHours(22.5));
        game.Click("Shop");
        Assert.StartsWith("01:29:5", Assert.Single(game.TextsIn("Countdown")));
        game.Skip(TimeSpan.FromHours(1));
        Assert.StartsWith("00:29:5", Assert.Single(game.TextsIn("Countdown")));
        game.Skip(TimeSpan.FromMinutes(30));
        game.Click($"Offer{Daily} > Take");
        Assert.Equal(34, services.Count(Crystals));
    }

    [Fact]
    public void AnOfferThatCameBackUnderABannerCanBeTaken()
    {
        EnterShop();
        game.Click($"Offer{Daily} > Take");
        UIService.OpenInfobannerScreen(game.Get<IShopController>().GetShopOffer(Recruit)!);
        // The offer returns while the shop lies under the banner, so the card has to be brought up
        // to date when the shop is uncovered.
        game.Skip(TimeSpan.FromHours(25));

        game.PressEscape();

        Assert.True(game.Sees($"Offer{Daily} > Take"));
    }

    [Fact]
    public void ResourceOffersGrowWithTheCommandCentre()
    {
        Launch();
        game.Get<IHouseController>().UpgradeRoom(HouseFixtures.Centre);
        game.Click("Shop");
        // Starting the upgrade changes nothing yet. When it is finished the level is 2 and the
        // rate 100: 10 x 100 x 2 / 0.8 = 2500.
        Assert.Equal(["500"], Numbers($"Offer{Purse} > Reward"));

        game.Skip(TimeSpan.FromMinutes(3));
        game.Step();

        Assert.Equal(["2500"], Numbers($"Offer{Purse} > Reward"));
    }

    [Fact]
    public void ABannerPresentsItsHeroAndClosesOnThePurchase()
    {
        EnterShop();
        game.Click("Rarities");
        game.Click($"Offer{Recruit} > Details");
        Assert.Equal(
            ["Jab", "Hook", "Haymaker"], game.Find("Abilities").FindAllBelow<AbilitiUIElement>().Select(row => row.title.Text));

        // Buying another offer must not close this banner, or the click on its Buy would fail. The
        // gift costs nothing, so 20 - 15 = 5 crystals remain, and the two purchases make two
        // flights.
        game.Get<IShopController>().BuyOffer(Gift);
        game.Click("Buy");

        Assert.Equal((10, 5, 2), (services.Count(Visor), services.Count(Crystals), Flights));
        Assert.Single(game.Host.Audio.Played, Sounds.TapReward);
        Assert.NotNull(Windows.GetWindow<ShopScreenUIView>());
    }

    [Fact]
    public void AnOpenBannerFollowsAChangeOfLanguageWithoutDoublingItsRows()
    {
        // The name becomes a phrase key, since a literal name would read the same in both
        // languages.
        Launch(ShopFixtures.Shop.Replace("\"name\": \"Recruit\"", "\"name\": \"##offer_10_name\""));
        game.Click("Shop");
        game.Click("Rarities");
        game.Click($"Offer{Recruit} > Details");

        LOC.instance!.ChangeLanguage("ru");
        game.Step();

        Assert.Equal("Ещё один строитель", game.Find<InfobannerScreenUIView>().topPanel.bottomHeader.Text);
        Assert.Equal(
            ["Jab", "Hook", "Haymaker"],
            game.Find("Abilities").FindAllBelow<AbilitiUIElement>()
                .Where(row => !row.Owner.IsDoomed).Select(row => row.title.Text));
    }

    [Fact]
    public void AnOpenShopFollowsAChangeOfLanguageWithoutReloadingItsCards()
    {
        Launch(ShopFixtures.Shop.Replace("\"name\": \"Battery\"", "\"name\": \"##offer_14_name\""));
        game.Click("Shop");
        var card = game.Find($"Offer{Battery}").Require<ShopOfferUIItemView>();
        // The picture comes after the card, so the test waits for it and then checks that this
        // very object survives the change of language.
        game.WaitUntil(() => Banner(card) is not null, 2, "the banner");
        var banner = Banner(card);

        LOC.instance!.ChangeLanguage("ru");
        game.Step();

        Assert.Equal("Аккумулятор", card.titleText.Text);
        Assert.Same(banner, Banner(card));
    }

    // The prices are regrouped for the new language too, as the title is: a shop that has learnt Russian writes no "4,900".
    [Fact]
    public void AnOpenShopRegroupsItsPricesForANewLanguage()
    {
        // At 30 percent off, 4900 comes from 7000: both have four digits and so need a separator,
        // a comma in English and a no-break space in Russian.
        Launch(ShopFixtures.Shop.Replace("\"price_count\": 490,", "\"price_count\": 4900,"));
        game.Click("Shop");
        Assert.Equal(["7,000", "4,900"], PricesOf(Battery));

        LOC.instance!.ChangeLanguage("ru");
        game.Step();

        Assert.Equal(["7\u00a0000", "4\u00a0900"], PricesOf(Battery));

        IEnumerable<string> PricesOf(int offer) =>
            game.TextsIn($"Offer{offer} > Buy").Select(text => string.Concat(text.Where(c => char.IsDigit(c) || c is ',' or '\u00a0')));
    }

    [Fact]
    public void ACardPutAsideAnswersNoClickAndOnceItIsBack()
    {
        EnterShop();
        var gift = game.Find($"Offer{Gift}").Require<ShopOfferUIItemView>();
        game.Click("Rarities");
        game.Click("Goods");
        // The card is put aside twice, so that a handler added at each return would be doubled by
        // the end.
        game.Click("Rarities");

        // The button is clicked directly, as the mouse cannot reach a hidden card.
        gift.sellPanel.buyBtn.Click();
        Assert.Equal(450, services.Count(Credits));

        game.Click("Goods");
        gift.sellPanel.buyBtn.Click();
        // The gift gives 1 credit, so 451 means one answer; a doubled handler would give 452.
        Assert.Equal(451, services.Count(Credits));
    }

    [Fact]
    public void ABannerShowsTheRealCountAndStaysWhenThePlayerIsShort()
    {
        EnterShop();
        game.Click("Rarities");
        game.Click($"Offer{Fortune} > Details");
        // Fortune gives 100 x 40 = 4,000 credits at level 1, not the reward_count of 1. Its banner
        // names no known person, so there are no abilities to show.
        Assert.Contains("x4,000", game.Texts);
        Assert.False(game.Sees("Abilities") || game.Sees("Tags"));

        // Fortune costs 100 crystals and the player has 20, so a question opens instead of a sale.
        game.Click("Buy");
        game.Click("No");
        Assert.NotNull(Windows.GetWindow<InfobannerScreenUIView>());

        // The way to the shop puts a second shop on the stack, and only that one may answer.
        game.Click("Buy");
        // The screens are now shop, banner and shop again. With one flight counted, the shop
        // underneath has not answered the purchase as well.
        game.Click("Yes");
        game.Click($"Offer{Purse} > Buy");
        Assert.Equal((3, 1), (Windows.OpenedScreens.Count, Flights));

        // A tap on the banner that did not pay waits, and rings at the next purchase of any offer.
        Assert.Single(game.Host.Audio.Played, Sounds.TapReward);
    }

    [Fact]
    public void AShortfallOfCreditsCanBeMadeUpWithCrystals()
    {
        EnterShop();
        game.Click($"Offer{Battery} > Buy");
        game.Click("No");
        Assert.Equal((450, 0), (services.Count(Credits), services.Count(Energy)));

        game.Click($"Offer{Battery} > Buy");
        game.Click("Answer1");
        // 490 credits are wanted and 450 are there. The missing 40 cost one crystal at level 1's
        // rate of 40, which leaves 0 credits and 19 crystals.
        Assert.Equal((0, 19, 5), (services.Count(Credits), services.Count(Crystals), services.Count(Energy)));
    }

    /// <summary>
    /// An empty id, one that is not a number, and a number that no banner has.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("first")]
    [InlineData("8")]
    public void AnOfferWithoutARealBannerOpensNothing(string banner)
    {
        Launch(Selling([$$"""{ "product_id": 1, "infobanner_id": "{{banner}}" }"""]));

        UIService.OpenInfobannerScreen(game.Get<IShopController>().GetShopOffer(1)!);

        Assert.Single(game.Host.TakeErrors());
        Assert.False(Windows.IsAnyOpenScreen);
    }

    /// <summary>
    /// One of eleven cards gives energy and is the one sought. The first sits at the start of the
    /// shelf, the sixth in its middle, and the last at the end, where centring would scroll too
    /// far.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 0.5)]
    [InlineData(11, 1)]
    public void TheShelfScrollsToAnItemAndNoFurtherThanItsEnds(int place, float share)
    {
        Launch(Selling(Enumerable.Range(1, 11).Select(id => $$"""
            { "product_id": {{id}}, "reward_item": {{(id == place ? Energy : Credits)}}, "offer_id": "a",
              "banner_prefab": "hero" }
            """)));
        game.Click("Shop");
        var shop = Windows.GetWindow<ShopScreenUIView>()!;

        shop.OpenTabByItemAndSnap(Energy);
        // Waits out the scrolling, with a little to spare for the last step.
        game.Wait(shop.scrollSnapDuration + 0.02);

        Assert.Equal(share * shop.scrollRect.Range, shop.scrollRect.Offset, tolerance: 1);
    }

    // A shelf that scrolls sideways has one row, so on a squarer window its cards grow down into the height that the tabs leave
    // rather than standing in a band with the lower part of the screen empty.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheCardsReachTheFootOfTheScreen(int width, int height)
    {
        Launch(size: new(width, height));
        game.Click("Shop");
        game.Wait(0.5);

        var card = game.Find($"Offer{Purse}").RectTransform.ScreenBounds!.Value;
        Assert.InRange(card.Min.Y / height, 0, 0.08); // The screen's y runs up from its foot.
    }

    [Fact]
    public void AShopWithoutTabsSaysSo()
    {
        Launch("""{ "shop": [] }""");
        game.Click("Shop");

        // With no tab to open, the request has to be ignored and not throw.
        Windows.GetWindow<ShopScreenUIView>()!.OpenTabByItemAndSnap(Energy);

        game.WaitFor("Empty");
    }

    // The banner's picture, once it has come.
    private static SceneObject? Banner(ShopOfferUIItemView card) =>
        card.picture.Owner.Children[1].Children.FirstOrDefault(child => !child.IsDoomed);

    /// <summary>
    /// Keeps the digits alone, so "2,500" compares as "2500" whatever the separator or words around
    /// it.
    /// </summary>
    private IEnumerable<string> Numbers(string target) =>
        game.TextsIn(target).Select(text => string.Concat(text.Where(char.IsDigit)));

    /// <summary>
    /// Starts in the lobby with the tutorial off, so that nothing stands between the test and the
    /// Shop button. Without a shop text the one in ShopFixtures is used.
    /// </summary>
    private void Launch(string? shop = null, Vector2? size = null)
    {
        services = GameServices.Start(
            new HeadlessOptions { ScreenSize = size ?? new(1280, 720) },
            () => new StartApplication { isLoadTestLobby = true, isEnableTutorial = false },
            shop is null ? Configs() : Configs(shop));
        game = new GameDriver(services.Host);
        game.WaitFor("Shop");
    }

    private void EnterShop()
    {
        Launch();
        game.Click("Shop");
    }
}
