using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Ui.Windows;

/// <summary>Lies behind a window and takes the clicks that miss it.</summary>
public sealed class OutsideWindowClickDetector : Component, IClickHandler
{
    /// <summary>Forgotten when the detector is disabled.</summary>
    public Action? OnOutsideWindowClick { get; set; }

    public void OnPointerClick(PointerEvent pointer) => OnOutsideWindowClick?.Invoke();

    protected override void OnDisabled() => OnOutsideWindowClick = null;
}
