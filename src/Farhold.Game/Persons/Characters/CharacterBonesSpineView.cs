/*
 * Spawns one child object for each name in boneNames and ties it to that bone with a BoneAnchor,
 * so that other code can use plain transforms. The work happens once, when the component starts,
 * so boneNames must be set before then and Bones is empty until then.
 */
using Farhold.Engine.Animation.Skeletons;

namespace Farhold.Game.Persons.Characters;

/// <summary>Gives each listed bone of the skeleton on the same object a child that follows it.</summary>
public sealed class CharacterBonesSpineView : Component, IBonesCharacterView
{
    public const string ApexBone = "BONE_ATTACKER_APEX_FX_SPAWN";
    public const string BulletBone = "BONE_BULLET_SPAWN";

    /// <summary>The bones to follow.</summary>
    public string[] boneNames = [ApexBone, BulletBone];

    public List<Transform> Bones { get; } = [];

    protected override void OnStarted()
    {
        if (Owner.Get<SkeletonRenderer>() is { } figure)
        {
            // Keeps the order of boneNames: by default index 0 is the apex bone and index 1 the
            // bullet bone.
            Bones.AddRange(boneNames.Select(name => CreateBone(figure, name)));
        }
        else
        {
            App.Log.Error($"{this} finds no {nameof(SkeletonRenderer)}");
        }
    }

    private Transform CreateBone(SkeletonRenderer figure, string name)
    {
        var bone = new SceneObject(name).Spawn(Owner);
        bone.Transform.Position = Vector3.Zero;
        bone.Add(new BoneAnchor(figure, name));
        return bone.Transform;
    }
}
