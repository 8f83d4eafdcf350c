/*
 * Builds the text lines that describe moves, casts, damage, healing, effects and deaths in a
 * battle, and returns them without writing them anywhere. Move and cast lines share a set of unit
 * ids, so an approach is announced once until that unit casts. Cast, ability damage and ability
 * heal lines also add to running sums kept per unit and ability, so calling them changes state
 * even if the text is dropped. HP, energy and positions are read at the moment of the call, so a
 * line shows whatever the caller has applied by then.
 */
using System.Runtime.InteropServices;
using System.Text;
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.Engine.Logging;

/// <inheritdoc cref="IBattleLogHelper"/>
public sealed class BattleLogHelper : IBattleLogHelper
{
    // The units whose present approach has had its line.
    private readonly HashSet<int> moveID = [];
    /// <summary>
    /// A missing key starts at 0 and is raised in place through a reference into the dictionary, so
    /// the first cast returns 1 after a single lookup.
    /// </summary>
    private readonly Dictionary<(int Actor, int Ability), int> abilityCast = [];
    /// <summary>
    /// With one ability, 30 damage followed by 12 healing leaves 42 here.
    /// </summary>
    private readonly Dictionary<(int Actor, int Ability), float> abilityValue = [];
    /// <summary>
    /// Reused from cast to cast, so two cast lines must not be built at once; ToString copies the
    /// text out before the next Clear.
    /// </summary>
    private readonly StringBuilder castLine = new();

    /// <returns>The new count.</returns>
    public int AddCastAbility(int actorID, int abilityID) =>
        ++CollectionsMarshal.GetValueRefOrAddDefault(abilityCast, (actorID, abilityID), out _);

    /// <returns>The new total, which damage and healing share.</returns>
    public float AddValueAbility(int actorID, int abilityID, float value) =>
        CollectionsMarshal.GetValueRefOrAddDefault(abilityValue, (actorID, abilityID), out _) += value;

    /// <summary>
    /// Add returns false for an id already in the set. A unit that moves in three tacts gets its
    /// line in the first only, even if its target changes, because the key is the actor alone.
    /// </summary>
    public string MoveUnit(BattleUnitDynamicData actor, BattleUnitDynamicData target) =>
        moveID.Add(actor.Id) ? $"Движение: {Pair(actor, target)} (Finish distance: {PixelsBetween(actor, target)})" : "";

    public string CastAbility(
        BattleUnitDynamicData actor, List<BattleUnitDynamicData> targets, PersonAbilityComplexStaticData ability)
    {
        var casts = AddCastAbility(actor.Id, ability.ability_id);
        // Ends the approach, so the unit's next move is announced again.
        moveID.Remove(actor.Id);

        castLine.Clear().Append($"Способность: {actor.StaticData.name}({actor.Id}) =>> ");
        // Each name is followed by a comma, the last one included; an empty list leaves nothing
        // between the arrow and the bracket.
        foreach (var target in targets)
            castLine.Append($" {target.StaticData.name}({target.Id}),");
        return castLine
            .Append($" (Name: {ability.name}, Dist: {ability.range}, GCD: {ability.duration_ms}, CD: {ability.cooldown_ms})")
            .Append($", ENG: {actor.BattleState.Energy}, TotalCast: {casts}")
            .ToString();
    }

    public string AddEffect(BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect) =>
        $"Получен эффект: {Pair(actor, target)} (ID: {effect.effect_id}, Name: {effect.name})";

    public string DeleteEffect(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect) =>
        $"Снят эффект: {Pair(actor, target)} (ID: {effect.effect_id}, Name: {effect.name})";

    public string DamageAbility(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, PersonAbilityComplexStaticData ability, float dmg)
    {
        var total = AddValueAbility(actor.Id, ability.ability_id, dmg);
        return $"Урон (способность): {Pair(actor, target)} (Name: {ability.name}, Dmg: {dmg}, HP: {target.BattleState.Hp}, "
            + $"Dist: {PixelsBetween(actor, target)}), TotalDmg: {total}";
    }

    /// <summary>
    /// Damage from effects is reported by itself and does not enter the ability totals.
    /// </summary>
    public string DamageEffect(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect, float dmg) =>
        $"Урон (эффект): {Pair(actor, target)} (Name: {effect.name}, Dmg: {dmg}, HP: {target.BattleState.Hp})";

    public string HealAbility(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, PersonAbilityComplexStaticData ability, float heal)
    {
        // Runs before the zero check, though a heal of 0 leaves the sum as it was.
        var total = AddValueAbility(actor.Id, ability.ability_id, heal);
        return heal == 0
            ? ""
            : $"Лечение (способность): {Pair(actor, target)} (Name: {ability.name}, Heal: {heal}, "
                + $"HP: {target.BattleState.Hp}), TotalHeal: {total}";
    }

    public string HealEffect(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect, float heal) =>
        heal == 0
            ? ""
            : $"Лечение (эффект): {Pair(actor, target)} (Name: {effect.name}, Heal: {heal}, HP: {target.BattleState.Hp})";

    public string DamageAbsorb(BattleUnitDynamicData target, BattleEffectState effect, float dmg) =>
        $"Поглощение урона: {target.StaticData.name}({target.Id}) (Dmg: {dmg}, Shield:{effect.Addition_hp_current})";

    public string DamagePrevent(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, PersonAbilityComplexStaticData ability) =>
        $"Предотвращение: {Pair(actor, target)} (Name: {ability.name})";

    public string DamagePrevent(
        BattleUnitDynamicData actor, BattleUnitDynamicData target, AbilityEffectComplexStaticData effect) =>
        $"Предотвращение: {Pair(actor, target)} (Name: {effect.name})";

    public string Death(BattleUnitDynamicData actor) => $"Смерть: {actor.StaticData.name}({actor.Id})";

    private static UnitPair Pair(BattleUnitDynamicData actor, BattleUnitDynamicData target) => new(actor, target);

    /// <summary>
    /// Measured between the current positions in field units, then converted to pixels for the log.
    /// </summary>
    private static float PixelsBetween(BattleUnitDynamicData actor, BattleUnitDynamicData target) =>
        FieldGeometry.ToPixels(FieldGeometry.GetDistance(actor.BattleState.Pos, target.BattleState.Pos));

    /// <summary>Who acts on whom. It is written straight into its line, with no string of its own.</summary>
    private readonly struct UnitPair(BattleUnitDynamicData actor, BattleUnitDynamicData target) : ISpanFormattable
    {
        /// <summary>
        /// TryWrite returns false when the span is too short, which tells the string handler to
        /// grow its buffer and try again.
        /// </summary>
        public bool TryFormat(Span<char> destination, out int written, ReadOnlySpan<char> format, IFormatProvider? provider) =>
            destination.TryWrite($"{actor.StaticData.name}({actor.Id}) =>> {target.StaticData.name}({target.Id})", out written);

        /// <summary>
        /// Does not call itself: the interpolation handler sees ISpanFormattable and uses TryFormat
        /// instead of ToString.
        /// </summary>
        public string ToString(string? format, IFormatProvider? provider) => $"{this}";
    }
}
