using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.AbilityPreview;

/// <summary>The records of the ability preview.</summary>
public static class AbilitySimulatorDataModel
{
    /// <summary>Who is on show, and how far the ability has come.</summary>
    public sealed class AbilitySimulatorData(IReadOnlyList<PersonComplexStaticData> personsStatic)
    {
        /// <summary>Every person, in the order of the list to choose from.</summary>
        public readonly IReadOnlyList<PersonComplexStaticData> PersonsStatic = personsStatic;

        /// <summary>The chosen person as a unit; null until one is chosen.</summary>
        public BattleUnitDynamicData? currentBattleUnit;

        /// <summary>The chosen person's unit and the dummy; each is null until it has loaded.</summary>
        public SceneObject? playerPersonGo, targetUnitGo;

        /// <summary>When the last ability began and when it struck, in UTC.</summary>
        public DateTime DateStartAbility, DateApexAbility;

        /// <summary>Seconds left of the running ability.</summary>
        public float abilityDurationRemaining = -1;

        /// <summary>No ability is running.</summary>
        public bool isAbilityDirationEnded = true;
    }
}
