/*
 * Builds the battle input for the benchmarks: a team of five persons and the JSON constants with a
 * place on the field for each. Create calls Person once per member, and Person takes a skill and
 * an ultimate made by Ability, whose effects come from Effect. Nothing is random, so each call
 * yields the same values in new objects. Any change to these numbers can change the course of the
 * battle, and with it the count of tacts that BattleBenchmarks checks.
 */
using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel.BattleUnitTeamType;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Benchmarks.Battle;

/// <summary>Five persons with an attack, a skill and an ultimate each, who between them use every effect and area.</summary>
internal static class SampleTeam
{
    /// <summary>
    /// Five points for each side, as many as Create has persons. The enemy's points are the
    /// player's with the sign of XPix turned.
    /// </summary>
    public const string Constants = """
        {
          "TickPeriodMs": 100,
          "BattleLevelSpawnPoints": {
            "PlayerUnitsPosPix": [
              { "XPix": -300, "YPix": 80 }, { "XPix": -350, "YPix": -80 }, { "XPix": -550, "YPix": 0 },
              { "XPix": -700, "YPix": 120 }, { "XPix": -750, "YPix": -120 }
            ],
            "EnemyUnitsPosPix": [
              { "XPix": 300, "YPix": 80 }, { "XPix": 350, "YPix": -80 }, { "XPix": 550, "YPix": 0 },
              { "XPix": 700, "YPix": 120 }, { "XPix": 750, "YPix": -120 }
            ]
          }
        }
        """;

    public static List<IPersonDynamicData> Create() =>
    [
        Person(1, reach: 200,
            skill: Ability(SELF, 0, TargetAdditional.NONE, Effect(EffectImpactType.Shield, 5000, 0, 0.1f)),
            ultimate: Ability(ALLIES, 0, TargetAdditional.NONE, Effect(EffectImpactType.Shield, 5000, 0, 0.1f))),
        Person(2, reach: 200,
            skill: Ability(ENEMY, 1, TargetAdditional.NONE, Effect(EffectImpactType.Stun, 1500, 0)),
            ultimate: Ability(ENEMY, 2, TargetAdditional.AROUND_SELF, Effect(EffectImpactType.Damage, 0, 0.5f))),
        Person(3, reach: 700,
            skill: Ability(ENEMY, 1, TargetAdditional.NONE, Effect(EffectImpactType.Mark, 6000, 0, 0.25f)),
            ultimate: Ability(ENEMY, 3, TargetAdditional.LINE_TO_TARGET)),
        Person(4, reach: 800,
            skill: Ability(ENEMY, 0.8f, TargetAdditional.AROUND_TARGET, Effect(EffectImpactType.Poison, 5000, 0.4f)),
            ultimate: Ability(ENEMIES, 1.5f, TargetAdditional.NONE, Effect(EffectImpactType.Poison, 5000, 0.4f))),
        Person(5, reach: 800,
            skill: Ability(ALLIES, -0.3f, TargetAdditional.NONE, Effect(EffectImpactType.PowerUp, 4000, 0, 0, 0.2f, 0, 0.1f)),
            ultimate: Ability(ALLIES, -2, TargetAdditional.NONE)),
    ];

    /// <summary>
    /// Writes ids, range and cooldown into the ability objects it is given, so each call needs
    /// abilities of its own; one shared by two persons would keep the last one's ids.
    /// </summary>
    private static PersonDynamicData Person(
        int id, float reach, PersonAbilityComplexStaticData skill, PersonAbilityComplexStaticData ultimate)
    {
        // Ids are ten times the person's plus 1, 2 or 3, so person 3 has 31, 32 and 33 and no two
        // abilities clash.
        var attack = Ability(ENEMY, 1, TargetAdditional.NONE);
        (attack.ability_id, attack.range, attack.cooldown_ms) = (id * 10 + 1, reach, 1500);
        (skill.ability_id, skill.range, skill.cooldown_ms, skill.priority) = (id * 10 + 2, reach, 6000, 1);
        (ultimate.ability_id, ultimate.isUltimate, ultimate.need_energy) = (id * 10 + 3, true, 60);
        // Speed is the one base value that differs: 94 for person 1, rising by 4 to 110 for person
        // 5.
        return new PersonDynamicData(new PersonComplexStaticData
        {
            person_id = id,
            name = $"##person_{id}",
            hp_base = 3000,
            power_base = 100,
            armor_base = 15,
            speed_base = 90 + id * 4,
            move_speed_pix = 250,
            abilities = [attack, skill, ultimate],
        });
    }

    /// <summary>
    /// With no effects passed, as for the ultimate of person 3, the list is empty and not null.
    /// </summary>
    private static PersonAbilityComplexStaticData Ability(
        BattleUnitTeamType side, float koeff, TargetAdditional area, params AbilityEffectComplexStaticData[] effects) => new()
        {
            name = "##ability_name",
            target_type = side,
            target = TargetСriterion.NEAR,
            target_additional = area,
            range_aoe = 250,
            damage_koeff = koeff,
            duration_ms = 800,
            cooldown_increase_koeff = 1,
            effects = [.. effects],
        };

    /// <summary>
    /// The id is the type's number, so both shields of person 1 share one. Floats after koeff go
    /// into effect_params by position: PowerUp's 4000, 0, 0, 0.2, 0, 0.1 is a duration, a koeff and
    /// four parameters.
    /// </summary>
    private static AbilityEffectComplexStaticData Effect(
        EffectImpactType type, int duration, float koeff, params float[] parameters) => new()
        {
            effect_id = (int)type,
            name = "##effect_name",
            type = type,
            duration_ms = duration,
            tick_ms = 1000,
            max_stack = 2,
            damage_koeff = koeff,
            effect_params = [.. parameters],
        };
}
