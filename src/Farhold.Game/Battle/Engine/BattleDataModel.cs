using Farhold.Game.Battle.Engine.Logging;
using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine;

/// <summary>The records in which a battle is computed and shown. Configuration files store the enums as numbers.</summary>
public static class BattleDataModel
{
    public const int PlayerTeamId = 1;
    public const int EnemyTeamId = 2;

    /// <summary>The winning team while both teams stand.</summary>
    public const int NoWinner = -1;

    /// <summary>Whom an ability aims at, seen from its caster.</summary>
    public enum BattleUnitTeamType
    {
        NONE = 0,
        SELF = 1,
        ENEMY = 2,
        ALLY = 3,
        ENEMIES = 4,
        ALLIES = 5,
    }

    /// <summary>How a single target is picked from the candidates.</summary>
    public enum TargetСriterion
    {
        NONE = 0,
        NEAR = 1,
        FAR = 2,
        MIN_HP = 3,
        MAX_HP = 4,
        MIN_POWER = 5,
        MAX_POWER = 6,
        MIN_HP_PERCENT = 7,
    }

    /// <summary>The area that an ability hits: a splash, an explosion or a piercing line.</summary>
    public enum TargetAdditional
    {
        NONE = 0,
        AROUND_SELF = 1,
        AROUND_TARGET = 2,
        LINE_TO_TARGET = 3,
    }

    /// <summary>What the caster does before the ability lands.</summary>
    public enum AbuilitySpecialAction
    {
        NONE = 0,
        Charge = 1,
    }

    /// <summary>What happened to a unit in a tact.</summary>
    public enum BattleEventType
    {
        NONE = 0,
        MoveRun = 1,
        ApplyAbility = 2,
        TakeDamage = 3,
        TakeHeal = 4,
        SetDamage = 5,
        TakeDeath = 6,
    }

    /// <summary>The audience of a log line: developers, or game designers.</summary>
    public enum BattleLogType
    {
        NONE = 0,
        GD = 1,
    }

    /// <summary>The kind of projectile that an ability shows.</summary>
    public enum BulletType
    {
        Shell = 1,
        Ray = 2,
    }

    /// <summary>Whose ultimates fire without being asked for.</summary>
    public enum AbilityUltimateApplyModeType
    {
        NONE = 0,
        AutoForEnemyTeam = 1,
        AutoForAllTeam = 2,
    }

    /// <summary>The settings of the current battle.</summary>
    public sealed class BattleSettingsData(int durationTick_ms)
    {
        /// <summary>The backdrop's template name; empty between battles.</summary>
        public string LocationBackPrfName = "";

        /// <summary>The length of one tact.</summary>
        public readonly int DurationTick_ms = durationTick_ms;
    }

    /// <summary>Everything that is kept about the current battle.</summary>
    public sealed class BattleData
    {
        /// <summary>The tact length and the backdrop.</summary>
        public BattleSettingsData BattleSettings = new(0);

        /// <summary>The units as they start.</summary>
        public readonly List<BattleUnitDynamicData> Units = [];

        /// <summary>The tacts computed so far.</summary>
        public readonly List<BattleTactData> battleTacts = [];
    }

    /// <summary>One computed step of a battle.</summary>
    /// <param name="Id">The tact's number, from 0.</param>
    /// <param name="Duration_ms">The tact's length.</param>
    /// <param name="UnitsData">Its own copy of every unit after the tact, the fallen included, in acting order.</param>
    public sealed record BattleTactData(int Id, float Duration_ms, List<BattleUnitDynamicData> UnitsData);

    /// <summary>A person chosen for battle, and the slot that the player put it in.</summary>
    public sealed record PersonInfoForBattle(IPersonDynamicData PersonDynamicData, int PosIdOnBattleField) : IPersonInfoForBattle;

    /// <summary>A player's unit and the slot that it asks for.</summary>
    public sealed record BattleUnitInfoForBattle(BattleUnitDynamicData BattleUnit, int PosIdOnBattleField);

