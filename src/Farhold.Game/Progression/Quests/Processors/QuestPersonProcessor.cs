/*
 * Advances hero quests in two ways: some measure the heroes that the player has now, others count
 * events as they happen. Init subscribes and then replays, and the replay covers only the first
 * kind, because past events can't be read from the heroes' present state.
 */
using Farhold.Game.Core;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;

namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>Advances the quests to gather and train heroes.</summary>
public interface IQuestPersonProcessor : IQuestProcessor;

/// <inheritdoc cref="IQuestPersonProcessor"/>
public sealed class QuestPersonProcessor(IPersonController personController) : AbstractQuestProcessor, IQuestPersonProcessor
{
    /// <summary>
    /// Evaluated anew at each use, so a recount sees the heroes as they are at that moment.
    /// </summary>
    private IEnumerable<IPersonDynamicData> Owned =>
        personController.GetAllPersons().Values.Where(person => person.IsAbailableToPlayer);

    public override void Init()
    {
        personController.OnStateCallback += OnPersonCallback;
        ReplayAchieved();
    }

    protected override void Achieved()
    {
        // ToList takes a snapshot, since completing a quest raises an event whose listeners could
        // change the heroes during the walk.
        Owned.ToList().ForEach(person => ProcGetHero(person.StaticData.person_id));
        ProcGetLevelUp();
        ProcGetRankUp();
        ProcGetStarUp();
    }

    private void OnPersonCallback(IPersonStateCallback result)
    {
        if (result.State != StateOperation.Success)
        {
            return;
        }

        switch (result.Operation)
        {
            case PersonOperation.GetHero:
                ProcGetHero(result.PersonId);
                // The type is known only from the hero's data, so without them the GET_HERO quests
                // still complete but no type is counted.
                if (result.PersonDynamic is { } person)
                {
                    ProcGetHeroType(person.StaticData.type);
                }

                break;
            case PersonOperation.LevelUp:
                // One level-up feeds both kinds: the first call recounts heroes at or above a
                // level, the second adds one to a running tally.
                ProcGetLevelUp();
                ProcLevelUp();
                break;
            case PersonOperation.RankUp:
                ProcGetRankUp();
                ProcRankUp();
                break;
            case PersonOperation.StarUp:
                ProcStarUp();
                ProcGetStarUp();
                break;
        }
    }

    private void ProcGetHero(int personId) => CompleteAtOnce(QuestType.GET_HERO, personId);

    private void ProcGetHeroType(int type) => Add(QuestType.GET_HERO_TYPE, 1, type);

    private void ProcGetLevelUp() => Recount(QuestType.GET_HERO_LEVEL, person => person.Level);

    private void ProcGetStarUp() => Recount(QuestType.GET_HERO_STAR, person => person.Stars);

    private void ProcGetRankUp() => Recount(QuestType.GET_HERO_RANK, person => person.Rank);

    private void ProcLevelUp() => Add(QuestType.HERO_LEVELUP, 1);

    private void ProcStarUp() => Add(QuestType.HERO_STARSUP, 1);

    private void ProcRankUp() => Add(QuestType.HERO_RANKUP, 1);

    /// <summary>
    /// Replaces the count instead of adding to it, using each quest's own threshold. With a
    /// quest_param of 10 and heroes at levels 12, 10 and 7, the count becomes 2, and a target of 2
    /// is met.
    /// </summary>
    private void Recount(QuestType type, Func<IPersonDynamicData, int> measure) =>
        Count(type, quest => Owned.Count(person => measure(person) >= quest.StaticData.quest_param));
}
