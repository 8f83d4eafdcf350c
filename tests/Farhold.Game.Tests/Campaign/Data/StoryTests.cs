using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Progression.Quests;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;
using static Farhold.Game.Tests.Campaign.Data.Tables;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>What the dialogs assume of the campaign.</summary>
public sealed class StoryTests
{
    [Fact]
    public void OnlyHeroesWhoHaveJoinedSpeakInTheBattleDialogs()
    {
        var joinedAfter = Heroes.ToDictionary(hero => hero.person_id, JoinedAfter);
        Lint.Report(Dialogs.Where(dialog => dialog.appear_event is DialogAppearEventType.BEFORE_BATTLE
                or DialogAppearEventType.AFTER_BATTLE)
            .SelectMany(dialog => dialog.phrases.Where(phrase => joinedAfter.ContainsKey(phrase.person_id))
                .Where(phrase => !HasJoined(dialog, joinedAfter[phrase.person_id]))
                .Select(phrase => $"dialog {dialog.dialog_id} has hero {phrase.person_id} speak before joining")));
    }

    // The battle whose win brings the hero in: 0 for one who is there from the start, and none for one who never joins.
    private static int JoinedAfter(PersonStaticData hero)
    {
        if (Start.persons.Exists(person => person.id == hero.person_id))
            return 0;

        var needed = hero.stars[0].fragments;
        var byQuest = Quests.Where(quest => quest.quest_type == QuestType.BATTLE_COMPLETE)
            .Where(quest => quest.rewards.Exists(reward => reward.item_id == hero.fragment_item_id && reward.count >= needed))
            .Select(quest => quest.quest_param);
        var byChapter = Chapters
            .Where(chapter => chapter.rewards.Exists(reward => reward.item_id == hero.fragment_item_id && reward.count >= needed))
            .Select(chapter => Battles.Last(battle => battle.battle_id / 100 == chapter.chapter_id).battle_id);
        return byQuest.Concat(byChapter).DefaultIfEmpty(int.MaxValue).Min();
    }

    // The hero found by a win may thank the team after it; before it, or after a loss, only those already there speak.
    private static bool HasJoined(DialogStaticData dialog, int joinedAfter) =>
        dialog.appear_event == DialogAppearEventType.AFTER_BATTLE && dialog.parameters is [_, 0]
            ? joinedAfter <= dialog.parameters[0]
            : joinedAfter < dialog.parameters[0];
}
