/*
 * Opens the chest information window over small chest and shop tables and checks its texts, buy
 * button, layout and counts. Each test starts its own headless game, gives what the player should
 * hold, opens the window on the Supply chest and lets game time pass before reading it. The order
 * matters, since the window's contents come from the tables and the inventory set up before it.
 * Purchases are judged by the inventory afterwards, not by what the window says.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Chests.Contents;
using Farhold.Game.Ui;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Chests;

public sealed class ChestContentsTests
{
    /// <summary>
    /// Product 5 puts a Buy button in the window, while product id 0 must leave it out even though
    /// the shop row is otherwise the same.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(0, 0)]
    public void TheContentsDescribeTheBoxAndSellItUnderARealProductId(int productId, int bought)
    {
        using var game = ItemGame.Start(
            ItemFixtures.Chests((Supply, [Drop(Credits, 30)])),
            (Constants.ConfigNames.Shop, $$"""
                { "shop": [{ "items": [{ "product_id": {{productId}}, "reward_item": 401, "reward_count": 1,
                  "price_item": 3, "price_count": 5 }] }] }
                """));
        game.Give(Crystals, 5);
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Supply));
        game.Wait(0.3);

        Assert.Contains("Odds and ends", game.Texts);
        Assert.Equal(bought == 1, game.Sees("Frame > Buy"));
        if (game.Sees("Frame > Buy"))
        {
            game.Click("Frame > Buy");
        }

        // One purchase costs the 5 crystals given at the start, so the pair is (1, 0) for product
        // 5 and (0, 5) for product 0.
        Assert.Equal((bought, 5 - 5 * bought), (game.Held(Supply), game.Held(Crystals)));
    }

    // However much of an item the player holds, its count stays within the item's cell, written short when it must.
    [Theory]
    [InlineData("en", 99_999)]
    [InlineData("ru", 999_999)]
    [InlineData("ru", int.MaxValue)]
    public void AHeldCountOfAnySizeFitsItsCell(string language, int held)
    {
        using var game = ItemGame.Start(
            new HeadlessOptions { Language = language }, ItemFixtures.Chests((Supply, [Drop(Credits, 30)])));
        game.Give(Credits, held);
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Supply));
        game.Wait(0.3);

        game.AssertTextsFit();
    }

    /// <summary>
    /// Hiding is not closing: a hidden window keeps its buttons as objects, and these must then do
    /// nothing.
    /// </summary>
    [Fact]
    public void TheButtonsAnswerOnlyWhileTheWindowIsShownAndOnceAfterManyShowings()
    {
        using var game = ItemGame.Start(
            ItemFixtures.Chests((Supply, [Drop(Credits, 30)])),
            (Constants.ConfigNames.Shop, """
                { "shop": [{ "items": [{ "product_id": 5, "reward_item": 401, "reward_count": 1,
                  "price_item": 3, "price_count": 5 }] }] }
                """));
        game.Give(Crystals, 20);
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Supply));
        game.Wait(0.3);
        var window = game.Find<ChestInformationWindowUIView>();

        window.Hide();
        // The buttons are clicked through the view's own fields, because a hidden window cannot be
        // clicked by its path on the screen.
        window.closeButton.Click();
        window.buyButton.Click();
        game.Step();
        Assert.False(window.IsClosed);
        Assert.Equal((0, 20), (game.Held(Supply), game.Held(Crystals)));

        // If a showing added its click handlers and hiding failed to remove them, they would pile
        // up here and the later click would buy several boxes.
        for (var i = 0; i < 3; i++)
        {
            window.Show(updateUI: false);
            window.Hide();
        }

        window.Show(updateUI: false);
        window.buyButton.Click();
        // 20 crystals would pay for four boxes at 5 apiece, so repeated handlers would be seen as
        // more boxes and fewer crystals than (1, 15).
        Assert.Equal((1, 15), (game.Held(Supply), game.Held(Crystals)));
        window.closeButton.Click();
        Assert.True(window.IsClosed);
    }

    // The window takes the height of what it holds: a box of a few drops leaves no well of empty rows under them, and one of
    // many takes the most and scrolls.
    [Theory]
    [InlineData(3, 1024, 768)]
    [InlineData(3, 1680, 720)]
    [InlineData(14, 1280, 720)]
    public void TheWindowFitsTheDropsOfItsBox(int drops, int width, int height)
    {
        // Credits and Crystals alternate with rising counts, so three drops are Credits 10,
        // Crystals 11 and Credits 12.
        var table = Enumerable.Range(0, drops).Select(drop => Drop(drop % 2 == 0 ? Credits : Crystals, 10 + drop)).ToArray();
        using var game = ItemGame.Start(new HeadlessOptions { ScreenSize = new(width, height) }, ItemFixtures.Chests((Supply, table)));
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Supply));
        game.Wait(0.5);
        game.Screenshot($"box-contents/{drops}-{width}x{height}");

        var scroll = game.Find<ChestInformationWindowUIView>().scrollRoot.FindAbove<ScrollView>()!;
        var (shown, held) = (scroll.Viewport.Height, scroll.Content.Height);
        // Of the cases above, 14 drops take the scrolling branch and 3 drops the fitting one.
        if (drops > 6)
        {
            Assert.True(scroll.Range > 0, $"{held} of drops in a table {shown} high");
        }
        else
        {
            // The content may fall short of the viewport by one unit at most and may scroll by
            // less than one, which leaves room for rounding in the layout.
            Assert.True(held >= shown - 1 && scroll.Range < 1, $"{held} of drops in a table {shown} high");
        }
    }

    [Fact]
    public void TheRowsFollowWhatThePlayerHoldsWhileTheWindowIsOpen()
    {
        using var game = ItemGame.Start(ItemFixtures.Chests((Supply, [Drop(Credits, 30)])));
        game.Give(Credits, 3);
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Supply));
        game.Wait(0.3);
        Assert.Contains($"x{game.Held(Credits)}", game.Texts);

        // The window stays open while the count goes from 3 to 10, and a single step has to be
        // enough for its row to read the new total.
        game.Give(Credits, 7);
        game.Step();

        Assert.Contains($"x{game.Held(Credits)}", game.Texts);
    }
}
