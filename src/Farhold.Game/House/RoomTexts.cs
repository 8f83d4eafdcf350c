using Farhold.Game.Core.Formatting;
using Farhold.Game.House.Rooms;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.House;

/// <summary>The texts that the outpost's bar and windows have in common.</summary>
internal static class RoomTexts
{
    /// <summary>The room's name, with its level once it has one.</summary>
    public static string Title(IRoomDynamicData room)
    {
        var name = LOC._(room.RoomStaticData.name);
        return room.Level > 0 ? string.Format(LOC._("##room_title"), name, room.Level) : name;
    }

    public static string Price(this IIconService icons, int itemId, int count) => $"{icons.GetTextIcon(itemId)}x{count.Written()}";
}
