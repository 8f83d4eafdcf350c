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

    // What the tab was given, so that it can say it again in another language.
    private string text = "";

    public void SetId(int id) => Id = id;

    /// <summary>Takes a phrase key, and keeps the tab in the current language.</summary>
    public void SetText(string text)
    {
        this.text = text;
        Localise();
    }

    public void SetToggleGroup(ToggleGroup toggleGroup) => toggle.Group = toggleGroup;

    public void SetSelected() => toggle.IsOn = true;

    public void OnTabSelect(bool isSelected)
    {
        if (isSelected)
        {
            OnTabSelected?.Invoke(Id);
        }
    }

    protected override void OnCreated() => LOC.OnLocalisationChanged += Localise;

    protected override void OnDestroyed() => LOC.OnLocalisationChanged -= Localise;

    protected override void OnEnabled() => toggle.Changed += OnTabSelect;

    protected override void OnDisabled() => toggle.Changed -= OnTabSelect;

    private void Localise() => textLableOn.Text = textLableOff.Text = LOC._(text);
}
