/*
 * Plays short battles through the real game and checks what the player sees against what the
 * engine has already decided. The engine settles a cast's damage and position first and the view
 * acts them out later, so the tests compare fight.State, the engine's latest shown tact, with the
 * units, bars, numbers and effects in the scene. Each test starts its own Skirmish, adjusts the
 * static data if it needs to, and only then asks for the battle. Units are numbered with the
 * heroes first, so in a duel 0 is the hero and 1 the enemy.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Persons.Characters;
using static Farhold.Game.Tests.Battle.Skirmish;

namespace Farhold.Game.Tests.Battle.View;

public sealed class BattlePlaybackTests
{
    [Fact]
    public void TheFlinchTheBarTheNumberAndTheImpactWaitForTheShell()
    {
        using var fight = new Skirmish();
        fight.Begin([Gunner], [Wall]);
        // The engine takes the damage off as the shot starts, so this stops at the beginning of
        // the wind-up, with the bar still to follow.
        fight.Game.WaitUntil(() => fight.Shown.Count > 0 && fight.State(1).Hp < 5000);
        var windUp = fight.Unit(0).Animator.GetTimeResolveEventInAmination("Attack");
        var target = fight.Unit(1);

        // The hit is due at wind-up plus 0.4 s of flight. The test looks 0.08 s before that moment
        // and, after a further 0.16 s, 0.08 s past it.
        fight.Game.Wait(windUp + FlightSeconds - 0.08);
        Assert.InRange(Effects("shell_pulse").Single().Transform.Position.X, 0, target.Transform.Position.X);
        Assert.Equal((5000, false, Color.White), (Widget(1).hpBarView.Hp, fight.Game.Sees("-100"), Figure(target.Model).Tint));
        Assert.Empty(Effects("hit_pulse"));

        fight.Game.Wait(0.16);
        Assert.Equal((4900, true), (Widget(1).hpBarView.Hp, fight.Game.Sees("-100")));
        Assert.NotEqual(Color.White, Figure(target.Model).Tint);
        Assert.Same(target.Owner, Effects("hit_pulse").Single().Owner.Parent);
    }

    [Fact]
    public void AnImpactThatFallsDueExactlyOnAFrameAppearsOnce()
    {
        using var fight = new Skirmish();
        // Begin builds its own team from the same static data, so the edit has to come first. 250
        // ms is exactly two of the frames below, and the twelve frames last 1.5 s, too short for a
        // second shot on the gunner's 2 s cooldown.
        fight.Team(Gunner)[0].StaticData.abilities[0].bullet_duration_ms = 250;
        fight.Begin([Gunner], [Wall]);

        // Eighths of a second add up without rounding.
        for (var frame = 0; frame < 12; frame++)
        {
            fight.Game.Skip(TimeSpan.FromMilliseconds(125));
        }

        Assert.Single(Effects("hit_pulse"));
    }

    [Theory]
    [InlineData("Vega", false)]
    [InlineData("JunkTitan", true)]
    public void AShieldCoversItsFigureAndStandsOnTheGround(string skin, bool isGiant)
    {
        using var fight = new Skirmish();
        fight.Team(Wall)[0].StaticData.skin_default = skin;
        // The shield is borrowed as the gunner's impact effect, so it appears on the wall, whose
        // skin is the one under test.
        fight.Team(Gunner)[0].StaticData.abilities[0].defender_apex_fx = "status_shield";
        fight.Begin([Gunner], [Wall]);

        fight.Game.WaitUntil(() => Effects("status_shield").Count > 0);
        fight.Game.Wait(0.5);

        var (unit, shield) = (fight.Unit(1), Effects("status_shield")[0].FxGO!);
        var feet = unit.Transform.Position.Y;
        Assert.Equal(isGiant, shield.Transform.WorldScale.Y > 1.1f);
        Assert.Equal(feet, shield.FindNamed("wave")!.Transform.Position.Y, 0.01f);
        Assert.True(shield.FindNamed("dome")!.Require<SpriteRenderer>().Bounds.MaxY > feet + unit.Height);
    }

    [Fact]
    public void EffectsDoNotGatherOverALongFight()
    {
        using var fight = new Skirmish();
        fight.Begin([Gunner], [Wall]);

        // About twenty shots of 100 leave the wall standing with some 3000 of its 5000 hit points,
        // so the firing goes on throughout.
        fight.Game.Wait(40);

        // A shot every two seconds, whose flash and impact linger for five.
        Assert.InRange(App.Scenes.FindAll<VisualFxController>().Count(), 2, 8);
    }

    [Fact]
    public void ACastThatIsCutShortStillMovesBothBarsButShowsNoNumber()
    {
        using var fight = new Skirmish();
        fight.Begin([Wall], [Fumbler]);

        fight.Game.Wait(2);

        // The newest cast is still winding up and has not reached the bars, while each one cut
        // short before it has. With 4200 hit points left in the engine, both bars read 4300.
        var lastCast = 100;
        Assert.InRange(fight.State(0).Hp, 1, 4500);
        Assert.Equal(fight.State(0).Hp + lastCast, Widget(0).hpBarView.Hp);
        Assert.Equal(fight.State(0).Hp + lastCast, fight.Game.Find<PersonBattleUIElementView>().hpBarView.Hp);
        Assert.False(fight.Game.Sees("-100"));
        Assert.Empty(App.Scenes.FindAll<VisualFxController>());
    }

    [Fact]
    public void AChargerDashesToItsPlaceBeforeItStrikes()
    {
        using var fight = new Skirmish();
        fight.Begin([Charger], [Wall]);
        var start = fight.Unit(0).Transform.Position.X;

        fight.Game.WaitUntil(() => fight.Unit(0).Transform.Position.X > start);
        // The engine puts the charger at its destination at once, so posX is where the dash ends
        // and the model is still more than one unit short of it.
        Assert.True(fight.Unit(0).Transform.Position.X < fight.State(0).posX - 1);

        fight.Game.WaitUntil(() => Effects("cast_roar").Count > 0);
        Assert.Equal(fight.State(0).posX, fight.Unit(0).Transform.Position.X, 0.011);
    }

    [Fact]
    public void AChargerKilledOnItsWayStaysDown()
    {
        using var fight = new Skirmish();
        // The charger sets off at 500 ms and the sniper strikes at 550 ms, for all of its 100 hit
        // points. The wall keeps the heroes' side alive, so the battle does not end with that
        // death.
        fight.Begin([Charger, Wall], [Sniper]);
        var start = fight.Unit(0).Transform.Position.X;

        fight.Game.Wait(3);

        Assert.True(fight.Unit(0).HasFallen && fight.Unit(0).Transform.Position.X > start);
        Assert.Empty(Effects("cast_roar"));
        Assert.True(Figure(fight.Unit(0).Model).Tint.R < 0.6f);
        Assert.True(fight.Game.Sees("Hero3 > Fallen"));
    }

    [Fact]
    public void AUnitTurnsToAnEnemyBehindIt()
    {
        using var fight = new Skirmish();
        fight.Begin([Gunner], [Wall]);
        // Begin returns before the first tact, so the wall is already behind the gunner when the
        // first shot is aimed.
        fight.Unit(1).PlaceAt(new Vector2(-9, 0));

        fight.Game.WaitUntil(() => Effects("muzzle_pulse").Count > 0);

        Assert.Equal(Side.Left, fight.Unit(0).Animator.Direction);
        Assert.True(Effects("muzzle_pulse")[0].Transform.LocalScale.X < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingModelDoesNotHoldTheBattleUp(bool isFallbackMissing)
    {
        // A null text takes the file away, leaving an unknown skin with no model to fall back on.
        Dictionary<string, string?> files = isFallbackMissing ? new() { [CharacterTemplate.Fallback + ".json"] = null } : [];
        using var fight = new Skirmish(new() { ContentFiles = files });
        fight.Team(Bandit)[0].StaticData.skin_default = "Nobody";

        fight.Fight([Gunner], [Bandit]);

        // With the fallback both units get a widget and nothing is reported. Without it the bandit
        // has none, yet the fight above still reached its end.
        Assert.Equal(isFallbackMissing ? 1 : 2, App.Scenes.FindAll<BattleUnitWidgetUIItemView>().Count());
        Assert.Equal(isFallbackMissing, fight.Game.Host.TakeErrors().Any(error => error.Contains("Nobody")));
    }

    [Fact]
    public void AMissingBackdropIsGivenUpAndAMissingEffectIsReportedOnce()
    {
        using var fight = new Skirmish();
        fight.Record.back_prefab = "Nowhere";
        fight.Team(Gunner)[0].StaticData.abilities[0].bullet_fx = "no_shell";

        // Request does not wait for the screen as Begin does, so the 4.9 s are counted from the
        // moment the battle is asked for.
        fight.Request([Gunner], [Bandit]);
        fight.Game.Wait(4.9);
        Assert.Empty(fight.Shown);
        fight.Game.WaitFor("Victory");

        var errors = fight.Game.Host.TakeErrors();
        // The bandit's 250 hit points take three shots, so the missing shell is wanted three times
        // but reported once.
        Assert.Single(errors, error => error.Contains("no_shell"));
        Assert.Contains(errors, error => error.Contains("\"Nowhere\""));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    [InlineData(3840, 1080)]
    [InlineData(900, 1000)]
    public void TheFieldIsInViewAndTheBackdropCoversTheWindow(int width, int height)
    {
        using var fight = new Skirmish(new() { ScreenSize = new(width, height) });
        fight.Begin([Gunner], [Wall]);

        var view = Camera.Main!.VisibleArea;
        var renderer = fight.Game.Find("LandingFlats").Require<SpriteRenderer>();
        var backdrop = renderer.Bounds;

        // The field is 34 by 16 units, a ratio of 2.125. In narrower windows, such as 1280x720,
        // the width is the tighter limit; in 2520x1080 and 3840x1080 it is the height.
        Assert.True(view.Contains(new Vector2(-17, -8)) && view.Contains(new Vector2(17, 8)));
        // The corners are drawn in by a thousandth so that rounding at an exact fit does not fail
        // the test.
        Assert.True(backdrop.Contains(view.Min * 0.999f) && backdrop.Contains(view.Max * 0.999f));

        // The backdrop is drawn ahead at the click, before this camera exists: at any other size that drawing is wasted.
        var pixelsPerUnit = renderer.Sprite!.PixelsPerUnit;
        Assert.Equal(
            BattleCamera.ScaleOf(pixelsPerUnit) * renderer.Transform.WorldScale.X,
            BattleCamera.BackdropScaleOf(pixelsPerUnit, App.ScreenSize),
            precision: 5);
    }

    private static Skeleton Figure(SceneObject model) => model.Require<SkeletonRenderer>().Skeleton;

    /// <summary>
    /// Finds effects by the name of the object they hold; a holder with no object matches no name.
    /// </summary>
    private static List<VisualFxController> Effects(string name) =>
        [.. App.Scenes.FindAll<VisualFxController>().Where(holder => holder.FxGO?.Name == name)];
}
