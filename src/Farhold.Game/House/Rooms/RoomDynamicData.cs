/*
 * Holds the changing state of one room beside its static record, and the components made from that
 * record's attributes. The constructor makes the components, and InitComponents has to be called
 * separately to initialise them. Each component is given this room, and lookups by kind find
 * something only while Unlocked is true. The timer properties are written together by
 * SetTimerInfo.
 */
using Farhold.Game.Core.Progress;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Catalogue;

namespace Farhold.Game.House.Rooms;

/// <inheritdoc cref="IRoomDynamicData"/>
public sealed class RoomDynamicData : IRoomDynamicData
{
    /// <param name="id">A <see cref="RoomId"/>.</param>
    /// <param name="unlocked">Whether it is built.</param>
    /// <param name="level">Its level.</param>
    /// <param name="roomStaticData">Its record in the table.</param>
    /// <param name="store">Where its factories keep their collect times.</param>
    public RoomDynamicData(int id, bool unlocked, int level, RoomStaticData roomStaticData, IPPRoomDataManager store)
    {
        (Id, Unlocked, Level, RoomStaticData) = (id, unlocked, level, roomStaticData);
        // The index is the attribute's place in the static record, taken before unknown types are
        // dropped: with an unknown type first and Fabric second, the factory gets index 1 though
        // it stands at 0 in this list. The room's own properties are set above, before the
        // components receive this room.
        RoomAttributeComponents =
        [
            .. roomStaticData.attributes
                .Select((attribute, index) => CreateComponent(attribute.type, index, store))
                .OfType<IRoomAttributeComponent>(),
        ];
    }

    public RoomStaticData RoomStaticData { get; }

    public int Id { get; }

    public RoomCurrentStatus State { get; set; } = new();

    public int Level { get; set; }

    public bool Unlocked { get; set; }

    public Action? OnUpdateStatus { get; set; }

    public List<IRoomAttributeComponent> RoomAttributeComponents { get; set; }

    /// <summary>The operation of the saved timer.</summary>
    public RoomOperation TimerOperation { get; set; }

    /// <summary>When that timer started, in UTC.</summary>
    public DateTime StartTimer { get; set; }

    /// <summary>Its length in seconds.</summary>
    public int DurationTimer { get; set; }

    /// <summary>
    /// The start is the clock's UTC time at the call, so calling again restarts the timer.
    /// </summary>
    public void SetTimerInfo(RoomOperation operation, int durationInSec) =>
        (TimerOperation, StartTimer, DurationTimer) = (operation, App.Clock.UtcNow, durationInSec);

    public void InitComponents() => RoomAttributeComponents.ForEach(component => component.Init());

    /// <summary>
    /// The components exist before the room is built, so Unlocked is checked here and not left to
    /// the list being empty.
    /// </summary>
    public T? GetComponent<T>()
        where T : class, IRoomAttributeComponent => Unlocked ? RoomAttributeComponents.OfType<T>().FirstOrDefault() : null;

    public List<T> GetComponents<T>()
        where T : class, IRoomAttributeComponent => Unlocked ? [.. RoomAttributeComponents.OfType<T>()] : [];

    private IRoomAttributeComponent? CreateComponent(RoomStaticAttributeType type, int index, IPPRoomDataManager store) =>
        type switch
        {
            RoomStaticAttributeType.Fabric => new RoomFactoryAttributeComponent(this, index, store),
            RoomStaticAttributeType.MaxCapacity => new RoomLimitFactoryAttributeComponent(this, index),
            RoomStaticAttributeType.BonusCapacity => new RoomAddedMaxLimitAttributeComponent(this, index),
            RoomStaticAttributeType.MaxLevelPerson => new RoomMaxLevelPersonLimiterAttributeComponent(this, index),
            RoomStaticAttributeType.HospitalBoost => new RoomHospitalHealthBoostAttributeComponent(this, index),
            _ => null,
        };
}
