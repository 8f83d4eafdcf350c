using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Battle.Engine.Results;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View;
using Farhold.Game.Core.Containers;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tests.Campaign.Balance;
using Farhold.Game.Ui;
using static Farhold.Game.Core.Constants.Items;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Tests.Campaign.Playthrough;

/// <summary>The test player on the map: pushes on, goes back for stars, and raids for what the team lacks.</summary>
internal sealed class Captain(Seat seat, Coach coach)
{
    // Choosing the team, loading, reading the dialogs and the results.
    private static readonly TimeSpan AroundABattle = TimeSpan.FromSeconds(35);

    // Where a player is still learning what the team needs: the first two chapters, and the first three battles after
    // them. Testers who played as strangers met 3.1 a step above chapter 2's boss, and those who came back every four
    // hours stood about a tenth below this player's own team at 3.3, where they lost for two or three visits.
    private const int NewcomersLastBattle = 303;

    // The teams with the hero who joined last stay where a tester fielded Nyx as soon as she joined. By 3.2 a player picks
    // the striker for the battle, and 3.3 is one where Vega is meant to be the better choice.
    private const int OtherTeamsLastBattle = 301;

    private readonly Dictionary<int, int> powerAtLastTry = [];

    // The newcomer's other teams, by the hero put in and the one replaced, with the battle that was next when they began.
    private readonly Dictionary<(int Newest, int Replaced), int> otherTeams = [];

    /// <param name="Visit">The visit in which it was fought, counted from 1.</param>
    /// <param name="IsWonWithoutUltimates">For a battle not yet won: whether the same team would win it without an ultimate.</param>
    /// <param name="LongestCure">The longest stay in hospital of the heroes who fell, as it starts.</param>
    public sealed record Fight(
        int BattleId, DateTime End, TimeSpan Duration, bool IsWon, bool IsFirstWin, int Visit, int Power, int EnemyPower,
        bool IsWonWithoutUltimates, TimeSpan LongestCure);

    /// <summary>A try by another team of the newcomer's, which changes nothing in the game.</summary>
    public sealed record TeamFight(string Team, int BattleId, int Visit, int Power, int EnemyPower, bool IsWon);

    /// <summary>Counted by the player from 1.</summary>
    public int Visit { get; set; }

    public List<Fight> Fights { get; } = [];

    public List<TeamFight> TeamFights { get; } = [];

    public int Raids { get; private set; }

    /// <summary>The first battle not yet won; null once the campaign is over.</summary>
    public BattleStaticData? NextBattle => Battles.FirstOrDefault(battle => battle.StarsCount == 0)?.StaticData;

    private IChapterAndBattleController Chapters => seat.Game.Get<IChapterAndBattleController>();

    private IEnumerable<IBattleBrawlDynamicData> Battles =>
        Chapters.ChaptersReadOnly.SelectMany(chapter => chapter.Battles).Where(battle => battle.IsAvailable);

    /// <summary>A battle that was lost is tried again only with a stronger team.</summary>
    public bool IsReadyToPushOn => NextBattle is { } next && HasGrown(next, 1.02);

    public bool HasTried(BattleStaticData battle) => powerAtLastTry.ContainsKey(battle.battle_id);

    public static bool IsNewcomersBattle(BattleStaticData battle) => battle.battle_id <= NewcomersLastBattle;

    public bool PushOn() => IsReadyToPushOn && TryFight(NextBattle!);

    public bool GoBackForStars() => ByUse(Battles.Where(battle => battle.StarsCount is 1 or 2))
        .Any(battle => HasGrown(battle, 1.12) && TryFight(battle));

    public bool Raid()
    {
        var raids = seat.Game.Get<IRaidController>();
        var open = Battles.Where(battle => battle.RaidAvailableCount > 0 && raids.IsAvailableRaids(battle.StaticData.battle_id));
        if (ByUse(open).FirstOrDefault() is not { } target || seat.Count(EnergyItemId) < target.raid_cost)
            return false;

        seat.Act(() => raids.ExecuteRaid(target.battle_id, null));
        Raids++;
        return true;
    }

    /// <summary>For when the day's raids are used up.</summary>
    public bool Replay() => ByUse(Battles.Where(battle => battle.StarsCount == 3)).Take(1).Any(TryFight);

