/*
 * Checks how a payment behaves when the player holds enough, too little, or an item that cannot be
 * exchanged. A test sets up the holdings it needs, calls Spend or ExecuteReactionIsDeficit on Till
 * and, where a choice is offered, presses a button of the message box. The callbacks append to
 * answers, so that list shows how often and in what order the code replied; an empty list means
 * that no reply has come.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Spending;
using Farhold.Game.Shop.Storefront;
using Farhold.Game.Ui;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Spending;

public sealed class SpendingTests : IDisposable
{
    private const string NoCrystals = "Not enough crystals. Go to the shop?";
    private const string NoResources = "Not enough resources. Go to the shop?";

    /// <summary>
    /// xUnit builds a new instance for each test case, so answers and game start afresh.
    /// </summary>
    private readonly List<bool> answers = [];
    /// <summary>
    /// One crystal buys 5 credits at base level 1 and 50 at level 2. Energy has a rate of 0, and
    /// the visor and the builder have none.
    /// </summary>
    private readonly GameDriver game = ItemGame.Start((Constants.ConfigNames.Shop, """
        { "shop": [{ "market_id": 0, "name": "First" }, { "market_id": 1, "name": "Second", "price_types": [2] }], "ratable": [
          { "item_id": 1, "rates": [{ "base_level": 2, "rate": 50 }, { "base_level": 1, "rate": 5 }] },
          { "item_id": 2, "rates": [{ "base_level": 1, "rate": 0 }] },
          { "item_id": 3, "rates": [{ "base_level": 1, "rate": 1 }] }
        ] }
        """));

    private ISpentResourcesController Till => game.Get<ISpentResourcesController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithEnoughAPaymentIsTakenAndACheckTakesNothing()
    {
        game.Give(Credits, 10);

        Till.ExecuteReactionIsDeficit(Credits, 10, answers.Add);
        Till.Spend(Credits, 7, answers.Add);

        Assert.Equal([false, true], answers);
        Assert.Equal(3, game.Held(Credits));
        Assert.False(UIService.IsOpenedAnyWindow());
    }

    /// <summary>
    /// The price is the missing amount divided by the rate, rounded up: 10 / 5 = 2, 11 / 5 = 2.2
    /// gives 3, and 51 / 50 = 1.02 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 2)]
    [InlineData(1, 11, 3)]
    [InlineData(2, 51, 2)]
    public void TheRestIsBoughtAtTheRateOfTheBaseLevelRoundedUp(int level, int missing, int price)
    {
        game.Get<IHouseController>().SetLevel(1, level);
        game.Give(Credits, 4);
        game.Give(Crystals, 3);

        Till.Spend(Credits, 4 + missing, answers.Add);
        Assert.Empty(answers);
        Accept();

        Assert.Equal([true], answers);
        Assert.Equal((0, 3 - price), (game.Held(Credits), game.Held(Crystals)));
    }

    /// <summary>
    /// The first reply, true, reports the deficit at once. Buying 10 credits for 2 of the 3
    /// crystals brings a second reply of false; declining repeats true and leaves all 3.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false }, 1)]
    [InlineData(1, new[] { true, true }, 3)]
    public void ADeficitIsAnsweredAtOnceAndAgainAfterTheChoice(int button, bool[] expected, int crystalsLeft)
    {
        game.Give(Crystals, 3);

        Till.ExecuteReactionIsDeficit(Credits, 10, answers.Add);
        Answer(button);

        Assert.Equal(expected, answers);
        Assert.Equal((0, crystalsLeft), (game.Held(Credits), game.Held(Crystals)));
    }

    [Fact]
    public void AnExchangeDoesNotPayForWhatWasSpentWhileItWasOnOffer()
    {
        game.Give(Credits, 5);
        game.Give(Crystals, 1);
        Till.Spend(Credits, 10, answers.Add);

        // The offer covered the 5 missing credits. With one spent meanwhile, 4 + 5 = 9 is short of
        // 10, so the payment fails and the bought credits stay.
        game.Get<IInventoryController>().SpentItem(Credits, 1, InventoryItemSpender.Cheat);
        Accept();

        Assert.Equal([false], answers);
        Assert.Equal(9, game.Held(Credits));
    }

    [Fact]
    public void AcceptingWithTooFewCrystalsOffersTheShopAndNeverAnswers()
    {
        // Ten credits cost 2 crystals, one more than is held.
        game.Give(Crystals, 1);
        Till.Spend(Credits, 10, answers.Add);

        Accept();
        game.WaitFor(NoCrystals);
        game.Click("Yes");

        Assert.True(game.Sees("Second") && game.Sees("Counter2") && !game.Sees("Counter3"));
        Assert.Empty(answers);
        Assert.Equal((0, 1), (game.Held(Credits), game.Held(Crystals)));
    }

    [Fact]
    public void SentToTheShopFromTheShopThePlayerStaysInItOnTheSupplies()
    {
        UIService.OpenShopScreen(0);
        game.Wait(0.3);
        Till.Spend(Crystals, 1, answers.Add);
        game.WaitFor(NoCrystals);
        game.Click("Yes");
        game.Wait(0.3);

        Assert.Single(game.Get<WindowManager>().OpenedScreens.Keys.OfType<ShopScreenUIView>());
        Assert.True(game.Sees("Counter2") && !game.Sees("Counter3"));
    }

    [Theory]
    [InlineData(Crystals, NoCrystals)]
    [InlineData(Energy, NoResources)]
    [InlineData(Visor, NoResources)]
    [InlineData(Builder, null)]
    public void WithoutAUsableRateThePaymentIsRefused(int item, string? question)
    {
        Till.Spend(item, 1, answers.Add);
        game.Wait(0.3);

        Assert.Equal([false], answers);
        // SingleOrDefault gives null when no question shows, as for the builder, and throws if two
        // do.
        Assert.Equal(question, game.Texts.SingleOrDefault(text => text.EndsWith('?')));
    }

    private void Accept() => Answer(0);

    /// <summary>
    /// Buttons are picked by their place in the scene: 0 accepts and 1 declines.
    /// </summary>
    private void Answer(int button) => game.Click(App.Scenes.FindAll<ButtonUIItemView>().ElementAt(button).Btn);
}
