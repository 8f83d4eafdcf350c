using Farhold.Engine.Animation;
using Farhold.Game.Core.Formatting;

namespace Farhold.Game.Battle.View.Hud;

/// <summary>Throws up a number for each hit and heal. Those that come together stack, then drift off and fade.</summary>
public sealed class HPBattleCounterUIItemView : Component
{
    // The popup in each slot of the stack; a slot whose popup has gone is free.
    private readonly List<SceneObject> damageCounters = [];

    public required Canvas canvas { get; init; }

    /// <summary>Makes one popup, a label.</summary>
    public required Template textPrf { get; init; }

    public required SceneObject root { get; init; }

    /// <summary>The distance between slots, in percent of the screen's height.</summary>
    public float additiveSpawnOffset { get; init; } = 0.5f;

    /// <summary>Where the first slot lies, in percent of the screen's height.</summary>
    public Vector3 spawnOffset { get; init; }

    public Color healColor { get; init; } = new(0, 1, 0);

    public Color damageColor { get; init; } = new(1, 0, 0);

    /// <summary>The easing of the jump into a slot.</summary>
    public Easing moveType { get; init; } = Ease.OutElastic;

    /// <summary>Seconds that the jump takes.</summary>
    public float moveAnimationCounterDuration { get; init; } = 0.4f;

    /// <summary>Seconds that a popup rests in its slot.</summary>
    public float idleAnimationCounterDuration { get; init; } = 0.2f;

    /// <summary>Seconds that it takes to drift off and fade.</summary>
    public float moveRightAnimationCounterDuration { get; init; } = 0.2f;

    /// <summary>How far it drifts, in percent of the screen's width.</summary>
    public float moveRightDistance { get; init; } = 100;

    public void ShowChangeHP(int hpDelta, int sortOrder)
    {
        if (hpDelta == 0)
        {
            return;
        }

        canvas.SortingOrder = sortOrder;
        var label = textPrf.Instantiate<Label>(root);

        // A number rises from the foot of the stack through the slots below its own, so it is drawn beneath those already
        // up: they stay readable while it passes, and it shows whole once it is above them.
        label.Owner.SetAsFirstSibling();
        label.Text = (hpDelta < 0 ? "-" : "+") + Math.Abs((long)hpDelta).Written();
        label.Color = hpDelta < 0 ? damageColor : healColor;

        // Moves are local, so that a number stays over its unit while the unit runs.
        var percent = App.ScreenSize / 100 / canvas.ScaleFactor;
        var offset = spawnOffset + Vector3.UnitY * additiveSpawnOffset * TakeSlot(label.Owner);
        var slot = label.Transform.LocalPosition + offset * percent.Y;
        label.Transform.MoveLocalTo(slot, moveAnimationCounterDuration, moveType)
            .OnComplete(() => Dismiss(label, slot + Vector3.UnitX * moveRightDistance * percent.X));
    }

    private int TakeSlot(SceneObject popup)
    {
        var slot = damageCounters.FindIndex(static other => !other.IsAlive());
        if (slot < 0)
        {
            damageCounters.Add(popup);
            return damageCounters.Count - 1;
        }

        damageCounters[slot] = popup;
        return slot;
    }

    private void Dismiss(Label label, Vector3 goal)
    {
        label.Transform.MoveLocalTo(goal, moveRightAnimationCounterDuration, Ease.Linear, idleAnimationCounterDuration);
        label.FadeTo(0, moveRightAnimationCounterDuration, delay: idleAnimationCounterDuration).OnComplete(label.Owner.Destroy);
    }
}
