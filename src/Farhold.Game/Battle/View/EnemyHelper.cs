using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Persons.Catalogue;
using static Farhold.Game.Persons.PersonDataModel;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.View;

/// <summary>A battle's enemies as the screens show them before the fight.</summary>
public static class EnemyHelper
{
    /// <summary>A throw-away record that belongs to no roster and no save; null for an unknown person.</summary>
    public static PersonDynamicData? GetRecord(EnemyBattleStaticData enemy, IPersonComplexStaticDataManager persons) =>
        persons.GetPersonData(enemy.pers_id) is { } person
            ? new PersonDynamicData(person) { Level = enemy.pers_level, Rank = enemy.pers_rank, Stars = enemy.pers_star }
            : null;

    /// <summary>The team as it fights: at rank 1 with one star, whatever its cards show.</summary>
    public static List<PersonDynamicData> GetFighters(
        IEnumerable<EnemyBattleStaticData> enemies, IPersonComplexStaticDataManager persons) =>
    [
        .. enemies.Select(enemy => GetRecord(enemy, persons))
            .OfType<PersonDynamicData>()
            .Select(shown => new PersonDynamicData(shown.StaticData) { Level = shown.Level }),
    ];

    public static float GetPower(
        EnemyBattleStaticData enemy, IPersonComplexStaticDataManager persons, IFormulasManager formulas) =>
        GetRecord(enemy, persons) is { } record ? formulas.GetScore(record) : 0f;

    public static float GetPower(
        IEnumerable<EnemyBattleStaticData> enemies, IPersonComplexStaticDataManager persons, IFormulasManager formulas) =>
        enemies.Sum(enemy => GetPower(enemy, persons, formulas));
}
