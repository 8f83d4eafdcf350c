/*
 * Plays long paths through the launched game: quest to map to battle to reward, and a raid with
 * its daily return. Launch swaps in the campaign, one quest and an empty dialog list, then the
 * tests act mostly through clicks by object name. Relaunch stands between the steps to show that
 * progress, payments and raid timers survive a restart. Fight has to begin where the battle's
 * button can be clicked, and it returns once that button is back.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Core;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Map;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Tests.Items;
using Farhold.Game.Tests.Progression.Quests;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Progression;

/// <summary>The whole game, played by clicks over a campaign and quests of the tests' own.</summary>
public sealed class CampaignJourneyTests
{
    /// <summary>
    /// Winning 11 and 12 completes chapter 1, which pays 4 of item 213 and opens chapter 2. One
    /// raid a day makes a single click on Raid use up the allowance.
    /// </summary>
    private static readonly string Campaign = $$"""
        {
          "chapters": [
            { "chapter_id": 1, "point_name": "Chapter1", "first_battle_id": 11, "next_chapter_id": 2,
              "rewards": [{ "item_id": 213, "count": 4 }] },
            { "chapter_id": 2, "point_name": "Chapter2", "first_battle_id": 21, "next_chapter_id": -1 }
          ],
          "battles": [{{Battle(11, next: 12)}}, {{Battle(12, next: -1)}}, {{Battle(21, next: -1)}}]
        }
        """;

    [Fact]
    public void AQuestLeadsToTheBattlesWhoseWinsExtendTheMapAndPayOnce()
    {
        using var game = Launch(QuestFixtures.Story(1, QuestType.BATTLE_COMPLETE, 11));
        game.Click("Quests");
        game.Click("Go");
        game.Click("Chapter1 > Open");

        Fight(game, 11);
        Fight(game, 12);
        // The chapter's reward appears only after its last battle, hence the wait after the second
        // fight.
        game.WaitFor("x4");
        game.Click("Take");
        game.PressEscape();
        // Two stops mean the line on the map now reaches chapter 2.
        Assert.Equal(2, game.Find<ChaptersListScreenUIView>().lineBetweenChaptersConnector.Stops.Count);

        game.Relaunch();
        // No window may reopen for a reward already taken, and the count of 4 shows it was not
        // paid twice.
        Assert.False(UIService.IsOpenedAnyWindow());
        Assert.Equal(4, game.Held(ItemFixtures.Visor));
        game.WaitFor("Quests > Badge");
        // The balance is read just before claiming, so the check measures the quest's 10 crystals
        // alone.
        var crystals = game.Held(ItemFixtures.Crystals);
        game.Click("Quests");
        game.Click("Claim");
        Assert.Equal(crystals + 10, game.Held(ItemFixtures.Crystals));
    }

    [Fact]
    public void ARaidCountsForItsQuestAndComesBackADayLater()
    {
        using var game = Launch(QuestFixtures.Story(1, QuestType.BATTLE_RAID, target: 2));
        game.Get<IChapterAndBattleController>().Win(11);
        game.Click("Map");
        game.Click("Chapter1 > Open");
        game.Click("Battle11");

        game.Click("Raid");
        // The two relaunches add up to 24 hours: at 23 the raid is still spent, and one hour later
        // it is back.
        game.Relaunch(after: TimeSpan.FromHours(23));
        Assert.Equal(0, RaidsLeft());
        game.WaitFor("Quests > Badge");

        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.Equal(1, RaidsLeft());

        // The controller is fetched on each call, because the checks come after different
        // relaunches.
        int RaidsLeft() => game.Get<IChapterAndBattleController>().GetBattleBrawl(11)!.RaidAvailableCount;
    }

    private static GameDriver Launch(QuestStaticData quest) => GameDriver.Launch(new()
    {
        ContentFiles = new Dictionary<string, string?>
        {
            [$"StaticData/{Constants.ConfigNames.Battles}"] = Campaign,
            [$"StaticData/{Constants.ConfigNames.Quests}"] = Json.Write(new QuestDataModel { quests = [quest] }),
            [$"StaticData/{Constants.ConfigNames.Dialogs}"] = """{ "dialogs": [] }""",
        },
    });

    private static void Fight(GameDriver game, int battleId)
    {
        // Auto win is set before the battle starts, so the outcome does not depend on the chosen
        // heroes.
        game.Get<IBattleController>().SetAutoWin(true);
        game.Click($"Battle{battleId}");
        game.Click("Fight");
        // A hero is dragged in only when the game reports an empty team; with a team already in
        // place the drag is skipped.
        if (game.Sees("No heroes chosen"))
        {
            game.Drag(game.Find("Crew > Vega"), game.Find("Slot0"));
        }

        game.Click("Start");
        game.WaitFor("Victory");
        game.Click("Continue");
        game.WaitFor($"Battle{battleId}");
        game.WaitForOutpost();
    }

    private static string Battle(int id, int next) => $$"""
        {
          "battle_id": {{id}}, "next_battle_id": {{next}}, "icon": "battle_1", "back_prefab": "LandingFlats", "exp": 5,
          "raid_daily_count": 1, "enemies": [{ "pers_id": 2, "pers_level": 1, "pers_star": 1, "pers_rank": 1 }]
        }
        """;
}
