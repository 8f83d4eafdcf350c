using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Roster;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Persons;

/// <summary>The records of persons at run time.</summary>
public static class PersonDataModel
{
    /// <summary>A person's row joined with its abilities and the level table. Shared, and never changed once built.</summary>
    public sealed class PersonComplexStaticData : PersonProfile
    {
        /// <summary>The abilities, in the order of the person's row.</summary>
        public List<PersonAbilityComplexStaticData> abilities = [];

        /// <summary>The level table that all persons share.</summary>
        public List<PersonLevelsStaticData> levels = [];

        public PersonComplexStaticData()
        {
        }

        public PersonComplexStaticData(
            PersonStaticData row, List<PersonAbilityComplexStaticData> abilities, List<PersonLevelsStaticData> levels) : base(row)
        {
            this.abilities = abilities;
            this.levels = levels;
        }

        /// <summary>The abilities in the order in which a unit tries them; sorted on first use.</summary>
        public ImmutableArray<PersonAbilityComplexStaticData> AbilitiesByPriority => field.IsDefault
            ? field = [.. abilities.Order(new PersonAbilityComplexStaticData.PriorityAndUltaComparer())]
            : field;

        /// <summary>The abilities as screens list them: by rising priority, with the ultimates last.</summary>
        public IEnumerable<PersonAbilityComplexStaticData> AbilitiesAsListed =>
            abilities.OrderBy(ability => ability.isUltimate).ThenBy(ability => ability.priority);

        /// <summary>What it takes to rise from this level.</summary>
        public PersonLevelsStaticData? GetLevelRow(int level) => levels.Find(row => row.level == level);
    }

    /// <summary>An ability as one person has it: the person's entry, the ability's row and its joined effects.</summary>
    public sealed class PersonAbilityComplexStaticData
    {
        /// <inheritdoc cref="PersonAbilityStaticData.ability_id"/>
        public int ability_id;

        /// <inheritdoc cref="PersonAbilityStaticData.unlock_level"/>
        public int unlock_level;

        /// <inheritdoc cref="PersonAbilityStaticData.animation"/>
        public string animation = "";

        /// <inheritdoc cref="PersonAbilityStaticData.priority"/>
        public int priority;

        /// <summary>The person that owns it.</summary>
        public int PersonStaticId;

        /// <summary>Phrase keys of the name and the description, and the icon's name.</summary>
        public string name = "", description = "", icon = "";

        /// <inheritdoc cref="AbilityStaticData.target"/>
        public TargetСriterion target;

        /// <inheritdoc cref="AbilityStaticData.target_type"/>
        public BattleUnitTeamType target_type;

        /// <inheritdoc cref="AbilityStaticData.target_additional"/>
        public TargetAdditional target_additional;

        /// <inheritdoc cref="AbilityStaticData.damage_koeff"/>
        public float damage_koeff;

        /// <summary>The reach and the size of the area, in pixels.</summary>
        public float range, range_aoe;

        /// <summary>The base cooldown, the cooldown at the start of a battle, and how long the caster is busy.</summary>
        public int cooldown_ms, start_cooldown_ms, duration_ms;

        /// <inheritdoc cref="AbilityStaticData.damage_tags"/>
        public List<string> damage_tags = [];

        /// <inheritdoc cref="AbilityStaticData.cooldown_increase_koeff"/>
        public float cooldown_increase_koeff;

        /// <inheritdoc cref="AbilityStaticData.need_defender_tags"/>
        public List<string> need_defender_tags = [];

        /// <inheritdoc cref="AbilityStaticData.deleteEffectsTagged"/>
        public List<string> deleteEffectsTagged = [];

        /// <inheritdoc cref="AbilityStaticData.need_energy"/>
        public int need_energy;

        /// <inheritdoc cref="AbilityStaticData.isUltimate"/>
        public bool isUltimate;

        /// <inheritdoc cref="AbilityStaticData.special_action"/>
        public AbuilitySpecialAction special_action;

        /// <inheritdoc cref="AbilityStaticData.effects"/>
        public List<AbilityEffectComplexStaticData> effects = [];

        /// <summary>Visual effects: on the caster, in flight, as a ray and on the target.</summary>
        public string attacker_apex_fx = "", bullet_fx = "", ray_fx = "", defender_apex_fx = "";

        /// <inheritdoc cref="PersonAbilityStaticData.bullet_H"/>
        public float bullet_H;

        /// <summary>Sounds at the start, at the apex and with each hit. No file names a hit sound.</summary>
        public string appear_sound = "", apex_sound = "", tick_sound = "";

        /// <inheritdoc cref="AbilityStaticData.isCopyAoeFx"/>
        public bool isCopyAoeFx;

