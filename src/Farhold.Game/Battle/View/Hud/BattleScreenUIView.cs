using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.View.Hud;

/// <inheritdoc cref="IBattleScreenUIView"/>
public sealed class BattleScreenUIView : AbstractWindow, IBattleScreenUIView
{
    // World units between the top of a figure and its bar.
    private const float Headroom = 0.45f;

    [Inject] private readonly IIconService spriteManager = null!;
    [Inject] private readonly IPersonController persons = null!;

    private readonly Dictionary<int, PersonBattleUIElementView> unitItems = [];
    private readonly Dictionary<int, BattleUnitWidgetUIItemView> hpBarItems = [];
    private Params prms = new();
    private IReadOnlyList<BattleUnitDynamicData> lastShown = [];
    private BattleUnitsController? unitsConroller;
    private Camera? cameraBattleScene;

    public event Action<int>? OnApplyAbilityUltimate;

    /// <summary>Makes a <see cref="PersonBattleUIElementView"/>.</summary>
    public required Template unitItemPrf { get; init; }

    /// <summary>Makes a <see cref="BattleUnitWidgetUIItemView"/> in the colours of the player's team.</summary>
    public required Template heroHpBarPrf { get; init; }

    /// <summary>Makes one in the colours of the enemy.</summary>
    public required Template enemyHpBarPrf { get; init; }

    public required SceneObject unitAvatarsRoot { get; init; }

    /// <summary>Its origin must be the middle of the screen.</summary>
    public required SceneObject hpBarsRoot { get; init; }

    public override void SetParams(ParamsWindow? prms)
    {
        this.prms = ParamsWindow.Parse<Params>(prms);
        unitsConroller ??= App.Scenes.FindFirst<BattleUnitsController>();
        cameraBattleScene ??= App.Scenes.FindTagged(BattleScene.CameraTag)?.Get<Camera>();
        UpdateUI();
    }

    public override void UpdateUI()
    {
        unitAvatarsRoot.DestroyChildren();
        hpBarsRoot.DestroyChildren();
        unitItems.Clear();
        hpBarItems.Clear();
        foreach (var unit in prms.PlayerUnits)
        {
            AddPersonItem(Latest(unit));
        }

        foreach (var unit in prms.PlayerUnits.Concat(prms.EnemyUnits))
        {
            AddWidget(Latest(unit));
        }
    }

    public void OnUpdateUnitStatesHadler(IReadOnlyList<BattleUnitDynamicData> units, int playerTeamId)
    {
        lastShown = units;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            var item = unit.TeamId == playerTeamId ? unitItems.GetValueOrDefault(unit.Id) : null;
            item?.SetUnitState(unit);
            if (hpBarItems.TryGetValue(unit.Id, out var widget))
            {
                ScheduleChanges(unit, widget, item);
            }
        }
    }

    /// <summary>Applies at once the changes that wait for a cast which was cut short.</summary>
    public void ForceApplayChangeHPWithoutShowBar(int idLinkedEvent)
    {
        foreach (var item in unitItems.Values)
        {
            item.ForceApplayChangeHPWithoutShowBar(idLinkedEvent);
        }

        foreach (var widget in hpBarItems.Values)
        {
            widget.ForceRemoveChangeHPWithDelay(idLinkedEvent);
        }
    }

    // The screen is rebuilt whenever it is uncovered, which may be in the middle of the fight.
    private BattleUnitDynamicData Latest(BattleUnitDynamicData unit) =>
        lastShown.FirstOrDefault(copy => copy.Id == unit.Id) ?? unit;

    private void AddPersonItem(BattleUnitDynamicData unit)
    {
        var item = unitItems[unit.Id] = unitItemPrf.Instantiate<PersonBattleUIElementView>(unitAvatarsRoot);
        item.Owner.Name = $"Hero{unit.StaticData.person_id}";

        // The mark shows only while the gauge is full, so a tutorial that looks for it waits for that moment.
        item.AUReadyImg.Target($"battle_ultimate_{unit.StaticData.person_id}", item.ApplayAUBtn);
        item.OnBtnApplayAbilityUltimate += unitId => OnApplyAbilityUltimate?.Invoke(unitId);
        item.Init(spriteManager);
        item.SetUnitData(unit, persons.GetPerson(unit.StaticData.person_id)?.Rank ?? 1);
    }

    private void AddWidget(BattleUnitDynamicData unit)
    {
        if (unitsConroller?.FindUnit(unit.Id) is not { } view || cameraBattleScene is null)
        {
            return;
        }

        var template = unit.TeamId == PlayerTeamId ? heroHpBarPrf : enemyHpBarPrf;
        var widget = hpBarItems[unit.Id] = template.Instantiate<BattleUnitWidgetUIItemView>(hpBarsRoot);
        widget.Init(unit.Id, view.Owner, unit.BattleState.MaxHp, cameraBattleScene);
        widget.HEIGHT_HP_BAR = view.Height + Headroom;
        widget.content.RectTransform.Width *= view.Stature;
        widget.hpBarView.Init(unit.BattleState.MaxHp, unit.BattleState.Hp);
    }

    private void ScheduleChanges(BattleUnitDynamicData unit, BattleUnitWidgetUIItemView widget, PersonBattleUIElementView? item)
    {
        var isDead = unit.BattleState.IsDeath;
        foreach (var happened in unit.BattleState.BattleEvents)
        {
            if (isDead && happened.Type == BattleEventType.TakeDeath)
            {
                widget.HideAndClear(DelayOf(unit, happened));
            }
            else if (!isDead && happened.Type is BattleEventType.TakeDamage or BattleEventType.TakeHeal)
            {
                var deltaHp = happened.Type == BattleEventType.TakeHeal ? happened.Damage : -happened.Damage;
                var delay = DelayOf(unit, happened);
                widget.UpdateHp(deltaHp, delay, happened.idLinkedEvent);
                item?.UpdateHp(deltaHp, delay, happened.idLinkedEvent);
            }
        }
    }

    // The unit's own view is asked, so that the bar moves in the frame in which the figure flinches.
    private float DelayOf(BattleUnitDynamicData unit, BattleEventData happened) =>
        unitsConroller?.FindUnit(unit.Id)?.DelayOf(happened) ?? 0;

    /// <summary>What the screen is opened with.</summary>
    public sealed class Params
    {
        /// <summary>The two teams as they start.</summary>
        public IReadOnlyList<BattleUnitDynamicData> PlayerUnits = [], EnemyUnits = [];
    }
}
