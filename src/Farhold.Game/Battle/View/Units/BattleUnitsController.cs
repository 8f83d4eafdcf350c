/*
 * Turns a battle's unit data into figures on the field and passes later calls to them by battle
 * id. Init starts one loading routine per unit, which builds a model, waits for its pictures, puts
 * it in a container and adds the view to a shared list. After each load the list is compared with
 * the expected count, and OnInited fires when they agree. Clear must come before another Init, or
 * old views would count towards the new total.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Abilities;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.View.Units;

/// <summary>Makes a view for each unit of a battle, and hands each view its unit's part of every tact.</summary>
public sealed class BattleUnitsController : Component
{
    [Inject] private readonly IAbilityVisualManager abilityVisualManager = null!;
    [Inject] private readonly IPersonComplexStaticDataManager personStaticDataManager = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    /// <summary>
    /// Views stand in the order their loads finished, which need not be the order of the data. Each
    /// is added only after Construct, so its Id and Model can be read.
    /// </summary>
    private readonly List<BattleUnitController> units = [];
    private int unitsCount;

    /// <summary>Every unit that can have a view has one.</summary>
    public event Action? OnInited;

    /// <summary>Makes the object that carries a <see cref="BattleUnitController"/>.</summary>
    public required Template unitContainerPrf { get; init; }

    public void Init(List<BattleUnitDynamicData> unitsData)
    {
        // Set in full before the first load starts, since each finished load compares the list
        // with it.
        unitsCount = unitsData.Count;
        if (unitsCount == 0)
        {
            App.Log.Error("BattleUnitsController.CreateUnits(): Количество персонаже для боя равно нулю!");
            OnInited?.Invoke();
        }

        unitsData.ForEach(unit => StartRoutine(LoadUnit(unit)));
    }

    public void UpdateState(List<BattleUnitDynamicData> unitsData, int duration_ms, float timeScale)
    {
        foreach (var data in unitsData)
        {
            // A unit whose model failed to load has no view, so its state is skipped.
            FindUnit(data.Id)?.UpdateState(data);
        }
    }

    /// <summary>Null for a unit that has no view.</summary>
    public BattleUnitController? FindUnit(int battleId)
    {
        foreach (var unit in units)
        {
            if (unit.Id == battleId)
            {
                return unit;
            }
        }

        return null;
    }

    /// <summary>The object of a unit that is expected to have a view.</summary>
    public SceneObject? GetUnitGo(int battleId)
    {
        var unit = FindUnit(battleId);
        if (unit is null)
        {
            App.Log.Error($"BattleUnitsController.GetUnitPos(): Отсутствует боевой юнит с ID: {battleId}");
        }

        return unit?.Owner;
    }

    /// <summary>
    /// A missing unit is logged and gives zero, which is also a real place: the middle of the
    /// field.
    /// </summary>
    public Vector2 GetUnitPos(int battleId) => GetUnitGo(battleId)?.Transform.Position.XY() ?? Vector2.Zero;

    /// <summary>Seconds until a model of that skin strikes in that clip: -1 if it never does, 0 without such a model.</summary>
    public float GetTimeToShowApexDefender(string nameAbility, string namePersonModel)
    {
        if (string.IsNullOrEmpty(nameAbility) || string.IsNullOrEmpty(namePersonModel))
        {
            return 0;
        }

        foreach (var unit in units)
        {
            // The first match in load order answers for the skin, whichever unit is about to
            // strike.
            if (unit.Model.Name.Contains(namePersonModel, StringComparison.Ordinal))
            {
                return unit.Animator.GetTimeResolveEventInAmination(nameAbility);
            }
        }

        return 0;
    }

    public void Clear()
    {
        // Loads stop first, or one that finished later would add a view to the emptied list.
        StopAllRoutines();
        foreach (var unit in units)
        {
            unit.Dispose();
            unit.Owner.Destroy();
        }

        units.Clear();
        unitsCount = 0;
    }

    public void Dispose()
    {
        Clear();
        OnInited = null;
    }

    /// <summary>
    /// The model is not in its container yet, so the container's scale is multiplied in here. With
    /// 50 screen pixels to a world unit and a rig of 100, the parts are prepared at 50 / 100 * 0.88
    /// = 0.44.
    /// </summary>
    private static Task PreloadPictures(SceneObject model) => model.Get<SkeletonRenderer>()?.Skeleton.Rig is { } rig
        ? Sprite.PreloadParts(rig.Drawing, BattleCamera.ScaleOf(rig.PixelsPerUnit) * BattleScene.UnitScale)
        : Task.CompletedTask;

    private IEnumerator<Wait> LoadUnit(BattleUnitDynamicData data)
    {
        var request = App.Templates.LoadAsync(CharacterTemplate.Folder + data.StaticData.skin_default);
        yield return Wait.For(request);
        if (request.Resource is null)
        {
            // The request is replaced, so the check below sees the result of the fallback.
            yield return Wait.For(request = App.Templates.LoadAsync(CharacterTemplate.Fallback));
        }

        if (request.Resource?.Build() is { } model)
        {
            var preload = PreloadPictures(model);
            // A task that failed also counts as completed, so a failed preload does not hold up
            // the battle.
            while (!preload.IsCompleted)
            {
                yield return Wait.Frame;
            }

            CreateUnit(model, data);
        }
        else
        {
            App.Log.Error($"There is no model \"{data.StaticData.skin_default}\" and none to stand in for it.");
            unitsCount--;
        }

        // A failed load lowers the target instead of raising the count. Of three units with one
        // lacking a model, the target drops to 2 and the event fires once two views exist,
        // whichever load ends last.
        if (units.Count == unitsCount)
        {
            OnInited?.Invoke();
        }
    }

    private void CreateUnit(SceneObject model, BattleUnitDynamicData data)
    {
        var unit = unitContainerPrf.Instantiate<BattleUnitController>(Owner);
        unit.PlaceAt(data.BattleState.Pos);
        unit.Construct(model, data, abilityVisualManager, this, personStaticDataManager, audioManager);
        units.Add(unit);
    }
}
