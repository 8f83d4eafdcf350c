using Farhold.Game.Core;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Map;
using Farhold.Game.Tutorial;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Progression.Map;

public sealed class ChapterMapTests
{
    [Fact]
    public void TheLineAndTheMarkFollowTheUnlockedChapters()
    {
        using var game = new GameDriver(GameServices.Start(CampaignFixtures.Battles).Host);
        UIService.OpenMainScreen();
        game.Click("Map");
        var map = game.Find<ChaptersListScreenUIView>();
        List<int> clicked = [];
        map.OnBtnChapter += clicked.Add;
        Assert.Equal(["Chapter1"], Route());

        map.Hide();
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(11, 1);
        game.Get<IChapterAndBattleController>().Win(12);
        map.Show(updateUI: true);
        map.UpdateUI();
        game.Step();

        Assert.Equal(["Chapter1", "Chapter2"], Route());
        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(id => game.Sees($"Chapter{id} > Current")));
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(id => game.Sees($"Chapter{id} > Unlocked")));
        Assert.StartsWith("4/6", game.TextsIn("Chapter1")[1]);
        Assert.False(game.Sees("Chapter4"));
        Assert.Equal("chapter_button_3", game.Find("Chapter3").Require<TargetUID>().UID);

        game.Click("Chapter3 > Open");
        Assert.Equal([3], clicked);

        IEnumerable<string> Route() => map.lineBetweenChaptersConnector.Stops.Select(stop => stop.Owner.Name);
    }

    [Fact]
    public void PointsFollowTheShapeOfTheWindowAndStayOnTheScreen()
    {
        using var game = new GameDriver(GameServices.Start(CampaignFixtures.Battles).Host);
        UIService.OpenChaptersList();

        foreach (var (width, scale) in new[] { (960, 5 / 3f), (1680, 1), (1280, 11 / 9f) })
        {
            game.Host.ScreenSize = new(width, 720);
            game.Find<ChaptersListScreenUIView>().UpdateUI();
            game.Step(3);

            Assert.Equal(scale, game.Find("Chapter1").Transform.LocalScale.X, 3);
            var bounds = game.Find("Chapter1 > Open").RectTransform.ScreenBounds!.Value;
            Assert.True(bounds is { X: >= 0, Y: >= 0 }, $"{bounds} at a width of {width}");
        }
    }

    [Fact]
    public void WithoutACampaignTheMapIsBareAndTheQuestsOpenOnNoChapter()
    {
        using var game = new GameDriver(GameServices.Start((Constants.ConfigNames.Battles, "")).Host);
        Assert.Equal(["Json text [battleStatic] is empty"], game.Host.TakeErrors());
        Assert.Equal(0, game.Get<IChapterAndBattleController>().LastAvailableChapter);

        UIService.OpenChaptersList();
        game.Step();

        Assert.False(game.Find<ChaptersListScreenUIView>().lineBetweenChaptersConnector.Owner.ActiveSelf);
        Assert.False(game.Sees("Chapter1"));
        UIService.OpenQuestListWindow();
        game.Step();
        Assert.True(game.Sees("Quests"));
    }

    [Fact]
    public void APointThatNoChapterNamesIsReported()
    {
        const string campaign = """{ "chapters": [{ "chapter_id": 1, "point_name": "Nowhere", "next_chapter_id": -1 }] }""";
        using var game = GameServices.Start((Constants.ConfigNames.Battles, campaign));

        UIService.OpenChaptersList();

        Assert.EndsWith("Chapter1", Assert.Single(game.Host.TakeErrors()));
    }
}
