/*
 * Checks how battle effects are created, moved and aimed. The constructor loads the battle scene
 * and takes the effects manager from the container; the tests then move shells and rays by hand
 * with chosen time steps, or ask the planner where an ability's effects should end. Templates
 * arrive only after some frames, so an effect's FxGO is null until the host has stepped.
 */
using Farhold.Game.Battle.View.Abilities;
using Farhold.Game.Battle.View.Bullets;
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.Battle.View;

public sealed class BulletTests : IDisposable
{
    private readonly GameServices game = GameServices.Start();
    private readonly IVisualFxManager effects;

    public BulletTests()
    {
        // The manager is resolved only after the scene has been loaded and has run for a few
        // frames.
        App.Scenes.Load(Constants.Scenes.Battle, LoadMode.Additive);
        game.Host.Step(3);
        effects = ContainerManager.maxContainer.Resolve<IVisualFxManager>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void HoldersThatWaitForATemplateEachGetTheirOwnEffectAndLaterOnesNeedNotWait()
    {
        // Both holders ask before the template is there, so both wait for the same load. Each must
        // end up as the parent of its own instance, and a third, asked for afterwards, has its
        // instance at once.
        var (first, second) = (effects.CreateFx("hit_pulse"), effects.CreateFx("hit_pulse"));
        Assert.Null(first.FxGO);

        game.Host.Step(3);

        Assert.Equal((first.GO, second.GO), (first.FxGO?.Parent, second.FxGO?.Parent));
        Assert.NotNull(effects.CreateFx("hit_pulse").FxGO);
    }

    /// <summary>
    /// The rows cover a flat flight, an arc, and an arc to the left, where the shell has to be
    /// turned round.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 4)]
    [InlineData(-10, 4)]
    public void AShellFliesNoseFirstThroughItsApexAndEndsOnItsTarget(float x, float height)
    {
        var fx = Loaded("shell_grenade");
        var shell = new VisualBulletShellController(Vector3.Zero, new(x, 0, 0), 1, height, fx);

        shell.Move(0.5f);
        Near(new(x / 2, height), fx.Transform.Position);
        // The nose points along the shell's own negative X. For a target at -10 and a height of 4,
        // the shell is at (-5, 4) halfway and its nose one unit further on, at (-6, 4).
        Near(new(x / 2 + MathF.Sign(x), height), fx.Transform.ToWorld(-Vector3.UnitX));

        // These moves bring the time to 1.15 of a flight of 1, so the shell must stop at the
        // target and not overshoot. It counts as a hit, and is hidden, only some time after
        // arriving: not yet at 1.15, but by 1.46.
        shell.Move(0.45f);
        shell.Move(0.2f);
        Near(new(x, 0), fx.Transform.Position);
        Assert.False(shell.IsHitTheTarget);

        shell.Move(0.31f);
        Assert.True(shell.IsHitTheTarget);
        Assert.False(fx.FxGO!.ActiveSelf);
    }

    [Theory]
    [InlineData(12, 5)]
    [InlineData(-12, -5)]
    public void ARayThatArrivesLateStillStretchesFromMuzzleToTarget(float x, float y)
    {
        var fx = effects.CreateFx("ray_laser");
        var ray = new VisualBulletRayController(Vector3.Zero, new(x, y, y), 0.2f, fx);
        // Half of the ray's 0.2 seconds passes before its template has loaded; the next move must
        // still place the parts correctly.
        ray.Move(0.1f);
        game.Host.Step(3);

        ray.Move(0.1f);

        var parts = fx.FxGO!.Require<FxRayView>();
        Near(new(x, y), parts.EndGo.Transform.Position);
        // The middle part is stretched so that its own unit X reaches the target, whereas the end
        // part keeps its size and only faces left or right, without tilting along the ray.
        Near(new(x, y), parts.MiddleGo.Transform.ToWorld(Vector3.UnitX));
        Near(new(x + MathF.Sign(x), y), parts.EndGo.Transform.ToWorld(Vector3.UnitX));
    }

    [Theory]
    [InlineData(BattleUnitTeamType.ENEMY, false, "2,3 6,1")]
    [InlineData(BattleUnitTeamType.ENEMIES, true, "2,3 6,1")]
    [InlineData(BattleUnitTeamType.ALLIES, false, "4,-1")]
    public void AnAbilityAimsAtEachChestOrOnceAtTheGroundBetween(BattleUnitTeamType aim, bool isCopied, string points)
    {
        // With both a bullet and a ray set, the plan holds each end point twice, first for one
        // kind and then for the other, hence the doubled string below.
        PersonAbilityComplexStaticData ability =
            new() { target_type = aim, isCopyAoeFx = isCopied, bullet_fx = "shell", ray_fx = "ray", defender_apex_fx = "hit" };

        // The targets stand at (2, 0) and (6, -2). Chests lie 3 above, giving 2,3 and 6,1; the
        // ground midway is 4,-1.
        var plan = AbilityVisualPlanner.CalculateAbilityData(
            1, 0, ability, [new SceneObject("A").At(2, 0), new SceneObject("B").At(6, -2)], Vector2.Zero);

        var ends = plan.BulletEffects.Select(bullet => $"{bullet.TargetPos.X},{bullet.TargetPos.Y}");
        Assert.Equal($"{points} {points}", string.Join(' ', ends));
        Assert.Equal(points.Split(' ').Length, plan.DefenderEffects.Count);
    }

    /// <summary>
    /// Depth is ignored; only the place on the screen plane is compared.
    /// </summary>
    private static void Near(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, actual.XY()) < 0.01f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// Steps the host so that FxGO is there when the caller starts to move the effect.
    /// </summary>
    private VisualFxController Loaded(string name)
    {
        var fx = effects.CreateFx(name);
        game.Host.Step(3);
        return fx;
    }
}
