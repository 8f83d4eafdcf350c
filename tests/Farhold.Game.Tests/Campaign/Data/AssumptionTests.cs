/*
 * Holds the shipped tables to the rules that the game's code leans on, without starting any
 * services. The tests are independent: each takes rows from Tables and mostly puts a condition to
 * them through Must, so a broken row points to the data and not to the game. Some follow a chain
 * through several tables, such as quests that unlock heroes or purchases that yield other
 * currencies. The small lookups at the end find rooms, abilities, attributes and nested boxes for
 * them, and two values taken from the rooms are shared and never changed.
 */
using Farhold.Game.Core;
using Farhold.Game.House.Catalogue;
using Farhold.Game.Progression.Quests;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Core.Constants.Items;
using static Farhold.Game.Tests.Campaign.Data.Tables;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>What the rules take for granted of the tables, and never check while the game runs.</summary>
public sealed class AssumptionTests
{
    private static readonly RoomStaticData CommandCentre = Room(RoomId.CommandCenter);
    /// <summary>
    /// The greatest value in the last row, whichever hero type it belongs to, so what is measured
    /// against it covers the highest level that any hero can reach.
    /// </summary>
    private static readonly int HighestLevelCap = Room(RoomId.Residential).levels[^1].attributes_values.Max();

    [Fact]
    public void BoxesMatchTheirDropTables()
    {
        Assert.Contains(Tables.Items, item => item is { resource_id: 0, is_chest: false });
        Assert.Contains(Tables.Items, item => item is { resource_id: 401, is_chest: true });
        // Works both ways: a box without a drop table fails, and so does a drop table whose item
        // is not marked as a box.
        Tables.Items.Must(item => item.is_chest == Chests.Exists(chest => chest.chest_id == item.resource_id));
        Chests.Must(chest => chest.items.All(row => row.min_count > 0 && row.max_count >= row.min_count));
        // Rows that share a group other than 0 are alternatives, so their chances must add up to
        // 1: 0.3 and 0.7 pass, 0.3 and 0.6 do not. The tolerance absorbs float rounding. Rows of
        // group 0 are left out of the sum.
        Chests.Must(chest => chest.items.Where(row => row.group != 0).GroupBy(row => row.group)
            .All(group => Math.Abs(group.Sum(row => row.chance) - 1) < 1e-4));

        // A box inside a box inside a box would be lost.
        Chests.Must(chest => !BoxesIn(chest.chest_id).SelectMany(BoxesIn).Any());
    }

    // A shop sells round figures, at every level of the command centre, and a bigger pack gives more for each crystal.
    [Fact]
    public void RatedOffersSellRoundFiguresAndMoreForMore()
    {
        foreach (var row in Rates)
        {
            var packs = Offers.Where(offer => offer.is_ratable && offer.reward_item == row.item_id).OrderBy(offer => offer.price_count);
            foreach (var rate in row.rates)
            {
                // A pack of 10 crystals at level 2, with a rate of 50 and a sale of 0.2, gives 10
                // * 2 * 50 / 0.8 = 1250, or 125 a crystal; without the sale it would be 100. The
                // sale is thus what makes a bigger pack the better deal.
                var counts = packs.Select(offer => (offer.price_count,
                    Count: MathF.Round(offer.price_count * rate.base_level * rate.rate / (1 - offer.ratable_sale)))).ToList();
                Assert.All(counts, pack => Assert.True(pack.Count % 50 == 0, $"{pack} at level {rate.base_level}"));
                // Neighbours in order of price are compared, and strictly: two packs with the same
                // yield for a crystal fail.
                Assert.True(
                    counts.Zip(counts.Skip(1)).All(pair => pair.First.Count / pair.First.price_count < pair.Second.Count / pair.Second.price_count),
                    $"Level {rate.base_level}: {string.Join(", ", counts)}");
            }
        }
    }

