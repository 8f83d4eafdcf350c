/*
 * Plays the outpost through simulated mouse input on a headless host and then checks what the
 * screen shows and what the game's state holds. The constructor starts the game and waits for the
 * outpost, so a test body begins with the rooms in sight. Tests act by clicks, drags or direct
 * service calls, let game time pass with Step, Wait or Skip, and read results through helpers that
 * look things up afresh. Numbers such as 450 credits, one free builder and storage for 500 come
 * from the shared fixtures, so a change there shifts many expectations here.
 */
using System.Runtime.CompilerServices;
using Farhold.Engine.Drawing;
using Farhold.Game.Core;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;
using Farhold.Game.House;
using Farhold.Game.House.Builders;
using Farhold.Game.House.Collector;
using Farhold.Game.House.Panning;
using Farhold.Game.House.RoomInfo;
using Farhold.Game.House.RoomViews;
using Farhold.Game.House.Selection;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Progression.GameEvents;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Effects;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Tests.House.HouseFixtures;

namespace Farhold.Game.Tests.House.Outpost;

/// <summary>Plays the outpost with the mouse.</summary>
public sealed class OutpostTests : IDisposable
{
    /// <summary>
    /// Owns the running game. xUnit makes a new instance of this class for each test case, so
    /// credits, rooms and the clock start over every time.
    /// </summary>
    private readonly GameServices services = GameServices.Start(
        new HeadlessOptions(), () => new StartApplication { isLoadTestLobby = true, isEnableTutorial = false }, Configs());

    /// <summary>
    /// Drives the host that the services started, so both act on one game and disposing the
    /// services is what ends it.
    /// </summary>
    private readonly GameDriver game;

    public OutpostTests()
    {
        game = new GameDriver(services.Host);
        Arrive();
    }

    /// <summary>
    /// Read from the camera on each use, so two reads around a drag can be compared. It needs a
    /// main camera, which is there once Arrive has returned.
    /// </summary>
    private static Rect Visible => Camera.Main!.VisibleArea;

    /// <summary>
    /// A point a quarter across and nine tenths up the window where no room lies: a click here
    /// deselects, and a drag takes hold of the outpost itself. Screen y grows upwards.
    /// </summary>
    private static Vector2 Sky => App.ScreenSize * new Vector2(0.25f, 0.9f);

    /// <summary>
    /// Asked for on each use rather than kept, so that tests can use it on both sides of a
    /// relaunch.
    /// </summary>
    private IHouseController House => game.Get<IHouseController>();

    private int FreeBuilders => game.Get<IBuildersManager>().FreeBuildersCount;

    /// <summary>
    /// The texts of the selected room's bar, the title first and the buttons after it. It is empty
    /// while no room is selected.
    /// </summary>
    private IReadOnlyList<string> Bar => game.TextsIn("RoomButtons");

    public void Dispose() => services.Dispose();

    [Fact]
    public void ClicksSelectAndDeselectButDragsDoNeither()
    {
        // Thirty pixels is enough for a press and release on the same room to count as a drag, not
        // a click.
        var nudge = new Vector2(30, 0);
        game.Host.Drag(game.PointOn("Exchange"), game.PointOn("Exchange") + nudge);
        Assert.Empty(Bar);

        game.Click("Workshop");
        Assert.Equal(["Workshop", "Build"], Bar);
        Assert.False(game.Sees("Collect"));
        game.Click("Exchange");
        Assert.True(game.Sees("Collect"));
        Assert.Equal([View(Exchange)], App.Scenes.FindAll<RoomView>().Where(view => view.selectedObject.ActiveSelf));
        // Exactly one such sound may have played, so the drag that began on this room must have
        // been silent too.
        Assert.Single(game.Host.Audio.Played, "room_exchange");

        // A drag over the sky keeps the selection, while a click on the same spot clears it.
        game.Host.Drag(Sky, Sky - nudge);
        Assert.Equal(["Exchange lvl. 1", "Manage", "Collect"], Bar);
        game.Host.Click(Sky);
        Assert.Empty(Bar);
    }

