/*
 * Takes the room to show through SetRoom, clears it through DeselectRoom, and reports presses of
 * the bar's buttons back through OnButtonClick.
 */
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.RoomViews;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Selection;

/// <summary>Decides which room the button bar shows.</summary>
public interface IRoomButtonsController : IControllerUI<IRoomButtonsView>
{
    event Action<RoomStaticButtonAcionType, IRoomView?>? OnButtonClick;

    void SetRoom(IRoomDynamicData roomDynamic, IRoomView roomView);

    void DeselectRoom();
}
