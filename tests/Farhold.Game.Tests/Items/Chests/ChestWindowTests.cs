/*
 * Drives the opening window, the list of boxes and the contents window as a player would, by
 * clicks and waits, over one set of chest tables. Items are granted when a box is opened, while
 * the reward icons appear later as the animation plays, so the tests check the inventory at once
 * but wait before they read the icons. Next moves on to a further box, Skip shortens the current
 * animation and Done returns to what lay beneath.
 */
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Ui;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Items.Chests;

public sealed class ChestWindowTests : IDisposable
{
    private readonly GameDriver game = ItemGame.Start(ItemFixtures.Chests(
        (Supply, [Drop(Credits, 30), Drop(Energy, 2), Drop(Visor, 1)]),
        (Gear, [Drop(Visor, 4, chance: 0.125f, group: 3), Drop(Credits, 5), Drop(Energy, 6, group: 1)]),
        (Hidden, [Drop(Crystals, 7)])));

    /// <summary>
    /// Looked up afresh on each read, so it can serve as a waiting condition. Icons of the previous
    /// opening that are about to be destroyed are not counted.
    /// </summary>
    private IconAndCountUIElement[] Rewards =>
        [.. game.Find("Rewards").FindAllBelow<IconAndCountUIElement>().Where(reward => !reward.Owner.IsDoomed)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void RewardsAreGivenAtOnceAndLineUpAfterTheBoxHasBurst()
    {
        game.Give(Supply, 1);
        game.Click("Boxes");
        game.Click("Chest 401");

        Assert.Equal((0, 30), (game.Held(Supply), game.Held(Credits)));
        Assert.Empty(Rewards);
        // The one Supply box is already spent, so there is nothing to go on to.
        Assert.False(game.Sees("Next"));

        game.Wait(3);
        // A slot is a thirteenth of the row's width. Dividing the positions by it turns them into
        // slot numbers, and three rewards centred on the row stand at -1, 0 and 1.
        var spacing = game.Find("Rewards").RectTransform.Width / 13;
        Assert.Equal(["x30", "x2", "x1"], Rewards.Select(reward => reward.Count.Text));
        Assert.Equal(
            [-1, 0, 1], Rewards.Select(reward => MathF.Round(reward.Owner.RectTransform.AnchoredPosition.X / spacing, 2)));

        game.Click("Done");
        Assert.True(game.Sees("Empty"));
        Assert.False(game.Sees("Chest 401"));
    }

    [Fact]
    public void NextGoesThroughThisKindAndThenTheOthersWithoutMixingTheirRewards()
    {
        game.Give(Gear, 2);
        game.Give(Supply, 1);
        UIService.OpenChestWindow(Gear, isSingle: false);
        game.Click("Next");
        // Opening the window used the first Gear box and Next the second, before any Supply box
        // was touched.
        Assert.Equal((0, 1), (game.Held(Gear), game.Held(Supply)));

        // Next is clicked as soon as one reward is out, so any Gear reward arriving late would
        // turn up among the three from Supply.
        game.WaitUntil(() => Rewards.Length == 1);
        game.Click("Next");
        game.Wait(4);

        Assert.Equal([30, 2, 1], Rewards.Select(reward => reward.CountVal));
        Assert.False(game.Sees("Next"));
    }

    [Fact]
    public void SkippingHurriesOnlyThePresentOpening()
    {
        game.Give(Supply, 2);
        UIService.OpenChestWindow(Supply, isSingle: false);

        game.Click("Skip");
        game.WaitUntil(() => Rewards.Length > 0);
        // After a skip the rewards appear together: by the time one can be seen, all three are
        // there.
        Assert.Equal(3, Rewards.Length);

        game.Click("Next");
        game.WaitUntil(() => Rewards.Length > 0);
        // The second opening plays at its normal pace again, so its first reward stands alone.
        Assert.Single(Rewards);
    }

    [Fact]
    public void AChestWithoutAnAnimationStillShowsItsRewards()
    {
        game.Give(Hidden, 2);

        UIService.OpenChestWindow(Hidden, isSingle: true);

        Assert.Equal(7, Assert.Single(Rewards).CountVal);
        // One Hidden box is still held, but isSingle keeps Next away.
        Assert.False(game.Sees("Next"));
        // The missing animation is logged once, and the reward is shown without any waiting.
        Assert.Single(game.Host.TakeErrors());
    }

    [Fact]
    public void AChestThatIsNotHeldGivesNothing()
    {
        UIService.OpenChestWindow(Supply, isSingle: false);

        Assert.Equal(0, game.Held(Credits));
        // Asking for a chest that is not held is logged as an error, and no drops are rolled.
        Assert.Single(game.Host.TakeErrors());
    }

    [Fact]
    public void TheListLeavesOutHiddenChestsAndFollowsTheCounts()
    {
        game.Give(Hidden, 1);
        game.Give(Supply, 3);
        game.Click("Boxes");
        game.Click("Chest 401");
        game.Click("Done");

        // One of the three boxes has been opened, and the list that lay under the opening window
        // shows the two left.
        Assert.Contains("x2", game.TextsIn("Chest 401"));
        Assert.False(game.Sees("Chest 403") || game.Sees("Empty"));
    }

    [Fact]
    public void TheContentsShowGroupsInTableOrderWithHoldingsChancesAndHints()
    {
        game.Give(Visor, 9);
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Gear));
        game.Wait(0.3);

        // Group 3 comes before group 1 because the order is the table's, not the number's. The "x"
        // texts are what the player holds, so the Visor reads x9 although the box drops 4, and a
        // chance of 0.125 reads 12.5%.
        Assert.Equal(
            ["Item 3", "x9", ":12.5%", "x0", ":100.0%", "Item 1", "x0", ":100.0%"],
            game.TextsIn("Entries").Where(text => text != "Chance"));

        game.Hold("Drop");
        Assert.Equal(["Visor", "Sees far"], game.TextsIn("Hint"));
        game.Release();
        game.Step();
        Assert.False(game.Sees("Hint"));

        game.Click("Close");
        Assert.False(UIService.IsOpenedAnyWindow());
    }

    // Nines are the widest figures.
    [Theory]
    [InlineData(730088)]
    [InlineData(9999999)]
    public void ALateGameHoardStillFitsUnderItsIcon(int held)
    {
        game.Give(Credits, held);
        UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(Gear));
        game.Wait(0.3);

        // The count is looked for in full, such as "x730,088", so a shortened form would not be
        // found.
        var hoard = game.Find("Entries").FindAllBelow<Label>().Single(label => label.Text == $"x{held:#,0}");
        Assert.True(hoard.Layout.FontSize >= Theme.SmallestText, $"The count shrank to {hoard.Layout.FontSize}.");
        game.AssertTextsFit();
    }
}