    // A quest's go button, a hero's screen and the refused build open a room's window without a tap on that room.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarNamesTheRoomWhoseWindowIsOpen(bool anotherSelected)
    {
        // With another room selected first, the selection has to move; without one, it has to
        // appear from nothing.
        if (anotherSelected)
        {
            game.Click("Exchange");
        }

        UIService.OpenRoomInfoWindow(Workshop);
        game.Step();

        Assert.Equal(["Workshop", "Build"], Bar);
        Assert.Equal([View(Workshop)], App.Scenes.FindAll<RoomView>().Where(view => view.selectedObject.ActiveSelf));
        // Closing the window must not take the selection with it, so the bar is read again
        // afterwards.
        game.Click("Close");
        Assert.Equal(["Workshop", "Build"], Bar);
    }

    // The team's screen sends the player to the hospital, and a hero's screen to the quarters, with the outpost out of sight.
    [Fact]
    public void AWindowOverAnotherScreenLeavesTheOutpostAsItWas()
    {
        game.Click("Workshop");
        UIService.OpenListPersons();
        game.Step();
        // The click on the workshop may have left its own room sound here, which would fail the
        // check below.
        game.Host.Audio.Voices.Clear();

        UIService.OpenRoomInfoWindow(Exchange);
        game.Step();

        Assert.True(UIService.IsOpenedAnyWindow());
        Assert.DoesNotContain(game.Host.Audio.Played, sound => sound.StartsWith("room_", StringComparison.Ordinal));
        Assert.Equal([View(Workshop)], App.Scenes.FindAll<RoomView>().Where(view => view.selectedObject.ActiveSelf));
        Assert.Equal(["Workshop", "Build"], Bar);
    }

    [Fact]
    public void TheOutpostFollowsTheMouseWithinItsBoundsUnlessAWindowIsOpen()
    {
        var bounds = game.Get<CameraControll>();
        // Keeps the world point under the pointer at the press. If the view follows properly, that
        // same point is under the pointer at the release.
        var (grabbed, goal) = (Camera.Main!.ScreenToWorld(Sky), Sky + new Vector2(80, -40));
        game.Host.Drag(Sky, goal);
        Assert.True(Vector3.Distance(grabbed, Camera.Main.ScreenToWorld(goal)) < 0.01f);

        // Pulling the outpost far right and down uncovers its left and top, so the view must stop
        // at minX and maxY.
        game.Host.Drag(Sky, Sky + new Vector2(5000, -5000));
        Assert.True(Vector2.Distance(new(bounds.minX, bounds.maxY), new(Visible.Min.X, Visible.Max.Y)) < 0.01f);

        // A move asked for by code is held to the bounds as a drag is, here at the opposite
        // corner.
        game.Get<ICameraController>().TranslateToObject(new Vector3(99, -99, 0), 0);
        Assert.True(Vector2.Distance(new(bounds.maxX, bounds.minY), new(Visible.Max.X, Visible.Min.Y)) < 0.01f);

        var before = Visible;
        // With a window open the drag must leave the view exactly as it was, hence the comparison
        // without tolerance.
        UIService.OpenRoomInfoWindow(Exchange);
        game.Host.Drag(App.ScreenSize / 2, App.ScreenSize / 2 + new Vector2(100, 0));
        Assert.Equal(before, Visible);
    }

    [Fact]
    public void ABuildCountsDownAcrossARestartAndEndsWithOneEffect()
    {
        Request("Workshop");
        // The build takes 100 of the 450 credits and the only builder.
        Assert.Equal((350, 0), (services.Count(Credits), FreeBuilders));
        Assert.Equal(["Workshop", "Manage"], Bar.Take(2));

        // The 15 seconds pass while the game is closed, so the progress seen after the restart can
        // only come from saved times. Arrive is needed again because the outpost has to load anew.
        services.Relaunch(after: TimeSpan.FromSeconds(15));
        Arrive();
        Assert.True(View(Workshop).progressBar.ActiveSelf);
        Assert.InRange(View(Workshop).progressBarImage.FillAmount, 0.5f, 0.6f);

        // The window is opened before the build ends so that the check further down can show that
        // completion closes it.
        UIService.OpenRoomInfoWindow(Workshop);
        game.WaitUntil(() => House.GetRoom(Workshop)!.Unlocked, maxSeconds: 15);
        game.Wait(1.5);
        // Single fails on two effects as well as on none, so an end announced twice would be
        // caught.
        Assert.Single(View(Workshop).Owner.Children, child => child.Name == "work_done");
        Assert.Equal((true, false), (View(Workshop).activeObject.ActiveSelf, View(Workshop).progressBar.ActiveSelf));
        Assert.False(UIService.IsOpenedAnyWindow());
        Assert.Equal(1, FreeBuilders);
    }

