/*
 * Checks how the tables of persons, abilities, effects and synergy are read and joined into one
 * person record. Most tests start GameServices on small JSON tables and question its managers; the
 * one for unreadable texts builds the managers itself. The field-by-field check rests on
 * reflection: Filled gives a row distinct values, the rows are linked by id, and AssertCarries
 * finds each field by name in the joined object.
 */
using Farhold.Game.Battle.Engine.Abilities;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Synergy;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Core.Constants;

namespace Farhold.Game.Tests.Persons.Catalogue;

public sealed class PersonTablesTests
{
    [Fact]
    public void TheJoinCarriesEveryFieldOfItsRows()
    {
        // Seeds lie 100 apart so that a value taken from the wrong row, say 200 in place of 300,
        // shows as a mismatch. They start above 0, which would equal a default.
        var entry = Filled(new AbilityEffectStaticData(), 1);
        var effect = Filled(new EffectStaticData(), 100);
        var ability = Filled(new AbilityStaticData(), 200);
        var own = Filled(new PersonAbilityStaticData(), 300);
        var person = Filled(new PersonStaticData(), 400);
        (entry.effect_id, own.ability_id) = (effect.effect_id, ability.ability_id);
        (ability.effects, person.abilities) = ([entry], [own]);
        using var game = GameServices.Start(
            (ConfigNames.Persons, Json.Write(new PersonsStaticData { persons = [person], levels = [new() { level = 1 }] })),
            (ConfigNames.Abilities, Json.Write(new AbilitiesStaticData { abilities = [ability] })),
            (ConfigNames.Effects, Json.Write(new EffectsStaticData { effects = [effect] })));

        var joined = game.Get<IPersonComplexStaticDataManager>().GetPersonData(person.person_id)!;

        var joinedAbility = Assert.Single(joined.abilities);
        AssertCarries(person, joined, nameof(person.abilities), nameof(person.avatar_tags));
        AssertCarries(own, joinedAbility);
        // The link row and the ability row merge into one object, so their common ability_id
        // passes only because the two ids were made equal above.
        AssertCarries(ability, joinedAbility, nameof(ability.effects));
        AssertCarries(entry, Assert.Single(joinedAbility.effects));
        AssertCarries(effect, joinedAbility.effects[0]);
        Assert.Equal(person.person_id, joinedAbility.PersonStaticId);
        Assert.NotNull(joined.GetLevelRow(1));
    }

    [Fact]
    public void TheJoinReportsAndSkipsWhatTheTablesLack()
    {
        // Ability 404 and effect 404 have no rows, so ability 5 with one effect must remain.
        // Effect 7 is listed twice, yet may appear only once in the join.
        using var game = GameServices.Start(
            (ConfigNames.Persons, """{"persons": [{"person_id": 1, "abilities": [{"ability_id": 404}, {"ability_id": 5}]}]}"""),
            (ConfigNames.Abilities, """{"abilities": [{"ability_id": 5, "effects": [{"effect_id": 404}, {"effect_id": 7}]}]}"""),
            (ConfigNames.Effects, """{"effects": [{"effect_id": 7, "type": 4}, {"effect_id": 7, "type": 1}]}"""));

        var ability = Assert.Single(game.Get<IPersonComplexStaticDataManager>().GetPersonData(1)!.abilities);

        Assert.Equal(EffectImpactType.Poison, Assert.Single(ability.effects).type);
        Assert.Equal(2, game.Host.TakeErrors().Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{ broken")]
    public void AnUnreadableTextLeavesAnEmptyTable(string text)
    {
        using var host = new HeadlessHost();
        var (persons, abilities) = (new PersonsStaticDataManager(), new AbilitiesStaticDataManager());
        var (effects, synergy) = (new EffectsStaticDataManager(), new SynergyStaticDataManager());

        Array.ForEach<Action<string>>(
            [persons.Construct, abilities.Construct, effects.Construct, synergy.Construct], construct => construct(text));

        // Four managers get the text but only three of them report it this way. The filter lets
        // other messages pass.
        Assert.Equal(3, host.TakeErrors().Count(error => error.EndsWith("Текст конфига отсутствует!")));
        Assert.Null(persons.GetPersonData(1));
        Assert.Null(abilities.GetAbilityData(2));
        Assert.Null(effects.GetEffectInfo(3));
        Assert.Equal(0, synergy.CheckSynergy(1, 2));
        // Taking the errors above emptied the list, so only the lookups since then count: persons
        // and effects report an unknown id, abilities and synergy stay silent.
        Assert.Equal(["Person id: 1 not found", "Effect id: 3 not found"], host.TakeErrors());
    }

    [Fact]
    public void TagsMatchExactlyAndSynergyPairsAreOrdered()
    {
        using var game = GameServices.Start(
            (ConfigNames.Persons, """
                {"persons": [], "tags": [{"tag": "Tank", "name": "n", "description": "d", "icon32": "s", "icon128": "l"}]}
                """),
            (ConfigNames.Synergy, """
                {"persons_synergy": [
                  {"person_id1": 3, "person_id2": 7, "synergy": 1.2}, {"person_id1": 3, "person_id2": 1, "synergy": 0.8}
                ]}
                """));
        var (persons, synergy) = (game.Get<IPersonsStaticDataManager>(), game.Get<ISynergyStaticDataManager>());

        Assert.Equal(("n", "d"), (persons.GetTagCaption("Tank"), persons.GetTagDescription("Tank")));
        Assert.Equal(("s", "l"), (persons.GetTagSprite32("Tank"), persons.GetTagSprite128("Tank")));
        Assert.Equal("", persons.GetTagCaption("tank"));
        // The table holds 3 with 7 but not 7 with 3, and a missing pair gives 0.
        Assert.Equal((1.2f, 0f), (synergy.CheckSynergy(3, 7), synergy.CheckSynergy(7, 3)));
        Assert.Equal([7, 1], synergy.GetSynergyListFromPerson1(3));
    }

    /// <summary>Gives every field a value that is not its default and, where it can be, is like no other.</summary>
    private static T Filled<T>(T record, int seed)
    {
        // T must be a class, since SetValue on a struct would fill only a boxed copy. Only public
        // fields are seen.
        foreach (var field in typeof(T).GetFields())
            field.SetValue(record, Sample(field.FieldType, seed++));
        return record;
    }

    /// <summary>
    /// Seed 105 becomes 105, "105", true or enum value 105, defined or not. Other classes are
    /// created blank and need a parameterless constructor.
    /// </summary>
    private static object? Sample(Type type, int seed)
    {
        if (!type.IsGenericType)
        {
            return type.IsEnum ? Enum.ToObject(type, seed)
                : type.IsPrimitive || type == typeof(string) ? System.Convert.ChangeType(seed, type)
                : Activator.CreateInstance(type);
        }

        // A generic field is taken to be a list, and its one element gets the same seed: a list of
        // int with seed 105 becomes [105].
        var list = (System.Collections.IList)Activator.CreateInstance(type)!;
        list.Add(Sample(type.GenericTypeArguments[0], seed));
        return list;
    }

    /// <summary>
    /// Values are compared as JSON, so lists match by content and not by reference. A field that
    /// the joined object lacks fails the test, while its extra fields go unnoticed.
    /// </summary>
    private static void AssertCarries(object row, object joined, params string[] except) =>
        Assert.All(row.GetType().GetFields().Where(field => !except.Contains(field.Name)), field => Assert.Equal(
            Json.Write(field.GetValue(row)), Json.Write(joined.GetType().GetField(field.Name)!.GetValue(joined))));
}
