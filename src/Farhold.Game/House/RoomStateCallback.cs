/*
 * Carries the answer of the house about one room: which operation, in what state, with which
 * error, times and extra data. Of and Refusal start an answer, and the Set methods each change one
 * property and return the same object, so calls chain without a copy being made.
 */
using Farhold.Game.Core;
using Farhold.Game.House.Rooms;

namespace Farhold.Game.House;

/// <inheritdoc cref="IRoomStateCallback"/>
public sealed class RoomStateCallback : IRoomStateCallback
{
    public int RoomId { get; set; }

    public IRoomDynamicData Room { get; set; } = null!;

    public RoomOperation Operation { get; set; }

    public StateOperation State { get; set; }

    public int CodeError { get; set; }

    public TimeSpan FullOperationTime { get; set; }

    /// <summary>
    /// The time left, not the time spent: RoomView divides it by FullOperationTime to fill its bar.
    /// </summary>
    public TimeSpan OperationTime { get; set; }

    /// <summary>
    /// RoomView expects a List of IAdditionalDataGetResources in answers about production, and
    /// takes anything else, null included, as no production.
    /// </summary>
    public object? AdditionalData { get; set; }

    /// <summary>
    /// Takes the id from the room itself, so that RoomId and Room agree. SetRoom alone leaves
    /// RoomId as it was.
    /// </summary>
    public static RoomStateCallback Of(IRoomDynamicData room, RoomOperation operation, StateOperation state) =>
        new RoomStateCallback().SetRoomId(room.Id).SetRoom(room).SetOperation(operation).SetState(state);

    public static RoomStateCallback Refusal(IRoomDynamicData room, RoomOperation operation, int error) =>
        Of(room, operation, StateOperation.Fail).SetError(error);

    public RoomStateCallback SetRoomId(int roomId)
    {
        RoomId = roomId;
        return this;
    }

    public RoomStateCallback SetRoom(IRoomDynamicData room)
    {
        Room = room;
        return this;
    }

    public RoomStateCallback SetOperation(RoomOperation operation)
    {
        Operation = operation;
        return this;
    }

    public RoomStateCallback SetState(StateOperation state)
    {
        State = state;
        return this;
    }

    public RoomStateCallback SetError(int error)
    {
        CodeError = error;
        return this;
    }

    public RoomStateCallback SetAdditionalData(object? data)
    {
        AdditionalData = data;
        return this;
    }

    public RoomStateCallback SetOperationTime(TimeSpan time)
    {
        OperationTime = time;
        return this;
    }

    public RoomStateCallback SetFullOperationTime(TimeSpan time)
    {
        FullOperationTime = time;
        return this;
    }
}
