using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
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
}
