using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Roster;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Ui;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Dialogs;

/// <inheritdoc cref="IDialogsController"/>
public sealed class DialogsController(
    IDialogsDynamicDataManager dialogs,
    AnalyticsManager analytics,
    IPersonManager roster,
    IPersonComplexStaticDataManager persons,
    IQuestStaticDataManager quests,
    IChaptersComplexStaticDataManager chapters) : IDialogsController
{
    private Action? pendingCallback;

    /// <summary>The id of the dialog that would play, or -1.</summary>
    public int GetDialogId(DialogAppearEventType appearType, IReadOnlyList<int>? parms) => Select(appearType, parms)?.Id ?? -1;

    public bool IsExistDialog(DialogAppearEventType appearType, IReadOnlyList<int>? parms) =>
        Select(appearType, parms) is not null;

    public void ShowDialog(
        DialogAppearEventType appearType, IReadOnlyList<int>? parms, Action? callBack, List<int>? idPlayerPersonsInBattle = null)
    {
        if (Select(appearType, parms) is not { } dialog)
            return;

        pendingCallback = callBack;
        analytics.SendDialogShowEvent(dialog.Id);
        UIService.OpenPersonDialogtWindow(dialog, OnHidden, idPlayerPersonsInBattle);
        dialogs.SetDialogShown(dialog.Id);
    }

    public bool IsExistDialogBeforeBattle(int battleId) => IsExistDialog(DialogAppearEventType.BEFORE_BATTLE, [battleId]);

    public bool IsExistDialogAfterBattleBattle(int battleId, bool isPlayerWin) =>
        IsExistDialog(DialogAppearEventType.AFTER_BATTLE, Outcome(battleId, isPlayerWin));

    public void ShowDialogBeforeBattle(int battleId, Action? callBack, List<int>? idPlayerPersonsInBattle) =>
        ShowDialog(DialogAppearEventType.BEFORE_BATTLE, [battleId], callBack, idPlayerPersonsInBattle);

    public void ShowDialogAfterBattle(int battleId, bool isPlayerWin, Action? callBack, List<int>? idPlayerPersonsInBattle) =>
        ShowDialog(DialogAppearEventType.AFTER_BATTLE, Outcome(battleId, isPlayerWin), callBack, idPlayerPersonsInBattle);

    private static int[] Outcome(int battleId, bool isPlayerWin) => [battleId, isPlayerWin ? 0 : 1];

    // A dialog asked for by its id, as the tutorial does, plays every line.
    private IDialogDynamicData? Select(DialogAppearEventType appearType, IReadOnlyList<int>? parms) =>
        Find(appearType, parms) is not { } dialog ? null
        : appearType == DialogAppearEventType.OTHER ? dialog
        : Spoken(dialog);

    private IDialogDynamicData? Find(DialogAppearEventType appearType, IReadOnlyList<int>? parms) =>
        dialogs.GetNonShownDialogs(appearType).FirstOrDefault(dialog => (appearType, parms, dialog.Parametres) switch
        {
            (DialogAppearEventType.NONE, _, _) => true,
            (DialogAppearEventType.BEFORE_BATTLE, [var battle, ..], [var own, ..]) => own == battle,
            (DialogAppearEventType.AFTER_BATTLE, [var battle, var outcome, ..], [var own, var ownOutcome, ..]) =>
                own == battle && ownOutcome == outcome,
            (DialogAppearEventType.OTHER, [var id, ..], _) => dialog.Id == id,
            _ => false,
        });

    // A battle's dialog is written for a player who claims each reward as it comes, so a hero whose shards still wait in
    // an unclaimed quest would speak without having joined. Such lines are left out; a dialog left with no line waits,
    // unshown, for a later moment of the same kind.
    private IDialogDynamicData? Spoken(IDialogDynamicData dialog)
    {
        if (dialog.AppearEventType is not (DialogAppearEventType.BEFORE_BATTLE or DialogAppearEventType.AFTER_BATTLE))
            return dialog;

        var phrases = dialog.Phrases.Where(phrase => MaySpeak(phrase.PersonId, dialog)).ToList();
        return phrases.Count == dialog.Phrases.Count ? dialog
            : phrases.Count == 0 ? null
            : new SpokenDialog(dialog, phrases);
    }

    // Enemies and voices that are no hero always speak; a hero once joined, or after the win whose rewards bring them in.
    private bool MaySpeak(int personId, IDialogDynamicData dialog)
    {
        if (persons.GetPersonData(personId) is not { visible: not 0 } hero)
            return true;
        if (roster.GetPerson(personId) is { } person && PersonManager.IsUnlocked(person))
            return true;

        return dialog.Parametres is [var battleId, 0, ..] && dialog.AppearEventType == DialogAppearEventType.AFTER_BATTLE
            && BringsIn(battleId, hero);
    }

    // The quest for winning the battle, or the chapter that the battle ends, pays enough of the hero's shards to join.
    private bool BringsIn(int battleId, PersonComplexStaticData hero)
    {
        var needed = hero.stars.Count > 0 ? hero.stars[0].fragments : 0;
        var byQuest = quests.QuestReadOnly.Any(quest => quest.quest_type == QuestType.BATTLE_COMPLETE
            && quest.quest_param == battleId
            && quest.rewards.Exists(reward => Enough(reward.item_id, reward.count)));
        return byQuest || chapters.ChaptersComplexReadOnly.Any(chapter => chapter.battlesInOrder.Count > 0
            && chapter.battlesInOrder[^1].battle_id == battleId
            && chapter.rewards.Exists(reward => Enough(reward.item_id, reward.count)));

        bool Enough(int itemId, int count) => itemId == hero.fragment_item_id && count >= needed;
    }

    private void OnHidden()
    {
        // Emptied first: the callback may start the next dialog, whose own callback must stay.
        var callback = pendingCallback;
        pendingCallback = null;
        callback?.Invoke();
    }

    /// <summary>A dialog with some of its lines left out; it is saved as shown under its own id.</summary>
    private sealed class SpokenDialog(IDialogDynamicData dialog, IReadOnlyList<IDialogPhraseDynamicData> phrases)
        : IDialogDynamicData
    {
        public int Id => dialog.Id;

        public DialogAppearEventType AppearEventType => dialog.AppearEventType;

        public IReadOnlyList<int> Parametres => dialog.Parametres;

        public IReadOnlyList<IDialogPhraseDynamicData> Phrases => phrases;

        public bool IsWasShown => dialog.IsWasShown;
    }
}