    [Theory]
    [InlineData("Map", "ChaptersList")]
    [InlineData("Persons", "PersonsList")]
    public void ABuiltRoomsButtonsLeadToTheirScreens(string button, string screen)
    {
        House.SetUnlock(Quarters);
        game.Click("Living quarters");

        // The path limits the search to the room's bar, so a button elsewhere on the screen cannot
        // be the one clicked.
        game.Click($"RoomButtons > {button}");

        Assert.Contains(App.Scenes.FindAll<AbstractWindow>(), view => view.Owner.Name.Contains(screen));
    }

    /// <summary>
    /// The first bar is measured against the top level's value of 9. At level 1 it reads 5 and
    /// fills 5/9 of its track, with 3 more to come; at level 3 it reads 9, fills the track and has
    /// nothing to add. The second attribute stays at 0, so its bar must be empty and not the result
    /// of dividing 0 by 0.
    /// </summary>
    [Theory]
    [InlineData(1, "+ 3", "5", "Upgrade", 5 / 9f)]
    [InlineData(3, "+ 0", "9", "Max Level", 1)]
    public void TheWindowShowsWhatTheNextLevelAddsAndAnEmptyBarForAnAttributeThatStaysZero(
        int level, string gain, string value, string button, float share)
    {
        House.SetUnlock(Quarters);
        House.SetLevel(Quarters, level);

        UIService.OpenRoomInfoWindow(Quarters);
        game.Wait(0.3);

        var lines = App.Scenes.FindAll<RoomInfoElement>().ToList();
        Assert.Equal(
            [(gain, value), ("+ 0", "0")],
            lines.Select(line => (line.AddedValue.Text, line.progressBar.progressBarTextValue.Text)));
        Assert.Equal([share, 0], lines.Select(line => Filled(line.progressBar)), (a, b) => Math.Abs(a - b) < 0.01f);
        Assert.Contains(game.TextsIn("Upgrade"), text => text.StartsWith(button, StringComparison.Ordinal));

        // The fill can only reach the track's width less the offsets at both ends, so that is the
        // whole it is measured against.
        static float Filled(ProgressBarModernUIElement bar) =>
            bar.progressBarCurrentRect.Width / (bar.rootProgressBar.Width - bar.startOffsetRectValue - bar.endOffsetRectValue);
    }

