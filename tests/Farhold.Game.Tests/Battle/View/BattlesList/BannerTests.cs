using Farhold.Game.Battle.View.BattlesList;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tests.Campaign.Data;
using Farhold.Game.Tests.Progression;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Battle.View.BattlesList;

/// <summary>The chapter's banner on the shipped pictures and words.</summary>
public sealed class BannerTests
{
    // The share of their half of the banner that the foes take across, at the least: a banner too low for them leaves them
    // standing small in the middle of a strip.
    private const float LeastWidthOfFoes = 0.75f;

    // Each battle's foes stand whole on the banner, clear of its name and story, and as large as its width lets them, whatever
    // the window's shape and however many they are. Nothing of the banner is drawn over them: the shade behind the words
    // would swallow their feet.
    [Theory]
    [InlineData("en", 1024, 768)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("en", 1680, 720)]
    [InlineData("ru", 1680, 720)]
    public void TheFoesStandWholeLargeAndClearOfTheWords(string language, int width, int height)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(width, height) });
        var campaign = game.Get<IChapterAndBattleController>();
        var battles = Tables.Battles.Select(battle => battle.battle_id).ToArray();
        campaign.Win(battles);
        foreach (var id in battles)
        {
            UIService.OpenBattlesListScreen(campaign.GetChapterIdForBattle(id), id);
            game.Step(3);
            var view = game.Find<BattlesListScreenUIView>();
            var foes = Drawn(view.foesPicture);
            var banner = view.chapterPicture.RectTransform.ScreenBounds!.Value;
            var theirs = view.foesPicture.RectTransform.ScreenBounds!.Value;
            Assert.True(foes.Width >= LeastWidthOfFoes * theirs.Width,
                $"{id}: the banner {banner} is too low for its foes, who are {foes.Width:0} px wide of their {theirs.Width:0}");
            Assert.True(foes.X >= banner.X && foes.MaxX <= banner.MaxX && foes.Y >= banner.Y && foes.MaxY <= banner.MaxY,
                $"{id}: the foes at {foes} leave the banner {banner}");
            if (Over(view.foesPicture, foes) is { } cover)
            {
                Assert.Fail($"{id}: {cover} is drawn over the foes at {foes}");
            }

            foreach (var words in new[] { view.nameText, view.DescriptionText })
            {
                var text = words.TextScreenBounds!.Value;
                var overlap = Math.Min(text.MaxX, foes.MaxX) - Math.Max(text.X, foes.X) > 0
                    && Math.Min(text.MaxY, foes.MaxY) - Math.Max(text.Y, foes.Y) > 0;
                Assert.False(overlap, $"{id}: \"{words.Text}\" at {text} lies over the foes at {foes}");
            }

            game.Get<WindowManager>().CloseAllScreens();
            game.Step();
        }
    }

    // A chapter's battles, its boss the last, are all in sight at once beside the banner, with nothing to scroll, whatever the
    // window's shape: on a short wide window the list's rows are drawn as much larger as the rest of the screen.
    [Theory]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1680, 720)]
    public void EveryBattleOfAChapterIsInSightWithoutScrolling(string language, int width, int height)
    {
        using var game = GameDriver.Launch(new() { Language = language, ScreenSize = new(width, height) });
        var campaign = game.Get<IChapterAndBattleController>();
        var battles = Tables.Battles.Select(battle => battle.battle_id).ToArray();
        campaign.Win(battles);
        foreach (var chapter in battles.Select(campaign.GetChapterIdForBattle).Distinct())
        {
            UIService.OpenBattlesListScreen(chapter, -1);
            game.Step(3);
            var view = game.Find<BattlesListScreenUIView>();
            Assert.True(view.battlesScroll.Range == 0, $"Chapter {chapter}'s battles overflow their list by {view.battlesScroll.Range}.");
            game.Get<WindowManager>().CloseAllScreens();
            game.Step();
        }
    }

    // The first picture of the banner, other than its words, that is drawn after the foes and lies over them.
    private static SceneObject? Over(Image foes, Rect drawn) => foes.Owner.Parent!.Children
        .SkipWhile(node => node != foes.Owner).Skip(1)
        .SelectMany(node => node.SelfAndDescendants(includeInactive: false))
        .FirstOrDefault(node => node.Get<Graphic>() is { IsRunning: true } graphic and not Label
            && graphic.RectTransform.ScreenBounds is { } area
            && Math.Min(area.MaxX, drawn.MaxX) > Math.Max(area.X, drawn.X)
            && Math.Min(area.MaxY, drawn.MaxY) > Math.Max(area.Y, drawn.Y));

    // The screen rectangle in which the foes, who keep their proportions, are drawn.
    private static Rect Drawn(Image image)
    {
        var place = image.RectTransform.ScreenBounds!.Value;
        var size = image.Shown!.Size * MathF.Min(place.Width / image.Shown.Size.X, place.Height / image.Shown.Size.Y);
        return new Rect(place.Center - (size / 2), size);
    }
}
