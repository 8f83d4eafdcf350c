using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Abilities;

/// <summary>The records of "abilities.json".</summary>
public static class AbilityDataModel
{
    /// <summary>The root of the file.</summary>
    public sealed class AbilitiesStaticData
    {
        /// <summary>Every ability; null when the text has no such list.</summary>
        public List<AbilityStaticData>? abilities;
    }

    /// <summary>One ability, whoever owns it.</summary>
    public sealed class AbilityStaticData
    {
        /// <summary>The id by which persons name it.</summary>
        public int ability_id;

        /// <summary>Phrase key of the name.</summary>
        public string name = "";

        /// <summary>Phrase key of the description.</summary>
        public string description = "";

        /// <summary>Icon name.</summary>
        public string icon = "";

        /// <summary>How a single target is picked.</summary>
        public TargetСriterion target;

        /// <summary>Whom it aims at.</summary>
        public BattleUnitTeamType target_type;

        /// <summary>The area that replaces a single target.</summary>
        public TargetAdditional target_additional;

        /// <summary>Damage as a multiple of the caster's power; 0 or less heals.</summary>
        public float damage_koeff;

        /// <summary>Reach towards a single enemy or ally, in pixels. Ultimates ignore it.</summary>
        public float range;

        /// <summary>Radius of the area, or half the width of the line, in pixels.</summary>
        public float range_aoe;

        /// <summary>The cooldown before speed is taken into account.</summary>
        public int cooldown_ms;

        /// <summary>How long the caster is busy with it; also the shortest cooldown.</summary>
        public int duration_ms;

        /// <summary>A target immune to any of these takes no damage; "IGNORE_ARMOR" passes armour.</summary>
        public List<string> damage_tags = [];

        /// <summary>Weight of the caster's speed in the cooldown.</summary>
        public float cooldown_increase_koeff;

        /// <summary>It only acts on a person that has all of these tags.</summary>
        public List<string> need_defender_tags = [];

        /// <summary>It removes every effect that has no tags other than these.</summary>
        public List<string> deleteEffectsTagged = [];

        /// <summary>The cooldown at the start of a battle.</summary>
        public int start_cooldown_ms;

        /// <summary>Energy that it needs and spends.</summary>
        public int need_energy;

        /// <summary>What the caster does before it lands.</summary>
        public AbuilitySpecialAction special_action;

        /// <summary>The effects that it puts on each target, in order.</summary>
        public List<AbilityEffectStaticData> effects = [];

        /// <summary>It is its owner's ultimate.</summary>
        public bool isUltimate;

        /// <summary>The hit visual is repeated on every target of the area.</summary>
        public bool isCopyAoeFx;

        /// <summary>Flight time of the projectile.</summary>
        public float bullet_duration_ms;

        /// <summary>The bone that the projectile is meant to leave from.</summary>
        public string bullet_fx_spawn_bone = "";
    }

    /// <summary>One effect that an ability applies.</summary>
    public sealed class AbilityEffectStaticData
    {
        /// <summary>The ability that owns the entry.</summary>
        public int ability_id;

        /// <summary>The row of "effects.json".</summary>
        public int effect_id;

        /// <summary>Lifetime of each instance.</summary>
        public int duration_ms;
    }

    /// <summary>An effect's row together with the lifetime that one ability gives it.</summary>
    public sealed class AbilityEffectComplexStaticData : EffectStaticData
    {
        /// <summary>The ability that applies it.</summary>
        public int ability_id;

        /// <summary>Lifetime of each instance.</summary>
        public int duration_ms;

        public AbilityEffectComplexStaticData()
        {
        }

        public AbilityEffectComplexStaticData(AbilityEffectStaticData entry, EffectStaticData row) : base(row)
        {
            ability_id = entry.ability_id;
            duration_ms = entry.duration_ms;
        }
    }
}
