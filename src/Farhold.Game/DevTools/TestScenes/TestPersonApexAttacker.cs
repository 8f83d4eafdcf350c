/*
 * Looks up an effects manager and a character's animation controller at the start, then answers
 * each strike event of that controller with SpawnFx. SpawnFx reads both fields, so it must not be
 * called before OnStarted has run.
 */
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Persons.Characters;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Spawns an effect at a bone of the scene's first character whenever that character's ability strikes.</summary>
public sealed class TestPersonApexAttacker : Component
{
    private const float FxSeconds = 5;

    /// <summary>
    /// Shifts the effect by a hundredth of a unit along Z, to set it apart in depth from the bone.
    /// </summary>
    private static readonly Vector3 InFront = new(0, 0, -0.01f);

    private IVisualFxManager visualFxManager = null!;
    private AnimationCharacterController animatorAttacker = null!;

    public required string FxApexAttackerName { get; init; }

    public required string BoneName { get; init; }

    /// <summary>Without such a bone, the effect appears at the character's feet.</summary>
    public void SpawnFx(string fxName, string boneName)
    {
        var holder = visualFxManager.CreateFx(fxName).GO;
        var origin = animatorAttacker.Bones.Find(bone => bone.Owner.Name == boneName) ?? animatorAttacker.Transform;
        // The position is read once, at the spawn; nothing here moves the effect along with the
        // bone afterwards.
        holder.Transform.LocalPosition = origin.Position + InFront;
        holder.Transform.LocalRotation = Quaternion.Identity;
        holder.DestroyAfter(FxSeconds);
    }

    protected override void OnStarted()
    {
        // First throws if the scenes hold no such component, so both must exist by the time this
        // object starts.
        visualFxManager = App.Scenes.FindAll<VisualFxManager>().First();
        animatorAttacker = App.Scenes.FindAll<AnimationCharacterController>().First();
        animatorAttacker.OnAbilityStartResolve += OnAbilityApplyHandler;
    }

    private void OnAbilityApplyHandler()
    {
        App.Log.Info("OnAbilityApply");
        SpawnFx(FxApexAttackerName, BoneName);
    }
}
