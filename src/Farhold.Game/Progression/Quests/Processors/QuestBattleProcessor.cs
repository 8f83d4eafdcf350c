/*
 * Turns won battles and raids into progress on two types of quest. A win completes the
 * BATTLE_COMPLETE quests that name the battle, and both wins and raids add one to the BATTLE_RAID
 * quests.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Progression.Chapters;

namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>Advances the quests to win and raid battles.</summary>
public interface IQuestBattleProcessor : IQuestProcessor;

/// <inheritdoc cref="IQuestBattleProcessor"/>
public sealed class QuestBattleProcessor(IChapterAndBattleController chapterController, IRaidController raidController)
    : AbstractQuestProcessor, IQuestBattleProcessor
{
    public override void Init()
    {
        chapterController.OnBattleBrawleComplited += OnBattleBrawleComplited;
        raidController.OnRaidSuccess += OnRaidSuccess;
        ReplayAchieved();
    }

    /// <summary>
    /// Stars show that a battle was won but not how often, so the replay credits BATTLE_COMPLETE
    /// and leaves the raid count alone.
    /// </summary>
    protected override void Achieved()
    {
        var battles = chapterController.ChaptersReadOnly.SelectMany(chapter => chapter.Battles);
        foreach (var battle in battles.Where(battle => battle.StarsCount > 0))
        {
            ProcBatlleComplete(battle.StaticData.battle_id);
        }
    }

    private void OnBattleBrawleComplited(bool isFirstWin, IBattleBrawlDynamicData battleData)
    {
        // No stars means no progress. Winning the same battle again still counts as a raid, though
        // its BATTLE_COMPLETE quests are already done.
        if (battleData.StarsCount > 0)
        {
            ProcBatlleComplete(battleData.StaticData.battle_id);
            ProcBattleRaid();
        }
    }

    private void OnRaidSuccess(int battleId) => ProcBattleRaid();

    private void ProcBatlleComplete(int battleId) => CompleteAtOnce(QuestType.BATTLE_COMPLETE, battleId);

    private void ProcBattleRaid() => Add(QuestType.BATTLE_RAID, 1);
}
