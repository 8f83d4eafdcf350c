using Farhold.Engine.Text;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Sdk.Consent;

/// <summary>The layout of the consent window.</summary>
public static class ConsentWindow
{
    private static readonly Color Ink = Color.Rgb(0x1a1433);
    private static readonly Color Panel = Color.Rgb(0x232553);

    /// <summary>The window on a canvas of its own, inactive, for <see cref="GDPRManager.GDPRWindow"/>.</summary>
    public static SceneObject Build()
    {
        var screen = new PrivacyScreenUI();
        var accept = new Button();
        accept.Clicked += screen.OnClickAccept;
        var panel = new Image { IsSolid = true, Color = Panel, CornerRadius = 32, Stroke = (Color.Rgb(0x565f96), 5) };

        return Widgets.Box(
                Widgets.Column(
                        Phrase("##consent_title", 64, FontWeight.Bold, Color.White),
                        Phrase("##consent_text", 40, FontWeight.Regular, Color.Rgb(0xeef2ff)).Fill(),
                        Widgets.Plate(Color.Rgb(0xffc247), 28).Size(560, 116).With(accept).Named("Accept")
                            .Containing(Phrase("##consent_accept", 44, FontWeight.Bold, Ink).Stretch(12)))
                    .Width(1280).Padded(64).Spaced(48).With(panel))
            .With(new Canvas { SortingOrder = 100 }, screen)
            .Stretch()
            .Named("ConsentWindow")
            .Inactive();
    }

    private static SceneObject Phrase(string key, float size, FontWeight weight, Color color) =>
        Widgets.Label(key, Label.DefaultStyle with { Size = size, Weight = weight }, color).With(new LocaliseTextMesh());
}
