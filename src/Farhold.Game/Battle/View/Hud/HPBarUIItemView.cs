using Farhold.Engine.Animation;

namespace Farhold.Game.Battle.View.Hud;

/// <summary>A bar of hit points, on which a loss drains away and a gain flows in.</summary>
public sealed class HPBarUIItemView : Component
{
    private const float FlowSeconds = 0.5f;

    private float maxHP;
    private float newHp;
    private Tween? tweener;

    /// <summary>The hit points that the unit has.</summary>
    public required Image RedFill { get; init; }

    /// <summary>Those just lost.</summary>
    public required Image YelloFill { get; init; }

    /// <summary>Those just gained.</summary>
    public required Image GreenFill { get; init; }

    /// <summary>Where the bar stands or is heading.</summary>
    public float Hp => newHp;

    /// <param name="maxHP">The whole length of the bar.</param>
    /// <param name="hp">Where it begins; full if not given.</param>
    public void Init(float maxHP, float? hp = null)
    {
        StopShowChangeHP();
        this.maxHP = maxHP;
        newHp = Math.Clamp(hp ?? maxHP, 0, maxHP);
        RedFill.FillAmount = newHp / maxHP;
        YelloFill.Owner.SetActive(false);
        GreenFill.Owner.SetActive(false);
    }

    /// <summary>Moves the bar by a change of hit points, within its length.</summary>
    public void UpdateHp(float deltaHp)
    {
        var oldHp = newHp;
        newHp = Math.Clamp(oldHp + deltaHp, 0, maxHP);
        if (newHp == oldHp)
        {
            return;
        }

        StopShowChangeHP();
        var isGain = newHp > oldHp;
        GreenFill.Owner.SetActive(isGain);
        YelloFill.Owner.SetActive(!isGain);
        (isGain ? GreenFill : RedFill).FillAmount = newHp / maxHP;
        var flowing = isGain ? RedFill : YelloFill;
        flowing.FillAmount = oldHp / maxHP;
        tweener = flowing.FillTo(newHp / maxHP, FlowSeconds, Ease.InCubic);
    }

    /// <inheritdoc cref="UpdateHp"/>
    public void StartShowChangeHP(float deltaHp) => UpdateHp(deltaHp);

    /// <summary>Jumps to the end of the running change.</summary>
    public void StopShowChangeHP() => tweener?.Complete();

    /// <inheritdoc cref="StopShowChangeHP"/>
    public void Clear() => StopShowChangeHP();

    protected override void OnDestroyed() => StopShowChangeHP();
}
