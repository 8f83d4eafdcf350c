/*
 * Rebuilds the stack of screens that a resumed step expects to find. StartExecution matches the
 * first parameter against the screen ids and, for some screens, checks the second against game
 * data; when no case matches, nothing opens. Reopen then opens the main screen, the screens
 * beneath and last the wanted one, with the window manager's open-screen event switched off for
 * all but the last.
 */
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Actions;

/// <summary>
/// On a resumed run, reopens a screen with those that lie under it. Parameters: the screen's number, then the hero, chapter
/// or battle that it shows.
/// </summary>
public sealed class TutorialActionLogicController2(TutoriaActionlStaticData action) : TutorialActionLogicControllerBase(action)
{
    [Inject] private readonly IPersonController personController = null!;
    [Inject] private readonly IChapterAndBattleController chaptersAndBattlesController = null!;
    [Inject] private readonly WindowManager windowManager = null!;

    public override void StartExecution(bool isFirstExecution)
    {
        if (isFirstExecution)
        {
            return;
        }

        switch (Parameters)
        {
            case [var screen, ..] when screen == ScreenId.PersonListScreen.Id:
                Reopen(UIService.OpenListPersons);
                break;
            case [var screen, var hero, ..] when screen == ScreenId.PersonScreen.Id
                && personController.GetPerson(hero) is not null:
                Reopen(() => UIService.OpenPersonsInfo(hero));
                break;
            case [var screen, ..] when screen == ScreenId.ChaptersListScreen.Id:
                Reopen(UIService.OpenChaptersList);
                break;
            // The chapter check is part of the match, so a missing or unavailable chapter opens
            // nothing, not even the chapters list beneath.
            case [var screen, var chapter, ..] when screen == ScreenId.BattlesListScreen.Id && IsOpen(chapter):
                Reopen(() => OpenBattles(chapter), under: UIService.OpenChaptersList);
                break;
            case [var screen, var battle, ..] when screen == ScreenId.BattlePrepareScreen.Id:
                ReopenPreparation(battle);
                break;
        }
    }

    private static void OpenBattles(int chapterId) => UIService.OpenBattlesListScreen(chapterId, battleId: -1);

    private bool IsOpen(int chapterId) => chaptersAndBattlesController.GetChapter(chapterId) is { IsAvailable: true };

    private void ReopenPreparation(int battleId)
    {
        var chapterId = chaptersAndBattlesController.GetChapterIdForBattle(battleId);
        // The script names only the battle, so its chapter is looked up; both must be available,
        // or no screen is opened.
        if (chaptersAndBattlesController.GetBattleBrawl(battleId) is { IsAvailable: true } && IsOpen(chapterId))
        {
            // The screens beneath are listed in opening order: the chapters first, then the
            // battles of this chapter.
            Reopen(() => UIService.OpenBattlePrepare(battleId), [UIService.OpenChaptersList, () => OpenBattles(chapterId)]);
        }
    }

    // Only the screen that the player sees may fire a trigger.
    private void Reopen(Action top, params Action[] under)
    {
        windowManager.IsNeedCallOpenScreenEvent = false;
        try
        {
            UIService.OpenMainScreen();
            Array.ForEach(under, open => open());
        }
        finally
        {
            // Restored even when an opening throws, or the event would stay off for later screens
            // too.
            windowManager.IsNeedCallOpenScreenEvent = true;
        }

        // Must come after the flag is back on, since this is the one opening here that may raise
        // the event.
        top();
    }
}
