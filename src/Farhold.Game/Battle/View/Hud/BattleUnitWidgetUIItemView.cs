using Farhold.Engine.Drawing;

namespace Farhold.Game.Battle.View.Hud;

/// <summary>Follows a unit on the screen, and shows its bar and a number for a while after each hit or heal lands.</summary>
public sealed class BattleUnitWidgetUIItemView : Component
{
    private const float ShowSeconds = 3;
    private const int PopupOrderLead = 20;

    // Canvas units kept free below the top of the screen, which a boss can reach.
    private const float RoomForNumbers = 120;

    private readonly DelayedHpChanges pending = new();
    private HPBattleCounterUIItemView hpBattleCounterUIItemView = null!;
    private Camera camera = null!;
    private SceneObject personGO = null!;
    private double hideTime;
    private double deathTime = double.PositiveInfinity;

    /// <summary>World units from the unit's feet up to the widget.</summary>
    public float HEIGHT_HP_BAR { get; set; } = 6.2f;

    public required HPBarUIItemView hpBarView { get; init; }

    /// <summary>Makes the <see cref="HPBattleCounterUIItemView"/>.</summary>
    public required Template counterPrf { get; init; }

    public required SceneObject HPCountersRoot { get; init; }

    /// <summary>The part that is hidden between changes.</summary>
    public required SceneObject content { get; init; }

    public required Canvas thisCanvas { get; init; }

    public int UnitId { get; private set; }

    public void Init(int unitId, SceneObject personGO, float maxHP, Camera camera)
    {
        (UnitId, this.personGO, this.camera) = (unitId, personGO, camera);
        hpBarView.Init(maxHP);
        SetEnable(false);
        hpBattleCounterUIItemView = counterPrf.Instantiate<HPBattleCounterUIItemView>(HPCountersRoot);
    }

    public void UpdateHp(float deltaHp, float delayShow, int idLinkedEvent) => pending.Add(deltaHp, delayShow, idLinkedEvent);

    /// <summary>Moves the bar at once by the changes that wait for one cast, with no numbers.</summary>
    public void ForceRemoveChangeHPWithDelay(int idLinkedEvent)
    {
        while (pending.TryTakeLinked(idLinkedEvent, out var deltaHp))
        {
            hpBarView.UpdateHp(deltaHp);
        }
    }

    /// <summary>Hides the widget and drops its waiting changes after a delay. With none, it is left to hide by itself.</summary>
    public void HideAndClear(float timeDelay)
    {
        if (timeDelay != 0)
        {
            deathTime = App.Clock.Time + timeDelay;
        }
    }

    public void SetEnable(bool isEnable) => content.SetActive(isEnable);

    // Late, when every unit has moved for this frame.
    protected override void OnLateUpdate()
    {
        while (pending.TryTakeDue(out var deltaHp))
        {
            Show(deltaHp);
        }

        if (App.Clock.Time >= deathTime)
        {
            pending.Clear();
        }

        if (App.Clock.Time >= Math.Min(hideTime, deathTime))
        {
            SetEnable(false);
        }
        else
        {
            Follow();
        }
    }

    private void Show(float deltaHp)
    {
        Follow();
        SetEnable(true);
        hideTime = App.Clock.Time + ShowSeconds;
        hpBarView.UpdateHp(deltaHp);
        var shown = MathF.Sign(deltaHp) * (int)MathF.Max(1, MathF.Round(MathF.Abs(deltaHp)));
        hpBattleCounterUIItemView.ShowChangeHP(shown, thisCanvas.SortingOrder + PopupOrderLead);
    }

    private void Follow()
    {
        if (!personGO.IsAlive())
        {
            return;
        }

        var point = camera.WorldToScreen(personGO.Transform.Position + Vector3.UnitY * HEIGHT_HP_BAR).XY();
        point.Y = MathF.Min(point.Y, App.ScreenSize.Y - RoomForNumbers * thisCanvas.ScaleFactor);
        Transform.LocalPosition = ((point - App.ScreenSize / 2) / thisCanvas.ScaleFactor).WithZ(0);

        // Nearer units in front, and all of them behind the interface, whose order is 0.
        thisCanvas.SortingOrder = (int)(-10 * personGO.Transform.LocalPosition.Z - 100);
    }
}
