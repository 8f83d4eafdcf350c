/*
 * On each fixed step asks the shop's state whether the free daily offer is available, and shows or
 * hides the alarm to match, so a direct call to Show or Hide lasts only until the next step.
 */
using Farhold.Game.Progression.Badges;
using Farhold.Game.Shop.Offers;

namespace Farhold.Game.Shop.Cards;

/// <summary>Shows a badge while the free daily offer waits to be taken.</summary>
public sealed class FreeShopOfferAlarmUIElement : Component
{
    [Inject] private readonly IShopDynamicDataManager shopDataManager = null!;

    public required AlarmUIElement alarm { get; init; }

    public void Show() => alarm.ShowAlert();

    public void Hide() => alarm.Hide();

    protected override void OnFixedStep()
    {
        if (shopDataManager.IsFreeDailyOfferAvailable())
        {
            Show();
        }
        else
        {
            Hide();
        }
    }
}
