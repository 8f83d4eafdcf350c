using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui.Controls;

/// <summary>How a control should look.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player operates. It has no look of its own: a theme follows <see cref="State"/>.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler, IClickHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>Raised when <see cref="State"/> changes.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>Raised by the player's click before it takes effect, for the template's own answer, such as a sound.</summary>
    public event Action? Tapped;

    /// <summary>A control that is not interactable still covers what lies beneath it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Track(hovered: true, isPressed);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Track(hovered: false, isPressed);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Track(isHovered, pressed: true);
        if (Interactable)
        {
            OnPressed(pointer);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Track(isHovered, pressed: false);

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Tapped?.Invoke();
            OnClicked(pointer);
        }
    }

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected virtual void OnClicked(PointerEvent pointer)
    {
    }

    protected override void OnEnabled() => Track(App.Pointer.Hovered?.IsAtOrBelow(Owner) ?? false, pressed: false);

    protected override void OnDisabled() => Track(hovered: false, pressed: false);

    private void Track(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        RefreshState();
    }

    private void RefreshState()
    {
        var state = !Interactable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
