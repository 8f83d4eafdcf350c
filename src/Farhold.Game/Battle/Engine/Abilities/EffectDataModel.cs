namespace Farhold.Game.Battle.Engine.Abilities;

/// <summary>The records of "effects.json".</summary>
public static class EffectDataModel
{
    /// <summary>What an effect does to the unit that carries it.</summary>
    public enum EffectImpactType
    {
        NONE = 0,

        /// <summary>The unit neither walks nor uses abilities.</summary>
        Stun = 1,

        /// <summary>One hit or heal, when the effect is put on.</summary>
        Damage = 2,

        /// <summary>Changes the unit's stats while it lasts.</summary>
        PowerUp = 3,

        /// <summary>A hit or heal at every tick.</summary>
        Poison = 4,

        /// <summary>The unit takes more damage.</summary>
        Mark = 5,

        /// <summary>Absorbs damage.</summary>
        Shield = 6,
    }

    /// <summary>The root of the file.</summary>
    public sealed class EffectsStaticData
    {
        /// <summary>Every effect; null when the text has no such list.</summary>
        public List<EffectStaticData>? effects;
    }

    /// <summary>One effect, whichever ability applies it.</summary>
    public class EffectStaticData
    {
        /// <summary>The id by which abilities name it.</summary>
        public int effect_id;

        /// <summary>Phrase key of the name.</summary>
        public string name = "";

        /// <summary>Icon name.</summary>
        public string icon = "";

        /// <summary>Damage as a multiple of the applier's power; 0 or less heals.</summary>
        public float damage_koeff;

        /// <summary>What it does.</summary>
        public EffectImpactType type;

        /// <summary>Time to the first tick, and between ticks.</summary>
        public int tick_ms;

        /// <summary>A target immune to any of these takes no damage; "IGNORE_ARMOR" passes armour.</summary>
        public List<string> damage_tags = [];

        /// <summary>The most instances that one unit carries; a further one pushes out the oldest.</summary>
        public int max_stack;

        /// <summary>Kept for the designers; no rule reads it.</summary>
        public float target_income_damage_koeff;

        /// <summary>
        /// Fractions. Mark: extra damage for each instance. Shield: of the applier's maximum hit points.
        /// Power-up: of the carrier's starting hit points, power, armour and speed, in that order.
        /// </summary>
        public List<float> effect_params = [];

        /// <summary>It only takes hold on a unit that carries an effect of each of these types.</summary>
        public List<EffectImpactType> need_effect_types = [];

        /// <summary>The tags by which abilities remove it.</summary>
        public List<string> effect_tags = [];

        public EffectStaticData()
        {
        }

        protected EffectStaticData(EffectStaticData row)
        {
            effect_id = row.effect_id;
            name = row.name;
            icon = row.icon;
            damage_koeff = row.damage_koeff;
            type = row.type;
            tick_ms = row.tick_ms;
            damage_tags = row.damage_tags;
            max_stack = row.max_stack;
            target_income_damage_koeff = row.target_income_damage_koeff;
            effect_params = row.effect_params;
            need_effect_types = row.need_effect_types;
            effect_tags = row.effect_tags;
        }
    }
}
