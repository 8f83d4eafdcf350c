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
        Assert.InRange(button.Owner.FindBelow<Label>()!.Layout.FontSize, Theme.SmallestText, 39);
    }

    [Fact]
    public void AButtonAnswersThePointerEvenInAPause()
    {
        Show(Kit.Button(out var button, "Go"));
        var (face, point) = (button.Owner.Require<ControlLook>().Face.Transform, game.PointOn("Go"));
        App.Clock.TimeScale = 0;

        game.Host.MovePointer(point);
        game.Wait(0.3);
        Assert.True(face.LocalScale.X > 1);

        game.Host.Press(point);
        game.Wait(0.3);
        Assert.True(face.LocalScale.X < 1);

        game.Release();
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

        button.Interactable = true;

        Assert.Equal((1, 1), (face.Saturation, face.RenderedAlpha));
    }

    [Fact]
    public void AListSaysWhyItIsEmptyForJustAsLongAsItIs()
    {
        Show(Kit.List(out _, out var entries, empty: "Nothing").Size(600, 400));
        Assert.True(game.Sees("Nothing"));

        var entry = Kit.Card(Kit.Text("Entry")).Spawn(entries);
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
        Show(Box(Kit.Button(out _, "Below").Stretch(), Kit.Screen().As(out var screen)).Stretch());

        Assert.Same(screen, App.Pointer.HitTest(new(2, 2)));
        Assert.True(game.Find("Content").RectTransform.ScreenBounds?.MaxY < game.Find("TitleBar").RectTransform.ScreenBounds?.Y);
    }

    [Fact]
    public void ATargetKeepsOneIdAndFindsItsButton()
    {
        var part = Kit.Button(out var button, "Go").Target("first").Target("second");

        var target = Assert.Single(part.Components.OfType<TargetUID>());
        Assert.Equal(("second", button), (target.UID, target.Button));
    }

    private void Show(SceneObject part)
    {
        ScreenCanvas(part).Spawn();
        game.Wait(0.3);
    }
}
