using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.House;
using Farhold.Game.House.RoomViews;
using Farhold.Game.Ui.MainScreen;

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
        AssertEveryRoomIsWholeAndClearOfTheBattleButton(game);

        // The consent's Accept went with its window a moment ago, so a tap at once would be spent, as a person's would.
        game.Wait(PointerDispatcher.SpentTapSeconds);
        Assert.All(App.Scenes.FindAll<RoomView>(), view =>
        {
            game.Host.Click(view.roomName.RectTransform.ScreenBounds!.Value.Center);
            Assert.True(view.selectedObject.ActiveSelf, $"The name of {view.Owner} is covered.");
        });
    }

    /// <summary>
    /// Every room lies inside the window and clear of the battle button, the one button of the main screen on a plate.
    /// The pictures of the others leave empty room above them, which may reach over the platform under a room.
    /// </summary>
    internal static void AssertEveryRoomIsWholeAndClearOfTheBattleButton(GameDriver game, string when = "")
    {
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        var button = game.Find<MainScreenUIView>().MapBtn.RectTransform.ScreenBounds!.Value;
        Assert.All(App.Scenes.FindAll<RoomView>(), view =>
        {
            var face = view.actionButton.Owner.RectTransform.ScreenBounds!.Value;
            Assert.True(screen.Contains(face.Min) && screen.Contains(face.Max), $"{view.Owner} is cut{when}.");
            Assert.False(button.Overlaps(face), $"The battle button covers {view.Owner}{when}.");
        });
    }

    // The highest thing drawn is the dish on the command centre's roof, at 14.2 units. Every shape sees it clear of the title
    // bar's counters, which take the top 8% or so of the window, and still leaves room under the rooms for the main screen's
    // buttons.
    [Theory]
    [InlineData(1024, 768, 18)]
    [InlineData(1280, 720, 16)]
    [InlineData(1440, 720, 16)]
    [InlineData(1680, 720, 16.07)]
    [InlineData(2560, 1080, 15.9)]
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
