using Farhold.Game.Core;
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House;

/// <summary>The result of a request to the house. It may change between deliveries: read it during the call.</summary>
public interface IRoomStateCallback : IErrorCallback
{
    int RoomId { get; }

    IRoomDynamicData Room { get; }

    RoomOperation Operation { get; }

    StateOperation State { get; }

    /// <summary>In a status query, the whole duration of the running work.</summary>
    TimeSpan FullOperationTime { get; }

    /// <summary>In a status query, the time left of it.</summary>
    TimeSpan OperationTime { get; }

    /// <summary>The list of production figures of a query, or the list of items of a collection.</summary>
    object? AdditionalData { get; }
}
