using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Progression.Map;

/// <summary>The controller of the chapter map.</summary>
public interface IChaptersListScreenUIController : IControllerUI<IChaptersListScreenUIView>;

/// <summary>Leads from a point of the map to its chapter's battles, also for a chapter that is still locked.</summary>
public sealed class ChaptersScreenUIController : ControllerUI<IChaptersListScreenUIView>, IChaptersListScreenUIController
{
    private ParamsWindow? prms;

    public override void SetData(ParamsWindow data) => prms = data;

    protected override void OnOpened()
    {
        View.OnBtnChapter += chapterId => UIService.OpenBattlesListScreen(chapterId, battleId: -1);
        View.SetParams(prms);
    }
}
