/*
 * Cross-checks the shipped tables: an id or tag written in one record has to be found in the table
 * it points to. The tests gather such values with Refs, which keeps the record beside the value,
 * and pass them to Lint.AllExist with a lookup into the target table, so a failure names the
 * record at fault. Uniqueness of ids, the order of the shop's counters and the chains of chapters
 * and battles have checks of their own. The tables are only read, so the tests can run in any
 * order.
 */
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Campaign.Data.Tables;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>What one shipped table says of another.</summary>
public sealed class IdTests
{
    [Fact]
    public void NoTwoRecordsShareAnId()
    {
        // The tables are pooled before the names are counted, so NameOf has to tell records of
        // different tables apart as well as those of one table.
        IEnumerable<object> records =
        [
            .. Tables.Items, .. Chests, .. Rooms, .. Speedups, .. Tables.Persons, .. Levels, .. Tags, .. Abilities, .. Effects,
            .. Synergies, .. Chapters, .. Battles, .. Quests, .. Dialogs, .. Hints, .. Tabs, .. Offers, .. Rates, .. Banners,
            .. Steps,
        ];
        Lint.Report(records.CountBy(NameOf).Where(name => name.Value > 1).Select(name => $"{name.Key} is listed twice"));
    }

    /// <summary>
    /// Zero is refused before the table is searched. A chest's own chest_id is looked up too, so
    /// each chest needs an item with the same id. A free offer is asked only for its reward, since
    /// its price item has no use.
    /// </summary>
    [Fact]
    public void ItemsExist() => Lint.AllExist(
        "item",
        id => id != 0 && Tables.Items.Exists(item => item.resource_id == id),
        Chests.Refs(chest => chest.items.Select(row => row.item_id).Append(chest.chest_id)),
        Rooms.Refs(room => room.levels.Select(row => row.upgrade_item_id)),
        Heroes.Refs(hero => hero.upgrades.SelectMany(rank => rank.items.Append(rank.cost_item_id))),
        Heroes.Refs(hero => hero.stars.Select(star => star.cost_item_id).Append(hero.fragment_item_id)),
        Levels.Refs(row => new[] { row.cost_item_id }),
        Chapters.Refs(chapter => chapter.rewards.Select(reward => reward.item_id)),
        Battles.Refs(battle => battle.rewards.Select(reward => reward.item_id)),
        Quests.Refs(quest => quest.rewards.Select(reward => reward.item_id)),
        QuestParameters(QuestType.ITEMS_COLLECT, QuestType.ITEMS_REWARD),
        Steps.Refs(step => step.rewards.Select(reward => reward.item_id)),
        Tabs.Refs(tab => tab.price_types),
        Offers.Refs(offer => offer.is_free ? new[] { offer.reward_item } : [offer.reward_item, offer.price_item]),
        new[] { Start }.Refs(start => start.items.Select(item => item.id)));

    // The shop's counters stand in the order of the outpost's, as on every other screen, so that none swaps places.
    [Fact]
    public void TheShopsCountersFollowTheOutpostsOrder()
    {
        // An id that the main screen doesn't list sorts last, and because OrderBy is stable such
        // ids keep their own order. With a title order of 1, 2, 3, a tab with [3, 1] sorts to [1,
        // 3] and is reported, while [1, 9, 8] passes.
        var order = ScreenId.MainScreen.Config.TitleConfig.Resources.ToList();
        Lint.Report(Tabs.Where(tab => !tab.price_types.OrderBy(id => order.Contains(id) ? order.IndexOf(id) : int.MaxValue)
                .SequenceEqual(tab.price_types))
            .Select(tab => $"tab {tab.market_id} shows its counters as [{string.Join(", ", tab.price_types)}]"));
    }

    /// <summary>
    /// A phrase's person_id counts only when the phrase has no icon of its own and doesn't take its
    /// person from the battle; in the other cases the id is not looked up.
    /// </summary>
    [Fact]
    public void PersonsExist() => Lint.AllExist(
        "person",
        id => Tables.Persons.Exists(person => person.person_id == id),
        Battles.Refs(battle => battle.enemies.Select(enemy => enemy.pers_id)),
        Dialogs.Refs(dialog => dialog.phrases
            .Where(phrase => phrase is { alter_icon: "", person_from_battle: 0 })
            .Select(phrase => phrase.person_id)));

    /// <summary>
    /// Heroes are matched by person_id, so a person who exists but is no hero fails here. A
    /// banner's parameters are all read as hero ids.
    /// </summary>
    [Fact]
    public void HeroesExist() => Lint.AllExist(
        "hero",
        id => Heroes.Exists(hero => hero.person_id == id),
        Synergies.Refs(pair => new[] { pair.person_id1, pair.person_id2 }),
        Banners.Refs(banner => banner.parameters),
        QuestParameters(QuestType.GET_HERO),
        new[] { Start }.Refs(start => start.persons.Select(person => person.id)));

