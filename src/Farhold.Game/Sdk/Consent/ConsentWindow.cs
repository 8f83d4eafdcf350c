namespace Farhold.Game.Sdk.Consent;

/// <summary>The layout of the consent window.</summary>
public static class ConsentWindow
{
    /// <summary>The window on a canvas of its own, inactive, for <see cref="GDPRManager.GDPRWindow"/>.</summary>
    public static SceneObject Build()
    {
        var window = Kit.Window(1280,
            Kit.Title("##consent_title"),
            Kit.Well(Kit.Text("##consent_text", Theme.Body.Sized(38)).Fill()).Padded(36).Fill(),
            Kit.Button(out var accept, "##consent_accept", ButtonColor.Amber).Named("Accept").Size(560, 116));
        var screen = new PrivacyScreenUI();
        accept.Clicked += screen.OnClickAccept;
        return window.With(new Canvas { SortingOrder = 100 }, screen).Named("ConsentWindow").Inactive();
    }
}