    /// <summary>
    /// Before the game is put away, the newcomer's other teams try every battle of the first chapters that the test player
    /// has met and they have not won, from the one that was next when the team was first fielded, in order, until one is
    /// lost. No dice are thrown, so a team tries a battle again only once its power has changed. Sparring moves the game's
    /// clock, which is why this waits for the end of a visit.
    /// </summary>
    public void TryOtherTeams()
    {
        if (NextBattle is { } next && next.battle_id <= OtherTeamsLastBattle)
        {
            foreach (var team in coach.PlacesForTheNewest().Where(team => !otherTeams.ContainsKey(team)))
                otherTeams[team] = next.battle_id;
        }

        var names = seat.Game.Get<IPersonController>();
        foreach (var ((newest, replaced), from) in otherTeams)
        {
            if (coach.NewcomersLineup(newest, replaced) is not { } lineup)
                continue;

            var team = $"{names.GetPerson(newest)!.StaticData.skin_default} for {names.GetPerson(replaced)!.StaticData.skin_default}";
            var power = coach.Power(lineup);
            var met = Battles.Select(battle => battle.StaticData)
                .Where(battle => battle.battle_id >= from && battle.battle_id <= OtherTeamsLastBattle && HasTried(battle))
                .Where(battle => !TeamFights.Exists(fight => fight.Team == team && fight.BattleId == battle.battle_id && fight.IsWon));
            foreach (var battle in met)
            {
                if (TeamFights.FindLast(fight => fight.Team == team && fight.BattleId == battle.battle_id)?.Power == power)
                    break;

                using var sparring = new Sparring(seat.Game);
                var enemies = battle.enemies.Select(row => sparring.Enemy(row.pers_id, row.pers_level)).ToList();
                var isWon = sparring.Fight(lineup, enemies).IsWon;
                TeamFights.Add(new TeamFight(team, battle.battle_id, Visit, power, EnemyPower(battle), isWon));
                if (!isWon)
                    break;
            }
        }
    }

    private int EnemyPower(BattleStaticData battle) => (int)EnemyHelper.GetPower(
        battle.enemies, seat.Game.Get<IPersonComplexStaticDataManager>(), seat.Game.Get<IFormulasManager>());

    private bool HasGrown(BattleStaticData battle, double factor) =>
        coach.Power() >= powerAtLastTry.GetValueOrDefault(battle.battle_id) * factor;

    // Those that drop missing gear first, and of equals the latest.
    private IEnumerable<BattleStaticData> ByUse(IEnumerable<IBattleBrawlDynamicData> battles)
    {
        var missing = coach.MissingGear();
        return battles.Select(battle => battle.StaticData)
            .OrderByDescending(battle => (battle.rewards.Exists(reward => missing.Contains(reward.item_id)), battle.battle_id));
    }

    private bool TryFight(BattleStaticData battle)
    {
        if (seat.Count(EnergyItemId) < battle.cost || coach.CuresLeft().Any())
            return false;

        // In the first chapters a battle not yet won is fought as a newcomer would fight it; the rest by the team as it is.
        var isNew = battle == NextBattle;
        var lineup = isNew && IsNewcomersBattle(battle) ? coach.NewcomersLineup() : coach.Lineup();
        powerAtLastTry[battle.battle_id] = coach.Power();
        using var sparring = new Sparring(seat.Game);
        var enemies = battle.enemies.Select(row => sparring.Enemy(row.pers_id, row.pers_level)).ToList();
        var isWonWithoutUltimates = isNew && sparring.Fight(lineup, enemies, ultimates: false).IsWon;
        var outcome = sparring.Fight(lineup, enemies);
        seat.Act(() =>
        {
            ContainerManager.maxContainer.Create<BattleResults>()
                .Settle(battle, isFreeCost: false, outcome.WinTeam, outcome.Units);
            Chapters.GiveAndShowChapterRewardIfExist();
            UIService.CloseAllWindows();
        });
        var longestCure = coach.CuresLeft().DefaultIfEmpty(TimeSpan.Zero).Max();
        seat.Game.Skip(AroundABattle);
        var enemyPower = EnemyPower(battle);
        Fights.Add(new Fight(
            battle.battle_id, App.Clock.UtcNow, outcome.Duration, outcome.IsWon, isNew && outcome.IsWon, Visit,
            coach.Power(lineup), enemyPower, isWonWithoutUltimates, longestCure));
        return true;
    }
}
