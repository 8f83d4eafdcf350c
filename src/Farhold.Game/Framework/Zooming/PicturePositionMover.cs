using Farhold.Game.Framework.Pixels;
using Farhold.Game.Ui.Elements;

namespace Farhold.Game.Framework.Zooming;

/// <summary>Flies a picture until one of its points is in the centre, then zooms in on it. Input is locked meanwhile.</summary>
public sealed class PicturePositionMover : Widget
{
    private const float PictureSide = ConvertHelpers.defaultwidth;
    private const float UnitsPerPixel = 0.5f;
    private const float UnitsPerSecond = 1000;
    private const float ZoomSeconds = 0.5f;

    /// <summary>The size of an area that is best seen at zoom 1.</summary>
    private const float UnzoomedAreaSize = 250;

    private static readonly PerRun<PicturePositionMover?> instance = new();

    private Vector2 currentRealTargetPos;
    private float currentZoomTime;
    private float targetZoom;

    /// <summary>The one created last.</summary>
    public static PicturePositionMover? Instance => instance.Value;

    public required PinchZoom zoomInfo { get; init; }

    /// <summary>The flight jumps the rest of its way from this near, at zoom 1.</summary>
    public float minDist { get; init; } = 1000;

    /// <summary>Thousands of units a second.</summary>
    public float Speed { get; init; } = 5;

    public bool isMoving { get; private set; }

    public bool isZooming { get; private set; }

    public float Zoom => Transform.LocalScale.X;

    /// <summary>The anchored position at which the target is in the centre.</summary>
    public Vector2 GetWorldTargetPosition => -(currentRealTargetPos - new Vector2(PictureSide / 2)) * Zoom * UnitsPerPixel;

    /// <summary>Takes a point in the picture's pixels; the smaller the area, the closer the zoom.</summary>
    public void MoveToPictureCoordinatesPosition(float x, float y, int AreaSize)
    {
        zoomInfo.Lock();
        isMoving = true;
        targetZoom = Math.Clamp(UnzoomedAreaSize / AreaSize, zoomInfo._minZoom, zoomInfo._maxZoom);
        currentRealTargetPos = new Vector2(x, y);
        UILocker.LockUI();
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnUpdate()
    {
        if (isMoving)
        {
            Fly();
        }

        if (isZooming)
        {
            Zooming();
        }
    }

    protected override void OnDestroyed()
    {
        if (isMoving || isZooming)
        {
            UILocker.UnlockUI();
        }
    }

    private void Fly()
    {
        var (rect, target) = (RectTransform, GetWorldTargetPosition);
        rect.AnchoredPosition = rect.AnchoredPosition.MovedTowards(target, UnitsPerSecond * Speed * App.Clock.DeltaTime);
        if (rect.AnchoredPosition != target && Vector2.Distance(rect.AnchoredPosition, target) >= minDist / Zoom)
        {
            return;
        }

        rect.AnchoredPosition = target;
        (isMoving, isZooming, currentZoomTime) = (false, true, 0);
        zoomInfo.Enabled = true;
        zoomInfo.SetPivot(currentRealTargetPos / PictureSide);
        zoomInfo._currentZoom = targetZoom;
    }

    private void Zooming()
    {
        currentZoomTime += App.Clock.DeltaTime;
        if (currentZoomTime >= ZoomSeconds)
        {
            isZooming = false;
            FinishMoving();
        }
    }

    private void FinishMoving()
    {
        StartRoutine(WaitAndUnlockZoom());
        UILocker.UnlockUI();
    }

    private IEnumerator<Wait> WaitAndUnlockZoom()
    {
        zoomInfo.isLocked = true;
        zoomInfo.Enabled = true;
        yield return Wait.Frame;
        zoomInfo.isLocked = false;
    }
}
