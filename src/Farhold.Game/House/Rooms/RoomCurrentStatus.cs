using Farhold.Game.Core;

namespace Farhold.Game.House.Rooms;

/// <summary>The build or upgrade that is running on a room, if any.</summary>
public sealed class RoomCurrentStatus
{
    /// <summary><c>Buy</c> or <c>Upgrade</c> while one runs, and otherwise <c>None</c>.</summary>
    public RoomOperation Operation;

    /// <summary><c>InProgress</c> while one runs, and otherwise <c>None</c>.</summary>
    public StateOperation State;

    /// <summary>Its whole duration.</summary>
    public TimeSpan FullOperationTime;
}
