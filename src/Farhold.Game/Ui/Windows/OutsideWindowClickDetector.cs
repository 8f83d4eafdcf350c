using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Windows;

/// <summary>Lies behind a window and takes the clicks that miss it.</summary>
public sealed class OutsideWindowClickDetector : Component, IClickHandler
{
    /// <summary>Forgotten when the detector is disabled.</summary>
    public Action? OnOutsideWindowClick { get; set; }

    /// <summary>Whether the window's own content can be seen yet; until then no click counts.</summary>
    public Func<bool>? IsInSight { get; set; }

    /// <summary>Since when the window could be seen: the first frame in which <see cref="IsInSight"/> held.</summary>
    public float? SeenSince { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => OnOutsideWindowClick?.Invoke();

    protected override void OnLateUpdate() => SeenSince ??= IsInSight?.Invoke() ?? true ? App.Clock.UnscaledTime : null;

    protected override void OnDisabled() => OnOutsideWindowClick = null;
}
