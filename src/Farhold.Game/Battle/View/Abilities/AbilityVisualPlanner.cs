/*
 * Turns an ability's static data and its targets into the AbilityVisualData that a visual plays
 * from, keeping no state between calls. CalculateAbilityData gathers the caster's part, the
 * effects on the defenders and the bullets. LandsOnGround decides for both lists whether there is
 * one shared landing point or one entry for each target, so impacts and bullets follow the same
 * choice.
 */
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.View.Abilities.BattleVisualDataModel;
using static Farhold.Game.Persons.Characters.CharacterBonesSpineView;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.View.Abilities;

/// <summary>Works out which effects an ability shows against its targets, and where.</summary>
public static class AbilityVisualPlanner
{
    /// <summary>How far above a target's feet a bullet ends.</summary>
    public const float HEIGHT_POS_SINGLE_TARGET_BULLET_FX = 3;

    /// <summary>
    /// Added to a target's position, so a bullet aimed at a target at (4, 1, 0) ends at (4, 4,
    /// -0.001).
    /// </summary>
    private static readonly Vector3 AimOffset = new(0, HEIGHT_POS_SINGLE_TARGET_BULLET_FX, -0.001f);

    public static AbilityVisualData CalculateAbilityData(
        int id, int battleUnitId, PersonAbilityComplexStaticData ability, List<SceneObject> goTargets, Vector2 posApply) => new(
        id,
        battleUnitId,
        new EffectApexData(ability.attacker_apex_fx, ApexBone, ability.animation),
        CreateEffectsDefenderData(ability, goTargets),
        CreatEffectsBulletData(ability, goTargets),
        posApply,
        ability.special_action == AbuilitySpecialAction.Charge)
        {
            appear_sound = ability.appear_sound,
            apex_sound = ability.apex_sound,
        };

    /// <summary>The mean of the objects' positions; the origin when there are none.</summary>
    public static Vector3 GetPosBetweenGo(List<SceneObject> objects) =>
        objects.Aggregate(Vector3.Zero, (sum, one) => sum + one.Transform.Position) / Math.Max(objects.Count, 1);

    /// <summary>The ability lands once, on the ground amid its targets, instead of on each of them.</summary>
    private static bool LandsOnGround(PersonAbilityComplexStaticData ability) =>
        ability is { target_type: BattleUnitTeamType.ENEMIES or BattleUnitTeamType.ALLIES, isCopyAoeFx: false };

    /// <summary>
    /// Serves both as a bullet's travel time and as the delay before the defenders' effects appear,
    /// so a change moves the two together.
    /// </summary>
    private static float FlightSeconds(PersonAbilityComplexStaticData ability) => ability.bullet_duration_ms / 1000;

    private static List<EffectDefenderData> CreateEffectsDefenderData(
        PersonAbilityComplexStaticData ability, List<SceneObject> targets)
    {
        var fxName = ability.defender_apex_fx;
        if (string.IsNullOrEmpty(fxName))
        {
            return [];
        }

        // With ENEMIES, isCopyAoeFx false and targets at x 2, 4 and 9, this gives one effect at x
        // 5 that follows no unit; with isCopyAoeFx true it gives three, each tied to its target.
        return LandsOnGround(ability)
            ? [new(fxName, null, GetPosBetweenGo(targets), FlightSeconds(ability))]
            : [.. targets.Select(target => new EffectDefenderData(fxName, target, default, FlightSeconds(ability)))];
    }

    private static List<EffectBulletData> CreatEffectsBulletData(
        PersonAbilityComplexStaticData ability, List<SceneObject> targets)
    {
        // Both volleys share these end points: with three of them and both names set, the result
        // is three shells followed by three rays.
        var ends = GetEndPointBullets(ability, targets);
        return [.. Volley(BulletType.Shell, ability.bullet_fx), .. Volley(BulletType.Ray, ability.ray_fx)];

        List<EffectBulletData> Volley(BulletType type, string fxName) => string.IsNullOrEmpty(fxName)
            ? []
            : ends.ConvertAll(end =>
                new EffectBulletData(type, fxName, BulletBone, end, FlightSeconds(ability), ability.bullet_H));
    }

    private static List<Vector3> GetEndPointBullets(PersonAbilityComplexStaticData ability, List<SceneObject> targets)
    {
        // This type yields no bullets even when targets are given; the defenders' effects do not
        // check for it.
        if (ability.target_type == BattleUnitTeamType.NONE)
        {
            return [];
        }

        // The shared point is used without AimOffset, so these bullets end at the targets' mean
        // height. With no targets it is the origin, while the other branch gives an empty list.
        return LandsOnGround(ability)
            ? [GetPosBetweenGo(targets)]
            : targets.ConvertAll(target => target.Transform.Position + AimOffset);
    }
}
