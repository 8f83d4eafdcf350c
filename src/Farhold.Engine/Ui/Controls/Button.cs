using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui.Controls;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Runs the listeners from code, even while the button is disabled, covered or hidden.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Forgets the listeners of <see cref="Clicked"/>; those of <see cref="Control.Tapped"/> stay.</summary>
    public void RemoveListeners() => Clicked = null;

    protected override void OnClicked(PointerEvent pointer) => Click();
}
