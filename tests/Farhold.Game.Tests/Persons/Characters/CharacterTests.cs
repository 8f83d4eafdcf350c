/*
 * Drives one made-up character through its animation controller and unit view under a headless
 * host. The constructor loads the template and sets the base animations; each test then gives
 * orders, steps the host's clock and reads the skeleton's current playback, the bones or the
 * reported errors. The test framework builds a new instance for each test, so no playback or error
 * carries over.
 */
using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Persons.Characters;

namespace Farhold.Game.Tests.Persons.Characters;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// The two near misses of OnApply, one in lower case and one with a trailing space, come before
    /// the real event at 0.4, so a loose name match would give 0.2 or 0.3.
    /// </summary>
    private const string Dummy = """
        {
          "bones": { "BONE_BULLET_SPAWN": null, "BONE_ATTACKER_APEX_FX_SPAWN": null },
          "pivots": { "BONE_BULLET_SPAWN": [200, -300] },
          "clips": {
            "IdleWeapon": { "length": 1 }, "Run": { "length": 1 },
            "Attack": { "length": 0.5, "events": { "OnPrepare": 0.1, "onapply": 0.2, "OnApply ": 0.3, "OnApply": 0.4 } },
            "Instant": { "events": { "OnApply": 0 } }
          }
        }
        """;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up when the constructor
    /// asks App for the template.
    /// </summary>
    private readonly HeadlessHost host = new(new()
    {
        Game = typeof(CharacterTemplate).Assembly,
        ContentFolder = ShippedContent.Folder,
        ContentFiles = new Dictionary<string, string?> { ["Characters/Dummy.json"] = Dummy },
    });

    private readonly SceneObject model;
    private readonly IAnimationCharacterController character;
    private readonly Skeleton skeleton;

    public CharacterTests()
    {
        model = App.Templates.Load("Characters/Dummy")!.Instantiate();
        skeleton = model.Require<SkeletonRenderer>().Skeleton;
        character = model.Require<IAnimationCharacterController>();
        character.SetBaseAnimations(BaseAnimationsConfig.Standard);
    }

    private Playback Playing => skeleton.Player.Current!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABaseClipIsNotRestartedUntilSomethingElseWasAskedFor()
    {
        character.PlayRun(true, 1);
        var run = Playing;
        character.PlayRun(false, 2);
        Assert.Same(run, Playing);

        // Stop counts as another order, so the same request now starts a new playback, at speed 2.
        character.Stop();
        character.PlayRun(true, 2);
        Assert.Equal(("Run", 2), (Playing.Clip.Name, Playing.TimeScale));
    }

    [Fact]
    public void AnAbilityRaisesItsTwoEventsAndGivesWayToTheBattleIdle()
    {
        List<string> raised = [];
        character.OnAbilityStartPrepare += () => raised.Add("prepare");
        character.OnAbilityStartResolve += () => raised.Add("resolve");
        character.PlayAbility("Attack", 1);
        // 0.8 s runs past the 0.5 s clip, so both events are due and the idle has already taken
        // over.
        host.StepSeconds(0.8);

        Assert.Equal(["prepare", "resolve"], raised);
        Assert.Equal(("IdleWeapon", true), (Playing.Clip.Name, Playing.Loop));
        character.PlayIdleBattle(true, 1);
        // The idle that followed by itself does not count as asked for, so the explicit order
        // starts it again from 0.
        Assert.Equal(0, Playing.Time);
    }

    [Fact]
    public void AVictoryLetsTheClipFinish()
    {
        character.PlayRun(true, 1);
        character.PlayWinBattle(1);
        character.PlayIdleBattle(true, 1);
        // Run lasts 1 s: at 0.9 it still plays despite the idle order, and at 1.1 the idle has
        // followed.
        host.StepSeconds(0.9);
        Assert.Equal("Run", Playing.Clip.Name);
        host.StepSeconds(0.2);
        Assert.Equal("IdleWeapon", Playing.Clip.Name);
    }

    [Fact]
    public void AMissingClipIsReportedOnceAndChangesNothing()
    {
        character.PlayRun(true, 1);
        character.PlayDeath(1);
        character.PlayDeath(1);

        Assert.EndsWith("Person: Dummy Анимация: Death", Assert.Single(host.TakeErrors()));
        Assert.Equal("Run", Playing.Clip.Name);
    }

    /// <summary>
    /// Both a clip without the event and an unknown clip give -1, because 0 is a real time, as in
    /// Instant.
    /// </summary>
    [Theory]
    [InlineData("Attack", 0.4f)]
    [InlineData("Instant", 0)]
    [InlineData("Run", -1)]
    [InlineData("Missing", -1)]
    public void TellsWhenAClipStrikes(string clip, float expected) =>
        Assert.Equal(expected, character.GetTimeResolveEventInAmination(clip));

    [Fact]
    public void BonesFollowTheFacingWhichNoneLeavesAloneAndGoWithTheCharacter()
    {
        character.TurnTo(Side.Left);
        character.TurnTo(Side.Left);
        character.TurnTo(Side.NONE);
        host.Step();

        Assert.Equal(Side.NONE, character.Direction);
        // The pivot [200, -300] becomes (2, 3) at 100 to the unit with Y flipped, and facing left
        // negates X. A second turn to the left must not mirror it back.
        Assert.Equal(new Vector3(-2, 3, 0), character.Bones.Single(bone => bone.Owner.Name == "BONE_BULLET_SPAWN").Position);
        model.DestroyNow();
        Assert.Empty(character.Bones);
    }

    [Fact]
    public void AMissingBoneIsReportedAndKeepsItsPlaceInTheList()
    {
        model.Require<CharacterBonesSpineView>().boneNames = ["Tail"];
        // The second step shows that the missing bone is not reported again each frame.
        host.Step(2);

        Assert.Contains("Tail", Assert.Single(host.TakeErrors()));
        Assert.Equal("Tail", Assert.Single(character.Bones).Owner.Name);
    }

    [Theory]
    [InlineData(Side.Right, -0.2f)]
    [InlineData(Side.Left, 0.2f)]
    public void AHitKnocksBackAndTintsUntilTheLastHitWearsOff(Side side, float knockedTo)
    {
        var view = model.Require<IUnitView>();
        character.TurnTo(side);
        view.TakeDamageAnimation();
        host.StepSeconds(0.15);
        view.TakeDamageAnimation();
        // The second hit lands before the first has worn off, yet the offset stays at 0.2 and does
        // not add up to 0.4.
        Assert.Equal(knockedTo, model.Transform.LocalPosition.X);

        // The tint is still there 0.33 s after the first hit, 0.18 s after the second. It must be
        // gone 0.38 s after the second.
        host.StepSeconds(0.18);
        Assert.Equal("#FF9999", skeleton.Tint.ToHex());
        host.StepSeconds(0.2);
        Assert.Equal((Vector3.Zero, Color.White), (model.Transform.LocalPosition, skeleton.Tint));
    }
}
