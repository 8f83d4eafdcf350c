using Farhold.Game.Battle.Engine;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.View;
using Farhold.Game.Battle.View.Ending;
using Farhold.Game.Core;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Timings;

/// <summary>Plays the campaign's battles in a session.</summary>
internal static class Battles
{
    private const int TeamSize = 5;

    /// <summary>Does what the "Battle" button does, and steps until the field shows.</summary>
    /// <param name="firstHero">How many of the crew stay at home ahead of the five that go.</param>
    public static List<Frame> Enter(this Session game, int battleId, int firstHero = 0)
    {
        var record = game.Get<IChapterAndBattleController>().GetBattleBrawl(battleId)!.StaticData;
        var catalogue = game.Get<IPersonComplexStaticDataManager>();
        List<IPersonInfoForBattle> team =
        [
            .. game.Get<IPersonController>().GetAllPersons().Values.Skip(firstHero).Take(TeamSize)
                .Select((hero, slot) => new PersonInfoForBattle(hero, slot)),
        ];
        List<IPersonDynamicData> enemies = [.. record.enemies.Select(enemy => EnemyHelper.GetRecord(enemy, catalogue)!)];

        var click = game.Step(() =>
        {
            game.Get<IBattleController>().SetBattleData(team, enemies, locationId: 1, record);
            game.Get<IBattleController>().ExecuteBattle(isFreeCost: true);
        });
        return [click, .. game.StepUntil(() => game.Shows(Constants.Scenes.Battle))];
    }

    /// <summary>Fires every ultimate as soon as it is ready, until the battle is decided.</summary>
    /// <returns>The frames in which nobody had fallen yet, and the rest.</returns>
    public static (List<Frame> Full, List<Frame> Later) Fight(this Session game)
    {
        var battles = game.Get<IBattleController>();
        var hasLosses = false;
        battles.OnUpdateUnitStates += Command;
        var full = game.StepUntil(() => hasLosses);
        var rest = game.StepUntil(() => App.Scenes.FindFirst<IBattleEndWindowUIView>() is not null);
        battles.OnUpdateUnitStates -= Command;
        return (full, rest);

        void Command(IReadOnlyList<BattleUnitDynamicData> units, int playerTeam)
        {
            foreach (var unit in units)
            {
                hasLosses |= unit.BattleState.IsDeath;
                if (unit.TeamId == playerTeam)
                {
                    battles.ApplayAbilityUltimate(unit.Id);
                }
            }
        }
    }

    public static void Leave(this Session game)
    {
        UIService.CloseAllWindows();
        game.Get<IBattleController>().ExitFromBattle(showDialog: false);
        game.StepUntil(() => game.Shows(Constants.Scenes.MainBase));
        game.CloseEverything();
    }

    public static void CloseEverything(this Session game) => game.Step(() =>
    {
        UIService.CloseAllWindows();
        game.Get<WindowManager>().CloseAllScreens();
    });
}
