/*
 * Runs the window's two ways to a free builder: buying one through a shop offer, or paying to
 * finish the cheapest running work. OnOpened subscribes to the view, the shop and the house, then
 * fills in both prices; a click sends a request, and the answer closes the window. The fields
 * offerId and roomId hold what the buttons act on, so each is set together with the price on show.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.Builders;

/// <inheritdoc cref="INoEnoughBuildersUIController"/>
public sealed class NoEnoughBuildersUIController(
    IShopController shopController,
    IInventoryController inventoryController,
    IHouseController houseController,
    IBuildersManager buildersManager,
    IIconService iconService,
    IParamsIntDataManager paramsIntDataManager) : ControllerUI<INoEnoughBuildersUIView>, INoEnoughBuildersUIController
{
    /// <summary>
    /// Null when no more builders may be hired or the shop has no such offer; a buy click then does
    /// nothing.
    /// </summary>
    private int? offerId;

    // The room whose work is cheapest to finish, and not the one that was refused.
    private int roomId;

    public override void OnDestoyView(INoEnoughBuildersUIView view)
    {
        // Left subscribed, the shop and the house would go on calling a controller whose view is
        // gone.
        shopController.OnBuyOffer -= BuyOfferResult;
        houseController.StateCallback -= OnRoomStateCallback;
    }

    protected override void OnOpened()
    {
        View.OnBuyBuilderClick += BuyBuilderClick;
        View.OnSpeedUpClick += SpeedUpClick;
        shopController.OnBuyOffer += BuyOfferResult;
        houseController.StateCallback += OnRoomStateCallback;
        SetShopOffer();
        SetSpeedUpPrice();
    }

    // A work that ends while the window is open frees its builder: the window goes, or offers the next cheapest work.
    private void OnRoomStateCallback(IRoomStateCallback result)
    {
        if (result.State == StateOperation.Success)
        {
            SetSpeedUpPrice();
        }
    }

    private void SetShopOffer()
    {
        // With a maximum of 5, a player who owns 4 gets the offer and one who owns 5 does not.
        var mayHire = inventoryController.GetCountItems(Constants.Items.Builder) < paramsIntDataManager.MaxBuildersCount;
        offerId = mayHire ? shopController.FindShopOfferIdWithItemId(Constants.Items.Builder) : null;
        var offer = offerId is { } id ? shopController.GetShopOffer(id)?.StaticData : null;
        View.SetBuilderShopItem(offer is null ? "" : $"{iconService.GetTextIcon(offer.price_item)}{offer.price_count.Written()}");
    }

    private void SetSpeedUpPrice()
    {
        // Chosen afresh on each call, since the room picked before may be the one whose work has
        // just ended.
        roomId = buildersManager.GetRoomWithCheapestUpgrade();
        if (roomId == BuildersManager.NoRoom)
        {
            CloseWindow();
        }
        else if (houseController.GetSpeedupInfo(roomId) is { } price)
        {
            View.SetSpeedUpPrice($"{iconService.GetTextIcon(price.item_id)}{price.item_count.Written()}");
        }
    }

    private void BuyBuilderClick()
    {
        if (offerId is { } id)
        {
            shopController.BuyOffer(id);
        }
    }

    private void BuyOfferResult(IBuyShopOfferCallback result)
    {
        // After a failed purchase the window stays, so the player can still try again or finish a
        // work.
        if (result.CodeError == ErrorCodes.None)
        {
            CloseWindow();
        }
    }

    private void SpeedUpClick() => houseController.SpeedupCurrentStatus(roomId, _ => CloseWindow());

    private void CloseWindow() => View.Close();
}
