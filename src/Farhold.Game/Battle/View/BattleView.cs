/*
 * Sets up what a battle shows, passes each tact's unit states on to the units, and tears it all
 * down again. Init starts the units and the level, which report back through their own events;
 * OnInited is raised when the second of them has reported. Clear detaches from both, so a load
 * still under way can no longer report. Call it before another Init, or handlers still waiting
 * would be attached twice.
 */
using Farhold.Game.Battle.View.Abilities;
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.View;

/// <inheritdoc cref="IBattleView"/>
public sealed class BattleView : Component, IBattleView
{
    [Inject] private readonly BattleUnitsController unitsController = null!;
    [Inject] private readonly IAbilityVisualManager abilityVisualManager = null!;
    [Inject] private readonly IVisualFxManager visualFxManager = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    private int durationTick_ms;
    private bool isUnitsIniuted;
    private bool isLevelInited;

    public event Action? OnInited;

    public required BattleLevelController levelController { get; init; }

    /// <summary>
    /// Covers the units and the level alone; the effects and sounds requested in Init are not part
    /// of it.
    /// </summary>
    public bool IsViewInited => isUnitsIniuted && isLevelInited;

    /// <summary>The effects that the units' abilities use, each once.</summary>
    public static List<string> GetNamesVisualFx(List<BattleUnitDynamicData> units) =>
    [
        .. units.SelectMany(unit => unit.StaticData.abilities)
            .SelectMany(ability =>
                new[] { ability.attacker_apex_fx, ability.defender_apex_fx, ability.bullet_fx, ability.ray_fx })
            .Where(name => !string.IsNullOrEmpty(name))
            .Distinct(),
    ];

    public void Init(int durationTick_ms, string locationBackPrfName, List<BattleUnitDynamicData> units)
    {
        this.durationTick_ms = durationTick_ms;
        (isUnitsIniuted, isLevelInited) = (false, false);
        // Attached before unitsController.Init, so the report is not missed if it comes during
        // that call.
        unitsController.OnInited += OnUnitsInited;
        unitsController.Init(units);
        visualFxManager.Cache(GetNamesVisualFx(units));
        audioManager.PreloadSoundsForUnits(units);
        levelController.OnInited += OnLevelInited;
        levelController.Init(locationBackPrfName);
    }

    public void UpdateVisual(BattleTactData tacts, float timeScale) =>
        unitsController.UpdateState(tacts.UnitsData, durationTick_ms, timeScale);

    public void Clear()
    {
        levelController.OnInited -= OnLevelInited;
        unitsController.OnInited -= OnUnitsInited;
        unitsController.Clear();
        // Visuals are disposed of, and their effects destroyed, before the effect manager is
        // cleared.
        abilityVisualManager.ClearAllAbilities();
        visualFxManager.ClearCatch();
    }

    private void OnUnitsInited()
    {
        // Detached at once, so a later report does not raise OnInited again.
        unitsController.OnInited -= OnUnitsInited;
        isUnitsIniuted = true;
        ReportIfReady();
    }

    private void OnLevelInited()
    {
        levelController.OnInited -= OnLevelInited;
        isLevelInited = true;
        ReportIfReady();
    }

    private void ReportIfReady()
    {
        // The first of the two reports finds the other flag still false and stops here.
        if (IsViewInited)
        {
            OnInited?.Invoke();
        }
    }
}
