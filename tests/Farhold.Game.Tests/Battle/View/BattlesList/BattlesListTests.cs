/*
 * Drives the battles list screen and the windows it leads to (raid, locked raid, battle info,
 * preparation) through a headless game built on the small campaign of BriefingFixture. A test
 * usually sets the stars of battle 11 and opens the screen through Open, then clicks objects by
 * name and checks the texts, sprites and window ids that result. Windows opened or closed by a
 * direct call show their effect only once the game has stepped. Each test gets its own services,
 * disposed after it.
 */
using Farhold.Game.Battle.View.BattleInfo;
using Farhold.Game.Battle.View.BattlesList;
using Farhold.Game.Core.Progress;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Battle.View.BattlesList;

public sealed class BattlesListTests : IDisposable
{
    private readonly GameServices services = BriefingFixture.Start();
    private readonly GameDriver game;

    public BattlesListTests() => game = new GameDriver(services.Host);

    private WindowManager Windows => services.Get<WindowManager>();

    public void Dispose() => services.Dispose();

    [Fact]
    public void TheFarthestBattleIsSelectedAndAnotherCanBePickedUnlessTheTutorialForbidsIt()
    {
        // One star in battle 11 opens battle 12, and with no battle asked for the screen selects
        // 12, the farthest.
        Open(starsInFirstBattle: 1);
        Assert.Contains("1.2 Ford", game.Texts);
        Assert.Contains("About Ford", game.Texts);

        // The permission is reached through the static UIService, so it is put back to true below,
        // which also proves that the same click then works.
        UIService.TutorailUIStatesContainer.IsCanSelectBattleInBattlesList = false;
        game.Click("Battle11");
        Assert.Contains("About Ford", game.Texts);

        UIService.TutorailUIStatesContainer.IsCanSelectBattleInBattlesList = true;
        game.Click("Battle11");
        Assert.Contains("About Ridge", game.Texts);
    }

    [Fact]
    public void LookingAtEnemiesShowsTheirPowerAndSavesNoRecordOfThem()
    {
        Open();

        // The enemy has no record among the player's persons, so its power has to be worked out
        // from the battle's data; the last assertion checks that doing so stores nothing. Without
        // stars in the battle no raid button is offered.
        Assert.NotEqual("0", Assert.Single(game.TextsIn("EnemyPower")));
        Assert.False(game.Sees("Raid"));
        Assert.Null(services.Get<IPPPersonsDataManager>().GetPerson(BriefingFixture.Enemy));
    }

    // A language chosen over the list regroups the digits of the enemies' power at once, as it does the words.
    [Fact]
    public void TheEnemiesPowerFollowsALanguageChosenOverTheList()
    {
        Open();
        // A number of four digits is needed to show the grouping: 1019 reads 1,019 in English and
        // has a no-break space in Russian.
        Windows.GetWindow<BattlesListScreenUIView>()!.SetEnemyPower(1019);
        Assert.Equal("1,019", Assert.Single(game.TextsIn("EnemyPower")));

        LOC.instance!.ChangeLanguage("ru");

        Assert.Equal("1\u00a0019", Assert.Single(game.TextsIn("EnemyPower")));
    }

    /// <summary>
    /// Chapter 2 exists but is locked while chapter 1 is unfinished, and chapter 7 is in no config.
    /// Both still open without failing and are remembered as the last opened chapter.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    public void ALockedOrUnknownChapterOffersNothingToFight(int chapter)
    {
        UIService.OpenBattlesListScreen(chapter, -1);
        game.Step();

        Assert.False(game.Sees("Fight"));
        Assert.Equal(chapter, UIService.LastOpenedChapterId);
    }

    [Fact]
    public void ARaidNeedsThreeStars()
    {
        // Battle 11 is named outright, because its stars open battle 12 and the default selection
        // would move there.
        Open(starsInFirstBattle: 2, selected: 11);
        game.Click("Raid");
        Assert.Equal(ScreenId.LockedRaidWindow, Assert.Single(Windows.OpenedWindows.Values).Id);
    }

    /// <summary>
    /// The fixture allows one raid a day, so a single raid takes the counter from 1/1 to 0/1. The
    /// button stays clickable in its slate look, but the click then brings up the countdown.
    /// </summary>
    [Fact]
    public void ARaidUsesAnAttemptAndTheLastOneLeadsToTheCountdownOfThatBattle()
    {
        Open(starsInFirstBattle: 3, selected: 11);
        Assert.Equal("button_blue", RaidFace());
        game.Click("Raid");
        Assert.Equal(ScreenId.RaidWindow, Assert.Single(Windows.OpenedWindows.Values).Id);
        Assert.Contains("Attempts: 0/1", game.Texts);

        UIService.CloseAllWindows();
        game.Step();
        Assert.Equal("button_slate", RaidFace());
        Assert.Equal(Theme.Red, game.Find("Attempts").Require<Label>().Color);
        game.Click("Raid");
        // The last digit is left out so that the seconds spent on stepping do not matter: 23:59:50
        // to 23:59:59 all match.
        Assert.Contains(game.Texts, text => text.Contains("23:59:5"));

        // The attempts come back while the screen stays open.
        UIService.CloseAllWindows();
        game.Skip(TimeSpan.FromHours(24));
        Assert.Contains("Attempts: 1/1", game.Texts);
        Assert.Equal("button_blue", RaidFace());
        Assert.Equal(Color.White, game.Find("Attempts").Require<Label>().Color);

        string? RaidFace() => game.Find("Raid").Require<ControlLook>().Face.Require<Image>().Sprite?.Name;
    }

    [Fact]
    public void TheInfoWindowLeadsToThePreparationAndCloses()
    {
        Open();
        UIService.OpenBattleInfo(12);
        game.Step(5);
        Assert.Contains("About Ford", game.Texts);

        // Unlike the list, the window shows an enemy by its level and stars alone.
        var enemy = Assert.Single(game.Find<BattleInfoWindowUIView>().EnemyRootList.FindAllBelow<PersonInfoUIElement>());
        Assert.Null(enemy.avatar.Sprite);
        Assert.NotNull(Assert.Single(
                game.Find<Game.Battle.View.BattlesList.BattlesListScreenUIView>().EnemyRootList
                    .FindAllBelow<PersonInfoUIElement>())
            .avatar.Sprite);

        game.Click("Fight");
        // Going to the preparation has to close the info window as well, or it would stay modal
        // over the new screen.
        Assert.False(Windows.IsOpenModal);
        Assert.Equal(ScreenId.BattlePrepareScreen, Windows.OpenedScreens.Values.Last().Id);
    }

    /// <summary>
    /// The stars are set before the screen opens, so that it is built from them. A selection of -1
    /// leaves the choice of battle to the screen.
    /// </summary>
    private void Open(int starsInFirstBattle = 0, int selected = -1)
    {
        services.Get<IChapterAndBattleController>().SetBattleBrawlStars(11, starsInFirstBattle);
        UIService.OpenBattlesListScreen(1, selected);
        game.Step();
    }
}
