using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core;
using Farhold.Game.Persons.Characters;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.View.Abilities;

/// <summary>Plays abilities from wind-up to impact, on the frame clock rather than that of the tacts.</summary>
public interface IAbilityVisualManager : IGameLifeCycle
{
    /// <summary>The caster of the visual with this id has struck.</summary>
    event Action<int>? OnAbilityApexAttacker;

    /// <summary>Starts an ability, which cuts its caster's earlier ones short, and returns the visual's id.</summary>
    int PlayAbility(
        int battleUnitId,
        PersonAbilityComplexStaticData ability,
        IAnimationCharacterController animatorAttacker,
        List<SceneObject> goTargets,
        BattleUnitController battleUnitController,
        Vector2 posApplay,
        int idLinkedEvent);

    void ClearAllAbilities();
}
