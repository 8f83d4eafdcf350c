/*
 * Drives buttons, toggles, sliders, text fields and dropdowns through simulated pointer and key
 * input, and checks what they report. Most tests subscribe handlers that add words to the shared
 * heard list, act through Host, then compare the whole list, so a missing, doubled or misplaced
 * event fails as well as a wrong one. Handlers are attached after Show, so events raised while the
 * scene is set up are not recorded. Screen y grows upward, which matters where the dropdown tests
 * tell above from below.
 */
using Farhold.Engine.Input;
using Farhold.Engine.Ui.Pointers;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Engine.Tests.Ui;

public sealed class ControlTests : ScreenFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void AButtonFollowsTheMouseThroughItsStates()
    {
        Show(Box(Plate(Color.White).Size(20)).With(new Button(), out var button));
        button.StateChanged += state => heard.Add(state.ToString());
        button.Tapped += () => heard.Add("tapped");
        button.Clicked += () => heard.Add("clicked");

        // This point is on the button's box but outside its 20 wide plate. The click then lands on
        // the plate, and moving onto that child adds no further state change.
        Host.MovePointer(Middle + new Vector2(40, 0));
        Host.Click(Middle);
        // Leaving is only queued here; the step after it lets the button take it in and return to
        // Normal.
        App.Input.Queue.Leave();
        Host.Step();

        Assert.Equal(["Hovered", "Pressed", "Hovered", "tapped", "clicked", "Normal"], heard);
    }

    [Fact]
    public void ADisabledButtonSwallowsThePointerButObeysCode()
    {
        Show(Box(Box().With(new Button { Interactable = false }, out var inner)).With(new Button(), out var outer));
        inner.Clicked += () => heard.Add("inner");
        outer.Clicked += () => heard.Add("outer");

        // The disabled inner button still takes the click, so it does not bubble to the outer one.
        Host.Click(Middle);
        Assert.Empty(heard);

        inner.Click();
        Assert.Equal(["inner"], heard);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsRealChangesOnly()
    {
        var group = new ToggleGroup();
        Show(Row(
            Box().Size(100).With(new Toggle { IsOn = true, Group = group }, out var first),
            Box(Box().As(out var mark)).Size(100).With(new Toggle { Group = group, Checkmark = mark }, out var second))
            .With(group));
        first.Changed += isOn => heard.Add($"first {isOn}");
        second.Changed += isOn => heard.Add($"second {isOn}");
        Assert.False(mark.ActiveSelf);

        // The first click turns the other toggle off before it turns this one on. The second click
        // adds nothing, since a group does not let its lit toggle be switched off by hand.
        Host.Click(CentreOf(second.Owner));
        Host.Click(CentreOf(second.Owner));
        Assert.True(mark.ActiveSelf);
        // Setting the value it already has stays silent, while the next line moves the choice and
        // reports both changes, the off first.
        second.IsOn = true;
        first.IsOn = true;

        Assert.Equal(["first False", "second True", "second False", "first True"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerAndStopsAtItsEnds()
    {
        Show(Box(Box().Stretch().As(out var fill)).Size(400, 40).With(new Slider { Fill = fill.RectTransform }, out var slider));
        Assert.Equal(0, fill.RectTransform.Width);

        // The track is 400 wide from its left edge at -200, so a click at -100 fills 100 of it.
        Host.Click(Middle - new Vector2(100, 0));
        Assert.Equal(100, fill.RectTransform.Width, 0.01);

        // The end lies far to the right and above the track; the slider goes on following and
        // stops at 1.
        Host.Drag(Middle, Middle + new Vector2(900, 300));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void TypingReplacesTheTextAndEditsAtTheCaret()
    {
        var field = ShowField("old");
        // Typed before the field has focus, so it must leave no trace in the result.
        Host.Type("ignored");

        Host.Click(Middle);
        Assert.True(App.Input.WantsText);
        // Focus has selected "old", so typing replaces it, and the line break is dropped. Left and
        // Backspace then remove the whole emoji before "!", though it takes two chars; Home and
        // Delete remove "<", which is typed again. The tag stays plain text in the label.
        Host.Type("<b>Да😀\n!");
        Host.PressKey(Key.Left);
        Host.PressKey(Key.Backspace);
        Host.PressKey(Key.Home);
        Host.PressKey(Key.Delete);
        Host.Type("<");
        Host.PressKey(Key.Enter);

        Assert.Equal(["<b>Да!"], heard);
        Assert.Equal("<b>Да!", field.Label.Layout.PlainText);
        Assert.False(App.Input.WantsText);
    }

    [Theory]
    [InlineData(false, "new")]
    [InlineData(true, "old")]
    public void APressElsewhereKeepsTheEditAndEscapeTakesItBack(bool escape, string expected)
    {
        ShowField("old");
        Host.Click(Middle);
        Host.Type("new");

        if (escape)
        {
            Host.PressEscape();
        }

        // After Escape this press must not report a second time, as the list holds exactly one
        // entry in both cases.
        Host.Click(Vector2.One);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void ADropdownListsItsOptionsOutsideItsMaskAndReportsANewChoice()
    {
        // The field is clipped to 60 high, so the options can be clicked only because their list
        // lies outside that mask.
        var screen = Show(Box(Label(out var caption).Stretch())
            .Size(300, 60)
            .Clipped()
            .With(new Dropdown { Options = ["Vega", "Mira", "Rook"], Caption = caption }, out var dropdown));
        dropdown.Changed += index => heard.Add($"chose {index}");
        Assert.Equal("Vega", caption.Text);

        // Vega is already chosen, so picking it closes the list without a report.
        Pick("Vega");
        Pick("Rook");
        Host.Click(Middle);
        Assert.True(dropdown.IsOpen);
        Host.Click(Vector2.One);
        Host.StepSeconds(PointerDispatcher.SpentTapSeconds);
        Host.Click(Middle);
        Assert.True(dropdown.IsOpen);
        Host.PressKey(Key.Escape);
        Assert.False(dropdown.IsOpen);

        Assert.Equal(["chose 2"], heard);
        // Single also proves the option labels are gone once the list is closed.
        Assert.Equal("Rook", screen.FindAllBelow<Label>().Single().Text);

        // The list goes as an option is picked, so the player looks before clicking again.
        void Pick(string option)
        {
            Host.Click(Middle);
            // The caption may show the same text as an option; the list comes later in the tree,
            // so Last finds the option.
            Host.Click(CentreOf(screen.FindAllBelow<Label>().Last(label => label.Text == option).Owner));
            Host.StepSeconds(PointerDispatcher.SpentTapSeconds);
        }
    }

    [Fact]
    public void AListTooLongForEitherSideTakesTheRoomierOneAndLeavesItsFieldInSight()
    {
        var screen = Show(Box(Label(out var caption).Stretch())
            .Pin(Anchor.Center, 0, 40)
            .Size(300, 120)
            .With(new Dropdown { Options = [.. Enumerable.Range(1, 8).Select(n => $"Group {n}")], Caption = caption }, out var dropdown));

        Host.Click(CentreOf(dropdown.Owner));

        var field = dropdown.RectTransform.ScreenBounds!.Value;
        var list = screen.FindNamed("Options")!.Children[1];
        var shown = list.RectTransform.ScreenBounds!.Value;
        Assert.False(shown.Overlaps(field), $"the list {shown} covers its field {field}");
        Assert.True(shown is { Y: >= 8, MaxY: <= 1072 }, $"the list {shown} runs up to the screen's edge or past it");
        // The field spans y 520 to 640, leaving 520 below and 440 above. More than 480 therefore
        // fits only below.
        Assert.True(shown.Height > 4 * 120, "the list took the smaller side");
        // Besides whole rows of 120 the list holds 16 units, so four rows make 496.
        Assert.True((shown.Height - 16) % 120 == 0, $"the list {shown} ends on a row cut in part");
    }

    /// <summary>
    /// Eight rows as tall as the field make 640. At -60 there are 440 units below the field, over
    /// half of that; at -300 there are only 200, under a third.
    /// </summary>
    [Theory]
    [InlineData(60, true)] // a little above the middle: the roomier side is below
    [InlineData(-60, true)] // a little below: above is roomier, but half the list shows below
    [InlineData(-300, false)] // low on the screen: the whole list fits above, and a third of it below
    public void ALongListDropsDownUnlessItsFieldIsLow(float fieldY, bool down)
    {
        var screen = Show(Box(Label(out var caption).Stretch())
            .Pin(Anchor.Center, 0, fieldY)
            .Size(300, 80)
            .With(new Dropdown { Options = [.. Enumerable.Range(1, 8).Select(n => $"Group {n}")], Caption = caption }, out var dropdown));

        Host.Click(CentreOf(dropdown.Owner));

        var field = dropdown.RectTransform.ScreenBounds!.Value;
        var shown = screen.FindNamed("Options")!.Children[1].RectTransform.ScreenBounds!.Value;
        Assert.False(shown.Overlaps(field), $"the list {shown} covers its field {field}");
        Assert.True(shown is { Y: >= 0, MaxY: <= 1080 }, $"the list {shown} leaves the screen");
        // The comparison binds tighter than the equality, so this reads as down == (shown.Y <
        // field.Y).
        Assert.True(down == shown.Y < field.Y, $"the list {shown} is on the wrong side of its field {field}");
    }

    private TextField ShowField(string text)
    {
        Show(Box(Label(out var label).Stretch()).Size(400, 60).With(new TextField { Text = text, Label = label }, out var field));
        field.EditEnded += heard.Add;
        return field;
    }
}
