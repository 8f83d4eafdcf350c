/*
 * Each toggle reports to OnValueChanged, which settles the selection and then ignores further
 * changes until OnUpdate lifts the lock. The lock also holds before the first update.
 */
namespace Farhold.Game.Ui.Elements;

/// <summary>Keeps at most one of its toggles on, and allows none. It handles one change a frame.</summary>
public sealed class AltToggleGroup : Component
{
    private Toggle? currentSelectedToggle;
    private bool isLocked = true;

    public required IReadOnlyList<Toggle> toggles { get; init; }

    public void OnValueChanged(bool value)
    {
        if (isLocked)
        {
            return;
        }

        isLocked = true;
        // The former choice goes off first, so the search finds the newly pressed toggle. If the
        // player switched the former one off, nothing is found and the selection becomes null.
        currentSelectedToggle?.IsOn = false;
        currentSelectedToggle = toggles.LastOrDefault(toggle => toggle.IsOn);
        foreach (var toggle in toggles.Where(toggle => toggle != currentSelectedToggle))
        {
            toggle.IsOn = false;
        }
    }

    protected override void OnCreated()
    {
        foreach (var toggle in toggles)
        {
            toggle.Changed += OnValueChanged;
        }
    }

    protected override void OnUpdate() => isLocked = false;

    protected override void OnDestroyed()
    {
        foreach (var toggle in toggles)
        {
            toggle.Changed -= OnValueChanged;
        }
    }
}