    /// <summary>A person in battle.</summary>
    public sealed class BattleUnitDynamicData(
        int id, int teamId, BattleUnitStateData battleState, PersonComplexStaticData complexStaticData)
    {
        /// <summary>Unique within the battle: the player's units count from 0 and the enemies follow.</summary>
        public readonly int Id = id;

        /// <summary><see cref="PlayerTeamId"/> or <see cref="EnemyTeamId"/>.</summary>
        public readonly int TeamId = teamId;

        /// <summary>The unit's team has won; set when the tact is shown.</summary>
        public bool IsWinner;

        /// <summary>Everything about the unit that changes in battle.</summary>
        public BattleUnitStateData BattleState = battleState;

        /// <summary>The person's record, shared by all copies.</summary>
        public readonly PersonComplexStaticData StaticData = complexStaticData;

        public PersonAbilityComplexStaticData? GetAbilityUltimateStaticData() =>
            StaticData?.abilities.Find(static ability => ability.isUltimate);

        public BattleUnitDynamicData Clone() => new(Id, TeamId, BattleState.Clone(), StaticData) { IsWinner = IsWinner };

        /// <summary>A copy to compute the next tact on, with no events and no log yet.</summary>
        public BattleUnitDynamicData CloneForNextTact() =>
            new(Id, TeamId, BattleState.CloneForNextTact(), StaticData) { IsWinner = IsWinner };

        /// <summary>The acting order: the faster unit first, then the lower person id, then the lower battle id.</summary>
        public sealed class SpeedComparer : IComparer<BattleUnitDynamicData>
        {
            public static readonly SpeedComparer Instance = new();

            public int Compare(BattleUnitDynamicData? x, BattleUnitDynamicData? y)
            {
                var order = y!.BattleState.Speed.CompareTo(x!.BattleState.Speed);
                if (order == 0)
                    order = x.StaticData.person_id.CompareTo(y.StaticData.person_id);
                return order == 0 ? x.Id.CompareTo(y.Id) : order;
            }
        }
    }

