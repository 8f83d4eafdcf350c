/*
 * Checks the crew list's cards: their order, shard bars, gear markers and stars, and that they are
 * up to date after another screen covered them. xUnit creates the class anew for each case, so
 * each starts with a fresh HeroGame that Dispose ends. Tests change state through the controllers
 * or the hero screen, then read the cards from the scene.
 */
using Farhold.Game.Persons.Widgets;
using static Farhold.Game.Tests.Persons.HeroGame;

namespace Farhold.Game.Tests.Persons.Listing;

public sealed class PersonsListTests : IDisposable
{
    private readonly GameDriver game = Start();

    private static IEnumerable<string?> Listed =>
        App.Scenes.FindAll<PersonInfoUIElement>().Select(card => card.personName?.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCrewComesFirstByPowerAndTheOthersByTheirShards()
    {
        // Nine shards are one short of the ten that gather Dot, so she stays outside the crew but
        // moves ahead of Cy, who has none.
        game.Give(104, 9);
        game.Click("Heroes");
        Assert.Equal(["Ben", "Ada", "Dot", "Cy"], Listed);

        // Eve is secret and missing from the list until she is unlocked; her power of 505 then
        // puts her before Ben's 202.
        game.Persons.SetUnlock(5);
        game.Persons.AddExp(5, 1);
        game.Step();

        Assert.Equal(["Eve", "Ben", "Ada", "Dot", "Cy"], Listed);
    }

    /// <summary>
    /// Ada has one star, so 5 of the 20 shards for the second fill a quarter. Ben is put on his
    /// last star, which fills the bar whatever he holds. Cy is measured against the 10 that gather
    /// him, and with no shards his bar is hidden, read here as null.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0.25f, "5 / 20")]
    [InlineData(2, 5, 1, "Maximum")]
    [InlineData(3, 5, 0.5f, "5 / 10")]
    [InlineData(3, 0, 0, null)]
    public void TheShardBarLeadsToTheNextStar(int hero, int shards, float fill, string? text)
    {
        game.Persons.SetStars(2, 2);
        game.Give(100 + hero, shards);

        game.Click("Heroes");

        var card = Card(hero);
        Assert.Equal(fill, card.personFragmentsBar!.FillAmount);
        Assert.Equal(text, card.personFragmentBarRoot!.ActiveSelf ? card.personFragmentsCount!.Text : null);
    }

    [Fact]
    public void WhatWasEquippedOnTheHeroScreenShowsOnTheWayBack()
    {
        // Gear is held for slots 1 and 3 and put on in slot 1 alone, which yields one marker of
        // each kind: filled, empty, available.
        game.Give(FirstGear, 1);
        game.Give(FirstGear + 2, 1);
        game.OpenHero(1);

        game.Click("Slot1");
        game.PressEscape();

        Assert.Equal(
            ["marker_filled", "marker_empty", "marker_available"],
            Card(1).equipmentSlots.Take(3).Select(marker => marker.SlotImage.Sprite?.Name));
    }

    [Fact]
    public void ShardsFoundWhileTheListWasCoveredShowOnTheWayBack()
    {
        game.OpenHero(4);

        game.Give(104, 6);
        game.PressEscape();

        Assert.Equal(["Ben", "Ada", "Dot", "Cy"], Listed);
        Assert.Contains("6 / 10", game.TextsIn("Hero4"));
    }

    // A cheat can give any number of stars; a card shows no more than a hero can reach, which is all that fits across it.
    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 5)]
    public void ACardShowsTheHerosStarsUpToTheMostAHeroCanHave(int stars, int shown)
    {
        game.Persons.SetStars(2, stars);

        game.Click("Heroes");

        Assert.Equal(shown, Card(2).starRoot.Children.Count);
    }

    private PersonInfoUIElement Card(int id) => game.Find($"Hero{id}").Require<PersonInfoUIElement>();
}