    [Fact]
    public void EveryRoomLevelCanBeReachedAndRead()
    {
        Rooms.Must(room => (room.room_type == RoomType.MainBase) == (room == CommandCentre));
        // Rows run 1, 2, 3 without gaps, because code here finds the row of a level at index level
        // - 1.
        Rooms.Must(room => room.levels.Select(row => row.level).SequenceEqual(Enumerable.Range(1, room.levels.Count)));
        // Values belong to attributes by position, so a row that is short by one would shift or
        // lose them.
        Rooms.Must(room => room.levels.All(row => row.attributes_values.Count == room.attributes.Count));
        Rooms.Must(room => room.levels.All(row => row.base_level_require <= CommandCentre.levels.Count));
        Rooms.Must(room => room.buttons.Exists(button => button.button_action == RoomStaticButtonAcionType.Info));
        // The centre cannot ask for the level that the upgrade itself would give: its row 3 may
        // require 2 at most.
        Assert.All(CommandCentre.levels, row => Assert.True(row.base_level_require < row.level));
        // A price above what storage can hold could never be saved up. Storage is taken at the
        // centre level that the row requires; a requirement of 0 is measured at level 1, where the
        // centre starts.
        Rooms.Must(room => room.levels.All(row => row.upgrade_cost <= CreditStorageAt(Math.Max(row.base_level_require, 1))));
    }

    [Fact]
    public void FactoriesHaveACapAndStorageForWhatTheyMake()
    {
        // The cap must be in the same room as the factory and name the same resource.
        Rooms.Must(room => Attributes(room, RoomStaticAttributeType.Fabric).All(factory =>
            Constants.Convert.ResourceToAttribute.ContainsKey(factory.parameter)
            && Attributes(room, RoomStaticAttributeType.MaxCapacity).Any(cap => cap.parameter == factory.parameter)));
        // Compared as sorted lists, so a resource that the centre stores twice fails as well as
        // one that it does not store.
        Assert.Equal(
            Constants.Convert.ResourceToAttribute.Values.Order(),
            Attributes(CommandCentre, RoomStaticAttributeType.BonusCapacity).Select(row => row.room_attribute_id).Order());

        // Storage of any other kind would hold nothing.
        Rooms.Must(room => Attributes(room, RoomStaticAttributeType.BonusCapacity)
            .All(storage => Constants.Convert.ResourceToAttribute.Values.Contains(storage.room_attribute_id)));
    }

    [Fact]
    public void ANewGameHasWhatTheFirstMinutesNeed()
    {
        // A row with a count of 0 does not count as held.
        var heldAtStart = Start.items.Where(item => item.count > 0).Select(item => item.id).ToList();
        // Several starting rooms may store the same resource, hence Distinct in the comparison
        // below.
        var storedAtStart = Start.rooms.SelectMany(start =>
            Attributes(Room((RoomId)start.id), RoomStaticAttributeType.BonusCapacity).Select(row => row.room_attribute_id));

        Assert.Contains(Start.rooms, room => room.id == CommandCentre.room_id && room.level == 1);
        Start.rooms.Must(room => room.level >= 1 && room.level <= Room((RoomId)room.id).levels.Count);
        Assert.Equal(Constants.Convert.ResourceToAttribute.Values.Order(), storedAtStart.Distinct().Order());
        Assert.Contains(Builder, heldAtStart);
        Assert.Contains(EnergyItemId, heldAtStart);
        Assert.Equal([1, 2], Start.persons.Select(person => person.id).Order());
    }

    [Fact]
    public void CrystalsCanHurryTheLongestBuildAndTheLongestCure()
    {
        var longestBuild = Rooms.SelectMany(room => room.levels).Max(row => row.upgrade_duration_sec);
        // Seconds for a hero at the highest cap; the time grows with the square of the level. A
        // cap of 40 would give 40 * 40 * 1.8 = 2880.
        var longestCure = HighestLevelCap * HighestLevelCap * 1.8;
        // The longest row of the price table must cover both, or the longest wait would have no
        // price.
        Assert.True(Speedups.Max(row => row.duration_sec) >= Math.Max(longestBuild, longestCure));
        Speedups.Must(row => row.item_id == HardItemId);
    }