    /// <summary>The state of one unit in one tact.</summary>
    public sealed class BattleUnitStateData(
        float speed, float maxHp, float power, float armor, float score, BattleAbilitieState[] abilitiesState)
    {
        /// <summary>The time between two timed energy gains.</summary>
        public const float EnergyPeriod_ms = 1000;

        /// <summary>The values at the start of the battle; power-ups are fractions of these.</summary>
        public readonly float SpeedOriginal = speed, MaxHpOriginal = maxHp, PowerOriginal = power, ArmorOriginal = armor;

        /// <summary>The person's power score.</summary>
        public readonly float ScoreOriginal = score;

        /// <summary>The current values, power-ups included.</summary>
        public float Speed = speed, MaxHp = maxHp, Power = power, Armor = armor;

        /// <summary>Energy gathered for the ultimate.</summary>
        public int Energy;

        /// <summary>Time left until the next timed energy gain.</summary>
        public float ColdownToAddEnergy_ms = EnergyPeriod_ms;

        /// <summary>The unit's own wait after an ability, in which it neither walks nor uses an ordinary ability.</summary>
        public int GlobalColdown_ms;

        /// <summary>Hit points left.</summary>
        public float Hp = maxHp;

        /// <summary>The position on the field, in metres.</summary>
        public float posX, posY;

        /// <summary>The damage dealt since the battle began, not counting effect ticks.</summary>
        public float AmountAllSetDamage;

        /// <summary>Time left of the freeze that this unit's last ability put on count-downs.</summary>
        public int TimeToEndGlobalTactColdown_ms;

        /// <summary>One entry for each ability of the person.</summary>
        public readonly BattleAbilitieState[] AbilitiesState = abilitiesState;

        /// <summary>The effects that lie on the unit, one stack for each.</summary>
        public readonly List<BattleEffectsStack> EffectStacks = [];

        /// <summary>The unit's log lines of this tact.</summary>
        public readonly UnitLog ExtendedEventsLog = new();

        private List<BattleEventData>? battleEvents;

        /// <summary>What happened to the unit in this tact. Mostly nothing does, so the list is made on first use.</summary>
        public List<BattleEventData> BattleEvents => battleEvents ??= [];

        public Vector2 Pos
        {
            get => new(posX, posY);
            set => (posX, posY) = (value.X, value.Y);
        }

        /// <summary>Exactly 0: the enemies of an automatic win stand at -1, beaten but not dead.</summary>
        public bool IsDeath => Hp == 0;

        public bool IsGlobalTactColdowExpired => TimeToEndGlobalTactColdown_ms <= 0;

        public bool IsStunned => HasEffect(EffectImpactType.Stun);

        public bool HasEffect(EffectImpactType type)
        {
            foreach (var stack in EffectStacks)
            {
                if (stack.Effect.type == type)
                    return true;
            }

            return false;
        }

        public BattleAbilitieState? GetAbilityState(int abilityId)
        {
            foreach (var state in AbilitiesState)
            {
                if (state.AbiityId == abilityId)
                    return state;
            }

            return null;
        }

        public BattleUnitStateData Clone()
        {
            var copy = CloneWithoutLists();
            copy.EffectStacks.AddRange(EffectStacks.ConvertAll(static stack => stack.Clone()));
            copy.battleEvents = battleEvents?.ToList();
            copy.ExtendedEventsLog.AddRange(ExtendedEventsLog);
            return copy;
        }

        internal BattleUnitStateData CloneForNextTact()
        {
            var copy = CloneWithoutLists();
            copy.EffectStacks.Capacity = EffectStacks.Count;
            foreach (var stack in EffectStacks)
                copy.EffectStacks.Add(stack.CloneForNextTact());
            return copy;
        }

        private BattleUnitStateData CloneWithoutLists() =>
            new(SpeedOriginal, MaxHpOriginal, PowerOriginal, ArmorOriginal, ScoreOriginal,
                Array.ConvertAll(AbilitiesState, static state => state.Clone()))
            {
                Speed = Speed,
                MaxHp = MaxHp,
                Power = Power,
                Armor = Armor,
                Energy = Energy,
                ColdownToAddEnergy_ms = ColdownToAddEnergy_ms,
                GlobalColdown_ms = GlobalColdown_ms,
                Hp = Hp,
                posX = posX,
                posY = posY,
                AmountAllSetDamage = AmountAllSetDamage,
                TimeToEndGlobalTactColdown_ms = TimeToEndGlobalTactColdown_ms,
            };
    }

    /// <summary>The state of one ability of a unit.</summary>
    public sealed class BattleAbilitieState(int abilityId, float cooldown_ms)
    {
        /// <summary>The ability's id.</summary>
        public readonly int AbiityId = abilityId;

        /// <summary>Time left until it may be used again.</summary>
        public float Cooldown_ms = cooldown_ms;

        /// <summary>It may be used. The player's ultimates are inactive until they are asked for.</summary>
        public bool IsActive = true;

        /// <summary>An ultimate that was asked for and has not fired yet.</summary>
        public bool IsWaitingResolve;

        public BattleAbilitieState Clone() =>
            new(AbiityId, Cooldown_ms) { IsActive = IsActive, IsWaitingResolve = IsWaitingResolve };
    }

    /// <summary>All instances of one effect on a unit. A struct, because every tact copies every stack.</summary>
    public readonly struct BattleEffectsStack(AbilityEffectComplexStaticData effect, List<BattleEffectState> effectsState)
    {
        /// <summary>The record that the stack was started with, shared by all copies.</summary>
        public readonly AbilityEffectComplexStaticData Effect = effect;

        /// <summary>The instances, at most <c>max_stack</c> of them.</summary>
        public readonly List<BattleEffectState> EffectsState = effectsState;

        public BattleEffectsStack(AbilityEffectComplexStaticData effect) : this(effect, [])
        {
        }

        public BattleEffectsStack Clone() => new(Effect, EffectsState.ConvertAll(static state => state.Clone()));

        internal BattleEffectsStack CloneForNextTact() =>
            new(Effect, EffectsState.ConvertAll(static state => state.CloneForNextTact()));
    }

