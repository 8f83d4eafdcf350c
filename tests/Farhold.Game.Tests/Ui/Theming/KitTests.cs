/*
 * Builds widgets through Kit, puts them on a running game and checks what a player would meet:
 * texts, sizes, looks and answers to the pointer. Every test but the one of targets hands its part
 * to Show, which spawns it on a screen canvas and lets time pass before anything is measured.
 * xUnit makes a new instance for each test, so each has a game of its own, which Dispose ends.
 */
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tutorial;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.Theming;

public sealed class KitTests : IDisposable
{
    private readonly GameDriver game = new(GameServices.Start().Host);

    public void Dispose() => game.Dispose();

    [Fact]
    public void FixedTextsFollowTheLanguageUntilCodeWritesOverThem()
    {
        Show(Column(
            Kit.Text(out var kept, phrase: "##settings_music"), Kit.Button(out _, out var rewritten, "##settings_sound")));
        Assert.Equal(("Music", "Sounds"), (kept.Text, rewritten.Text));

        // Writing the text by hand cuts it loose from its phrase: the change of language below
        // must leave "42" alone while the other text is looked up again.
        rewritten.Text = "42";
        LOC.instance!.ChangeLanguage("ru");

        Assert.Equal(("Музыка", "42"), (kept.Text, rewritten.Text));
    }

    [Fact]
    public void LongTextsShrinkIntoTitlesAndButtons()
    {
        Show(Kit.Window(
            800, Kit.Title("A title that is far too long to fit"), Kit.Button(out var button, "A rather long caption")));

        game.AssertTextsFit();
        Assert.True(game.Find("Title").RectTransform.Width < 800);
        // Both ends count, so the caption may shrink as far as Theme.SmallestText but no further.
        Assert.InRange(button.Owner.FindBelow<Label>()!.Layout.FontSize, Theme.SmallestText, 39);
    }

    [Fact]
    public void AButtonAnswersThePointerEvenInAPause()
    {
        Show(Kit.Button(out var button, "Go"));
        var (face, point) = (button.Owner.Require<ControlLook>().Face.Transform, game.PointOn("Go"));
        // With the clock's scale at zero, the waits below move the face only if its animation runs
        // on unscaled time.
        App.Clock.TimeScale = 0;

        game.Host.MovePointer(point);
        game.Wait(0.3);
        Assert.True(face.LocalScale.X > 1);

        game.Host.Press(point);
        game.Wait(0.3);
        Assert.True(face.LocalScale.X < 1);

        game.Release();
        // One play of this sound over the hover, the press and the release together.
        Assert.Single(game.Host.Audio.Played, "tap_button_default");
    }

    [Fact]
    public void AButtonIsGreyWhileDisabled()
    {
        var draft = Kit.Button(out var button, "Go");
        button.Interactable = false;
        Show(draft);
        var face = button.Owner.Require<ControlLook>().Face.Require<Image>();
        Assert.Equal(0, face.Saturation);

        // No frame passes before the check below, so the colour has to come back within this
        // assignment.
        button.Interactable = true;

        Assert.Equal((1, 1), (face.Saturation, face.RenderedAlpha));
    }

    [Fact]
    public void AListSaysWhyItIsEmptyForJustAsLongAsItIs()
    {
        Show(Kit.List(out _, out var entries, empty: "Nothing").Size(600, 400));
        Assert.True(game.Sees("Nothing"));

        var entry = Kit.Card(Kit.Text("Entry")).Spawn(entries);
        // The note goes on the frame after the entry arrives, not within the spawn.
        game.Step();
        Assert.False(game.Sees("Nothing"));

        entry.Destroy();
        game.Step();
        Assert.True(game.Sees("Nothing"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AScreenStopsEveryClickAndKeepsClearOfTheTitleBar(int width, int height)
    {
        game.Host.ScreenSize = new(width, height);
        // The screen comes after the stretched button and so lies over it: a hit near the corner
        // must find the screen itself.
        Show(Box(Kit.Button(out _, "Below").Stretch(), Kit.Screen().As(out var screen)).Stretch());

        Assert.Same(screen, App.Pointer.HitTest(new(2, 2)));
        // Bounds that are null make the comparison false, so a part without any fails here too.
        Assert.True(game.Find("Content").RectTransform.ScreenBounds?.MaxY < game.Find("TitleBar").RectTransform.ScreenBounds?.Y);
    }

    // A list of 300 units in a window, with rows of 100 that need 244 units for two, 592 for five and 868 for nine. On 4:3 the
    // screen is 405 units higher than on 16:9 and 21:9.
    [Theory]
    [InlineData(1280, 720, 5, 300)]
    [InlineData(2560, 1080, 5, 300)]
    [InlineData(1024, 768, 2, 300)]
    [InlineData(1024, 768, 5, 592)]
    [InlineData(1024, 768, 9, 705)]
    public void AWindowsListGrowsIntoTheHeightThatASquarerScreenSpares(int width, int height, int rows, float listHeight)
    {
        game.Host.ScreenSize = new(width, height);
        // The list takes the height of its rows, but no less than 300 and no more than 300 plus
        // what the screen spares. On 4:3, 244 gives 300, 592 stays 592 and 868 stops at 300 + 405
        // = 705; on the wider screens nothing is spared and 592 gives 300.
        var list = Kit.List(out _, out var entries).Height(300).Fill();
        entries.Containing(Enumerable.Range(1, rows).Select(_ => Plate(Theme.Blue).Height(100)));
        Show(Kit.Window(1200, Kit.Title("Quests"), list));
        Assert.Equal(listHeight, list.RectTransform.Height, 1);

        // Its rows going, it keeps its height rather than shrink under the pointer.
        entries.Children.Skip(1).ToList().ForEach(row => row.Destroy());
        game.Wait(0.3);
        Assert.Equal(listHeight, list.RectTransform.Height, 1);
    }

    [Fact]
    public void ATargetKeepsOneIdAndFindsItsButton()
    {
        var part = Kit.Button(out var button, "Go").Target("first").Target("second");

        // The second call has to rename the component that the first one added, since a part with
        // two would answer to both ids.
        var target = Assert.Single(part.Components.OfType<TargetUID>());
        Assert.Equal(("second", button), (target.UID, target.Button));
    }

    private void Show(SceneObject part)
    {
        ScreenCanvas(part).Spawn();
        game.Wait(0.3);
    }
}
