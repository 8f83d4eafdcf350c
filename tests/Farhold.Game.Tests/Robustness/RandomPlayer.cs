using System.Diagnostics;
using System.Globalization;
using Farhold.Engine.Input;
using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.Core.Startup;
using Farhold.Game.Core.Timing;
using Farhold.Game.House;
using Farhold.Game.House.Attributes;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Tests.Driving;

namespace Farhold.Game.Tests.Robustness;

/// <summary>
/// Plays the whole game at random, from one seed, through real hit-testing: it clicks what can be clicked, drags, holds,
/// turns the wheel, presses Escape, resizes and minimises the window, sets the clock either way, quits, crashes and starts
/// again. After each action it looks for faults:
/// <list type="bullet">
/// <item>an error in the log, where the engine puts every exception that a hook throws;</item>
/// <item>an item held a negative number of times;</item>
/// <item>a stuck timer: a deadline further away than its own length, or a room's work, a collection, a treatment, a raid
/// period or a free offer's absence that starts ahead of the clock, which would freeze it for as long as the clock went
/// back;</item>
/// <item>a stuck screen: for <see cref="StuckAfter"/> of game time there is nothing that the pointer can click, although
/// Escape is pressed every few seconds. A battle that plays itself does not count, as long as it ends within that time.</item>
/// </list>
/// </summary>
internal sealed class RandomPlayer(int seed)
{
    public static readonly TimeSpan StuckAfter = TimeSpan.FromMinutes(5);

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(960, 540), new(1024, 768), new(1680, 720), new(1920, 1080), new(2560, 1080), new(1280, 1024)];

    private static readonly string[] OffScreen = ["minimise", "pass", "quit"];

    private readonly Random random = new(seed);
    private readonly Queue<string> recent = new();
    private readonly Dictionary<string, Fault> faults = [];
    private GameDriver game = null!;
    private TimeSpan idle;
    private long lastEscape;

    /// <summary>Distinct faults by their first line.</summary>
    public IReadOnlyDictionary<string, Fault> Faults => faults;

    public int Actions { get; private set; }

    /// <summary>How many actions of each kind were played, by their first word.</summary>
    public SortedDictionary<string, int> Kinds { get; } = [];

    /// <summary>The objects below a canvas that held what was clicked, such as screens and windows, and how often.</summary>
    public SortedDictionary<string, int> Places { get; } = [];

    public int Launches { get; private set; }

    public TimeSpan GameTime { get; private set; }

    /// <summary>Plays that many actions, or until the first fault unless told to go on past faults.</summary>
    public void Play(int actions, bool goOnAfterFaults = false, Action<string>? progress = null)
    {
        var watch = Stopwatch.StartNew();
        // Odd seeds start past the tutorial, even ones as a new player in the shipped one; every third has the cheats.
        var options = new HeadlessOptions { RandomSeed = seed, IsDev = seed % 3 == 0 };
        game = seed % 2 == 1 ? GameDriver.Launch(options) : GameDriver.OpenAsNewPlayer(options);
        game.WaitForServices();
        Launches = 1;
        try
        {
            for (Actions = 0; Actions < actions; Actions++)
            {
                var before = game.Host.Time.GetTimestamp();
                string what;
                try
                {
                    what = Act();
                }
                catch (Exception failure)
                {
                    // The driver gave up waiting, as for a start that never ends, or a frame threw past the engine.
                    what = $"fail: {failure.GetType().Name}: {failure.Message}";
                }

                Note(what);
                var kind = what.Split(' ')[0] == "find" ? "nothing-to-click" : what.Split(' ')[0];
                Kinds[kind] = Kinds.GetValueOrDefault(kind) + 1;
                var took = TimeSpan.FromTicks(game.Host.Time.GetTimestamp() - before);
                GameTime += took;
                if (Check(what, took) is { } fault)
                {
                    Record(fault);
                    if (!goOnAfterFaults)
                    {
                        return;
                    }

                    // Start afresh on the same save, so that one fault does not hide the others.
                    Recover();
                }

                if (progress is not null && (Actions + 1) % 10000 == 0)
                {
                    progress($"{Actions + 1} actions in {watch.Elapsed:hh\\:mm\\:ss}, {faults.Count} distinct faults");
                }
            }
        }
        finally
        {
            game.Host.TakeErrors();
            game.Dispose();
        }
    }

    private string Act()
    {
        var roll = random.Next(1000);
        return roll switch
        {
            < 420 => ClickSomething(),
            < 450 => ClickImpatiently(),
            < 520 => ClickAnywhere(),
            < 600 => Drag(),
            < 650 => Hold(),
            < 670 => Wheel(),
            < 680 => Type(),
            < 740 => Escape(),
            < 840 => Wait(),
            < 860 => Resize(),
            < 880 => Minimise(),
            < 920 => SetClock(forwards: true),
            < 950 => SetClock(forwards: false),
            < 975 => PassTime(),
            < 990 => Relaunch(),
            _ => Crash(),
        };
    }

    private string ClickSomething()
    {
        if (PickTarget() is not { } target)
        {
            return NothingToClick();
        }

        game.Host.Click(target.Point);
        game.Step();
        return $"click {target.Name}";
    }

    /// <summary>Clicks one spot several times a frame or two apart, as an impatient player does.</summary>
    private string ClickImpatiently()
    {
        if (PickTarget() is not { } target)
        {
            return NothingToClick();
        }

        var times = random.Next(2, 9);
        for (var i = 0; i < times; i++)
        {
            game.Host.Click(target.Point);
            game.Step(random.Next(1, 3));
        }

        return $"click {times} times {target.Name}";
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint();
        game.Host.Click(point);
        game.Step();
        return $"click at {point}";
    }

    private string Drag()
    {
        // Half the drags go from one thing to another, which is how a hero gets into a team's slot.
        var from = random.Next(2) == 0 && PickTarget() is { } target ? target.Point : AnyPoint();
        var to = random.Next(2) == 0 && PickTarget() is { } onto ? onto.Point : AnyPoint();
        game.Host.Drag(from, to, frames: random.Next(2, 20), flick: random.Next(3) == 0);
        game.Step();
        return $"drag from {from} to {to}";
    }

    private string Hold()
    {
        if (PickTarget() is not { } target)
        {
            return NothingToClick();
        }

        game.Host.Hold(target.Point, 0.3 + random.NextDouble());
        game.Release();
        return $"hold {target.Name}";
    }

    private string Wheel()
    {
        var (point, notches) = (AnyPoint(), random.Next(-5, 6));
        game.Host.Wheel(point, notches);
        game.Step();
        return $"wheel {notches} at {point}";
    }

    /// <summary>Types into whatever has the keyboard, if anything does, and confirms.</summary>
    private string Type()
    {
        var text = random.Next(3) switch
        {
            0 => random.Next(-100000, 100000).ToString(CultureInfo.InvariantCulture),
            1 => new string('9', random.Next(1, 30)),
            _ => "Вега 🚀 <b>",
        };
        game.Host.Type(text);
        game.Host.PressKey(Key.Enter);
        game.Step();
        return $"type {text}";
    }

    private string Escape()
    {
        game.PressEscape();
        lastEscape = game.Host.Time.GetTimestamp();
        return "escape";
    }

    private string Wait()
    {
        var seconds = random.NextDouble() * (random.Next(4) == 0 ? 10 : 1);
        game.Wait(seconds);
        return $"wait {seconds:0.00} s";
    }

    private string Resize()
    {
        game.Host.ScreenSize = WindowSizes[random.Next(WindowSizes.Length)];
        game.Step();
        return $"resize to {game.Host.ScreenSize}";
    }

    private string Minimise()
    {
        var away = TimeSpan.FromSeconds(random.Next(1, 4 * 3600));
        game.Host.PauseFor(away);
        game.Step();
        return $"minimise for {away}";
    }

    private string SetClock(bool forwards)
    {
        var change = TimeSpan.FromMinutes(random.Next(1, 3 * 24 * 60)) * (forwards ? 1 : -1);
        game.Host.Time.UtcNow += change;
        game.Step();
        return $"set the clock by {change}";
    }

    private string PassTime()
    {
        var time = TimeSpan.FromSeconds(random.Next(1, 6 * 3600));
        game.Skip(time);
        return $"pass {time} in one frame";
    }

    private string Relaunch()
    {
        var after = TimeSpan.FromSeconds(random.Next(0, 2 * 24 * 3600));
        game.Host.Relaunch(after);
        Launches++;
        game.WaitForServices();
        return $"quit and relaunch after {after}";
    }

    private string Crash()
    {
        game.Host.Kill();
        game.Host.Launch();
        Launches++;
        game.WaitForServices();
        return "crash and relaunch";
    }

    private string NothingToClick()
    {
        game.Wait(1);
        return "find nothing to click and wait";
    }

    private string? Check(string what, TimeSpan took)
    {
        if (what.StartsWith("fail: ", StringComparison.Ordinal))
        {
            return what["fail: ".Length..];
        }

        var logged = game.Host.TakeErrors();
        if (logged.Count > 0)
        {
            return $"logged: {logged[0]}";
        }

        if (App.Scenes.FindFirst<StartApplication>() is not null
            && game.Get<IInventoryController>().GetAllItems().FirstOrDefault(item => item.Count < 0) is { } negative)
        {
            return $"held {negative.Count} of item {negative.Item?.resource_id}";
        }

        if (App.Scenes.FindFirst<StartApplication>() is not null && StuckTimer() is { } stuck)
        {
            return $"stuck timer: {stuck}";
        }

        // Time away and time skipped in one frame are not time in which the player looked at the screen.
        if (!OffScreen.Any(word => what.StartsWith(word, StringComparison.Ordinal)))
        {
            idle += took;
        }

        if (idle > TimeSpan.FromSeconds(5) && game.Host.Time.GetTimestamp() - lastEscape > TimeSpan.FromSeconds(5).Ticks)
        {
            Escape();
        }

        return idle > StuckAfter ? $"stuck: nothing to click for {StuckAfter} and Escape does nothing" : null;
    }

    /// <summary>What would wait for the clock to catch up with it, if anything. A second of slack allows for the frame.</summary>
    private string? StuckTimer()
    {
        var now = App.Clock.UtcNow.AddSeconds(2);
        if (game.Get<TimerManager>().Timers.FirstOrDefault(timer => timer.Time > timer.Period + 2) is { } timer)
        {
            return $"{timer.Id} is due in {timer.Time} s, but its length is {timer.Period} s";
        }

        var house = game.Get<IHouseController>();
        if (!house.IsLoaded)
        {
            return null;
        }

        var rooms = game.Get<IPPRoomDataManager>();
        if (house.GetAllRooms().FirstOrDefault(room => room.State.State == StateOperation.InProgress
            && rooms.GetRoomData(room.Id)?.StartTimer > now) is { } working)
        {
            return $"the work on room {working.Id} starts at {rooms.GetRoomData(working.Id)!.StartTimer:O}";
        }

        if (house.GetComponentsByAllRooms<IRoomFactoryAttributeComponent>().FirstOrDefault(factory => factory.CollectTime > now)
            is { } factory)
        {
            return $"the production of room {factory.RoomDynamic.Id} starts at {factory.CollectTime:O}";
        }

        if (game.Get<IPersonController>().GetAllPersons().Values.FirstOrDefault(person => person.IsDeath && person.DeathDate > now)
            is { } wounded)
        {
            return $"the treatment of person {wounded.StaticData.person_id} starts at {wounded.DeathDate:O}";
        }

        if (game.Get<IChapterAndBattleController>().ChaptersReadOnly.SelectMany(chapter => chapter.Battles)
            .FirstOrDefault(battle => battle.IsRaidPeriodStarted && battle.StartRaidPeriodDate > now) is { } raided)
        {
            return $"the raid period of battle {raided.StaticData.battle_id} starts at {raided.StartRaidPeriodDate:O}";
        }

        return game.Get<IShopController>().TabsReadOnly.SelectMany(tab => tab.OffersReadOnly)
            .DistinctBy(offer => offer.StaticData.product_id)
            .FirstOrDefault(offer => !offer.IsAvailable && offer.DateSetAvailable > now + ShopController.FreeOfferPeriod) is { } away
            ? $"offer {away.StaticData.product_id} comes back at {away.DateSetAvailable:O}"
            : null;
    }

    private void Record(string fault)
    {
        var key = fault.Split('\n')[0];
        faults[key] = faults.TryGetValue(key, out var seen)
            ? seen with { Count = seen.Count + 1 }
            : new Fault(1, Actions, fault, [.. recent]);
    }

    private void Recover()
    {
        idle = TimeSpan.Zero;
        game.Host.TakeErrors();
        try
        {
            game.Host.Relaunch();
        }
        catch (Exception)
        {
            // A run that broke may not even quit in order.
            game.Host.Kill();
            game.Host.Launch();
        }

        Launches++;
        game.WaitForServices();
        game.Host.TakeErrors();
    }

    private void Note(string what)
    {
        recent.Enqueue($"{Actions}: {what}");
        if (recent.Count > 12)
        {
            recent.Dequeue();
        }
    }

    /// <summary>A screen or window, or else the top two levels of the tree, which puts all rooms in one place.</summary>
    private static string PlaceOf(SceneObject node)
    {
        var path = node.ToString().Split('/');
        return string.Join('/', path.Take(path.Length > 2 && path[2].StartsWith('[') ? 3 : 2));
    }

    private Vector2 AnyPoint() => new(random.NextSingle() * App.ScreenSize.X, random.NextSingle() * App.ScreenSize.Y);

    /// <summary>A random object that the pointer can click now, and where; null when there is none.</summary>
    private (string Name, Vector2 Point)? PickTarget()
    {
        App.Layout.Flush();
        // A place, such as a screen, a window or the title bar, is picked first, so that a long list does not crowd out
        // the one button that leads on. Three times in four it is the window or screen in front, the last in tree order.
        var places = App.Scenes.AllObjects()
            .Where(node => !node.IsDoomed && Reach.Hears(node))
            .GroupBy(PlaceOf)
            .Select(place => place.ToList())
            .ToList();
        while (places.Count > 0)
        {
            var front = places.FindLastIndex(place => PlaceOf(place[0]).Contains("[Window]", StringComparison.Ordinal));
            front = front >= 0 ? front : places.FindLastIndex(place =>
                PlaceOf(place[0]) is var name && name.Contains("[Screen]", StringComparison.Ordinal)
                    && !name.EndsWith("MainScreenUI", StringComparison.Ordinal));
            var at = front >= 0 && random.Next(4) > 0 ? front : random.Next(places.Count);
            var candidates = places[at];
            var index = random.Next(candidates.Count);
            var candidate = candidates[index];
            candidates.RemoveAt(index);
            if (candidates.Count == 0)
            {
                places.RemoveAt(at);
            }

            if (Reach.Pick([candidate], 0) is { Point: { } point, Receiver: { } receiver })
            {
                idle = TimeSpan.Zero;
                var place = PlaceOf(receiver);
                Places[place] = Places.GetValueOrDefault(place) + 1;
                return (receiver.ToString(), point);
            }
        }

        return null;
    }
}

/// <summary>A fault of the random player: how often, first at which action, what it said and what led to it.</summary>
internal sealed record Fault(int Count, int FirstAction, string Message, IReadOnlyList<string> Before)
{
    public override string ToString() =>
        $"{Message}\n  seen {Count} times, first at action {FirstAction}, after:\n    {string.Join("\n    ", Before)}";
}
