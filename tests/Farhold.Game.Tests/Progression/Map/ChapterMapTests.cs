/*
 * Checks the chapter map as drawn: which points, marks and lines show for given progress, and
 * whether everything fits windows of different shapes. Progress tests start from fixture or broken
 * campaigns, while the layout tests launch the game with its own content. The map does not have to
 * be open while progress changes, so tests redraw it through Show or UpdateUI and step the game
 * before measuring. Bounds are compared in screen pixels with a small tolerance.
 */
using Farhold.Engine.Text;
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

        // The wins happen while the map is hidden, so showing it has to pick them up.
        map.Hide();
        game.Get<IChapterAndBattleController>().SetBattleBrawlStars(11, 1);
        game.Get<IChapterAndBattleController>().Win(12);
        map.Show(updateUI: true);
        // The second redraw in a row would double the stops if the line were not cleared first.
        map.UpdateUI();
        game.Step();

        Assert.Equal(["Chapter1", "Chapter2"], Route());
        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(id => game.Sees($"Chapter{id} > Current")));
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(id => game.Sees($"Chapter{id} > Unlocked")));
        // One star from 11 and three from 12, out of three for each of the chapter's two battles.
        Assert.StartsWith("4/6", game.TextsIn("Chapter1")[1]);
        // The campaign has no fourth chapter, so that point stays hidden.
        Assert.False(game.Sees("Chapter4"));
        Assert.Equal("chapter_button_3", game.Find("Chapter3").Require<TargetUID>().UID);

        // A locked chapter's button still reports its click; the map itself does not filter it.
        game.Click("Chapter3 > Open");
        Assert.Equal([3], clicked);

        // Reads the stops afresh at each call, so it serves both before and after the wins.
        IEnumerable<string> Route() => map.lineBetweenChaptersConnector.Stops.Select(stop => stop.Owner.Name);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void PointsFollowTheShapeOfTheWindowAndTheirNamesKeepOneSize(string language)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(960, 720) });
        UIService.OpenChaptersList();

        // Each window with the scale of the points there, in an order that would show a scale growing with each redraw.
        foreach (var (width, height, scale) in new[]
            { (960, 720, 5 / 3f), (1680, 720, 1), (1280, 720, 11 / 9f), (1024, 768, 5 / 3f), (960, 540, 11 / 9f) })
        {
            // The scale depends on the window's shape and not its size: 960x720 and 1024x768 are
            // both 4:3 and give 5/3, while 1280x720 and 960x540 are both 16:9 and give 11/9.
            game.Host.ScreenSize = new(width, height);
            game.Find<ChaptersListScreenUIView>().UpdateUI();
            game.Step(3);

            var points = App.Scenes.FindAll<ChapterMapUIItemView>().ToList();
            Assert.Equal(5, points.Count);
            foreach (var point in points)
            {
                // The plate is the parent of the name's object, so its size is compared with the
                // text it has to hold.
                var (name, plate) = (point.nameLable, point.nameLable.Owner.Parent!.RectTransform);
                var where = $"\"{name.Text}\" at {width}x{height}";
                Assert.Equal(scale, point.Transform.LocalScale.X, 3);
                Assert.False(name.Layout.Overflows, $"{where} overflows {name.RectTransform.Size}");
                // The laid-out font has to equal the style's size, so a long name may wrap but not
                // shrink.
                Assert.True(name.Layout.FontSize == name.Style.Size, $"{where} shrinks to {name.Layout.FontSize}");
                Assert.True(
                    Holds(plate.ScreenBounds!.Value, name.RectTransform.ScreenBounds!.Value),
                    $"{where} leaves its plate");
                Assert.True(OnScreen(plate) && OnScreen(point.OpenChapterBtn.Owner.RectTransform), $"{where} is off the screen");

                // Only a name that one line cannot hold takes two.
                var oneLine = TextLayout.Of(name.Text, name.Style with { Wrap = false }).Size.X <= name.RectTransform.Width;
                Assert.Equal(oneLine ? 1 : 2, name.Layout.LineCount);
            }

            // All plates are as wide as each other, and those of one line as tall.
            Assert.Single(points.Select(point => point.nameLable.Owner.Parent!.RectTransform.Width).Distinct());
            Assert.Single(points.Where(point => point.nameLable.Layout.LineCount == 1)
                .Select(point => point.nameLable.Owner.Parent!.RectTransform.Height).Distinct());
        }

        // The screen's rectangle starts at zero, in the same pixels as ScreenBounds.
        static bool OnScreen(RectTransform part) => Holds(new Rect(Vector2.Zero, App.ScreenSize), part.ScreenBounds!.Value);

        // Half a pixel of slack on each side keeps rounding in the layout from failing the check.
        static bool Holds(Rect outer, Rect inner) => inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f
            && inner.MaxX <= outer.MaxX + 0.5f && inner.MaxY <= outer.MaxY + 0.5f;
    }

    // The picture is cut where the window is too wide or too tall for it, and as much at its foot as under the title bar.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheTitleBarHidesNoMoreOfTheMapThanTheWindowsFootDoes(int width, int height)
    {
        using var game = GameDriver.Launch(new() { ScreenSize = new(width, height) });
        UIService.OpenChaptersList();
        game.Step(3);

        var map = game.Find<MapSheet>().RectTransform.ScreenBounds!.Value;
        var bar = game.Find("TitleBar").RectTransform.ScreenBounds!.Value;
        // Y grows upwards from the window's foot, so bar.Y is the bar's lower edge and a negative
        // map.Y lies below the window. For a map from -60 to 760 and a bar starting at 700, both
        // amounts are 60.
        var (underTheBar, belowTheWindow) = (map.MaxY - bar.Y, -map.Y);
        Assert.True(
            underTheBar <= belowTheWindow + 1,
            $"The bar hides {underTheBar} px of the map's top, the foot {belowTheWindow}.");
    }

    [Fact]
    public void WithoutACampaignTheMapIsBareAndTheQuestsOpenOnNoChapter()
    {
        using var game = new GameDriver(GameServices.Start((Constants.ConfigNames.Battles, "")).Host);
        // Taking the expected error here also proves that starting without a campaign logs nothing
        // else.
        Assert.Equal(["Json text [battleStatic] is empty"], game.Host.TakeErrors());
        // Chapter 0 means that none is available, and the quest window below has to open with that
        // value.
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

        // Assert.Single returns the only element, so this checks both that one error was logged
        // and how it ends.
        Assert.EndsWith("Chapter1", Assert.Single(game.Host.TakeErrors()));
    }
}
