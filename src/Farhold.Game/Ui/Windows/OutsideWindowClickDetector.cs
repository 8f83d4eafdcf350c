using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Windows;

/// <summary>Lies behind a window and takes the clicks that miss it.</summary>
public sealed class OutsideWindowClickDetector : Component, IClickHandler, IPressHandler
{
    /// <summary>Forgotten when the detector is disabled.</summary>
    public Action? OnOutsideWindowClick { get; set; }

    /// <summary>Whether the window's own content can be seen yet; until then no click counts.</summary>
    public Func<bool>? IsInSight { get; set; }

    /// <summary>Since when the window could be seen: the first frame in which <see cref="IsInSight"/> held.</summary>
    public float? SeenSince { get; private set; }

    /// <summary>
    /// When the click being taken began. A tap is aimed when the finger goes down, so one that went down before the window
    /// could be seen was not aimed at it, however late it lifts.
    /// </summary>
    public float PressedAt { get; private set; }

    /// <summary>When the run of presses that the click being taken belongs to began (<see cref="PointerDispatcher.TapRunSince"/>).</summary>
    public float PressRunSince { get; private set; }

    public void OnPointerDown(PointerEvent pointer) =>
        (PressedAt, PressRunSince) = (App.Clock.UnscaledTime, App.Pointer.TapRunSince);

    public void OnPointerClick(PointerEvent pointer) => OnOutsideWindowClick?.Invoke();

    protected override void OnLateUpdate() => SeenSince ??= IsInSight?.Invoke() ?? true ? App.Clock.UnscaledTime : null;

    protected override void OnDisabled() => OnOutsideWindowClick = null;
}
