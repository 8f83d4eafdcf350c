using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.House.Builders;

/// <summary>The window that a build asks for when every builder is busy, on the shipped outpost.</summary>
public sealed class NoEnoughBuildersTests
{
    [Fact]
    public void TheWindowGoesOnceTheWorkThatHeldTheBuilderEnds()
    {
        using var game = GameDriver.Launch();
        game.WaitForOutpost();
        var house = game.Get<IHouseController>();
        house.BuyRoom((int)RoomId.Exchange);
        Assert.Equal(RoomOperation.Buy, house.GetRoom(RoomId.Exchange)!.State.Operation);

        UIService.OpenNoEnoughtBuildersWindow((int)RoomId.Workshop);
        game.Wait(1);
        Assert.Contains(game.Get<WindowManager>().OpenedWindows.Values, view => view.Id == ScreenId.NoEnoughBuildersWindow);

        game.WaitUntil(() => house.GetRoom(RoomId.Exchange)!.Level == 1, 30, "the exchange to be built");
        game.Wait(0.5);
        Assert.DoesNotContain(game.Get<WindowManager>().OpenedWindows.Values, view => view.Id == ScreenId.NoEnoughBuildersWindow);
    }

    // The room's window that asked stays open beneath and in sight, but a third window over the two hides both, so that no
    // three frames and title plates pile up.
    [Fact]
    public void TheRoomsWindowStaysInSightBeneathTheWindowItOpened()
    {
        using var game = GameDriver.Launch();
        game.Get<IHouseController>().BuyRoom((int)RoomId.Exchange);
        UIService.OpenRoomInfoWindow((int)RoomId.Servers);

        game.Click("Upgrade");
        game.Wait(0.5);
        Assert.True(game.Sees("[Window] NoEnoughBuildersWindow"));
        Assert.True(game.Sees("[Window] RoomInfoWindowUI > Upgrade"));

        UIService.OpenMessageWindow("Title", "Text", null);
        game.Wait(0.5);
        Assert.False(game.Sees("[Window] NoEnoughBuildersWindow"));
        Assert.False(game.Sees("[Window] RoomInfoWindowUI > Upgrade"));
    }

    // The window goes by itself as the work ends, and the servers' window that it covered comes back under a pointer aimed at
    // its button: a tap made in that moment pays for nothing, and one made once the player can have seen the change is heard.
    [Fact]
    public void ATapAimedAtTheWindowAsItGoesPressesNothingThatItUncovers()
    {
        using var game = GameDriver.Launch();
        var (house, windows) = (game.Get<IHouseController>(), game.Get<WindowManager>());
        house.BuyRoom((int)RoomId.Exchange);
        UIService.OpenRoomInfoWindow((int)RoomId.Servers);
        game.Click("Upgrade");
        var build = game.Find("[Window] RoomInfoWindowUI > Upgrade").RectTransform.ScreenBounds!.Value.Center;
        var credits = game.Held(Constants.Items.SoftItemId);

        game.WaitUntil(() => windows.OpenedWindows.Count == 1, 30, "the builders' window to go");
        game.Wait(0.1);
        game.Host.Click(build);
        game.Step();
        Assert.NotEqual(RoomOperation.Buy, house.GetRoom(RoomId.Servers)!.State.Operation);
        Assert.Equal(credits, game.Held(Constants.Items.SoftItemId));

        game.Wait(1.5);
        game.Host.Click(build);
        game.Step();
        Assert.Equal(RoomOperation.Buy, house.GetRoom(RoomId.Servers)!.State.Operation);
    }
}
