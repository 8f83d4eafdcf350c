using Farhold.Engine.Ui.Controls;
using Farhold.Game.Persons.Widgets;

namespace Farhold.Game.Tests.Persons.Listing;

/// <summary>The crew list with the shipped heroes.</summary>
public sealed class ShippedCrewListTests
{
    // The whole crew takes two rows from 16:9 on, and neither may be cut at the bottom; a squarer window scrolls.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(2560, 1080)]
    public void TheWholeCrewIsInSightOnAWideWindow(int width, int height)
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(width, height) });
        game.WaitForOutpost();
        game.Click("Heroes");
        game.Wait(0.6);

        var list = game.Find<ScrollView>().Viewport.ScreenBounds!.Value;
        var cards = App.Scenes.FindAll<PersonInfoUIElement>().Select(card => card.Owner.RectTransform.ScreenBounds!.Value).ToList();
        Assert.Equal(10, cards.Count);
        Assert.All(cards, card => Assert.True(
            card.Y >= list.Y - 0.5f && card.MaxY <= list.MaxY + 0.5f, $"The card at {card} goes past the list at {list}."));
    }
}
