namespace Farhold.Game.Framework.Ads;

/// <summary>Makes room for a bottom banner, once, by the size that the screen has at the start.</summary>
public sealed class DetectBannerSize : Component
{
    /// <summary>The panel along the bottom.</summary>
    public required RectTransform LowPanel { get; init; }

    /// <summary>The main area above it.</summary>
    public required RectTransform MidPanel { get; init; }

    /// <summary>The pixel density, guessed from the screen's width.</summary>
    public static float dp => App.ScreenSize.X switch
    {
        < 272 => 0.75f,
        < 400 => 1,
        < 560 => 1.5f,
        < 880 => 2,
        < 1200 => 3,
        _ => 4,
    };

    public static float BannerHeight => dp * App.ScreenSize.Y switch
    {
        <= 400 => 32,
        <= 720 => 50,
        _ => 90,
    };

    public static float LowPanelSize => BannerHeight * 1.25f;

    protected override void OnStarted()
    {
        LowPanel.SetSizeDelta(Axis.Vertical, LowPanelSize);
        MidPanel.OffsetMin = MidPanel.OffsetMin with { Y = LowPanelSize };
    }
}
