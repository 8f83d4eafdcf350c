using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Framework.Zooming;

/// <summary>Zooms its rectangle about the pointer, by the wheel or two fingers, and pans it within bounds by a drag.</summary>
public sealed class PinchZoom : Widget, IDragHandler
{
    /// <summary>The share of the screen's height, from the bottom, that belongs to the palette and never zooms.</summary>
    private const float DeadBand = 0.275f;

    private const float WideScreenRatio = 1.4f;
    private const float WideScreenZoom = 0.85f;
    private const float ZoomPerNotch = 0.1f;
    private const float ScaleTolerance = 0.001f;

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly PerRun<PinchZoom?> instance = new();

    private bool _isPinching;
    private float _startPinchDist;
    private float _startPinchZoom;
    private bool wasPinching;
    private Vector2 startingAnchoredPosition;
    private Vector3 startingScale;
    private Vector3 StartDragPosition;
    private Vector3 StartTransformPosition;

    public event Action? OnZoomed;

    /// <summary>The one created last.</summary>
    public static PinchZoom? Instance => instance.Value;

    /// <summary>The scale that the content is heading for.</summary>
    public float _currentZoom { get; set; } = 1;

    public float _minZoom { get; set; } = 0.1f;

    public float _maxZoom { get; set; } = 10;

    public float _mouseWheelSensitivity { get; init; } = 1;

    /// <summary>The share of the way to the target zoom that the scale covers, per second.</summary>
    public float _zoomLerpSpeed { get; init; } = 30;

    /// <summary>Half the width of the pan range at zoom 1, in world units.</summary>
    public float zoomSizeX { get; init; } = 1;

    /// <summary>Half the height of the pan range at zoom 1, in world units.</summary>
    public float zoomSizeY { get; init; } = 1;

    /// <summary>How much wider the pan range gets for each unit of zoom, in screen widths.</summary>
    public float scaleValX { get; init; } = 100;

    /// <summary>How much taller the pan range gets for each unit of zoom, also in screen widths.</summary>
    public float scaleValY { get; init; } = 100;

    /// <summary>The lower pan bound at zoom 1, in the world.</summary>
    public Vector2 MinPositions { get; private set; }

    /// <summary>The upper pan bound at zoom 1, in the world.</summary>
    public Vector2 MaxPositions { get; private set; }

    /// <summary>True from the start of a pinch until every finger has lifted.</summary>
    public bool blockPan { get; private set; }

    /// <summary>While set, enabling and disabling leave the scale and the position alone.</summary>
    public bool isLocked { get; set; }

    private RectTransform content => RectTransform;

    private bool MayPan => App.Input.Touches.Count <= 1 && !wasPinching;

    /// <summary>Moves the pivot, held inside the rectangle, and leaves the rectangle where it is on the screen.</summary>
    public static void SetPivot(RectTransform? rectTransform, Vector2 pivot)
    {
        if (rectTransform is null)
        {
            return;
        }

        pivot = Vector2.Clamp(pivot, Vector2.Zero, Vector2.One);
        var offset = (rectTransform.Pivot - pivot) * rectTransform.Size * rectTransform.LocalScale.X;
        var position = rectTransform.LocalPosition - offset.WithZ(0);
        rectTransform.Pivot = pivot;
        rectTransform.LocalPosition = position;
    }

    public void SetPivot(Vector2 pivot) => SetPivot(content, pivot);

    public void Lock()
    {
        isLocked = true;
        SetPivot(Centre);
    }

    /// <summary>The distance between two screen points in the content's own units.</summary>
    public float Distance(Vector2 pos1, Vector2 pos2) =>
        (content.ScreenToLocal(pos1) - content.ScreenToLocal(pos2))?.Length() ?? 0;

    public void DidTheZoom() => OnZoomed?.Invoke();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (MayPan)
        {
            SetPivot(Centre);
            StartTransformPosition = content.Position;
            StartDragPosition = WorldPointOf(pointer) ?? StartDragPosition;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!MayPan)
        {
            StartTransformPosition = content.Position;
            return;
        }

