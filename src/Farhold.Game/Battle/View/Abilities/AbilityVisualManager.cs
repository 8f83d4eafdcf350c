/*
 * Keeps the abilities being shown in one list and advances them once a frame. PlayAbility first
 * cuts short the same caster's earlier visuals, then has AbilityVisualPlanner work out the data,
 * wraps it in a controller, lists it and starts it. A visual leaves the list when it raises
 * OnEndPlay, which leads to Remove, or when ClearAllAbilities empties the list. Visuals advance
 * only between Init and Dispose.
 */
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Battle.View.Abilities;

/// <inheritdoc cref="IAbilityVisualManager"/>
public sealed class AbilityVisualManager : Component, IAbilityVisualManager
{
    [Inject] private readonly IVisualFxManager visualFxManager = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    private readonly List<IAbilityVisualController> abilityControllers = [];

    // Visuals remove themselves while they are updated, so the update walks this copy.
    private readonly List<IAbilityVisualController> updating = [];
    private int lastAbilityId;
    private bool isInited;
    private BattleScreenUIView? battleScreenUIView;

    public event Action<int>? OnAbilityApexAttacker;

    /// <summary>
    /// Looked up on first use and again once the screen held is no longer alive.
    /// </summary>
    private BattleScreenUIView? Screen =>
        battleScreenUIView.IsAlive() ? battleScreenUIView : battleScreenUIView = App.Scenes.FindFirst<BattleScreenUIView>();

    public void Init() => (isInited, lastAbilityId) = (true, 0);

    public void Dispose()
    {
        isInited = false;
        ClearAllAbilities();
    }

    public int PlayAbility(
        int battleUnitId,
        PersonAbilityComplexStaticData ability,
        IAnimationCharacterController animatorAttacker,
        List<SceneObject> goTargets,
        BattleUnitController battleUnitController,
        Vector2 posApplay,
        int idLinkedEvent)
    {
        ReleasUnitOrStopAbilities(battleUnitId);
        var data = AbilityVisualPlanner.CalculateAbilityData(++lastAbilityId, battleUnitId, ability, goTargets, posApplay);
        var visual = new AbilityVisualController(
            data, animatorAttacker, visualFxManager, battleUnitController, audioManager, idLinkedEvent);
        visual.OnEndPlay += Remove;
        // The handlers present now are copied onto the visual, so a listener must subscribe before
        // the ability is played.
        visual.OnApexAttacker += OnAbilityApexAttacker;
        // Listed before it starts, so that Remove can find it should it end within Play.
        abilityControllers.Add(visual);
        visual.Play();
        return visual.Id;
    }

    public void ClearAllAbilities()
    {
        // ForEach throws if the list changes under it, so disposing of a visual must not raise
        // OnEndPlay here.
        abilityControllers.ForEach(visual => visual.Dispose());
        abilityControllers.Clear();
    }

    protected override void OnUpdate()
    {
        if (!isInited)
        {
            return;
        }

        updating.Clear();
        updating.AddRange(abilityControllers);
        foreach (var visual in updating)
        {
            visual.Update();
        }
    }

    private void ReleasUnitOrStopAbilities(int unitId)
    {
        // FindAll returns a new list, so a visual may leave abilityControllers during Stop without
        // breaking the loop.
        foreach (var visual in abilityControllers.FindAll(visual => visual.UnitId == unitId))
        {
            if (!visual.IsAttackerApexPassed)
            {
                // Its blow was dealt and will now never be seen to land.
                Screen?.ForceApplayChangeHPWithoutShowBar(visual.IdLinkedEvent);
                visual.Stop();
            }
            else if (!visual.IsAttackerReleased)
            {
                visual.ReleaseAttacker();
            }
        }
    }

    private void Remove(int visualId)
    {
        if (abilityControllers.Find(visual => visual.Id == visualId) is { } ended)
        {
            // Taken out before disposal, so a repeated call for the same id finds nothing and does
            // nothing.
            abilityControllers.Remove(ended);
            ended.Dispose();
        }
    }
}
