/*
 * Checks how pointer input finds its target and which presses, clicks, drags and long presses come
 * of it. Listening builds boxes that write their events into the shared heard list and DragProbe
 * does the same for drags, so one list shows the order across objects. Host plays the pointer, and
 * App.Pointer is asked directly for hit tests, for the input switch and to spend taps. A spent tap
 * keeps presses that follow too soon from reaching whatever a closing window uncovers, so tests
 * that expect a later click to be heard first wait out PointerDispatcher.SpentTapSeconds.
 */
using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Engine.Tests.Ui;

public sealed class PointerTests : ScreenFixture
{
    /// <summary>
    /// Each test case runs on its own instance, so this starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void AClickBubblesFromTheTopmostHitToTheNearestHandler()
    {
        Show(Listening("outer").Containing(Listening("under"), Listening("over").Containing(Plate(Color.White))));

        Host.Click(Middle);

        // The plate is hit but has no handler, so the events go up to its parent and stop there:
        // neither the box around it nor the sibling beneath hears them.
        Assert.Equal(["over down", "over up", "over click"], heard);
    }

    /// <summary>
    /// Being invisible is not enough to let the pointer through: a plate faded to alpha 0 still
    /// blocks. What is clipped away, scaled to nothing or drawn behind does not.
    /// </summary>
    [Theory]
    [InlineData("plate", false)]
    [InlineData("faded", false)]
    [InlineData("label", true)]
    [InlineData("pass-through", true)]
    [InlineData("clipped away", true)]
    [InlineData("flattened", true)]
    [InlineData("sorted behind", true)]
    public void OnlyWhatTakesThePointerCovers(string cover, bool clicks)
    {
        var plate = Plate(Color.Black).Size(400);
        Show(Listening("button"), cover switch
        {
            "faded" => plate.With(new CanvasGroup { Alpha = 0 }),
            "label" => Label("Over it"),
            "pass-through" => Box(plate.With(new Canvas { SortingOrder = 1 })).PassThrough(),
            "clipped away" => Box(plate).Shift(100, 0).Clipped(),
            "flattened" => plate.Scaled(0),
            "sorted behind" => plate.With(new Canvas { SortingOrder = -1 }),
            _ => plate,
        });

        Host.Click(Middle);

        Assert.Equal(clicks, heard.Contains("button click"));
    }

    [Fact]
    public void ADoomedObjectIsNotHit()
    {
        Show(Listening("under").As(out var under), Box(Listening("over")).As(out var window));

        window.Destroy();

        // Asked in the same frame, before any step could have removed the window.
        Assert.Same(under, App.Pointer.HitTest(Middle));
    }

    [Fact]
    public void AReleaseElsewhereEndsThePressWithoutAClick()
    {
        Show(Listening("left"), Listening("right").Shift(200, 0));

        Host.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(["left down", "left up"], heard);
    }

    [Fact]
    public void ADragTakesOverFromThePressAndDropsBeforeItEnds()
    {
        Show(Box(Listening("item")).With(new DragProbe("list", heard)), Box().Shift(200, 0).With(new DragProbe("slot", heard)));

        Host.Drag(Middle, Middle + new Vector2(200, 0), frames: 2);

        // The drag belongs to the list around the item, so the item's press is ended first. The
        // drag begins at the press point, x 1080, and moves 100 in each of the 2 frames. The slot
        // hears the drop before the list hears the end.
        Assert.Equal(
            ["item down", "item up", "list begin 1080", "list drag 1180", "list drag 1280", "slot drop", "list end"], heard);
    }