        SetPivot(Centre);
        if (WorldPointOf(pointer) is not { } point)
        {
            return;
        }

        var (current, wanted) = (content.Position, StartTransformPosition + point - StartDragPosition);
        var slack = (content.LocalScale.XY() * 0.5f - new Vector2(0.5f)) * new Vector2(scaleValX, scaleValY) * App.ScreenSize.X;
        var (low, high) = (MinPositions - slack, MaxPositions + slack);
        content.Position = new Vector3(
            Pan(current.X, wanted.X, low.X, high.X), Pan(current.Y, wanted.Y, low.Y, high.Y), current.Z);

        // Outside its range an axis may still move back towards it.
        static float Pan(float from, float to, float min, float max) =>
            (to < from && to < min) || (to > from && to > max) ? from : to;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnCreated()
    {
        instance.Value = this;
        (startingAnchoredPosition, startingScale) = (content.AnchoredPosition, content.LocalScale);
        var (startPos, range) = (content.Position.XY(), new Vector2(zoomSizeX, zoomSizeY));
        (MinPositions, MaxPositions) = (startPos - range, startPos + range);
    }

    protected override void OnEnabled()
    {
        if (isLocked)
        {
            return;
        }

        (content.LocalScale, content.Pivot, content.AnchoredPosition) = (startingScale, Centre, startingAnchoredPosition);
        _currentZoom = 1;
        if (App.ScreenSize.Y / App.ScreenSize.X < WideScreenRatio)
        {
            _currentZoom = _minZoom = WideScreenZoom;
            content.LocalScale = new Vector3(WideScreenZoom);
        }
    }

    protected override void OnDisabled()
    {
        if (!isLocked)
        {
            content.LocalScale = Vector3.One;
        }
    }

    protected override void OnUpdate()
    {
        if (MathF.Abs(content.LocalScale.X - _currentZoom) > ScaleTolerance)
        {
            var share = MathF.Min(1, _zoomLerpSpeed * App.Clock.DeltaTime);
            content.LocalScale = Vector3.Lerp(content.LocalScale, new Vector3(_currentZoom), share);
        }

        var (input, bandTop) = (App.Input, App.ScreenSize.Y * DeadBand);
        if (input.PointerPosition.Y < bandTop || (input.Touches is [var first, ..] && first.Position.Y < bandTop))
        {
            return;
        }

        FollowFingers();
        if (input.Wheel.Y != 0)
        {
            ZoomTo(_currentZoom * (1 + input.Wheel.Y * ZoomPerNotch * _mouseWheelSensitivity));
            PivotOn(input.PointerPosition);
            DidTheZoom();
        }
    }

    private void FollowFingers()
    {
        var touches = App.Input.Touches;
        if (touches is [var first, var second])
        {
            Pinch(first.Position, second.Position);
        }
        else
        {
            _isPinching = false;
        }

        blockPan &= touches.Count > 0;
        wasPinching = touches.Count > (wasPinching ? 0 : 1);
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        var distance = Distance(first, second) * content.LocalScale.X;
        if (!_isPinching)
        {
            (_isPinching, _startPinchZoom, _startPinchDist) = (true, _currentZoom, distance);
            PivotOn((first + second) / 2);
            blockPan = true;
            DidTheZoom();
        }

        if (_startPinchDist > 0)
        {
            ZoomTo(distance / _startPinchDist * _startPinchZoom);
        }
    }

    private void ZoomTo(float zoom) => _currentZoom = Math.Clamp(zoom, _minZoom, _maxZoom);

    private void PivotOn(Vector2 screenPoint)
    {
        if (content.ScreenToLocal(screenPoint) is { } point && content.Size is { X: > 0, Y: > 0 } size)
        {
            SetPivot(content.Pivot + point / size);
        }
    }

    private Vector3? WorldPointOf(PointerEvent pointer) =>
        Owner.FindAbove<Canvas>()?.ScreenToWorld(pointer.Position)?.WithZ(content.Position.Z);
}
