using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Shows one phrase in the current language.</summary>
public sealed class TestLocalization : Component
{
    public required Label lable { get; init; }

    protected override void OnStarted() => lable.Text = LOC._("##accept");
}
