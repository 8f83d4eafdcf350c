using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Shop.Storefront;

/// <summary>The controller of the shop screen.</summary>
public interface IShopScreenUIController : IControllerUI<IShopScreenUIView>;

/// <summary>Hands the view the tabs, and has it show whatever is bought while it is open.</summary>
public sealed class ShopScreenUIController(IShopController shopController)
    : ControllerUI<IShopScreenUIView>, IShopScreenUIController
{
    private ShopScreenUIView.Params prms = new();

    public override void SetData(ParamsWindow data) =>
        prms = new() { StartTabId = data.GetParam<int>("StartTabId"), Tabs = shopController.TabsReadOnly };

    public override void OnDestoyView(IShopScreenUIView view) => shopController.OnBuyOffer -= OnOfferBuyHandler;

    protected override void OnOpened()
    {
        View.SetParams(ParamsWindow.Build(prms));
        shopController.OnBuyOffer += OnOfferBuyHandler;
    }

    private void OnOfferBuyHandler(IBuyShopOfferCallback purchase) => View.ShowPurchase(purchase);
}