    /// <summary>
    /// The long press sits inside the button. Once it is held, the release brings no click; a slip
    /// of 20 calls the hold off but still leaves the click.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0, "click")]
    [InlineData(1.5, 0, "held")]
    [InlineData(1.5, 20, "click")]
    public void APressThatStaysLongInPlaceIsALongPressInsteadOfAClick(double seconds, float slip, string expected)
    {
        Show(Box(Box().With(new LongPress(), out var icon)).With(new Button(), out var button));
        icon.Held += () => heard.Add("held");
        button.Clicked += () => heard.Add("click");
        var end = Middle + new Vector2(slip, 0);

        Host.Press(Middle);
        Host.MovePointer(end);
        Host.StepSeconds(seconds);
        Host.Release(end);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void TheSwitchEndsADragWithoutADropAndIgnoresPressesBegunWhileOff()
    {
        Show(Listening("card").With(new DragProbe("card", heard)));
        Host.Press(Middle);
        // Moves far enough to start the drag. Those events are cleared, so the list below holds
        // just what follows the switch.
        Host.MovePointer(Middle + new Vector2(20, 0));
        heard.Clear();

        App.Pointer.Enabled = false;
        Host.Release(Middle);
        Host.Press(Middle);
        App.Pointer.Enabled = true;
        Host.Release(Middle);

        // The card takes both the press and the drag, so its press lasts through the drag and ends
        // with it. No drop is heard, nor anything of the press made while the pointer was off.
        Assert.Equal(["card up", "card end"], heard);
    }

    /// <summary>
    /// The wait is frames times frameLength, in sixtieths of a second: 27 make 0.45 s, which is
    /// still too soon, and 36 make 0.6 s, which is late enough.
    /// </summary>
    [Theory]
    [InlineData("a double tap", 10, 1, 0, false)]
    [InlineData("the second press of a slow double-click, 0.45 s after the first lift", 27, 1, 0, false)]
    [InlineData("a press made in a long frame", 1, 30, 0, false)]
    [InlineData("a quick tap elsewhere, where something may have come up unseen", 10, 1, 600, false)]
    [InlineData("a new tap", 36, 1, 0, true)]
    [InlineData("a new tap at a few frames a second", 8, 6, 0, true)]
    public void ATapThatClosesSomethingIsSpentWithAnyPressThatFollowsTooSoon(
        string second, int frames, int frameLength, float away, bool clicks)
    {
        // The surface beneath fills the screen, so the tap 600 away would also land on it.
        Show(Listening("beneath").Stretch(), Box().With(new PointerSurface(), out var cover));
        cover.Clicked += () =>
        {
            App.Pointer.SpendTap();
            cover.Owner.Destroy();
        };

        Host.Click(Middle);
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step(HeadlessHost.FrameTime * frameLength);
        }

        Host.Click(Middle + new Vector2(away, 0));

        Assert.True(clicks == heard.Contains("beneath click"), second);
        // A spent press is held back from its start, so not even the down is heard.
        Assert.Equal(clicks, heard.Contains("beneath down"));
    }

    // Something on its way to cover the screen holds presses back until it has come, or at the latest until its time is up.
    [Theory]
    [InlineData("before it has come", false, 0.5, false)]
    [InlineData("once it has come", true, 0.5, true)]
    [InlineData("once its time is up, though it never came", false, 1.2, true)]
    public void APressIsSpentWhileSomethingIsOnItsWay(string when, bool hasCome, double after, bool clicks)
    {
        Show(Listening("beneath").Stretch());
        var isThere = false;
        App.Pointer.SpendPressesUntil(() => isThere, maxSeconds: 1);

        Host.StepSeconds(after);
        isThere = hasCome;
        // Gives the pointer a frame to ask the condition again before the click.
        Host.Step();
        Host.Click(Middle);

        Assert.True(clicks == heard.Contains("beneath click"), when);
    }

    // A button made for quick taps hears a run of them on itself, though each brings something up. A tap that closed a window
    // lying over it was made on the window, and spends the quick taps after it there as anywhere.
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void OnlyQuickTapsOnTheQuickTapButtonItselfAreHeard(bool covered, int heardTaps)
    {
        Show(Box().With(new Button(), out var button).With(new QuickTaps()), Box().With(new PointerSurface(), out var cover));
        var taps = 0;
        button.Clicked += () =>
        {
            taps++;
            // Spends the next press each time, yet in the uncovered case the following tap on this
            // button is still heard.
            App.Pointer.SpendNextPress();
        };
        cover.Clicked += () =>
        {
            App.Pointer.SpendTap();
            cover.Owner.Destroy();
        };
        if (!covered)
        {
            // The cover goes without a tap here, so nothing is spent before the run begins.
            cover.Owner.Destroy();
            Host.Step();
        }
        else
        {
            Host.Click(Middle);
        }

        for (var tap = 0; tap < 3; tap++)
        {
            // Three taps a third of the time apart are quick enough for each to be spent anywhere
            // but on the quick-tap button.
            Host.StepSeconds(PointerDispatcher.SpentTapSeconds / 3);
            Host.Click(Middle);
        }

        Assert.Equal(heardTaps, taps);
        // After a full pause the button hears a tap in both cases, so the count rises by one.
        Host.StepSeconds(PointerDispatcher.SpentTapSeconds);
        Host.Click(Middle);
        Assert.Equal(heardTaps + 1, taps);
    }

