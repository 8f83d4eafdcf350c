/*
 * Checks the two ways in which rewards are shown: icons that fly to a counter or to the bag, and
 * cards that appear one by one in the reward window. Every test gets its own game, started with a
 * four-item catalogue and opened on the main screen, and Dispose ends it. The properties look the
 * views up at each use, and the tests place their assertions by waiting for set moments of the
 * animations.
 */
using Farhold.Game.Core;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Tests.Persons;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.TitleBar;

namespace Farhold.Game.Tests.Progression.Rewards;

public sealed class RewardDisplayTests : IDisposable
{
    private const int Credits = 1, Pack = 50, Visor = 213, Unseen = 60;

    /// <summary>
    /// Item 60 leaves out is_visible and so must show no icon. The visor has a type of its own,
    /// which sends it to the bag and not to a counter.
    /// </summary>
    private const string Items = """
        { "items": [
          { "resource_id": 1, "icon": "credit_icon", "item_type": 1, "is_visible": true },
          { "resource_id": 50, "icon": "item_301", "item_type": 1, "is_visible": true },
          { "resource_id": 60, "icon": "item_302", "item_type": 1 },
          { "resource_id": 213, "icon": "item_213", "item_type": 2, "is_visible": true }
        ] }
        """;

    private static readonly Vector3 Start = new(400, 200, 0);

    private readonly GameDriver game = new(
        GameServices.Start((Constants.ConfigNames.Items, Items), (Constants.ConfigNames.Persons, Crew.PersonsJson)).Host);

    /// <summary>
    /// The field initializer has started the game by the time this body runs, which opening the
    /// screen depends on.
    /// </summary>
    public RewardDisplayTests() => UIService.OpenMainScreen();

    private RewardsAnimScreenUIView Flight => game.Find<RewardsAnimScreenUIView>();

    private ITitlePanelView TitleBar => game.Find<ITitlePanelView>();

    private IReadOnlyList<SceneObject> Cards => game.Find("Rewards").Children;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Credits, 19, 1)]
    [InlineData(Credits, 50, 5)]
    [InlineData(Credits, 9000, 8)]
    [InlineData(Visor, 50, 1)]
    [InlineData(Credits, 0, 0)]
    [InlineData(Unseen, 50, 0)]
    public void TheCountAndTheTypeDecideHowManyIconsFly(int item, int count, int icons)
    {
        // For credits, 19, 50 and 9000 pieces give 1, 5 and 8 icons, which fits one for each full
        // ten up to eight. The visor shows one icon for any such count, and the sound plays once
        // even when nothing flies.
        UIService.SetRewardItem(item, count, Start);

        Assert.Equal(icons, Flight.root.Children.Count);
        Assert.Single(game.Host.Audio.Played, Sounds.RewardFly);
    }

    [Theory]
    [InlineData(Credits)]
    [InlineData(Pack)]
    [InlineData(Visor)]
    public void AnIconLandsOnItsCounterOrInTheBag(int item)
    {
        UIService.SetRewardItem(item, 1, Start);
        var icon = Assert.Single(Flight.root.Children);
        Assert.Equal(item == Visor, Flight.bagObject.ActiveSelf);
        Assert.True(Vector3.Distance(Start, icon.Transform.Position) < 1);

        // Stops just short of the landing, while the icon still exists. The target is read after
        // that, as the pack's counter is there only during the flight.
        game.Wait(0.97);

        var target = item == Visor ? Flight.bagObject.Transform.Position : TitleBar.GetCounter(item)!.GetPosition();
        Assert.InRange(Vector3.Distance(target, icon.Transform.Position), 0, 15);
    }

    [Fact]
    public void TheBagAndABorrowedCounterStayUntilTheLastIconLands()
    {
        UIService.SetRewardItems(new Dictionary<int, int> { [Pack] = 1, [Visor] = 1 }, Start);
        game.Wait(0.8);
        UIService.SetRewardItem(Credits, 1, Start);
        // At 1.6 seconds the first two icons are down but the credit that left at 0.8 is still
        // flying, so the bag and the pack's counter must stay.
        game.Wait(0.8);
        Assert.True(Flight.bagObject.ActiveSelf);
        Assert.NotNull(TitleBar.GetCounter(Pack));

        game.Wait(0.4);

        Assert.Empty(Flight.root.Children);
        Assert.False(Flight.bagObject.ActiveSelf);
        Assert.Null(TitleBar.GetCounter(Pack));
        // The credit counter belongs to the title bar and outlives the flight, unlike the borrowed
        // one.
        Assert.NotNull(TitleBar.GetCounter(Credits));
    }

    [Fact]
    public void CardsOfItemsAndExperienceComeOneByOneAndANewListReplacesThem()
    {
        game.Get<IPersonController>().SetUnlock(2);
        UIService.OpenRewardCustomWindow("", "", [Line(Credits, 5), Line(Credits, 6), Line(Credits, 7), Line(Credits, 8)]);
        game.Wait(0.3);
        // The cards come about a quarter of a second apart, so two of the four are out after 0.3
        // seconds.
        Assert.Equal(["x5", "x6"], game.TextsIn("Rewards"));

        game.Find<RewardDemonstratorView>().ShowRewardItems([Line(Visor, 1), new InventoryItem(new ItemStaticData(2), 40)]);
        // Long enough for the rest of the first list to have appeared, so a leftover x7 or x8
        // would be caught.
        game.Wait(2);

        Assert.Equal(["x1", "+40"], game.TextsIn("Rewards"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void TheRowIsCentredAndFitsWithoutOverlap(int count)
    {
        UIService.OpenRewardCustomWindow("", "", [.. Enumerable.Repeat(Line(Credits, 1), count)]);
        game.Wait(0.25 * count + 0.3);

        var row = game.Find("Rewards").RectTransform.ScreenBounds!.Value;
        var cards = Cards.Select(card => card.RectTransform.ScreenBounds!.Value).ToList();
        Assert.Equal(count, cards.Count);
        // The midpoint between the first and last cards is the middle of the whole line; with one
        // card, both are the same card and the overlap check below has no pairs.
        Assert.InRange(Vector2.Distance(row.Center, (cards[0].Center + cards[^1].Center) / 2), 0, 1);
        Assert.True(cards[0].X >= row.X);
        Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.True(pair.First.MaxX < pair.Second.X));
    }

    private IInventoryItem Line(int item, int count) => game.Get<IInventoryController>().CreateItem(item, count);
}