    [Fact]
    public void HeroesCanGrowToTheTopAndEnemiesNeverJoin()
    {
        var caps = Attributes(Room(RoomId.Residential), RoomStaticAttributeType.MaxLevelPerson);
        Heroes.Must(hero => caps.Any(cap => cap.parameter == hero.type));
        Heroes.Must(hero => hero.upgrades.Select(rank => rank.upgrade_num).SequenceEqual([1, 2, 3, 4]));
        Heroes.Must(hero => hero.upgrades.All(rank => rank.items.Count == 6));
        Heroes.Must(hero => hero.stars.Select(star => star.star_level).SequenceEqual([1, 2, 3, 4, 5]));
        Heroes.Must(hero => hero.stars[0] is { fragments: > 0, cost_value: 0 });
        // There is a row for each level below the cap and none for the cap itself: a cap of 40
        // needs rows 1 to 39.
        Assert.Equal(Enumerable.Range(1, HighestLevelCap - 1), Levels.Select(row => row.level));
        // Row n sits at index n - 1, so index level - 2 is the row before it. This leans on the
        // numbering checked just above.
        Levels.Skip(1).Must(row => row.exp > Levels[row.level - 2].exp);
        Tables.Persons.Except(Heroes).Must(enemy => enemy is { visible: 0, fragment_item_id: 0 });
        Heroes.Must(hero => hero.fragment_item_id != 0);
    }

    /// <summary>
    /// Speeds are taken at their worst and then held against the cooldowns. For poison, what is
    /// left of the duration after whole ticks must be 200 ms or more: 3300 ms with a tick of 1000
    /// leaves 300 and passes, while 3000 leaves 0 and fails.
    /// </summary>
    [Fact]
    public void AbilitiesWorkAsTheirTextsSay()
    {
        // The lowest base speed under the strongest single slow, whose share is the fourth
        // parameter: a base of 100 and -0.4 make 60. Stacks are not multiplied in.
        var slowest = Tables.Persons.Min(person => person.speed_base)
            * (1 + Effects.Where(effect => effect.type == EffectImpactType.PowerUp).Min(effect => effect.effect_params[3]));
        Assert.True(slowest > 30, $"The slowest unit has a speed of {slowest}.");
        Abilities.Must(ability => ability.cooldown_increase_koeff * slowest > 30);
        Abilities.Must(ability => ability.isUltimate ? ability.need_energy is >= 80 and <= 120 : ability.need_energy == 0);
        Abilities.Where(ability => ability.target_type is BattleUnitTeamType.ENEMY or BattleUnitTeamType.ALLY)
            .Must(ability => ability.target != TargetСriterion.NONE && (ability.isUltimate || ability.range > 200));
        Abilities.Where(ability => ability.target_additional == TargetAdditional.LINE_TO_TARGET)
            .Must(beam => beam.target == TargetСriterion.FAR);

        // An effect that ends together with a tick loses that tick, and a cleanse removes any effect without tags.
        Abilities.Must(ability => ability.effects.All(entry =>
            Effects.Find(effect => effect.effect_id == entry.effect_id) is not { type: EffectImpactType.Poison } poison
            || entry.duration_ms % poison.tick_ms >= 200));
        Effects.Must(effect => effect.effect_tags.Count > 0 && effect.max_stack > 0);

        // The order matters: two ordinary abilities, then the ultimate in the last place.
        Tables.Persons.Must(person => person.abilities.Select(entry => Ability(entry.ability_id).isUltimate)
            .SequenceEqual([false, false, true]));
        // Either a bullet or a ray will do, so the two names are joined. A flight time without a
        // visual fails, and so does a visual without a flight time.
        Tables.Persons.Must(person => person.abilities.All(entry =>
            (entry.bullet_fx + entry.ray_fx != "") == (Ability(entry.ability_id).bullet_duration_ms > 0)));
    }

    [Fact]
    public void BattlesFitTheFieldAndShowTheEnemiesTruePower()
    {
        var field = BattleConstants.BattleLevelSpawnPoints;
        Assert.Equal((5, 5), (field.PlayerUnitsPosPix.Count, field.EnemyUnitsPosPix.Count));
        // Spawn points are indexes into the five positions of a side, so 5 is already out of
        // range.
        Tables.Persons.Must(person => person.spawn_points.All(point => point is >= 0 and < 5));

        // A unit moves once a tact, which lasts whole frames; the sparring counts two, and walking looks smooth at that.
        Assert.Equal(2, Math.Ceiling(BattleConstants.TickPeriodMs / HeadlessHost.FrameTime.TotalMilliseconds));
        Assert.DoesNotContain(Params.Keys, key => key is "TickPeriodMs" or "BattleGlobalTactColdownMode"
            or "BattleGlobalTactColdownTimeMs" or "BattleLevelSpawnPoints");

        Battles.Must(battle => battle.enemies.Count is >= 1 and <= 5);
        // Sparring.Enemy passes on only the level, so a higher rank or star in this table would
        // not reach the balance fights.
        Battles.Must(battle => battle.enemies.All(enemy => enemy is { pers_level: > 0, pers_rank: 1, pers_star: 1 }));
    }