        /// <inheritdoc cref="AbilityStaticData.bullet_duration_ms"/>
        public float bullet_duration_ms;

        /// <inheritdoc cref="AbilityStaticData.bullet_fx_spawn_bone"/>
        public string bullet_fx_spawn_bone = "";

        public PersonAbilityComplexStaticData()
        {
        }

        public PersonAbilityComplexStaticData(
            PersonAbilityStaticData entry, AbilityStaticData row, List<AbilityEffectComplexStaticData> effects, int personId)
        {
            this.effects = effects;
            PersonStaticId = personId;

            ability_id = entry.ability_id;
            unlock_level = entry.unlock_level;
            animation = entry.animation;
            priority = entry.priority;
            attacker_apex_fx = entry.attacker_apex_fx;
            bullet_fx = entry.bullet_fx;
            bullet_H = entry.bullet_H;
            ray_fx = entry.ray_fx;
            defender_apex_fx = entry.defender_apex_fx;
            appear_sound = entry.appear_sound;
            apex_sound = entry.apex_sound;

            name = row.name;
            description = row.description;
            icon = row.icon;
            target = row.target;
            target_type = row.target_type;
            target_additional = row.target_additional;
            damage_koeff = row.damage_koeff;
            range = row.range;
            range_aoe = row.range_aoe;
            cooldown_ms = row.cooldown_ms;
            duration_ms = row.duration_ms;
            damage_tags = row.damage_tags;
            cooldown_increase_koeff = row.cooldown_increase_koeff;
            need_defender_tags = row.need_defender_tags;
            deleteEffectsTagged = row.deleteEffectsTagged;
            start_cooldown_ms = row.start_cooldown_ms;
            need_energy = row.need_energy;
            isUltimate = row.isUltimate;
            special_action = row.special_action;
            isCopyAoeFx = row.isCopyAoeFx;
            bullet_duration_ms = row.bullet_duration_ms;
            bullet_fx_spawn_bone = row.bullet_fx_spawn_bone;
        }

        /// <summary>The higher priority first, then the lower id.</summary>
        public sealed class PriorityComparer : IComparer<PersonAbilityComplexStaticData>
        {
            public int Compare(PersonAbilityComplexStaticData? x, PersonAbilityComplexStaticData? y) =>
                x!.priority == y!.priority ? x.ability_id.CompareTo(y.ability_id) : y.priority.CompareTo(x.priority);
        }

        /// <summary>Ultimates first, then as <see cref="PriorityComparer"/>.</summary>
        public sealed class PriorityAndUltaComparer : IComparer<PersonAbilityComplexStaticData>
        {
            private readonly PriorityComparer byPriority = new();

            public int Compare(PersonAbilityComplexStaticData? x, PersonAbilityComplexStaticData? y) =>
                x!.isUltimate == y!.isUltimate ? byPriority.Compare(x, y) : y.isUltimate.CompareTo(x.isUltimate);
        }
    }

    /// <summary>A person's progress. Enemies and simulations make their own, which never enter the roster.</summary>
    public sealed class PersonDynamicData(PersonComplexStaticData staticData) : IPersonDynamicData
    {
        public const int SlotCount = 6;

        /// <summary>A record of nobody in particular, whose stats are all 0.</summary>
        public PersonDynamicData() : this(new PersonComplexStaticData())
        {
        }

        public int Level { get; set; } = 1;

        public int Exp { get; set; }

        public int Stars { get; set; } = 1;

        public int Rank { get; set; } = 1;

        public bool IsDeath { get; set; }

        public DateTime DeathDate { get; set; }

        public bool IsAbailableToPlayer { get; set; }

        public List<EquipmenSlotData> EquipmentSlots { get; set; } =
            [.. Enumerable.Range(0, SlotCount).Select(_ => new EquipmenSlotData())];

        public PersonComplexStaticData StaticData { get; set; } = staticData;
    }

    /// <summary>One equipment slot.</summary>
    public sealed class EquipmenSlotData
    {
        /// <summary>What is worn here, if anything.</summary>
        public ItemStaticData? Item;

        [MemberNotNullWhen(false, nameof(Item))]
        public bool IsEmpty => Item is null;

        /// <summary>The slot as the save has it: the item's id, or 0.</summary>
        public int SavedId => Item?.resource_id ?? 0;
    }

    /// <inheritdoc cref="IPersonDynamicDataModel"/>
    public sealed class PersonDynamicDataModel : IPersonDynamicDataModel
    {
        public OrderedDictionary<int, IPersonDynamicData> Persons { get; set; } = [];
    }
}
