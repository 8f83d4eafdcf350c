using Farhold.Engine.Drawing;
using Farhold.Game.House;
using Farhold.Game.House.RoomViews;

namespace Farhold.Game.Tests.House.Outpost;

/// <summary>Checks the outpost's files against the table of rooms, in the whole game.</summary>
public sealed class ShippedOutpostTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheFirstViewShowsEveryRoomWholeWithItsNameUncovered(int width, int height)
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(width, height) });
        var screen = new Rect(0, 0, width, height);

        Assert.All(App.Scenes.FindAll<RoomView>(), view =>
        {
            var face = view.actionButton.Owner.RectTransform.ScreenBounds!.Value;
            Assert.True(screen.Contains(face.Min) && screen.Contains(face.Max), $"{view.Owner} is cut.");
            game.Host.Click(view.roomName.RectTransform.ScreenBounds!.Value.Center);
            Assert.True(view.selectedObject.ActiveSelf, $"The name of {view.Owner} is covered.");
        });
    }

    // The highest thing drawn is the dish on the command centre's roof, at 14.2 units. A window up to 2:1 keeps the view
    // that leaves room under the rooms for the main screen's buttons; a wider one has them beside the rooms and sees the dish.
    [Theory]
    [InlineData(1024, 768, 18)]
    [InlineData(1280, 720, 13.45)]
    [InlineData(1440, 720, 13.45)]
    [InlineData(1680, 720, 14.35)]
    [InlineData(2560, 1080, 14.35)]
    public void AWideWindowStartsHighEnoughToShowTheDishWhole(int width, int height, float top)
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(width, height) });
        game.WaitForOutpost();

        Assert.Equal(top, Camera.Main!.VisibleArea.Max.Y, 0.01f);
    }

    [Fact]
    public void EveryRoomHasItsPlaceAndItsPicture()
    {
        using var game = GameDriver.Launch();
        foreach (var room in game.Get<IHouseController>().GetAllRooms())
        {
            game.Get<IHouseController>().SetUnlock(room.Id);
            game.Get<IHouseController>().SetLevel(room.Id, 1);
        }

        game.Relaunch();

        var rooms = game.Get<IHouseController>().GetAllRooms();
        Assert.Equal(
            rooms.Select(room => $"room_{room.Id}"),
            App.Scenes.FindAll<RoomView>().Select(view => view.activeObject.Require<SpriteRenderer>().Sprite?.Name));
    }
}
