/*
 * Joins the person, ability and effect tables into ready records once, in Init, and answers
 * lookups from that result. Init walks the persons; JoinAbilities matches each person's ability
 * entries with their rows, and JoinEffects does the same for each ability's effects. The three
 * source managers must hold their data before Init, because the join is a snapshot and later
 * changes of table show up only after another Init.
 */
using Farhold.Game.Battle.Engine.Abilities;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Catalogue;

/// <inheritdoc cref="IPersonComplexStaticDataManager"/>
public sealed class PersonComplexStaticDataManager(
    IPersonsStaticDataManager persons,
    IAbilitiesStaticDataManager abilities,
    IEffectsStaticDataManager effects) : IPersonComplexStaticDataManager
{
    private List<PersonComplexStaticData> joined = [];

    /// <summary>
    /// The spreads run the lazy iterators to their end here, so a broken reference is logged during
    /// Init and not at a later lookup.
    /// </summary>
    public void Init() => joined =
    [
        .. persons.GetAllPersons().Select(row => new PersonComplexStaticData(row, [.. JoinAbilities(row)], persons.GetLevels())),
    ];

    public void Dispose() => joined = [];

    public IReadOnlyList<PersonComplexStaticData> GetAllPersons() => joined;

    /// <summary>
    /// Gives null without logging for an unknown id, and for any id before Init or after Dispose.
    /// </summary>
    public PersonComplexStaticData? GetPersonData(int personId) => joined.Find(person => person.person_id == personId);

    /// <summary>
    /// An entry without a matching row is logged and left out: three entries with one unknown id
    /// give two joined abilities, so positions may differ from those in the person's row.
    /// </summary>
    private IEnumerable<PersonAbilityComplexStaticData> JoinAbilities(PersonStaticData person)
    {
        foreach (var entry in person.abilities)
        {
            if (abilities.GetAbilityData(entry.ability_id) is { } row)
                yield return new PersonAbilityComplexStaticData(entry, row, [.. JoinEffects(row)], person.person_id);
            else
                App.Log.Error("PersonComplexStaticDataManager.CreateEffecstData(): В статике нет абилки, указанной у персонажа!");
        }
    }

    private IEnumerable<AbilityEffectComplexStaticData> JoinEffects(AbilityStaticData ability)
    {
        foreach (var entry in ability.effects)
        {
            if (effects.GetAllEffects().FirstOrDefault(effect => effect.effect_id == entry.effect_id) is { } row)
                yield return new AbilityEffectComplexStaticData(entry, row);
            else
                App.Log.Error("PersonComplexStaticDataManager.CreateEffecstData(): В статике нет эффекта, указанного в абилке!");
        }
    }
}
