using Farhold.Game.Core;
using Farhold.Game.Core.Formatting;
using Farhold.Game.House.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Persons.Growth;

/// <summary>What the hero screen and the training window both say about the price and the cap of a level.</summary>
internal static class GrowthPrompts
{
    public static string Cost(IIconService icons, int itemId, int amount) => $"{icons.GetTextIcon(itemId)}x{amount.Written()}";

    /// <param name="roomLevel">The level of the living quarters that lifts the cap; 0 while none are built.</param>
    public static string CapLock(int roomLevel) =>
        roomLevel > 0 ? LOC._("Требуются жилые отсеки ур.") + roomLevel : LOC._("Требуются жилые отсеки");

    /// <summary>Opens the living quarters if a level was refused for their cap.</summary>
    public static void LeadToQuartersIfCapped(IPersonStateCallback result)
    {
        if (result is { State: StateOperation.Fail, CodeError: ErrorCodes.BaseLevelNotMatch })
        {
            UIService.OpenRoomInfoWindow((int)RoomId.Residential);
        }
    }
}
