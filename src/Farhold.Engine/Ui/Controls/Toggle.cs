using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui.Controls;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<bool>? Changed;

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetIsOnWithoutNotify(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>An object that shows while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        init
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            if (IsOn)
            {
                value?.SwitchOffAllBut(this);
            }
        }
    }

    /// <summary>Shows a state that was decided elsewhere, such as a setting as it stands, without raising <see cref="Changed"/>.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        Checkmark?.SetActive(value);
        if (value)
        {
            Group?.SwitchOffAllBut(this);
        }
    }

    protected override void OnClicked(PointerEvent pointer) => IsOn = !IsOn || Group is not null;

    protected override void OnDestroyed() => Group = null;
}
