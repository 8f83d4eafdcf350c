using Farhold.Game.Sdk;

namespace Farhold.Game.Framework.Ads;

/// <summary>Collapses the rectangle that stands in for the bottom banner, and hides the banner when it goes.</summary>
public sealed class BannerSetUIHeight : Widget
{
    protected override void OnEnabled() => RectTransform.SetSizeDelta(Axis.Vertical, 0);

    protected override void OnDisabled() => Tovik.Ad?.adsManager.HideBottomBanner();
}
