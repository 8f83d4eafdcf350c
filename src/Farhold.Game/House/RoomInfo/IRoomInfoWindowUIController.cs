using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.RoomInfo;

/// <summary>Runs the window of the room in the parameter "Room", and closes it when work that it showed has ended.</summary>
public interface IRoomInfoWindowUIController : IControllerUI<IRoomInfoWindowUIView>;
