/*
 * Drives UI elements as a player would: a test spawns widgets from Kit on a screen canvas, sends
 * clicks or presses through the game host, and reads back the state of the widgets or the numbers
 * gathered in calls. Show must come before any pointer input, since points on the screen are
 * looked up from what has been spawned and laid out. xUnit builds a new instance for each test, so
 * the running game and the list of calls start fresh, and Dispose ends that game.
 */
using Farhold.Game.Core.Containers;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Elements;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Tests.Ui.Elements;

public sealed class ElementTests : IDisposable
{
    private readonly GameDriver game = new(GameServices.Start(ItemFixtures.Catalogue).Host);
    private readonly List<int> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALockedButtonStillClicksUnlessAllInputIsLocked()
    {
        var draft = Kit.LockButton(out var button, "Upgrade");
        button.SetLock("Level 5");
        button.OnButtonClick += () => calls.Add(1);
        Show(draft);
        // Found by the lock's own text, which proves that the text is on screen. The clicks below
        // then go to this fixed point.
        var point = game.PointOn("Level 5");

        // Locked twice and unlocked once: the second click still gets through, so the lock is a
        // switch and not a count. A count would leave calls empty.
        UILocker.LockUI();
        UILocker.LockUI();
        game.Host.Click(point);
        UILocker.UnlockUI();
        game.Host.Click(point);

        Assert.Single(calls);
    }

    [Fact]
    public void AnActionButtonKeepsOnlyItsLastAction()
    {
        Show(Kit.ActionButton(out var button));
        ContainerManager.maxContainer.Inject(button);
        button.Constructor(() => calls.Add(1), "Info", "button_info");
        button.Constructor(() => calls.Add(2), "Map", "button_map");

        game.Click("Map");

        // The second Constructor call replaces the first action; had it been added, the click
        // would give [1, 2].
        Assert.Equal([2], calls);
        Assert.Equal("button_map", button.icon.Sprite?.Name);
    }

    [Fact]
    public void TabsReportOnlyTheOneThatIsChosen()
    {
        Show(Row(Kit.TabItem(out var first), Kit.TabItem(out var second)).With(new ToggleGroup(), out var group));
        foreach (var (id, tab) in new[] { first, second }.Index())
        {
            tab.SetId(id);
            tab.SetToggleGroup(group);
            tab.OnTabSelected = calls.Add;
        }

        // Choosing the first tab reports 0 and the first click on the second reports 1. The
        // repeated click adds nothing, and neither does the first tab as it loses its place.
        first.SetSelected();
        game.Click(second);
        game.Click(second);

        Assert.Equal([0, 1], calls);
    }

    [Fact]
    public void ATabFollowsTheLanguage()
    {
        Show(Kit.TabItem(out var tab));
        tab.SetText("##shop_tab_supplies");

        LOC.instance!.ChangeLanguage("ru");

        // No frame is stepped after the change, so ChangeLanguage itself must have rewritten both
        // labels.
        Assert.Equal(("Припасы", "Припасы"), (tab.textLableOn.Text, tab.textLableOff.Text));
    }

    [Fact]
    public void AnAltGroupKeepsOneToggleOnAndLetsItComeBack()
    {
        Show(Row(Kit.Switch(out var a), Kit.Switch(out var b)).With(new AltToggleGroup { toggles = [a, b] }));

        // Clicking b, a, a, a leaves b on, then a, then none, then a again. SingleOrDefault throws
        // if both are on, so that is checked at every step too.
        foreach (var (clicked, expected) in new[] { (b, b), (a, a), (a, null), (a, a) })
        {
            game.Click(clicked);
            Assert.Same(expected, new[] { a, b }.SingleOrDefault(toggle => toggle.IsOn));
        }
    }

    [Fact]
    public void AHiddenToggleWithStatesCannotBeSwitchedOn()
    {
        Show(Kit.Switch(out var toggle).With(new ToggleStates()));
        toggle.Owner.SetActive(false);

        toggle.IsOn = true;

        Assert.False(toggle.IsOn);
    }

    [Theory]
    [InlineData(0.25f, 0.5f, 100, 200)]
    [InlineData(-1, 2, 0, 400)]
    [InlineData(float.NaN, 1, 0, 400)]
    public void AnUpgradeBarSharesItsInnerLength(float current, float next, float currentWidth, float nextWidth)
    {
        // Of the width of 412, 400 is left for the bars: 0.25 gives 100 and 0.5 gives 200. Values
        // are held within 0 and 1, and NaN counts as 0.
        Show(Kit.UpgradeBar(out var bar, width: 412));

        bar.Set(current, next, "");

        Assert.Equal((currentWidth, nextWidth), (bar.progressBarCurrentRect.Width, bar.progressBarNextRect.Width));
    }

    [Fact]
    public void ATextBoxIsCappedUntilItsTextGetsShorter()
    {
        var box = Row(Label(out var text, new string('W', 20), new() { Wrap = false }).Prefer()).Padded(20);
        Show(box.With(new UITextContentMaxWidth { maximumWidth = 600 }));
        Assert.Equal(600, box.RectTransform.Width);

        text.Text = "W";
        game.Step(2);

        // Two paddings of 20 make 40, so 41 asks for some room for the letter, while 100 shows
        // that the box has let go of the cap.
        Assert.InRange(box.RectTransform.Width, 41, 100);
    }

    [Theory]
    [InlineData("<link=1>credits</link>", true)]
    [InlineData("<link=help>credits</link>", false)]
    [InlineData("credits", false)]
    public void OnlyALinkToAnItemOpensItsHint(string text, bool opens)
    {
        // A link whose id is a number opens a window; a link with a word for its id, or text
        // without a link, opens none.
        Show(Kit.Text(out var label, phrase: text).With(new TextSpriteItemHint(), out var links));
        ContainerManager.maxContainer.Inject(links);

        game.Host.Press(label.RectTransform.ScreenBounds!.Value.Center);

        Assert.Equal(opens, UIService.IsOpenedAnyWindow());
    }

    private void Show(SceneObject part)
    {
        ScreenCanvas(part).Spawn();
        game.Step(3);
    }
}
