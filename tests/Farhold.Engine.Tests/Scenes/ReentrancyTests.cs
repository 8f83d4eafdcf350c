/*
 * Shakes the scene tree at random and checks that each component still lives through its hooks in
 * a lawful order. For each of 100 seeds, NewTree builds objects whose probes call Meddle from
 * their hooks, and Meddle toggles, destroys, moves or spawns something while the engine is walking
 * the tree. It also starts routines that meddle a frame later. At the end the roots are destroyed
 * and each probe's own trace is matched against one pattern.
 */
using System.Text.RegularExpressions;

namespace Farhold.Engine.Tests.Scenes;

/// <summary>Hooks and routines that change the tree at random, while it is being walked, still see a lawful life.</summary>
public sealed class ReentrancyTests
{
    private static readonly string[] Hooks = ["created", "enabled", "started", "update", "late", "end", "disabled", "destroyed"];

    /// <summary>
    /// An empty trace is lawful, for a probe that never woke. Otherwise it starts with created and
    /// ends with destroyed, has started at most once, and closes each enabled with a disabled. So
    /// "created enabled disabled destroyed " passes and "created enabled destroyed " does not.
    /// </summary>
    private static readonly Regex LawfulLife = new(
        "^(created (enabled disabled )*"
        + "(enabled started ((update|fixed|late|end) )*disabled (enabled ((update|fixed|late|end) )*disabled )*)?"
        + "destroyed )?$");

    /// <summary>
    /// Destroyed probes stay in the list, for the final check and as targets that later moves may
    /// pick.
    /// </summary>
    private readonly List<(Probe Probe, List<string> Trace)> probes = [];
    private int movesLeft;

    [Fact]
    public void EveryComponentHearsItsHooksInOrderWhateverTheOthersDo()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            using var host = new HeadlessHost();
            // Reseeding lets a failing seed be run again with the same draws.
            App.Random.Reseed(seed);
            probes.Clear();
            // Spawned trees meddle in turn, so without a limit they could multiply endlessly.
            movesLeft = 150;
            NewTree().Spawn();
            NewTree().Spawn();
            host.Step(10);

            // With no moves left the hooks only write, and the teardown can finish undisturbed.
            movesLeft = 0;
            App.Scenes.Active.Roots.ToList().ForEach(root => root.Destroy());
            host.Step(2);

            // The probes have empty names, so a line reads ".created"; the dot is cut off and a
            // space added, as the pattern expects.
            Assert.All(probes, each => Assert.Matches(LawfulLife, string.Concat(each.Trace.Select(line => line[1..] + " "))));
        }
    }

    private SceneObject NewTree() => new SceneObject("root").With(NewProbe())
        .Containing(new SceneObject("a").With(NewProbe(), NewProbe()), new SceneObject("b").With(NewProbe()));

    private Probe NewProbe()
    {
        List<string> trace = [];
        var probe = new Probe("", trace);
        Array.ForEach(Hooks, hook => probe.On[hook] = _ => Meddle());
        probes.Add((probe, trace));
        return probe;
    }

    private void Meddle()
    {
        // A draw below 0.4 returns before the count is touched, so only moves that go ahead use up
        // the allowance.
        if (App.Random.Value < 0.4f || movesLeft-- <= 0)
        {
            return;
        }

        var (probe, other) = (Pick(), Pick().Owner);
        var owner = probe.Owner;
        // Range leaves out its upper end, so 13 falls to the last arm, as do 10 and 11 when their
        // conditions are not met.
        Action move = App.Random.Range(0, 14) switch
        {
            0 or 1 or 2 => () => owner.SetActive(!owner.ActiveSelf),
            3 or 4 => () => probe.Enabled = !probe.Enabled,
            5 => owner.Destroy,
            6 => owner.DestroyNow,
            7 => probe.Destroy,
            8 => probe.DestroyNow,
            9 => () => owner.Add(NewProbe()),
            10 when other.Scene is not null => () => owner.SetParent(other),
            11 when owner.ActiveInHierarchy && !probe.IsDestroyed => () => probe.StartRoutine(Later(probe)),
            12 => () => NewTree().Spawn(other),
            _ => () => NewTree().Spawn(),
        };

        try
        {
            move();
        }
        catch (InvalidOperationException refusal) when (refusal.Message.Contains("cannot"))
        {
            // Moving what is destroyed, or an object below itself, is refused and changes nothing.
        }
    }

    private Probe Pick() => probes[App.Random.Range(0, probes.Count)].Probe;

    private IEnumerator<Wait> Later(Probe runner)
    {
        // A routine must end with its owner, so one that resumes has to find its component
        // undestroyed and its object active. Only then does it meddle, this time from outside a
        // hook.
        yield return Wait.Frame;
        Assert.True(runner is { IsDestroyed: false, Owner.ActiveInHierarchy: true }, "A routine has outlived its owner.");
        Meddle();
    }
}
