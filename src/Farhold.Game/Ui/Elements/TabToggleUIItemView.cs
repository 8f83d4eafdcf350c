using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Ui.Elements;

/// <summary>One tab of a tab bar.</summary>
public sealed class TabToggleUIItemView : Widget
{
    public required Toggle toggle { get; init; }

    public required Label textLableOn { get; init; }

    public required Label textLableOff { get; init; }

    /// <summary>Called with <see cref="Id"/> when the tab becomes the chosen one.</summary>
    public Action<int>? OnTabSelected { get; set; }

    public int Id { get; private set; }

    public void SetId(int id) => Id = id;

    /// <summary>Takes a phrase key.</summary>
    public void SetText(string text) => textLableOn.Text = textLableOff.Text = LOC._(text);

    public void SetToggleGroup(ToggleGroup toggleGroup) => toggle.Group = toggleGroup;

    public void SetSelected() => toggle.IsOn = true;

    public void OnTabSelect(bool isSelected)
    {
        if (isSelected)
        {
            OnTabSelected?.Invoke(Id);
        }
    }

    protected override void OnEnabled() => toggle.Changed += OnTabSelect;

    protected override void OnDisabled() => toggle.Changed -= OnTabSelect;
}