    /// <summary>
    /// Only daily quests have their room_id checked; the others are tied to a chapter, which the
    /// test of the chains looks up.
    /// </summary>
    [Fact]
    public void RoomsExist() => Lint.AllExist(
        "room",
        id => Rooms.Exists(room => room.room_id == id),
        Quests.Where(quest => quest.is_daily).Refs(quest => new[] { quest.room_id }),
        QuestParameters(QuestType.ROOM_BUILD, QuestType.ROOM_LEVELUP),
        new[] { Start }.Refs(start => start.rooms.Select(room => room.id)));

    /// <summary>
    /// A dialog whose event is not OTHER must have a battle id as its first parameter. With no
    /// parameters, FirstOrDefault gives 0, which is then looked up like any other id.
    /// </summary>
    [Fact]
    public void BattlesExist() => Lint.AllExist(
        "battle",
        id => Battles.Exists(battle => battle.battle_id == id),
        QuestParameters(QuestType.BATTLE_COMPLETE),
        Dialogs.Where(dialog => dialog.appear_event != DialogDataModel.DialogAppearEventType.OTHER)
            .Refs(dialog => new[] { dialog.parameters.FirstOrDefault() }));

    [Fact]
    public void AbilitiesAndTheirEffectsExist()
    {
        Lint.AllExist(
            "ability",
            id => Abilities.Exists(ability => ability.ability_id == id),
            Tables.Persons.Refs(person => person.abilities.Select(entry => entry.ability_id)));
        Lint.AllExist(
            "effect",
            id => Effects.Exists(effect => effect.effect_id == id),
            Abilities.Refs(ability => ability.effects.Select(entry => entry.effect_id)));
    }

    [Fact]
    public void TagsExist()
    {
        Lint.AllExist(
            "tag",
            name => Tags.Exists(tag => tag.tag == name),
            Tables.Persons.Refs(person => person.tags.Concat(person.avatar_tags)),
            Abilities.Refs(ability => ability.need_defender_tags));
        // These names are sought on the effects themselves and not in the table of tags: a tag
        // that no effect carries would leave the ability nothing to delete.
        Lint.AllExist(
            "effect tagged",
            name => Effects.Exists(effect => effect.effect_tags.Contains(name)),
            Abilities.Refs(ability => ability.deleteEffectsTagged));
        // An immunity has to match the damage of at least one effect or ability, or it would
        // protect from nothing.
        Lint.AllExist(
            "damage tagged",
            name => Effects.Exists(effect => effect.damage_tags.Contains(name))
                || Abilities.Exists(ability => ability.damage_tags.Contains(name)),
            Tables.Persons.Refs(person => person.immun_damage_tags));
    }

    /// <summary>
    /// Offers hold the banner's id as text, so the number is formatted before it is compared. An
    /// offer without a banner leaves the text empty and is passed over.
    /// </summary>
    [Fact]
    public void BannersExist() => Lint.AllExist(
        "banner",
        id => Banners.Exists(banner => $"{banner.infobanner_id}" == id),
        Offers.Refs(offer => new[] { offer.infobanner_id }).IfSet());

    [Fact]
    public void TheChainsPassThroughEveryChapterAndBattleInOrder()
    {
        Assert.Equal(1, Chapters[0].chapter_id);
        // Each row must point to the row below it and the last to -1: chapters 1, 2, 3 need the
        // next ids 2, 3, -1.
        Assert.Equal([.. Chapters.Skip(1).Select(row => row.chapter_id), -1], Chapters.Select(row => row.next_chapter_id));

        var reached = new List<int>();
        foreach (var chapter in Chapters)
        {
            // The step to the next battle runs after the body, which has by then asserted that the
            // battle exists, so Find has a result there.
            for (var id = chapter.first_battle_id; id != -1; id = Battles.Find(row => row.battle_id == id)!.next_battle_id)
            {
                Assert.True(Battles.Exists(row => row.battle_id == id), $"{NameOf(chapter)}: no battle {id}");
                // This also ends a chain that turns back on itself: 101, 102, 101 fails at the
                // second 101 instead of looping for ever.
                Assert.False(reached.Contains(id), $"{NameOf(chapter)}: battle {id} is reached twice");
                reached.Add(id);
            }
        }

        // Comparing whole sequences catches both a battle that no chain reaches and a table whose
        // rows stand in another order than the chains.
        Assert.Equal(Battles.Select(battle => battle.battle_id), reached);
        Quests.Must(quest => quest.is_daily || Chapters.Exists(chapter => chapter.chapter_id == quest.chapter_id));
    }

    /// <summary>
    /// What quest_param refers to depends on the quest's type, so a caller names the types whose
    /// parameter is an id of its own table.
    /// </summary>
    private static IEnumerable<Lint.Reference<int>> QuestParameters(params QuestType[] types) =>
        Quests.Where(quest => types.Contains(quest.quest_type)).Refs(quest => new[] { quest.quest_param });
}