    [Fact]
    public void EveryChapterQuestFollowsFromThoseAboveIt()
    {
        var roomLevels = Start.rooms.ToDictionary(room => room.id, room => room.level);
        var heroes = Start.persons.Select(person => person.id).ToHashSet();
        // The check has a memory: each quest is judged by the rooms and heroes that earlier ones
        // brought and then adds its own. The result therefore depends on the order of the table.
        Quests.Where(quest => !quest.is_daily).Must(quest => IsWithinReach(quest));

        bool IsWithinReach(QuestStaticData quest)
        {
            var (subject, count) = (quest.quest_param, quest.quest_counter);
            // Building asks whether the centre is already high enough for the target row. Heroes
            // of a type count only if they were recruited, not given at the start. A level quest
            // needs enough heroes and a level within the lowest cap of the current residential
            // row, so that it can be met with heroes of any type.
            var isWithinReach = quest.quest_type switch
            {
                QuestType.ROOM_BUILD or QuestType.ROOM_LEVELUP =>
                    Row((RoomId)subject, count).base_level_require <= roomLevels[CommandCentre.room_id],
                QuestType.GET_HERO => heroes.Contains(subject),
                QuestType.GET_HERO_TYPE => Heroes.Count(hero => hero.type == subject && IsRecruit(hero.person_id)) >= count,
                QuestType.GET_HERO_LEVEL => count <= heroes.Count
                    && subject <= Row(RoomId.Residential, roomLevels[(int)RoomId.Residential]).attributes_values.Min(),
                _ => true,
            };

            // Raised only after the check above, so that a centre upgrade cannot meet its own
            // requirement.
            if (quest.quest_type is QuestType.ROOM_BUILD or QuestType.ROOM_LEVELUP)
                roomLevels[subject] = count;
            // The last quest of a chapter in the table also brings the chapter's rewards.
            var chapterWon = Chapters.Where(chapter =>
                quest == Quests.FindLast(other => other.chapter_id == chapter.chapter_id));
            var items = quest.rewards.Select(reward => reward.item_id)
                .Concat(chapterWon.SelectMany(chapter => chapter.rewards).Select(reward => reward.item_id));
            // A reward of a hero's fragments counts as having the hero, whatever the amount.
            heroes.UnionWith(Heroes.Where(hero => items.Contains(hero.fragment_item_id)).Select(hero => hero.person_id));
            return isWithinReach;
        }

        bool IsRecruit(int id) => heroes.Contains(id) && !Start.persons.Exists(person => person.id == id);

        static RoomStaticLevelData Row(RoomId room, int level) => Room(room).levels[level - 1];
    }

    /// <summary>
    /// Coverage is checked level by level for each group: quests for 0 to 3 and 5 to 10 leave a
    /// hole at 4 and fail.
    /// </summary>
    [Fact]
    public void EveryDailyGroupHasAQuestAtEveryLevel()
    {
        var dailies = Quests.FindAll(quest => quest.is_daily);
        dailies.Must(quest => quest.chapter_id == 0 && quest.room_id == CommandCentre.room_id && quest.group > 0);
        dailies.Must(quest => quest.min_room_level <= quest.max_room_level);

        // The first day's quests are drawn before the start data have built anything.
        dailies.Must(quest => Enumerable.Range(0, CommandCentre.levels.Count + 1).All(level =>
            dailies.Exists(other =>
                other.group == quest.group && other.min_room_level <= level && level <= other.max_room_level)));
    }