    /// <summary>One applied instance of an effect.</summary>
    public sealed class BattleEffectState(
        BattleUnitDynamicData unitSource, int timeRemaining_ms, int timeToTick_ms, float additionHp, int dateOfCreation)
    {
        /// <summary>Lifetime left.</summary>
        public int TimeRemaining_ms = timeRemaining_ms;

        /// <summary>Time left until the next tick.</summary>
        public int TimeToTick_ms = timeToTick_ms;

        /// <summary>When it was made, on the battle's own clock: the number of the ability application.</summary>
        public readonly int DateOfCreation = dateOfCreation;

        /// <summary>The shield that it began with; 0 for other effects.</summary>
        public readonly float Addition_hp_original = additionHp;

        /// <summary>The shield that is left.</summary>
        public float Addition_hp_current = additionHp;

        /// <summary>The caster as it stood at the cast. Tacts share one snapshot, so it is replaced, never changed.</summary>
        public BattleUnitDynamicData UnitSource { get; private set; } = unitSource;

        public BattleEffectState Clone() => CloneWith(UnitSource.Clone());

        internal BattleEffectState CloneForNextTact() => CloneWith(UnitSource);

        internal void CreditDamageToSource(float damage)
        {
            UnitSource = UnitSource.Clone();
            UnitSource.BattleState.AmountAllSetDamage += damage;
        }

        private BattleEffectState CloneWith(BattleUnitDynamicData source) =>
            new(source, TimeRemaining_ms, TimeToTick_ms, Addition_hp_original, DateOfCreation)
            {
                Addition_hp_current = Addition_hp_current,
            };

        /// <summary>The oldest instance first, then the one that ends sooner.</summary>
        public sealed class DateOfCreationComparer : IComparer<BattleEffectState>
        {
            public static readonly DateOfCreationComparer Instance = new();

            public int Compare(BattleEffectState? x, BattleEffectState? y)
            {
                var order = x!.DateOfCreation.CompareTo(y!.DateOfCreation);
                return order == 0 ? x.TimeRemaining_ms.CompareTo(y.TimeRemaining_ms) : order;
            }
        }
    }

    /// <summary>One thing that a unit did or suffered in a tact. It never changes, so copies of a unit share it.</summary>
    public sealed class BattleEventData
    {
        /// <summary>Stands for the ability, person and application of an event that no ability caused.</summary>
        public const int NoId = -1;

        /// <summary>What happened.</summary>
        public readonly BattleEventType Type;

        /// <summary>The ability that caused it.</summary>
        public readonly int IdAbility;

        /// <summary>The person that owns that ability, in damage, heal and death events.</summary>
        public readonly int IdPersonStatic;

        /// <summary>The damage or the healing, never negative.</summary>
        public readonly float Damage;

        /// <summary>The battle ids of an application's targets.</summary>
        public readonly IReadOnlyList<int> targetsBattleId = [];

        /// <summary>Where a walk ended, in metres.</summary>
        public readonly Vector3 PosTarget;

        /// <summary>The sound of a hit or a heal; may be empty.</summary>
        public readonly string tick_sound = "";

        /// <summary>The number that an application shares with the hits and heals that it caused.</summary>
        public readonly int idLinkedEvent = NoId;

        public BattleEventData(BattleEventType type, int abilityId, IReadOnlyList<int> targetIds, int linkedId)
        {
            Type = type;
            IdAbility = abilityId;
            targetsBattleId = targetIds;
            idLinkedEvent = linkedId;
        }

        public BattleEventData(BattleEventType type, float amount, int abilityId, int personId, string tickSound, int linkedId)
        {
            Type = type;
            Damage = amount;
            IdAbility = abilityId;
            IdPersonStatic = personId;
            tick_sound = tickSound;
            idLinkedEvent = linkedId;
        }

        public BattleEventData(BattleEventType type, Vector3 position)
        {
            Type = type;
            PosTarget = position;
        }
    }
}