    /// <summary>
    /// The second case holds for a second and then slides 100, which would otherwise give a long
    /// press and a drag.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 100)]
    public void APressThatClosesSomethingLeavesWhatLiesAroundItDeafUntilItsFingerLifts(double seconds, float slide)
    {
        var area = Listening("area").With(new DragProbe("area", heard)).Containing(Box().With(new Closer()));
        Show(Box(area).With(new LongPress(), out var holding));
        holding.Held += () => heard.Add("area held");
        var end = Middle + new Vector2(slide, 0);

        Host.Press(Middle);
        Host.StepSeconds(seconds);
        Host.MovePointer(end);
        Host.Release(end);
        // The closer spent the tap on the press, so the area around it hears no down, up, click,
        // drag or hold from that finger.
        Assert.Empty(heard);

        Host.StepSeconds(PointerDispatcher.SpentTapSeconds);
        Host.Click(Middle);
        Assert.Equal(["area down", "area up", "area click"], heard);
    }

    [Fact]
    public void AWorldCanvasIsHitThroughTheCameraAndLiesUnderTheScreen()
    {
        var camera = new SceneObject("Camera").With(new Camera { OrthographicSize = 5.4f }).At(1, 0).Spawn();
        WorldCanvas(SortingLayer.Interface, 99, Listening("room").As(out var room)).At(4, 2).Spawn();
        // A half height of 5.4 shows 10.8 world units on 1080 pixels, 100 pixels each. The room is
        // (3, 2) units from the camera, hence (300, 200) pixels.
        var point = Middle + new Vector2(300, 200);
        Assert.Equal(0, Vector2.Distance(point, CentreOf(room)), 0.01);
        Assert.Same(room, App.Pointer.HitTest(point));

        Show(Plate(Color.Black).Stretch().As(out var screen));
        // A screen canvas wins even over a world canvas with a sorting order of 99.
        Assert.Same(screen, App.Pointer.HitTest(point));

        screen.SetActive(false);
        camera.SetActive(false);
        // With its camera off the world canvas cannot be hit, although the room itself is still
        // active.
        Assert.Null(App.Pointer.HitTest(point));
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndInputGoesOn()
    {
        Show(Box().With(new Button(), out var button));
        button.Clicked += () => throw new InvalidOperationException("broken");

        Host.Click(Middle);
        Host.Click(Middle);

        // Two errors show that the second click still reached the handler after the first had
        // thrown.
        Assert.Equal(2, Host.TakeErrors().Count);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnWordsOnly()
    {
        Show(Label(out var label, "<link=7>Crystals</link> and more").Scaled(2).Shift(300, 100));
        var bounds = label.RectTransform.ScreenBounds!.Value;

        // LinkAt takes a screen point, so the label's scale and shift have to be undone to find
        // the word.
        Assert.Equal("7", label.LinkAt(new(bounds.X + 20, bounds.Center.Y)));
        Assert.Null(label.LinkAt(new(bounds.MaxX - 20, bounds.Center.Y)));
    }

    /// <summary>
    /// Returns a box that notes its press, release and click under the given name; callers size,
    /// place or fill it further.
    /// </summary>
    private SceneObject Listening(string name)
    {
        var surface = new PointerSurface();
        surface.Pressed += () => heard.Add($"{name} down");
        surface.Released += () => heard.Add($"{name} up");
        surface.Clicked += () => heard.Add($"{name} click");
        return Box().With(surface);
    }

    // Closes on the press, as a button inside a list might close the window over it.
    private sealed class Closer : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer)
        {
            App.Pointer.SpendTap();
            Owner.Destroy();
        }
    }

    /// <summary>
    /// Gets the test's own list, so drag events fall in order among those of the surfaces. Only x
    /// is written, as the drags here run sideways.
    /// </summary>
    private sealed class DragProbe(string name, List<string> heard) : Component, IDragHandler, IDropHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"{name} begin {pointer.Position.X}");

        public void OnDrag(PointerEvent pointer) => heard.Add($"{name} drag {pointer.Position.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"{name} end");

        public void OnDrop(PointerEvent pointer) => heard.Add($"{name} drop");
    }
}