    [Fact]
    public void TheShopHasWhatOtherScreensSendThePlayerFor()
    {
        Assert.Equal(1, Tabs[0].market_id);
        Assert.Contains(Offers, offer => offer is { product_id: 90, is_free: true, price_count: 0 });
        Assert.Single(Offers, offer => offer.reward_item == Builder && offer is { price_count: > 0, infobanner_id: not "" });
        // Free and priced at 0 must go together, so neither a free offer with a price nor a
        // priceless one that is not free gets through.
        Offers.Must(offer => offer.offer_id == "" && offer.reward_item != Collector && offer.is_free == (offer.price_count == 0));
        Assert.Empty(Subscriptions);
        Assert.Equal([SoftItemId, EnergyItemId], Rates.Select(row => row.item_id));
        // A level without a rate would leave the rated packs with no amount to give.
        Rates.Must(item => CommandCentre.levels.All(row =>
            item.rates.Exists(rate => rate.base_level == row.level && rate.rate > 0)));
    }

    [Fact]
    public void NoChainOfPurchasesAndRaidsLeadsBackToItsOwnPrice()
    {
        // Each trade is an arrow from what is paid to what is gained: offers, rated packs for
        // crystals, battles for energy and boxes for their drops. Amounts play no part, so even a
        // loop that loses value fails.
        var yields = Offers.Select(offer => (Price: offer.price_item, Gain: offer.reward_item))
            .Concat(Rates.Select(row => (Price: HardItemId, Gain: row.item_id)))
            .Concat(Battles.SelectMany(battle => battle.rewards).Select(row => (Price: EnergyItemId, Gain: row.item_id)))
            .Concat(Chests.SelectMany(chest => chest.items, (chest, row) => (Price: chest.chest_id, Gain: row.item_id)))
            .ToLookup(trade => trade.Price, trade => trade.Gain);

        Tables.Items.Must(item => !Reached(item.resource_id, []).Contains(item.resource_id));

        // Add returns false for an item already found, which ends the recursion on loops. The
        // starting item is not put in at first, so it turns up only when a chain leads back to it:
        // crystals to energy, energy to a box, the box to crystals.
        HashSet<int> Reached(int price, HashSet<int> found)
        {
            foreach (var gain in yields[price].Where(found.Add))
                Reached(gain, found);
            return found;
        }
    }

    [Fact]
    public void TheCampaignUsesEveryKindOfRule()
    {
        AllUsed(Abilities.Select(ability => ability.target_type));
        AllUsed(Abilities.Select(ability => ability.target));
        AllUsed(Abilities.Select(ability => ability.target_additional));
        AllUsed(Effects.Select(effect => effect.type));
        AllUsed(Quests.Select(quest => quest.quest_type));

        // Skips the lowest value of each enum and names those that no row uses.
        static void AllUsed<T>(IEnumerable<T> used) where T : struct, Enum =>
            Assert.Empty(Enum.GetValues<T>().Skip(1).Except(used));
    }

    /// <summary>
    /// Single throws for a missing or doubled room, so a faulty table stops the test at once.
    /// </summary>
    private static RoomStaticData Room(RoomId id) => Rooms.Single(room => room.room_id == (int)id);

    private static AbilityStaticData Ability(int id) =>
        Abilities.Single(ability => ability.ability_id == id);

    private static IEnumerable<RoomStaticAttributeData> Attributes(RoomStaticData room, RoomStaticAttributeType type) =>
        room.attributes.Where(attribute => attribute.type == type);

    /// <summary>
    /// Goes one level down and expects the id of a box; applied twice, it finds boxes inside boxes.
    /// </summary>
    private static IEnumerable<int> BoxesIn(int chestId) =>
        Chests.Single(chest => chest.chest_id == chestId).items.Select(row => row.item_id)
            .Where(id => Chests.Exists(chest => chest.chest_id == id));

    /// <summary>
    /// The most credits that can be stored with the centre at this level, with each room raised as
    /// far as the centre allows. The centre goes by its own level, the others by the level they
    /// require: with rows that require 1, 2, 3 and 4, level 3 picks the third. A room that stores
    /// no credits, or has no row open yet, adds 0.
    /// </summary>
    private static int CreditStorageAt(int baseLevel) => Rooms.Sum(room =>
    {
        var index = room.attributes.FindIndex(row => row.room_attribute_id == Constants.Convert.ResourceToAttribute[SoftItemId]);
        var top = room.levels.FindLast(row => (room == CommandCentre ? row.level : row.base_level_require) <= baseLevel);
        return index < 0 || top is null ? 0 : top.attributes_values[index];
    });
}
