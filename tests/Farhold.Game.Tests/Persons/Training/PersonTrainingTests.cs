/*
 * Plays the training window of hero 1: feeding packs, paying for a level, the cap set by the
 * quarters and the last level. Tests prepare level and packs in a fresh HeroGame, then Train opens
 * the window. The expected figures come from HeroGame's tables, where totals of 100 and 300
 * experience end levels 1 and 2.
 */
using Farhold.Game.House;
using Farhold.Game.Persons.Training;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.Persons.HeroGame;

namespace Farhold.Game.Tests.Persons.Training;

public sealed class PersonTrainingTests : IDisposable
{
    private const string Window = "[Window] PersonTrainingWindowUI";

    private readonly GameDriver game = Start();

    private PersonTrainingWindowUIView View => game.Find<PersonTrainingWindowUIView>();

    /// <summary>
    /// The small pack's button comes first and the big one's second, so [true, false] means that
    /// the small pack alone can be used.
    /// </summary>
    private IEnumerable<bool> PacksUsable => View.rootBoxItems.FindAllBelow<Button>().Select(button => button.Interactable);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PacksAreFedUntilALevelIsDueWhichIsThenPaidFor()
    {
        game.Give(SmallPack, 4);
        Train();
        Assert.Equal([true, false], PacksUsable);

        // Two packs of 50 reach the 100 that end level 1. The remaining two are then refused, and
        // the level stays 1 until it is paid for.
        game.Click($"Use{SmallPack}");
        game.Click($"Use{SmallPack}");
        Assert.Equal([false, false], PacksUsable);
        Assert.Equal((1, 2), (game.Person(1).Level, game.Held(SmallPack)));

        // The level costs 5 of the 1000 credits. The third pack then gives 50 of the 200 that
        // level 2 takes, a quarter of the bar, and one pack is left.
        game.Click($"{Window} > LevelUp");
        game.Click($"Use{SmallPack}");
        Assert.Equal((2, 995, 0.25f), (game.Person(1).Level, game.Held(Credits), View.levelBar.FillAmount));
        Assert.StartsWith("50/200", View.currentExpText.Layout.PlainText, StringComparison.Ordinal);
        Assert.True(game.Sees("x1"));
    }

    [Fact]
    public void PacksFedAfterALevelGivenOutrightFillTheBar()
    {
        // A level set outright must also bring the experience to that level's start, 100. Counted
        // from zero, the pack's 50 would not show as 50/200.
        game.Persons.SetLevel(1, 2);
        game.Give(SmallPack, 1);
        Train();

        game.Click($"Use{SmallPack}");

        Assert.Equal(0.25f, View.levelBar.FillAmount);
        Assert.StartsWith("50/200", View.currentExpText.Layout.PlainText, StringComparison.Ordinal);
    }

    [Fact]
    public void TheCapLeadsToTheQuartersAndLiftsWhenTheyAreFinished()
    {
        game.Persons.SetLevel(1, 2);
        game.Give(BigPack, 1);
        // The upgrade takes 60 seconds, so it is still running when the cap is met; skipping two
        // minutes finishes it. The big pack takes the total from 100 to 350, past the 300 needed,
        // so the quarters are all that holds the level back.
        game.Get<IHouseController>().UpgradeRoom(7);
        Train();
        game.Click($"Use{BigPack}");

        game.Click($"{Window} > Needs living quarters level 2");
        Assert.Equal(ScreenId.RoomInfoWindow, game.Get<WindowManager>().OpenedWindows.Values.Last().Id);
        game.PressEscape();
        game.Skip(TimeSpan.FromMinutes(2));

        Assert.False(game.Sees("Needs living quarters level 2"));
        game.Click($"{Window} > LevelUp");
        Assert.Equal(3, game.Person(1).Level);
    }

    [Fact]
    public void AtTheLastLevelTheBarIsFullAndNoPackCanBeWasted()
    {
        game.Persons.SetLevel(1, 3);
        game.Give(SmallPack, 1);

        Train();

        Assert.Equal([false, false], PacksUsable);
        Assert.Equal(1, View.levelBar.FillAmount);
        Assert.False(game.Sees("LevelUp"));
    }

    [Fact]
    public void APackThatGaveNothingIsReturned()
    {
        game.Give(SmallPack, 1);
        Train();
        // Locked after the window has opened, so the pack's button is still there to click while
        // the hero can no longer gain from it.
        game.Persons.SetLock(1);

        game.Click($"Use{SmallPack}");

        Assert.Equal(1, game.Held(SmallPack));
    }

    [Fact]
    public void TheExperienceLineExplainsItself()
    {
        Train();

        game.Host.Hold(game.PointOn(View.currentExpText.Owner));

        Assert.True(game.Sees("Earned the hard way"));
    }

    [Fact]
    public void TheOpenWindowFollowsAChangeOfLanguage()
    {
        Train();
        Assert.Equal("To the next level:", View.expCommentText.Text);

        LOC.instance!.ChangeLanguage("ru");

        Assert.Equal("До следующего уровня:", View.expCommentText.Text);
    }

    /// <summary>
    /// Finds its button by the English label, so a test changes the language after this call.
    /// </summary>
    private void Train()
    {
        game.OpenHero(1);
        game.Click("Train");
    }
}
