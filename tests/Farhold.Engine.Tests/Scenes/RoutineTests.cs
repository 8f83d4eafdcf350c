/*
 * Tests when routines resume, how they end and what they may wait for. They run on one runner
 * component, which the constructor spawns into a fresh host. Note stamps each entry with the frame
 * count, so the trace shows both the order of the steps and the frame in which each took place. A
 * routine runs up to its first wait as soon as it is started, hence the entries of frame 0.
 */
namespace Farhold.Engine.Tests.Scenes;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> trace = [];
    /// <summary>
    /// The runner writes its hooks to a list of its own, which keeps them out of the trace.
    /// </summary>
    private readonly Probe runner = new("runner", []);

    public RoutineTests() => new SceneObject("runner").With(runner).Spawn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachWaitResumesInItsOwnFrame()
    {
        runner.StartRoutine(Steps());
        for (var i = 0; i < 12; i++)
        {
            host.Step(TimeSpan.FromSeconds(0.25));
        }

        // At a quarter of a second per frame, the one-second wait begun in frame 2 ends in frame
        // 6. A wait of zero seconds still costs a frame. A nested routine and a started one both
        // let the waiting routine go on in the very frame in which they finish.
        Assert.Equal(["begun 0", "frame 1", "end 1", "zero 2", "second 6", "inner 7", "back 7", "inner 8", "joined 8"], trace);

        IEnumerator<Wait> Steps()
        {
            Note("begun");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Seconds(0);
            Note("zero");
            yield return Wait.Seconds(1);
            Note("second");
            yield return Wait.For(After(Wait.Frame, "inner"));
            Note("back");
            yield return Wait.For(runner.StartRoutine(After(Wait.Frame, "inner")));
            Note("joined");
        }
    }

    [Fact]
    public void AComponentStartsBeforeARoutineThatItBeganResumes()
    {
        // The component is added in the late phase, with its routine begun while it is being
        // created. It must be started before the routine resumes, and the routine resumes ahead of
        // the component's own end hook.
        var late = new Probe("late", trace);
        late.On["created"] = self => self.StartRoutine(After(Wait.EndOfFrame, "resumed"));
        runner.On["late"] = self => self.Owner.Add(late);
        host.Step();

        Assert.Equal(["late.created", "late.enabled", "late.started", "resumed 1", "late.end"], trace);
    }

    /// <summary>
    /// Disabling the component leaves its routine running, while deactivating the object ends it.
    /// Routines are found by the name of their iterator method, so the name of Note matches none
    /// here.
    /// </summary>
    [Theory]
    [InlineData("handle", false)]
    [InlineData("name", false)]
    [InlineData("other name", true)]
    [InlineData("all", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("disable", true)]
    public void ARoutineEndsWhenStoppedOrWithItsOwner(string how, bool goesOn)
    {
        var routine = runner.StartRoutine(After(Wait.Frame, "resumed"));
        Action stop = how switch
        {
            "handle" => routine.Stop,
            "name" => () => runner.StopRoutines(nameof(After)),
            "other name" => () => runner.StopRoutines(nameof(Note)),
            "all" => runner.StopAllRoutines,
            "deactivate" => () => runner.Owner.SetActive(false),
            "destroy" => runner.DestroyNow,
            _ => () => runner.Enabled = false,
        };
        stop();
        // Switching the object back on must not revive a routine that its deactivation ended.
        runner.Owner.SetActive(true);
        host.Step(2);

        Assert.Equal(goesOn, trace.Count == 1);
    }

    [Fact]
    public void AWaitForARoutineEndsInTheFrameAfterItIsStopped()
    {
        var awaited = runner.StartRoutine(Endless());
        runner.StartRoutine(After(Wait.For(awaited), "joined"));
        host.Step(2);
        awaited.Stop();
        host.Step(2);

        // The stop comes after frame 2. A stopped routine counts as finished, so the one waiting
        // for it goes on in frame 3 instead of hanging.
        Assert.Equal(["joined 3"], trace);

        static IEnumerator<Wait> Endless()
        {
            while (true)
            {
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void ARoutineCanStopItselfAndAFailingOneIsLogged()
    {
        // Has to be started first: it stops all of the runner's routines at once, and would take
        // the other two with it if they were already running.
        runner.StartRoutine(Quitter());
        // The condition throws when it is checked. One error over three frames shows that the
        // failed routine is not tried again.
        runner.StartRoutine(After(Wait.Until(() => throw new FormatException("boom")), "never"));
        runner.StartRoutine(After(Wait.Frame, "survivor"));
        host.Step(3);

        Assert.Equal(["survivor 1"], trace);
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));

        IEnumerator<Wait> Quitter()
        {
            runner.StopAllRoutines();
            yield return Wait.Frame;
            Note("never");
        }
    }

    /// <summary>
    /// The wait is made by the caller, and the note is written only if the routine lives to resume.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        Note(note);
    }

    private void Note(string what) => trace.Add($"{what} {App.Clock.FrameCount}");
}
