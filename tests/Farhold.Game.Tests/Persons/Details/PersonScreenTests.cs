/*
 * Drives the hero screen as a player would: each test sets up levels, shards or gear in a started
 * game, opens a hero by id, taps named buttons and then reads the texts, the figure and the stock.
 * xUnit builds the class anew for each test, so no test sees another's purchases. What is granted
 * before OpenHero checks the first drawing of the screen, and what is granted after it checks that
 * an open screen keeps up. Ada (1) and Ben (2) are in the crew at the start, while Cy (3) and hero
 * 4 are strangers.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.House;
using Farhold.Game.Persons.Details;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Persons.HeroGame;

namespace Farhold.Game.Tests.Persons.Details;

public sealed class PersonScreenTests : IDisposable
{
    private readonly GameDriver game = Start();

    /// <summary>
    /// Read this only after OpenHero, which brings the screen up.
    /// </summary>
    private PersonScreenUIView View => game.Find<PersonScreenUIView>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The panel's whole text is compared in order, so an extra or misplaced line fails as well.
    /// </summary>
    [Fact]
    public void AbilitiesShowTheHerosOwnFiguresWithTheUltimateLast()
    {
        game.OpenHero(1);

        Assert.Equal(
            ["Abilities", "Jab", "Quick", "Kick", "151 every 2 s", "Nova", "Heals 202", "Ultimate"], game.TextsIn("Abilities"));
    }

    [Fact]
    public void ATagExplainsItselfWhileItIsHeld()
    {
        game.OpenHero(1);

        game.Hold("Tag1");
        Assert.True(game.Sees("Fears nothing"));

        game.Release();
        Assert.False(game.Sees("Fears nothing"));
        Assert.False(game.Sees("Tag2"));
    }

    [Fact]
    public void AHeldSlotNamesTheItemWornOrWantedWithoutActing()
    {
        game.Give(FirstGear, 1);
        game.OpenHero(1);
        // The item is in stock, so this tap puts it on: the first hold then reads a worn item
        // (211), and the hold on the empty Slot3 a wanted one (213).
        game.Click("Slot1");

        game.Hold("Slot1");
        Assert.Contains("Gear 211", game.TextsIn("Hint"));
        game.Release();

        game.Hold("Slot3");
        Assert.Contains("Gear 213", game.TextsIn("Hint"));
        game.Release();
        Assert.False(game.Sees("Hint"));
        // A plain tap on the empty Slot3 opens the finder, so letting go after a hold must not
        // count as a tap.
        Assert.DoesNotContain(game.Get<WindowManager>().OpenedScreens.Values, screen => screen.Id == ScreenId.ItemFinderScreen);
    }

    /// <summary>
    /// The crew is only Ada and Ben, so from either of them an arrow leads to the other, wrapping
    /// at the ends. A stranger has no place in that round: Next from Cy enters it at Ben, and
    /// Previous from hero 4 at Ada.
    /// </summary>
    [Theory]
    [InlineData(2, "Next", "Ada", "Vega")]
    [InlineData(2, "Previous", "Ada", "Vega")]
    [InlineData(1, "Next", "Ben", "Brute")]
    [InlineData(3, "Next", "Ben", "Brute")]
    [InlineData(4, "Previous", "Ada", "Vega")]
    public void PagingGoesRoundTheCrewAndChangesTheFigure(int from, string arrow, string name, string skin)
    {
        game.OpenHero(from);

        game.Click(arrow);

        Assert.Equal(name, View.PersonName.Text);
        // Single also proves that the figure of the hero just left is gone.
        var figure = Assert.Single(View.Owner.FindAllBelow<SkeletonImage>());
        Assert.Equal("Characters/" + skin, figure.Skeleton.Rig.Path);
    }

    [Fact]
    public void AHeroWhoHasOvertakenAnotherIsNotPagedToAgain()
    {
        game.OpenHero(1);
        // The jump in level comes while the screen is open, so an order by strength may change
        // under it; Next must still leave Ada.
        game.Persons.SetLevel(1, 200);

        game.Click("Next");

        Assert.Equal("Ben", View.PersonName.Text);
    }

    [Fact]
    public void SixItemsBuyARankWhoseColourTheCardTakes()
    {
        // Two of each item leave a spare, which would betray a tap that equips twice.
        Enumerable.Range(FirstGear, 6).ToList().ForEach(item => game.Give(item, 2));
        game.OpenHero(1);
        var figure = game.Find<SkeletonImage>();

        game.Click("Slot1");
        Assert.Contains(game.Texts, text => text.StartsWith("Power: +", StringComparison.Ordinal) && text != "Power: +0");
        // The button is looked for before each tap, so it may appear only after the sixth slot is
        // filled. Slot1 gets its second tap here.
        foreach (var slot in "123456")
        {
            Assert.False(game.Sees("RankUp"));
            game.Click($"Slot{slot}");
        }

        game.Click("RankUp");
        Assert.True(game.Sees("New rank!"));
        // One of the two first items is left: the second tap on the filled slot took nothing, and
        // the rank used up the worn item, not the spare.
        Assert.Equal((2, 970, 1), (game.Person(1).Rank, game.Held(Credits), game.Held(FirstGear)));
        // A new rank must update the screen without building the figure again.
        Assert.Same(figure, game.Find<SkeletonImage>());

        // That was the last rank, which asks for nothing.
        game.Click("Slot1");
        Assert.False(game.Sees("RankUp") || game.Sees("Find"));
        Assert.Equal(1, game.Held(FirstGear));

        game.PressEscape();
        Assert.Equal(RarityTag.Rank2, game.Find("Hero1").Require<PersonInfoUIElement>().RarityImageForColor[0].Color);
    }

    /// <summary>
    /// An empty slot with nothing in stock leads to the finder for its own item, and the shards
    /// button works for a crew member and a stranger alike.
    /// </summary>
    [Theory]
    [InlineData(1, "Slot3", "Gear 213")]
    [InlineData(1, "FindShards", "Shards 101")]
    [InlineData(3, "FindShards", "Shards 103")]
    public void WhatIsMissingOpensTheFinder(int hero, string button, string item)
    {
        game.OpenHero(hero);

        game.Click(button);

        Assert.Equal(ScreenId.ItemFinderScreen, game.Get<WindowManager>().OpenedScreens.Values.Last().Id);
        Assert.Contains(game.Texts, text => text.Contains(item, StringComparison.Ordinal));
    }

    [Fact]
    public void AnItemFoundMeanwhileCanBeEquippedOnReturn()
    {
        game.OpenHero(1);
        // Nothing is in stock yet, so this tap opens the finder, and Escape below comes back from
        // it.
        game.Click("Slot1");

        game.Give(FirstGear, 1);
        game.PressEscape();

        Assert.True(View.EquipmentsButtons[0].animator.IsRunning);
        Assert.Equal(["", "Find"], View.EquipmentsButtons.Take(2).Select(slot => slot.text.Text));
    }

    [Fact]
    public void ShardsGivenWhileAWindowCoveredTheScreenShowOnceItCloses()
    {
        game.OpenHero(1);
        game.Click("Settings");

        game.Give(101, 7);
        game.Click("Close");

        Assert.True(game.Sees("7 / 20"));
    }

    /// <summary>
    /// Level 2 asks for 200 experience and 300 is held, so only the quarters stand in the way and
    /// their message is on show when the language changes.
    /// </summary>
    [Fact]
    public void TheScreenUnderTheSettingsFollowsTheLanguageAtOnce()
    {
        game.Persons.SetLevel(1, 2);
        game.Persons.AddExp(1, 300);
        game.OpenHero(1);
        game.Click("Settings");

        game.Click("NextLanguage");

        Assert.True(game.Sees("Требуются жилые отсеки ур.2"));
        Assert.False(game.Sees("Needs living quarters level 2"));
    }

    [Fact]
    public void ShardsBuyAStarUntilThereAreNoMore()
    {
        game.Give(101, 45);
        game.OpenHero(1);
        Assert.True(game.Sees("45 / 20"));

        game.Click("StarUp");

        // The star costs 20 of the 45 shards. The 25 left would pay for another, but two stars are
        // the limit, so the panel shows the maximum.
        Assert.Equal((2, 25, 960), (game.Person(1).Stars, game.Held(101), game.Held(Credits)));
        Assert.Equal(2, View.starsRoot.Full.Count(star => star.ActiveSelf));
        Assert.Equal(["Maximum"], game.TextsIn("Shards"));
        Assert.False(game.Sees("FindShards"));
    }

    [Fact]
    public void EarnedExperienceBuysALevelAndTheCapLeadsToTheQuarters()
    {
        game.OpenHero(1);
        Assert.False(game.Sees("LevelUp"));
        game.Persons.AddExp(1, 150);

        game.Click("LevelUp");
        Assert.True(game.Sees("New level!") && game.Sees("Train"));
        // Level 1 takes 100 of the 150 experience, and the remaining 50 of the 200 for level 2
        // fill a quarter of the bar.
        Assert.Equal((2, 995, 0.25f), (game.Person(1).Level, game.Held(Credits), View.PersonLevelProgress.FillAmount));

        // This makes 200 of 200, so the quarters alone hold her back, and tapping the message
        // opens the room instead of buying the level.
        game.Persons.AddExp(1, 150);
        game.Click("Needs living quarters level 2");
        Assert.Equal(ScreenId.RoomInfoWindow, Assert.Single(game.Get<WindowManager>().OpenedWindows.Values).Id);
        Assert.Equal(2, game.Person(1).Level);
    }

    [Fact]
    public void TheCapLiftsOnTheOpenScreenWhenTheQuartersAreFinished()
    {
        game.Persons.SetLevel(1, 2);
        game.Persons.AddExp(1, 300);
        // The upgrade is under way before the screen opens, so the cap lifts during Skip, with no
        // tap to refresh the screen.
        game.Get<IHouseController>().UpgradeRoom(7);
        game.OpenHero(1);
        Assert.True(game.Sees("Needs living quarters level 2"));

        game.Skip(TimeSpan.FromMinutes(2));

        Assert.False(game.Sees("Needs living quarters level 2"));
        game.Click("LevelUp");
        Assert.Equal(3, game.Person(1).Level);
    }

    // Experience past a level that waits to be bought is kept, and the figure says so while the bar stays full.
    [Fact]
    public void TheFigureCountsExperienceHeldPastTheNextLevel()
    {
        game.Persons.AddExp(1, 130);

        game.OpenHero(1);

        Assert.Equal(("130/100", 1f), (View.PersonLevelProgressText.Text, View.PersonLevelProgress.FillAmount));
        game.Click("LevelUp");
        Assert.Equal("30/200", View.PersonLevelProgressText.Text);
    }

    [Fact]
    public void AtTheLastLevelTheBarIsFullAndOnlyTrainingIsOffered()
    {
        game.Persons.SetLevel(1, 3);
        game.Persons.AddExp(1, 1000);

        game.OpenHero(1);

        Assert.Equal(1, View.PersonLevelProgress.FillAmount);
        Assert.Contains("Maximum", game.TextsIn("Level"));
        Assert.False(game.Sees("LevelUp"));
        Assert.True(game.Sees("Train"));
    }

    [Fact]
    public void ASlotThatTheHeroLacksIgnoresTheTap()
    {
        // Only the first three slots remain, so Slot6 has a button but no slot behind it.
        game.Person(1).EquipmentSlots.RemoveRange(3, 3);
        game.Give(FirstGear + 5, 1);
        game.OpenHero(1);

        game.Click("Slot6");

        Assert.Equal((1, 3), (game.Held(FirstGear + 5), game.Person(1).EquipmentSlots.Count));
    }

    /// <summary>
    /// With both crew members locked there is nobody to page to, so Next must stay on Cy, and the
    /// tap on Slot1 must not spend the gear in stock.
    /// </summary>
    [Fact]
    public void AStrangerOffersOnlyTheSearchForShardsEvenWithNoCrewAtAll()
    {
        game.Persons.SetLock(1);
        game.Persons.SetLock(2);
        game.Give(FirstGear, 1);
        game.OpenHero(3);

        game.Click("Slot1");
        game.Click("Next");

        Assert.Equal(("Cy", 1), (View.PersonName.Text, game.Held(FirstGear)));
        Assert.DoesNotContain(["Train", "LevelUp", "RankUp", "StarUp"], game.Sees);
        Assert.True(game.Sees("0 / 10"));
    }

    [Fact]
    public void SomebodyWhoIsNoHeroOpensNothing()
    {
        UIService.OpenPersonsInfo(99);
        // A frame has to pass, or a screen that opens late would go unnoticed.
        game.Step();

        Assert.False(game.Get<WindowManager>().IsAnyOpenScreen);
    }

    /// <summary>
    /// The plate has to be nearly opaque at 0.9 s and removed by 1.4 s, which leaves the fade half
    /// a second at most.
    /// </summary>
    [Fact]
    public void TheLevelUpPlateStaysReadableUntilTheLastOfItsRise()
    {
        game.OpenHero(1);
        View.CreateHeadingBubbleInformation("New level!", "Power: +42");
        var plate = View.personInfoRoot.Children.Single().Children.Single().Require<CanvasGroup>();

        game.Wait(0.9);
        Assert.True(plate.Alpha > 0.95f, $"at 0.9 s the plate is {plate.Alpha:0.00} opaque");

        game.Wait(0.5);
        Assert.Empty(View.personInfoRoot.Children);
    }
}
