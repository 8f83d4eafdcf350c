using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.House.Hospital;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.Campaign.Playthrough;

/// <summary>The test player among the heroes: picks five, and spends everything on those.</summary>
internal sealed class Coach(Seat seat)
{
    // The hero type wanted in each slot: two guardians in front, then a striker, the support and a striker.
    private static readonly int[] Formation = [1, 1, 2, 3, 2];
    private const int SupportType = 3;

    // The heroes in the order in which they joined; those of one visit by id.
    private readonly List<int> joined = [];

    private IPersonController Persons => seat.Game.Get<IPersonController>();

    /// <summary>The strongest of each type, by slot. A slot stays empty until a hero of its type has joined.</summary>
    public List<PersonInfoForBattle> Lineup()
    {
        var bench = Persons.GetAllUnlockedPersons().Values.ToList();
        var lineup = new List<PersonInfoForBattle>();
        foreach (var (slot, type) in Formation.Index())
        {
            if (bench.Find(hero => hero.StaticData.type == type) is { } hero && bench.Remove(hero))
                lineup.Add(new PersonInfoForBattle(hero, slot));
        }

        return lineup;
    }

    /// <summary>
    /// The same heroes as a newcomer fields them: a level behind, and with none of their gear on. A tester who played
    /// chapter 2 without cheats met 2.2 at team power 613, with Rook at level 7 under a cap of 8, where this player's
    /// own team stood at 718.
    /// </summary>
    public List<PersonInfoForBattle> NewcomersLineup() => Lineup().ConvertAll(entry =>
    {
        var hero = entry.PersonDynamicData;
        var behind = new PersonDynamicData(hero.StaticData)
        {
            Level = Math.Max(1, hero.Level - 1),
            Rank = hero.Rank,
            Stars = hero.Stars,
            IsAbailableToPlayer = true,
        };
        return entry with { PersonDynamicData = behind };
    });

    /// <summary>
    /// Where a newcomer would put in the hero who joined last, when the test player leaves that hero on the bench: in the
    /// place of the weakest, of the weakest of the same type, and of the support. A tester fielded Nyx as soon as she
    /// joined, in Vega's place and later in Mira's, and met 2.6 as a wall where this player's own team did not.
    /// </summary>
    public IEnumerable<(int Newest, int Replaced)> PlacesForTheNewest()
    {
        foreach (var hero in Persons.GetAllUnlockedPersons().Values.OrderBy(Id).Where(hero => !joined.Contains(Id(hero))))
            joined.Add(Id(hero));
        var lineup = NewcomersLineup().ConvertAll(entry => entry.PersonDynamicData);
        if (joined.Count == 0 || Persons.GetPerson(joined[^1]) is not { } newest || lineup.Exists(hero => Id(hero) == Id(newest)))
            return [];

        var byScore = lineup.OrderBy(seat.Game.Get<IFormulasManager>().GetScore).ToList();
        IPersonDynamicData?[] places =
        [
            byScore.FirstOrDefault(),
            byScore.Find(hero => hero.StaticData.type == newest.StaticData.type),
            lineup.Find(hero => hero.StaticData.type == SupportType),
        ];
        return places.OfType<IPersonDynamicData>().Select(hero => (Id(newest), Id(hero))).Distinct();
    }

    /// <summary>
    /// The newcomer's team with one hero put in the place of another, a level behind the one replaced, with no gear on;
    /// null once the replaced hero has left the team.
    /// </summary>
    public List<PersonInfoForBattle>? NewcomersLineup(int newestId, int replacedId)
    {
        var lineup = NewcomersLineup();
        var place = lineup.FindIndex(entry => Id(entry.PersonDynamicData) == replacedId);
        if (place < 0 || Persons.GetPerson(newestId) is not { } newest)
        {
            return null;
        }

        var stand = new PersonDynamicData(newest.StaticData)
        {
            Level = lineup[place].PersonDynamicData.Level,
            Rank = newest.Rank,
            Stars = newest.Stars,
            IsAbailableToPlayer = true,
        };
        lineup[place] = lineup[place] with { PersonDynamicData = stand };
        return lineup;
    }

    public int Power(IEnumerable<PersonInfoForBattle> lineup) =>
        lineup.Sum(entry => seat.Game.Get<IFormulasManager>().GetScore(entry.PersonDynamicData));

    public List<IPersonDynamicData> Team() => Lineup().ConvertAll(entry => entry.PersonDynamicData);

    public int Power() => Team().Sum(seat.Game.Get<IFormulasManager>().GetScore);

    public IEnumerable<TimeSpan> CuresLeft() =>
        Team().Where(hero => hero.IsDeath).Select(seat.Game.Get<IHospitalController>().GetTreatmentTime);

    public HashSet<int> MissingGear() => [.. Team().SelectMany(EmptySlots).Select(slot => slot.ItemId)];

    public void Train()
    {
        foreach (var hero in Team())
        {
            Equip(hero);
            if (Persons.IsPossibleStarsUp(Id(hero))
                && hero.StaticData.GetStarRow(hero.Stars + 1) is { } star
                && seat.Count(star.cost_item_id) >= star.cost_value)
            {
                seat.Act(() => Persons.StarsUp(Id(hero)));
            }
        }

        while (Team().OrderBy(hero => hero.Level).Any(LevelUp))
        {
        }
    }

    private static int Id(IPersonDynamicData hero) => hero.StaticData.person_id;

    private static IEnumerable<(int Index, int ItemId)> EmptySlots(IPersonDynamicData hero) =>
        (hero.StaticData.GetRankRow(hero.Rank)?.items ?? []).Index().Where(slot => hero.EquipmentSlots[slot.Index].IsEmpty);

    private void Equip(IPersonDynamicData hero)
    {
        foreach (var (slot, itemId) in EmptySlots(hero).Where(slot => seat.Count(slot.ItemId) > 0))
        {
            seat.Inventory.SpentItem(itemId, 1, InventoryItemSpender.Person);
            seat.Act(() => Persons.SetItem(Id(hero), itemId, slot));
        }

        if (Persons.IsPossibleRankUp(Id(hero))
            && hero.StaticData.GetRankRow(hero.Rank) is { } rank
            && seat.Count(rank.cost_item_id) >= rank.cost_value)
        {
            seat.Act(() => Persons.RankUp(Id(hero)));
        }
    }

    private bool LevelUp(IPersonDynamicData hero)
    {
        if (!Persons.IsPossibleLevelUp(Id(hero)).CapAllows
            || hero.StaticData.GetLevelRow(hero.Level) is not { } row
            || seat.Count(row.cost_item_id) < row.cost_value)
        {
            return false;
        }

        var packs = seat.Inventory.GetAllItems().Where(entry => entry.Item.plus_exp > 0).OrderBy(entry => entry.Item.plus_exp);
        if (hero.Exp + packs.Sum(pack => pack.Count * pack.Item.plus_exp) < row.exp)
            return false;

        while (hero.Exp < row.exp)
        {
            var pack = packs.First(pack => pack.Count > 0).Item;
            seat.Inventory.SpentItem(pack.resource_id, 1, InventoryItemSpender.ExpBox);
            Persons.AddExp(Id(hero), pack.plus_exp);
        }

        seat.Act(() => Persons.LevelUp(Id(hero)));
        return true;
    }
}
