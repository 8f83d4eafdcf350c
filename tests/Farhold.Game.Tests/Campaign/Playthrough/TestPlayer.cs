using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Tests.Campaign.Playthrough;

/// <summary>Somebody who plays a few times a day, quits in between, and takes only what the game gives.</summary>
internal sealed class TestPlayer : IDisposable
{
    /// <summary>Morning, midday and evening.</summary>
    public static readonly int[] ThreeADay = [8, 13, 21];

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly TimeSpan[] visitTimes;

    /// <param name="visitHours">The hours of the day at which the player comes back; the first launch is at 8:00.</param>
    public TestPlayer(int seed, int[]? visitHours = null)
    {
        visitTimes = (visitHours ?? ThreeADay).Select(hour => TimeSpan.FromHours(hour)).ToArray();
        Seat = new Seat(seed);
        Steward = new Steward(Seat);
        Coach = new Coach(Seat);
        Captain = new Captain(Seat, Coach);
    }

    /// <param name="LongestIdle">The longest stretch spent watching a timer.</param>
    /// <param name="WasShortOfEnergy">At some point the next battle could not be paid for.</param>
    public sealed record Visit(int Actions, TimeSpan Length, TimeSpan LongestIdle, bool WasShortOfEnergy);

    public Seat Seat { get; }

    public Steward Steward { get; }

    public Coach Coach { get; }

    public Captain Captain { get; }

    public static int Today => DayOf(App.Clock.UtcNow);

    public static TimeSpan SinceFirstLaunch(DateTime moment) => moment - Seat.FirstLaunch;

    /// <summary>The first day is day 1.</summary>
    public static int DayOf(DateTime moment) => (moment.Date - Seat.FirstLaunch.Date).Days + 1;

    /// <summary>Plays until the time is up or nothing is left that would be worth waiting for.</summary>
    public Visit Play(TimeSpan time)
    {
        var (began, actions) = (App.Clock.UtcNow, Seat.Actions);
        Captain.Visit++;
        var (longestIdle, wasShortOfEnergy) = (TimeSpan.Zero, false);
        while (App.Clock.UtcNow - began < time)
        {
            var before = Seat.Actions;
            Steward.Gather();

            // The outpost first, as its quests ask, and then the heroes with what is left.
            Steward.Spend();
            Coach.Train();
            if (Captain.NextBattle is not { } next)
                break;

            wasShortOfEnergy |= Seat.Count(EnergyItemId) < next.cost;
            if (Venture() || Seat.Actions > before)
                continue;

            var wait = Steward.WorkLeft().Concat(Coach.CuresLeft()).DefaultIfEmpty(TimeSpan.MaxValue).Min();
            if (wait > Patience)
                break;

            wait = NotBelowZero(wait);
            longestIdle = wait > longestIdle ? wait : longestIdle;
            Seat.Game.Skip(wait + TimeSpan.FromSeconds(1));
        }

        // A newcomer does not leave with a battle just opened and the team at hand: it gets one try before the game is put
        // away, as the testers did. So a wall that the first chapters hide behind the end of a visit shows.
        if (Captain.NextBattle is { } open && Captain.IsNewcomersBattle(open) && !Captain.HasTried(open)
            && Coach.CuresLeft().All(cure => cure <= Patience))
        {
            Seat.Game.Skip(NotBelowZero(Coach.CuresLeft().DefaultIfEmpty(TimeSpan.Zero).Max()) + TimeSpan.FromSeconds(1));
            Captain.PushOn();
        }

        Captain.TryOtherTeams();

        return new Visit(Seat.Actions - actions, App.Clock.UtcNow - began, longestIdle, wasShortOfEnergy);
    }

    public void LeaveUntilNextVisit()
    {
        var now = App.Clock.UtcNow;
        var next = visitTimes.Append(visitTimes[0] + TimeSpan.FromDays(1)).First(time => time > now.TimeOfDay);
        Seat.Relaunch(at: now.Date + next);
    }

    public void Dispose() => Seat.Dispose();

    // A treatment or a piece of work that is over counts below zero until the next tick ends it: after a night away, a hero
    // who fell in the evening shows hours below zero in the first second of the morning.
    private static TimeSpan NotBelowZero(TimeSpan time) => time < TimeSpan.Zero ? TimeSpan.Zero : time;

    // While the story can go on as soon as the wounded are back, the energy is kept for it.
    private bool Venture() => Captain.IsReadyToPushOn && Coach.CuresLeft().All(cure => cure <= Patience)
        ? Captain.PushOn()
        : Captain.GoBackForStars() || Captain.Raid() || Captain.Replay();
}
