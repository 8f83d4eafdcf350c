using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Ui.MainScreen;

/// <summary>The decisions of the main screen.</summary>
public interface IMainScreenUIController : IControllerUI<IMainScreenUIView>;

/// <summary>Leads from the outpost to the other screens, and has the rewards of completed chapters paid on arrival.</summary>
public sealed class MainScreenUIController(IChapterAndBattleController chapterAndBattleController)
    : ControllerUI<IMainScreenUIView>, IMainScreenUIController
{
    protected override void OnOpened()
    {
        View.OnPersonListClick += UIService.OpenListPersons;
        View.OnMapClick += UIService.OpenChaptersList;
        View.OnStoreClick += () => UIService.OpenShopScreen(-1);
        View.OnQuestListClick += UIService.OpenQuestListWindow;
        View.OnChestListClick += UIService.OpenChestListWindow;
        chapterAndBattleController.GiveAndShowChapterRewardIfExist();
    }
}
