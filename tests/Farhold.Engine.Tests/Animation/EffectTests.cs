/*
 * Runs effects described in JSON, and a state animator built in code, inside a headless host whose
 * clock moves only as a test steps it. Launch puts a test's layers into a small content set,
 * EffectBuilder turns that into a scene object, and the tests then read positions, alpha, particle
 * counts, a rendered pixel or the reported errors. The host must exist before anything is built or
 * spawned.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Effects;
using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Drawing;

namespace Farhold.Engine.Tests.Animation;

public sealed class EffectTests
{
    private const string Layers = """
        "body": { "sprite": "dot", "at": [100, 0], "keys": { "fly": "0 y-100" } },
        "trail": { "sprite": "dot", "emit": { "rate": 60, "life": 1, "over": "0" } },
        "pop": { "sprite": "dot", "emit": { "in": "end", "delay": 0.2, "burst": 5, "life": 0.2 } }
        """;

    [Fact]
    public void ATriggerSwapsLayersAndEmittersWhileParticlesLiveOn()
    {
        using var host = Launch(Layers);
        var effect = EffectBuilder.Build("Shot").Spawn();
        var body = effect.FindNamed("body")!.Require<SpriteRenderer>();
        host.StepSeconds(0.5);
        // Effect files count a hundred units to one world unit, with y pointing down, so 100
        // across and y-100 come out as (1, 1).
        Assert.Equal((new Vector3(1, 1, 0), 1), (body.Transform.Position, body.Color.A));
        var trail = Count("trail");
        Assert.InRange(trail, 29, 30);

        effect.Require<StateAnimator>().SetTrigger("Landed");
        // The trail stops growing in the new state, and its oldest particle is only about 0.6 s
        // into a life of 1 s, so the count stands still. The burst waits out its delay of 0.2 s:
        // none at 0.1 s, five at 0.3 s, gone after 0.4 s.
        host.StepSeconds(0.1);
        Assert.Equal((0, trail, 0), (body.Color.A, Count("trail"), Count("pop")));
        host.StepSeconds(0.2);
        Assert.Equal(5, Count("pop"));
        host.StepSeconds(1);
        Assert.Equal((0, 0), (Count("trail"), Count("pop")));

        int Count(string layer) => effect.FindNamed(layer)!.Require<ParticleEmitter>().Count;
    }

    [Fact]
    public void ParticlesStayBehindAMovingEmitterAndFlyTheWayItIsMirrored()
    {
        using var host = Launch(""" "jet": { "sprite": "dot", "emit": { "burst": 1, "angle": 0, "speed": 400, "life": 9 } } """);
        var camera = new SceneObject("Camera").Spawn().Add(new Camera());
        var effect = EffectBuilder.Build("Shot");
        effect.Transform.LocalScale = new Vector3(-1, 1, 1);
        effect.Spawn();
        // The burst must leave while the emitter is still at the origin; moved first, the particle
        // would start at height 3.
        host.Step();
        effect.At(0, 3);
        host.Step(29);

        using var picture = host.Render();
        // Thirty steps make half a second, in which 400 file units a second cover 2 world units,
        // to the left because the x scale is -1.
        var point = camera.WorldToScreen(new Vector3(-2, 0, 0));
        Assert.Equal(Color.White, picture.GetPixel((int)point.X, (int)point.Y));
    }

    /// <summary>
    /// In order: a sprite missing from the shapes, a parent listed after its child, keys for an
    /// undeclared state, and a track that does not parse. Each must give exactly one error, which
    /// names the effect.
    /// </summary>
    [Theory]
    [InlineData(""" "a": { "sprite": "blob" } """)]
    [InlineData(""" "a": { "parent": "b" }, "b": {} """)]
    [InlineData(""" "a": { "keys": { "rest": "0" } } """)]
    [InlineData(""" "a": { "sprite": "dot", "emit": { "over": "soon" } } """)]
    public void AFaultyFileIsReportedAndShowsNothing(string layers)
    {
        using var host = Launch(layers);

        Assert.Empty(EffectBuilder.Build("Shot").Children);
        Assert.Contains("Shot", Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void AnAnimatorKeepsATriggerUntilItRunsAndLeavesTheObjectWhereOthersPutIt()
    {
        using var host = new HeadlessHost();
        var bar = new SceneObject("Bar").Inactive().With(new CanvasGroup(), out var group).Spawn();
        var animator = bar.Add(new StateAnimator(
            new AnimatorState("Still"),
            new AnimatorState("Opening", ("", "0 y40 a0 | 1")) { Trigger = "Open", Next = "Still" }));

        animator.SetTrigger("Open");
        bar.SetActive(true);
        Assert.Equal(("Opening", -40, 0), (animator.State, bar.Transform.Position.Y, group.Alpha));

        // The animator may take back only its own offset of -40, so this move by another hand
        // survives as 7 once the opening second is over.
        bar.Transform.Position += new Vector3(0, 7, 0);
        host.StepSeconds(1.1);
        Assert.Equal(("Still", 7, 1), (animator.State, MathF.Round(bar.Transform.Position.Y, 3), group.Alpha));
    }

    /// <summary>
    /// The layers text goes inside the braces of the "layers" object, so callers pass bare members.
    /// An effect starts in "fly", which has no trigger, and leaves it on "Landed".
    /// </summary>
    private static HeadlessHost Launch(string layers) => new(new()
    {
        ContentFiles = new Dictionary<string, string?>
        {
            ["Shapes/dot.svg"] = """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9" fill="#fff"/></svg>
                """,
            ["Shot.json"] = $$"""
                { "sprites": "Shapes", "states": { "fly": { "loop": true }, "end": { "trigger": "Landed" } },
                  "layers": { {{layers}} } }
                """,
        },
    });
}
