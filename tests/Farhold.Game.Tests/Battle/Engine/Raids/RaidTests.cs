/*
 * Checks that raids on a beaten battle charge energy, hand out rewards, use up attempts and give
 * them back, both through the raid controller and through the raid window. The constructor starts
 * a small game from two inline configs, and xUnit builds the class anew for each test, so no
 * energy or attempt carries over. A test sets the battle's stars with Win, raids, and then reads
 * item counts, the battle's raid state or the texts on screen.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tests.House;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Battle.Engine.Raids;

public sealed class RaidTests : IDisposable
{
    private const int Ambush = 11;

    /// <summary>
    /// The 14 energy pay for two raids at 6 and leave 2. Item 1 is listed twice, so one raid brings
    /// 30 + 5 credits in two entries, and the tests expect the reward with chance -1 not to be
    /// issued.
    /// </summary>
    private readonly GameServices services = GameServices.Start(
        Catalogue,
        (GameServices.StartConfig, """{ "items": [{ "id": 2, "count": 14 }] }"""),
        (Constants.ConfigNames.Battles, """
            {
              "chapters": [{ "chapter_id": 1, "first_battle_id": 11, "next_chapter_id": -1 }],
              "battles": [{
                "battle_id": 11, "name": "Ambush", "icon": "battle_1", "next_battle_id": -1,
                "raid_cost": 6, "raid_daily_count": 2,
                "rewards": [
                  { "item_id": 1, "count": 30, "chance": 1 }, { "item_id": 3, "count": 9, "chance": -1 },
                  { "item_id": 213, "count": 1, "chance": 1 }, { "item_id": 1, "count": 5, "chance": 1 }
                ]
              }]
            }
            """));

    private readonly GameDriver game;
    private readonly List<IRaidResultCallback> answers = [];

    public RaidTests() => game = new GameDriver(services.Host);

    private IRaidController Raids => game.Get<IRaidController>();

    private IBattleBrawlDynamicData Battle => game.Get<IChapterAndBattleController>().GetBattleBrawl(Ambush)!;

    public void Dispose() => services.Dispose();

    [Fact]
    public void RaidsPayAndRewardUntilTheAttemptsAreUsedUp()
    {
        Win(stars: 2); // Only the screens ask for three.
        var start = App.Clock.UtcNow;
        List<int> reported = [];
        Raids.OnRaidSuccess += reported.Add;

        // Four calls give three answers: two raids succeed, the third is refused without calling
        // back, and the unknown battle 404 answers NotExist.
        foreach (var battle in new[] { Ambush, Ambush, Ambush, 404 })
        {
            Raids.ExecuteRaid(battle, answers.Add);
            game.Skip(TimeSpan.FromHours(1));
        }

        Assert.Equal([0, 0, (int)ErrorCodes.NotExist], answers.Select(answer => answer.CodeError));
        Assert.Equal([(Credits, 30), (Visor, 1), (Credits, 5)], answers[0].IssuedItems.Pairs());
        Assert.Equal((2, 70, 0), (services.Count(Energy), services.Count(Credits), services.Count(Crystals)));
        Assert.Equal([Ambush, Ambush], reported);
        // The 24 hours run from the first raid, not from the second, which came an hour later.
        Assert.Equal(start.AddHours(24), Battle.RaidsReturnAt);
    }

    [Fact]
    public void WithoutTheEnergyNothingChanges()
    {
        Win(stars: 3);
        // Leaves 14 - 9 = 5 energy, one short of the raid's cost.
        game.Get<IInventoryController>().SpentItem(Energy, 9, default);

        Raids.ExecuteRaid(Ambush, answers.Add);

        Assert.Empty(answers);
        Assert.Equal((5, 2, false), (services.Count(Energy), Battle.RaidAvailableCount, Battle.IsRaidPeriodStarted));
    }

    [Fact]
    public void TheWindowRaidsAgainAndThenSaysWhenTheAttemptsReturn()
    {
        Win(stars: 3);
        Raids.ExecuteRaid(Ambush, result => UIService.OpenRaidWindow(Battle, result.IssuedItems));
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.EndsWith(" 1/2"));
        // The window adds up entries of the same item, so 30 and 5 credits show as x35, although
        // the answer itself keeps them apart.
        Assert.Equal(["x35", "x1"], game.TextsIn("Rewards"));

        Assert.Equal("button_amber", RaidAgainFace());

        game.Click("RaidAgain");
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.EndsWith(" 0/2"));
        Assert.Equal(["x35", "x1"], game.TextsIn("Rewards"));
        Assert.Equal("button_slate", RaidAgainFace());

        // With the seconds already waited, just under 3.5 of the 24 hours remain, hence 03:29
        // below. The click then tells the time and raids nothing, so the credits stay at 2 * 35.
        game.Skip(TimeSpan.FromHours(20.5));
        game.Click("RaidAgain");
        game.Wait(0.3);
        Assert.Contains(game.Texts, text => text.Contains("03:29"));
        Assert.Equal(70, services.Count(Credits));

        game.Click("Answer1");
        // Brings the total past 24 hours, and the open window must refresh itself.
        game.Skip(TimeSpan.FromHours(4));
        Assert.Contains(game.Texts, text => text.EndsWith(" 2/2"));
        Assert.Equal("button_amber", RaidAgainFace());

        string? RaidAgainFace() =>
            game.Find("RaidAgain").Require<ControlLook>().Face.Require<Image>().Sprite?.Name;
    }

    [Fact]
    public void TwoStarsOfferNoRaid()
    {
        Win(stars: 2);
        UIService.OpenRaidWindow(Battle, []);
        game.WaitFor("The team came back empty-handed.");
        Assert.False(game.Sees("RaidAgain"));
        game.Click("Close");

        UIService.OpenLockedRaidWindow();
        game.WaitFor("Raid locked");
        game.AssertTextsFit();
        game.Click("Ok");
        Assert.False(UIService.IsOpenedAnyWindow());
    }

    private void Win(int stars) => game.Get<IChapterAndBattleController>().SetBattleBrawlStars(Ambush, stars);
}
