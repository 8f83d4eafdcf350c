using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui.Icons;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.View.Hud;

/// <summary>A hero's card in battle: hit points, and the gauge of the ultimate, which a click fires when it is full.</summary>
public sealed class PersonBattleUIElementView : Component
{
    private const float GaugeTolerance = 1e-6f;

    private readonly DelayedHpChanges pending = new();
    private IIconService spriteManager = null!;
    private bool isAUReady;

    /// <summary>The player asks for the ultimate of the unit with this battle id.</summary>
    public event Action<int>? OnBtnApplayAbilityUltimate;

    public required PersonInfoUIElement personInfoView { get; init; }

    public required HPBarUIItemView hpBarView { get; init; }

    /// <summary>The lights of the gauge, from the left.</summary>
    public required IReadOnlyList<SceneObject> AUEnergyToggles { get; init; }

    /// <summary>Shows while the ultimate can be fired.</summary>
    public required SceneObject AUReadyImg { get; init; }

    /// <summary>The ultimate's picture, on the ready mark.</summary>
    public required Image ultimateIcon { get; init; }

    public required Button ApplayAUBtn { get; init; }

    public required SceneObject deathImg { get; init; }

    public int UnitId { get; private set; } = -1;

    /// <summary>The icons that a card of this unit shows: the hero's portrait and the ultimate's picture.</summary>
    public static IEnumerable<string> IconsOf(BattleUnitDynamicData unit) =>
        new[] { unit.StaticData.icon, unit.GetAbilityUltimateStaticData()?.icon }
            .OfType<string>()
            .Where(icon => icon.Length > 0);

    public void Init(IIconService iconService)
    {
        spriteManager = iconService;
        ApplayAUBtn.Clicked += OnUltimateClicked;
    }

    /// <param name="unit">The unit as it is now.</param>
    /// <param name="rank">The hero's rank, which colours the frame.</param>
    public void SetUnitData(BattleUnitDynamicData unit, int rank)
    {
        UnitId = unit.Id;
        personInfoView.ShowPortrait(unit.StaticData, rank);
        if (unit.GetAbilityUltimateStaticData() is { icon.Length: > 0 } ultimate)
        {
            spriteManager.SetSpriteAsync(ultimateIcon, ultimate.icon);
        }

        hpBarView.Init(unit.BattleState.MaxHp, unit.BattleState.Hp);
        SetUnitState(unit);
    }

    public void SetUnitState(BattleUnitDynamicData unit)
    {
        var state = unit.BattleState;
        deathImg.SetActive(state.IsDeath);
        if (state.IsDeath)
        {
            SetReady(false);
        }
        else if (unit.GetAbilityUltimateStaticData() is { } ultimate)
        {
            // An ultimate that is already on its way keeps its energy for a tact or more, and must not be offered twice.
            var isOrdered = state.GetAbilityState(ultimate.ability_id) is { IsWaitingResolve: true };
            SetGauge((float)state.Energy / ultimate.need_energy);
            SetReady(state.Energy >= ultimate.need_energy && !isOrdered);
        }
        else
        {
            SetGauge(0);
            SetReady(false);
        }
    }

    public void UpdateHp(float deltaHp, float delayShow, int idLinkedEvent) => pending.Add(deltaHp, delayShow, idLinkedEvent);

    /// <summary>Moves the bar at once by the changes that wait for one cast.</summary>
    public void ForceApplayChangeHPWithoutShowBar(int idLinkedEvent)
    {
        while (pending.TryTakeLinked(idLinkedEvent, out var deltaHp))
        {
            hpBarView.UpdateHp(deltaHp);
        }
    }

    protected override void OnLateUpdate()
    {
        while (pending.TryTakeDue(out var deltaHp))
        {
            hpBarView.UpdateHp(deltaHp);
        }
    }

    private void OnUltimateClicked()
    {
        if (isAUReady)
        {
            SetReady(false);
            SetGauge(0);
            OnBtnApplayAbilityUltimate?.Invoke(UnitId);
        }
    }

    private void SetReady(bool isReady) => AUReadyImg.SetActive(isAUReady = isReady);

    private void SetGauge(float ratio)
    {
        for (var i = 0; i < AUEnergyToggles.Count; i++)
        {
            AUEnergyToggles[i].SetActive((i + 1f) / AUEnergyToggles.Count <= ratio + GaugeTolerance);
        }
    }
}
