namespace Farhold.Game.Ui.Elements;

/// <summary>Shows one set of objects while the toggle of its object is on, and another while it is off.</summary>
public sealed class ToggleStates : Component
{
    private Toggle? toggle;
    private bool isActivated;

    public IReadOnlyList<SceneObject> DisabledObj { get; init; } = [];

    public IReadOnlyList<SceneObject> EnabledObj { get; init; } = [];

    public void ForceValueChanged(bool isOn)
    {
        foreach (var part in EnabledObj)
        {
            part.SetActive(isOn);
        }

        foreach (var part in DisabledObj)
        {
            part.SetActive(!isOn);
        }
    }

    /// <summary>A hidden toggle cannot be switched on.</summary>
    public void ValueChanged(bool isOn)
    {
        if (!Owner.ActiveInHierarchy)
        {
            toggle?.IsOn = false;
        }
        else if (isActivated)
        {
            ForceValueChanged(isOn);
        }
    }

    protected override void OnCreated()
    {
        toggle = Owner.Require<Toggle>();
        toggle.Changed += ValueChanged;
        ForceValueChanged(toggle.IsOn);
    }

    protected override void OnEnabled() => isActivated = true;

    protected override void OnDisabled() => isActivated = false;

    protected override void OnDestroyed() => toggle?.Changed -= ValueChanged;
}
