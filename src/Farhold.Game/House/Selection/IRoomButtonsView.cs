using Farhold.Game.House.Catalogue;
using Farhold.Game.House.RoomViews;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Selection;

/// <summary>The selected room's title and buttons. Its parameters are "room" and "roomView", both null for none.</summary>
public interface IRoomButtonsView : IViewUI
{
    /// <summary>Any of its buttons, the speed-up included.</summary>
    event Action<RoomStaticButtonAcionType, IRoomView?>? OnButtonClick;

    /// <summary>Not raised: a speed-up comes through <see cref="OnButtonClick"/>.</summary>
    Action<RoomStaticButtonAcionType>? OnSpeedupButtonClick { get; set; }

    event Action<RoomStaticButtonAcionType>? OnDeselectButtonClick;
}
