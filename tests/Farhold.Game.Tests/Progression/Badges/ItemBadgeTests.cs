/*
 * Checks that the chest counter and a single item's badge keep up with the inventory. The tests
 * change the inventory, then read what the UI shows. Two steps are run once the widgets exist;
 * later changes are read with no step between, so a badge has to update during the inventory call
 * itself.
 */
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Badges;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using static Farhold.Game.Tests.Items.ItemFixtures;

namespace Farhold.Game.Tests.Progression.Badges;

public sealed class ItemBadgeTests : IDisposable
{
    private readonly GameDriver game = new(GameServices.Start(Catalogue).Host);

    private IInventoryController Inventory => game.Get<IInventoryController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBoxesButtonCountsTheVisibleChests()
    {
        Inventory.Give(Supply, 2);
        Inventory.Give(Hidden, 5);
        Inventory.Give(Visor, 9);
        UIService.OpenMainScreen();
        game.Step(2);
        // Only the 2 Supply count; the 5 Hidden and 9 Visor are left out.
        Assert.Equal(["2"], game.TextsIn("Boxes > Alarm"));

        Inventory.Give(Gear, 1);
        Assert.Equal(["3"], game.TextsIn("Boxes > Alarm"));

        Inventory.SpentItem(Supply, 2, InventoryItemSpender.Cheat);
        Inventory.SpentItem(Gear, 1, InventoryItemSpender.Cheat);
        Assert.False(game.Sees("Boxes > Badge"));
    }

    [Fact]
    public void TheBoxesButtonShowsTheLargestCountForChestsBeyondIt()
    {
        Inventory.Give(Supply, int.MaxValue);
        Inventory.Give(Gear, 1);
        UIService.OpenMainScreen();
        game.Step(2);

        // Adding one more to int.MaxValue would wrap to a negative number, so the sum has to stop
        // at the maximum.
        Assert.Equal([$"{int.MaxValue}"], game.TextsIn("Boxes > Alarm"));
    }

    [Fact]
    public void AnItemsBadgeFollowsThatItemUntilItIsDestroyed()
    {
        var badge = Kit.ItemAlarm(Visor).Spawn(UIService.GetCanvas().Owner);
        var alarm = badge.Require<AlarmUIElement>();
        game.Step(2);
        Inventory.Give(Supply, 1);
        Assert.False(alarm.IsShown);

        Inventory.Give(Visor, 4);
        Assert.True(alarm.IsShown);

        badge.DestroyNow();
        Inventory.Give(Visor, 1);
        // A badge still listening after its destruction would read 5 here.
        Assert.Equal("4", alarm.alarmText.Text);
    }
}
