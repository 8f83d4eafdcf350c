using Farhold.Game.Core.Logging;

namespace Farhold.Game.Core.Managers;

/// <summary>Carries the picture tools' bonus counters from one scene to the next.</summary>
public sealed class Transporter : AbstractManager
{
    /// <summary>Uses of the widest brush.</summary>
    public int CountUsedBonusMaxBrush;

    /// <summary>Uses of the automatic fill.</summary>
    public int CountUsedBonusAutoFillColor;

    /// <summary>Uses of full accuracy.</summary>
    public int CountUsedBonusMaxAccuracy;

    /// <summary>Uses of added accuracy.</summary>
    public int CountUsedBonusAddAccuracy;

    /// <summary>Uses of the hint.</summary>
    public int CountUsedBonusHint;

    protected override void OnInit() => Logger.Log(
        "Transporter.OnInit(): Я - Transporter служу для переноса данных между сценами. Я все еще существую. "
        + "Избавьтесь от меня в будущем!");
}
