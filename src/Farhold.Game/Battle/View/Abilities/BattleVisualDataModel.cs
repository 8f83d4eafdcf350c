using Farhold.Game.Battle.View.Effects;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.View.Abilities;

/// <summary>The records that say what one use of an ability shows.</summary>
public static class BattleVisualDataModel
{
    /// <summary>One use of an ability.</summary>
    /// <param name="Id">The number of this use.</param>
    /// <param name="UnitId">The caster's battle id.</param>
    /// <param name="ApexEffect">The caster's clip, and what appears on the caster as it strikes.</param>
    /// <param name="DefenderEffects">What appears where the ability lands.</param>
    /// <param name="BulletEffects">What travels there.</param>
    /// <param name="PosApply">Where the caster strikes from.</param>
    /// <param name="IsCharge">The caster first dashes to that place.</param>
    public sealed record AbilityVisualData(
        int Id,
        int UnitId,
        EffectApexData ApexEffect,
        List<EffectDefenderData> DefenderEffects,
        List<EffectBulletData> BulletEffects,
        Vector2 PosApply,
        bool IsCharge)
    {
        /// <summary>The sounds of the wind-up and of the strike.</summary>
        public string appear_sound = "", apex_sound = "";
    }

    /// <summary>The caster's part.</summary>
    /// <param name="FxName">The effect; may be empty.</param>
    /// <param name="SpawnPoint">The bone at which it appears.</param>
    /// <param name="AnimationName">The caster's clip.</param>
    public sealed record EffectApexData(string FxName, string SpawnPoint, string AnimationName)
    {
        /// <summary>Null until it has appeared.</summary>
        public VisualFxController? Fx;
    }

    /// <summary>One shell or ray.</summary>
    /// <param name="Type">Which of the two.</param>
    /// <param name="FxName">The effect.</param>
    /// <param name="SpawnPoint">The bone from which it starts.</param>
    /// <param name="TargetPos">Where it ends.</param>
    /// <param name="TimeDuration_sec">How long it travels.</param>
    /// <param name="HeightTrajectory">The height of a shell's arc; 0 is a straight line.</param>
    public sealed record EffectBulletData(
        BulletType Type, string FxName, string SpawnPoint, Vector3 TargetPos, float TimeDuration_sec, float HeightTrajectory);

    /// <summary>An effect on one target, or on the ground.</summary>
    /// <param name="FxName">The effect.</param>
    /// <param name="GoTarget">The unit that it follows; null for one on the ground.</param>
    /// <param name="PosSpawn">The place of one on the ground.</param>
    /// <param name="TimeToSpawn">Seconds from the strike until it appears.</param>
    public sealed record EffectDefenderData(string FxName, SceneObject? GoTarget, Vector3 PosSpawn, float TimeToSpawn)
    {
        /// <summary>Null until it has appeared.</summary>
        public VisualFxController? Fx;

        /// <summary>Counts down from the strike.</summary>
        public float TimeRemaingToSpawn = TimeToSpawn;
    }
}