    // An unbuilt room reads 0 on each bar: what building it brings may show behind, but so faintly that the bar still reads
    // as empty, nearer the bare track than a filled bar.
    [Fact]
    public void ABarThatReadsZeroLooksEmpty()
    {
        UIService.OpenRoomInfoWindow(Quarters);
        game.Wait(0.3);

        var bar = App.Scenes.FindAll<RoomInfoElement>().First().progressBar;
        Assert.Equal("0", bar.progressBarTextValue.Text);
        var (track, next) = (bar.rootProgressBar.ScreenBounds!.Value, bar.progressBarNextRect.ScreenBounds!.Value);
        // Makes sure that there is a preview to look at; without one, the colour check below would
        // compare bare track with bare track and prove nothing.
        Assert.True(next.Width > track.Width / 3);
        using var picture = game.Host.Render();
        var middle = (int)track.Center.Y;
        // One sample lies a quarter into the preview, the other 12 pixels from the track's right
        // end, past the preview. Both are on the same row, so only the fill can tell them apart.
        var (preview, bare) = (
            picture.GetPixel((int)(next.X + next.Width / 4), middle), picture.GetPixel((int)(track.Max.X - 12), middle));
        Assert.True(
            Distance(preview, bare) < Distance(preview, Theme.Green),
            $"The bar behind \"0\" shows {preview}, nearer a fill of {Theme.Green} than the empty track's {bare}.");

        // Adds up the differences of the three colour channels and leaves alpha out.
        static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    /// <summary>
    /// The request for a room that is still locked must end in the window of the room it depends
    /// on. Single also rules out a second room window left open beneath it.
    /// </summary>
    [Fact]
    public void ALockedBuildLeadsToTheCommandCentre()
    {
        Request("Servers");

        Assert.Equal("Command centre lvl. 1", Assert.Single(App.Scenes.FindAll<RoomInfoWindowUIView>()).title.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WorkIsSpedUpFromTheWindowOrTheBar(bool fromWindow)
    {
        Request("Exchange");
        if (!fromWindow)
        {
            // Request leaves the room's window open, and it has to go before the bar's own button
            // is used.
            game.Click("Close");
        }

        // While work runs, the window's Upgrade button speeds it up, so a second click on it pays
        // crystals rather than starting another level.
        game.Click(fromWindow ? "Upgrade" : "Speedup");

        Assert.Equal(16, services.Count(Crystals));
        Assert.Equal(["Exchange lvl. 2", "Manage", "Collect"], Bar);
        Assert.False(UIService.IsOpenedAnyWindow());
    }

    [Theory]
    [InlineData("Hire", 5, 1)]
    [InlineData("Finish", 16, 2)]
    public void WithEveryBuilderBusyOneIsHiredOrTheCheapestJobFinished(string choice, int crystalsLeft, int exchangeLevel)
    {
        // Takes the only builder, so the request that follows has to offer a choice instead of
        // starting work.
        House.UpgradeRoom(Exchange);
        Request("Workshop");
        game.AssertTextsFit();

        game.Click(choice);
        // The choice only frees or adds a builder; the build itself needs this second click. Had
        // the choice started it, this click would have sped it up and the operation would no
        // longer be Buy.
        game.Click("Upgrade");

        // Hiring leaves the exchange at level 1 with its work still running, while finishing
        // brings it to level 2 and costs fewer crystals.
        Assert.Equal((crystalsLeft, exchangeLevel), (services.Count(Crystals), House.GetRoom(Exchange)!.Level));
        Assert.Equal(RoomOperation.Buy, House.GetRoom(Workshop)!.State.Operation);
    }

    [Fact]
    public void NoBuilderIsOfferedBeyondTheLimit()
    {
        // Two more make three builders, and the three jobs below keep them all busy, so only
        // finishing a job can be offered.
        services.Give(Builder, 2);
        House.UpgradeRoom(Centre);
        House.UpgradeRoom(Exchange);
        House.BuyRoom(HouseFixtures.Hospital);

        Request("Workshop");

        Assert.Equal((true, false), (game.Sees("Finish"), game.Sees("Hire")));
    }

    [Fact]
    public void WorkBeyondThePriceTableShowsNoPrice()
    {
        House.SetUnlock(Workshop);
        House.SetLevel(Workshop, 1);

        Request("Workshop");
        game.Wait(1.1);

        // The list must hold the caption alone, as a price would show up as a second text in the
        // same button.
        Assert.Equal(["Speed up"], game.TextsIn("Upgrade"));
        Assert.False(game.Sees("Speedup"));
    }

    [Fact]
    public void DecliningToMakeUpAShortfallStartsNothing()
    {
        List<int> errors = [];
        House.StateCallback += result => errors.Add(result.CodeError);

        Request("Living quarters");
        // The first button of the message is the one that declines.
        game.Click(game.Find<MessageWindowUIView>().Owner.FindAllBelow<Button>().First());

        // Listeners hear of the refusal exactly once, and neither credits nor the builder are
        // touched.
        Assert.Equal([ErrorCodes.NotEnough], errors);
        Assert.Equal((450, 1), (services.Count(Credits), FreeBuilders));
    }

    [Fact]
    public void ProductionIsOfferedAboveTwoPercentAndWhatDoesNotFitIsOfferedAgain()
    {
        // The exchange makes a credit every 10 seconds, so 20 are waiting now, which is not yet
        // enough for the bubble. The next skip brings them to 120.
        game.Skip(TimeSpan.FromSeconds(201));
        Assert.False(game.Sees("CollectBubble"));
        game.Skip(TimeSpan.FromSeconds(1000));

        game.Click("CollectBubble");

        // Only 50 of the 120 fit on top of 450. The other 70 stay in the room, which is why the
        // bubble has to return.
        Assert.Equal(500, services.Count(Credits));
        Assert.Contains("tap_reward", game.Host.Audio.Played);
        Assert.False(game.Sees("CollectBubble"));
        // Once the note that storage is full has risen and gone.
        game.WaitFor("CollectBubble", maxSeconds: 1.5);
        game.WaitUntil(() => game.Host.Audio.Played.Contains("reward_fly"));
    }

    // Twenty minutes make 120 credits, and storage holds 500 of them.
    [Theory]
    [InlineData(50, "CollectBubble", 500, true)]
    [InlineData(0, "RoomButtons > Collect", 500, true)]
    [InlineData(-450, "CollectBubble", 120, false)]
    public void ACollectionThatStorageHoldsBackSaysSoAtTheRoom(int given, string button, int credits, bool isHeldBack)
    {
        var inventory = game.Get<IInventoryController>();
        // From 450 credits, 50 more fill storage and nothing fits; with none given, 50 of the 120
        // fit; with all 450 spent, the whole 120 fit and no note may appear.
        if (given > 0)
        {
            inventory.AddItem(Credits, given, InventoryItemSender.Cheat);
        }
        else if (given < 0)
        {
            // The amount to spend is passed as a positive number, hence the sign change.
            inventory.SpentItem(Credits, -given, InventoryItemSpender.Cheat);
        }
        game.Skip(TimeSpan.FromSeconds(1201));
        game.Click("Exchange");

        game.Click(button);

        Assert.Equal(credits, services.Count(Credits));
        Assert.Contains("tap_reward", game.Host.Audio.Played);
        Assert.Equal(isHeldBack, game.Texts.Any(text => text.EndsWith("Storage full", StringComparison.Ordinal)));
        // The note has to go by itself, with no further click.
        game.Wait(2);
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("Storage full", StringComparison.Ordinal));
    }

    // The centre stores no energy at its first level, so whatever the workshop makes stays there, and the room says why.
    [Fact]
    public void AFullEnergyStoreIsSaidAtTheWorkshopAsAtTheExchange()
    {
        House.SetUnlock(Workshop);
        House.SetLevel(Workshop, 1);
        var energy = services.Count(Energy);
        game.Skip(TimeSpan.FromHours(1));
        game.Click("Workshop");

        game.Click("RoomButtons > Collect");

        Assert.Equal(energy, services.Count(Energy));
        Assert.Contains(game.Texts, text => text.EndsWith("Storage full", StringComparison.Ordinal));
    }

    [Fact]
    public void AFullStorageNoteFollowsTheLanguageWhileItRises()
    {
        game.Get<IInventoryController>().AddItem(Credits, 50, InventoryItemSender.Cheat);
        game.Skip(TimeSpan.FromSeconds(1201));
        game.Click("CollectBubble");
        // Lets the note start to rise, so the language changes while it is already on screen.
        game.Wait(0.3);

        LOC.instance!.ChangeLanguage("ru");

        Assert.DoesNotContain(game.Texts, text => text.EndsWith("Storage full", StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.EndsWith("Хранилище заполнено", StringComparison.Ordinal));
    }

    // The note is read as belonging to whatever room it floats over, so the whole of it keeps within its own room while it rises.
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void AFullStorageNoteStaysWithinItsOwnRoom(string language)
    {
        LOC.instance!.ChangeLanguage(language);
        game.Get<IInventoryController>().AddItem(Credits, 50, InventoryItemSender.Cheat);
        game.Skip(TimeSpan.FromSeconds(1201));
        // Measured before the click. The room stands still while the note rises, so one
        // measurement serves for all frames.
        var room = View(Exchange).actionButton.RectTransform.ScreenBounds!.Value;
        game.Click("CollectBubble");

        var seen = 0;
        // Ends when the note has gone or after 90 frames, checking its place once a frame.
        for (var frame = 0; frame < 90 && View(Exchange).noticeRoot.Children.Count > 0; frame++, game.Step())
        {
            var bubble = View(Exchange).noticeRoot.FindAllBelow<BubbleInformationUIElement>().Single();
            var note = bubble.Owner.Children[0].RectTransform.ScreenBounds!.Value;
            Assert.True(
                note.X >= room.X && note.MaxX <= room.MaxX && note.Y >= room.Y && note.MaxY <= room.MaxY,
                $"The note {note} leaves its room {room}.");
            seen++;
        }

        // Guards against a note that never appeared or went at once, for which the loop would have
        // checked next to nothing.
        Assert.True(seen > 30);
    }

    // The collect bubble of a room whose store found no room keeps away while the note says so, so that the two never sit on
    // one another, and comes back as soon as the note has gone.
    [Fact]
    public void TheCollectBubbleWaitsForTheFullStorageNote()
    {
        game.Get<IInventoryController>().AddItem(Credits, 50, InventoryItemSender.Cheat);
        game.Skip(TimeSpan.FromSeconds(1201));
        var view = View(Exchange);
        game.Click("CollectBubble");

        var frames = 0;
        // A note already marked for removal no longer counts, so the loop ends in the frame in
        // which the note is let go.
        for (; view.noticeRoot.FindAllBelow<BubbleInformationUIElement>().Any(note => !note.Owner.IsDoomed); frames++, game.Step())
        {
            Assert.False(view.resourcesButton.Owner.ActiveInHierarchy, $"The bubble is back {frames} frames into the note's rise.");
        }

        // Without a lower limit, a note that vanished at once would pass without the bubble ever
        // having had to wait.
        Assert.True(frames > 60, $"The note rose for only {frames} frames.");
        game.Step(2);
        Assert.True(game.Sees("CollectBubble"));
    }

    [Fact]
    public void TheTutorialCanHideOrForceTheCollectButton()
    {
        var switches = UIService.TutorailUIStatesContainer;
        switches.IsCanShowResourceIconsFromBase = false;
        game.Skip(TimeSpan.FromHours(1));
        Assert.False(game.Sees("CollectBubble"));

        // The other switch is still off here, so this shows that forcing the icons wins over
        // forbidding them.
        switches.IsAlwaysShowResourceIconsFromBase = true;
        game.Wait(1.1);

        Assert.Equal([View(Exchange)], App.Scenes.FindAll<RoomView>().Where(view => view.resourcesButton.Owner.ActiveSelf));
    }

    [Fact]
    public void ACollectorGathersWithoutAClickAndShowsInTheTitleBar()
    {
        var counter = game.Find<AutoCollectorUIView>();
        // Switching the counter off and on makes it choose its icon anew, with no collector at
        // work.
        counter.Owner.SetActive(false);
        counter.Owner.SetActive(true);
        Assert.Same(counter.nonactiveIcon, counter.icon.Sprite);

        game.Get<IGameEventsController>().CreateEvent(0, durationInHours: 1);
        game.Skip(TimeSpan.FromSeconds(300));
        // In 300 seconds the exchange makes 30 credits, and 450 become 480 with no click. After
        // the event stops, the same time adds nothing.
        Assert.Equal((480, counter.activeIcon), (services.Count(Credits), counter.icon.Sprite));

        game.Get<IGameEventsController>().StopGameEvent(0);
        game.Skip(TimeSpan.FromSeconds(300));
        Assert.Equal((480, counter.nonactiveIcon), (services.Count(Credits), counter.icon.Sprite));
    }

    [Fact]
    public void TheWoundedCountDownInTheOrderOfTheirFallAndCanBeCured()
    {
        // The second person falls 10 seconds before the first, so fall order differs from the
        // order of their numbers.
        services.Wound(2, level: 10);
        game.Skip(TimeSpan.FromSeconds(10));
        services.Wound(1, level: 50);
        game.Skip(TimeSpan.FromSeconds(10));
        game.Click("Hospital");
        game.Click("Info");
        // By now 20 seconds have passed for Second, out of about 3 minutes, and 10 for First, out
        // of about 75. The times are exact to the second, so any step added above that takes time
        // changes them.
        Assert.Equal(["Second", "02:39", "First", "01:14:49"], Ward());

        game.Click("Cure");

        Assert.Equal((false, 10), (game.Get<IPersonController>().GetPerson(2)!.IsDeath, services.Count(Crystals)));
        Assert.Equal("First", Ward().First());
        Assert.False(game.Sees("Cure"));

        // Keeps only names and countdowns, dropping captions such as that of the cure button.
        IEnumerable<string> Ward() => game.TextsIn("Ward").Where(text => text is "First" or "Second" || text.Contains(':'));
    }

    [Fact]
    public void NothingOfAnUnloadedOutpostKeepsListening()
    {
        game.Click("Exchange");
        // Holds the selected room's view, the controller and the bar by weak references only,
        // which do not keep them alive.
        var gone = Listeners();

        App.Scenes.Unload(Constants.Scenes.MainBase);
        game.Host.MovePointer(Vector2.Zero);
        game.Wait(0.5);
        // A target that survives this is still referenced from somewhere, such as an event it
        // never left.
        GC.Collect();

        Assert.All(gone, reference => Assert.Null(reference.Target));

        // Kept out of line so that its strong references end with its own frame. Inlined, they
        // could linger in the test's frame and keep the objects alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference[] Listeners() =>
            [new(View(Exchange)), new(game.Get<IRoomViewController>()), new(game.Find<RoomButtonsView>())];
    }

    [Fact]
    public void NamesFollowTheLanguage()
    {
        game.Click("Exchange");
        UIService.OpenRoomInfoWindow(Exchange);

        // The room's label, the bar and the open window are all on screen at this moment and must
        // change without being opened again.
        LOC.instance!.ChangeLanguage("ru");

        Assert.Equal("Биржа", View(Exchange).roomName.Text);
        Assert.Equal(["Биржа ур. 1", "Открыть", "Собрать"], Bar);
        Assert.Equal("Биржа ур. 1", Assert.Single(App.Scenes.FindAll<RoomInfoWindowUIView>()).title.Text);
    }

    [Fact]
    public void TheWoundedInAnOpenWardFollowTheLanguage()
    {
        var crew = game.Get<IPersonController>();
        crew.SetUnlock(1);
        // The name is replaced by a localization key, so the card has text that differs between
        // languages.
        crew.GetPerson(1)!.StaticData.name = "##person_1_name";
        crew.SetDeathStatus(1, true);
        UIService.OpenRoomInfoWindow(HouseFixtures.Hospital);
        game.Step();
        Assert.Equal("Vega", Ward().personName!.Text);

        LOC.instance!.ChangeLanguage("ru");

        Assert.Equal("Вега", Ward().personName!.Text);

        // Cards marked for removal are passed over, so Single sees just the current one even if
        // the list has been rebuilt.
        static PersonInfoUIElement Ward() => Assert.Single(App.Scenes.FindAll<WoundedList>()).Owner
            .FindAllBelow<PersonInfoUIElement>().Single(card => !card.Owner.IsDoomed);
    }

    /// <summary>
    /// The brackets are part of the match, so room 1 is not mistaken for room 11. It throws unless
    /// exactly one view fits.
    /// </summary>
    private static RoomView View(int roomId) =>
        App.Scenes.FindAll<RoomView>().Single(view => view.Owner.Name.EndsWith($"Id [{roomId}]", StringComparison.Ordinal));

    /// <summary>
    /// Waits for both a loaded scene and a visible exchange; clicks made earlier could find no room
    /// to hit.
    /// </summary>
    private void Arrive() => game.WaitUntil(() => game.Get<ISceneManager>().LastLoadedScene is not null && game.Sees("Exchange"));

    /// <summary>
    /// Asks for a build or an upgrade as a player would, from room to window to button. The window
    /// stays open when work starts, and a refusal may put another window in front.
    /// </summary>
    private void Request(string room)
    {
        game.Click(room);
        game.Click("Info");
        game.Click("Upgrade");
    }
}
