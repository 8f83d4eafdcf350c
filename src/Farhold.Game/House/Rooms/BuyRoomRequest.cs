namespace Farhold.Game.House.Rooms;

/// <summary>A request to build a room.</summary>
/// <param name="Id">The room.</param>
public sealed record BuyRoomRequest(string Id);
