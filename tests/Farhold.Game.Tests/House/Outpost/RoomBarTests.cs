/*
 * Launches the shipped outpost in a given language and window shape, centres and selects each room
 * in turn, and compares the bar's screen rectangles with those of the room names.
 */
using Farhold.Game.House;
using Farhold.Game.House.Panning;
using Farhold.Game.House.RoomViews;
using Farhold.Game.House.Selection;

namespace Farhold.Game.Tests.House.Outpost;

/// <summary>The selected room's bar on the shipped outpost.</summary>
public sealed class RoomBarTests
{
    // With the camera on any room, as the tutorial brings it there, the bar hides the name of no room.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1680, 720)]
    [InlineData("ru", 1024, 768)]
    public void TheBarOfARoomInTheMiddleHidesNoRoomsName(string language, int width, int height)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(width, height) });
        game.WaitForOutpost();
        var (rooms, bar) = (game.Get<IRoomViewController>(), game.Find<RoomButtonsView>());

        foreach (var room in game.Get<IHouseController>().GetAllRooms())
        {
            // The camera has to move before anything is measured, since screen rectangles depend
            // on the view.
            game.Get<ICameraController>().TranslateToObject(rooms.GetRoomPos(room.Id) with { Z = 0 }, 0);
            rooms.SelectRoom(room.Id);
            // Gives the bar time to settle before its rectangles are read.
            game.Wait(0.5);

            SceneObject[] parts = [bar.titlePlate, bar.rootButtons];
            // Measures the label's parent rather than its text, for every room, the selected one
            // included.
            foreach (var name in App.Scenes.FindAll<RoomView>().Select(view => view.roomName.Owner.Parent!))
            {
                Assert.All(parts, part => Assert.False(
                    part.RectTransform.ScreenBounds!.Value.Overlaps(name.RectTransform.ScreenBounds!.Value),
                    $"The bar of room {room.Id} hides the name {name.FindBelow<Farhold.Engine.Ui.Graphics.Label>()!.Text}."));
            }
        }
    }
}
