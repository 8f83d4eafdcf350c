using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Skeletons;

namespace Farhold.Game.Battle.View.Units;

/// <inheritdoc cref="IUnitView"/>
public sealed class UnitView : Component, IUnitView
{
    private const float TintSaturation = 0.4f;
    private const float DimSeconds = 0.6f;

    private static readonly Color Dimmed = Color.Rgb(0x9088a4);

    /// <summary>The shadow on the ground.</summary>
    public required SceneObject shadow;

    /// <summary>The tint of a hit, before it is paled.</summary>
    public Color takeDamageColor = new(1, 0, 0);

    /// <summary>Seconds that the tint takes to fade.</summary>
    public float takeDamageColorFadeDuration = 0.1f;

    /// <summary>Seconds that the tint stays before it fades.</summary>
    public float takeDamageIdleDuration = 0.2f;

    /// <summary>Seconds that the model takes to return after a knock-back.</summary>
    public float knockdownAnimationDuration = 0.2f;

    /// <summary>World units that a hit knocks the model back.</summary>
    public float knockdownDistance = 0.2f;

    /// <summary>The tint when unhurt.</summary>
    public Color defaultColor = Color.White;

    private SkeletonRenderer figure = null!;
    private Tween? recovery;
    private Tween? fade;

    public void SetActiveShadow(bool isActive) => shadow.SetActive(isActive);

    public void TakeDamageAnimation()
    {
        recovery?.Kill();
        fade?.Kill();

        var rest = Vector3.UnitZ * Transform.LocalPosition.Z;
        Transform.LocalPosition = rest + KnockdownDirection() * knockdownDistance;
        recovery = Transform.MoveLocalTo(rest, knockdownAnimationDuration);

        var brightest = Math.Max(takeDamageColor.R, Math.Max(takeDamageColor.G, takeDamageColor.B));
        figure.Skeleton.Tint = Color.Lerp(new Color(brightest, brightest, brightest), takeDamageColor, TintSaturation);
        fade = figure.TintTo(defaultColor, takeDamageColorFadeDuration, delay: takeDamageIdleDuration);
    }

    public void Dim()
    {
        fade?.Kill();
        defaultColor = Dimmed;
        fade = figure.TintTo(defaultColor, DimSeconds);
    }

    /// <summary>Away from the side that the model faces.</summary>
    public Vector3 KnockdownDirection() =>
        Vector3.Transform(figure.Skeleton.ScaleX >= 0 ? -Vector3.UnitX : Vector3.UnitX, Transform.Rotation);

    protected override void OnCreated() => figure = Owner.Require<SkeletonRenderer>();
}
