using System.Globalization;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Shop.Cards;

/// <summary>The card of one offer. Its events carry the product id, and the screen decides what they do.</summary>
public sealed class ShopOfferUIItemView : Widget, IDisposable
{
    // The countdown has no place for days, so a whole one would read as zero.
    private const int LongestCountdown = 24 * 60 * 60 - 1;

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IItemStaticDataManager itemStaticData = null!;

    private bool isShowTimerToAvailable;
    private int shownSeconds = -1;
    private int shownCount;

    public event Action<int>? OnBtnBuy;

    public event Action<int>? OnBtnTakeFree;

    public event Action<int>? OnBtnInfo;

    public event Action<int>? OnBtnShowDescription;

    public required Label titleText { get; init; }

    public required OfferPicture picture { get; init; }

    /// <summary>The background of an offer that stands out.</summary>
    public required SceneObject bgSelectedImg { get; init; }

    public required Button infoBtn { get; init; }

    public required Label rewardItemsText { get; init; }

    public required SellPanel sellPanel { get; init; }

    public required FreePanel freePanel { get; init; }

    /// <summary>Stands in the place of the other panels when the offer is taken on its info banner.</summary>
    public required Button watchBtn { get; init; }

    /// <summary>The offer shown; null until one is given.</summary>
    public IShopOfferDynamicData? Data { get; private set; }

    /// <summary>The offer's product id, as text.</summary>
    public string Id { get; private set; } = "";

    public void SetData(IShopOfferDynamicData offer)
    {
        Data = offer;
        Id = offer.StaticData.product_id.ToString(CultureInfo.InvariantCulture);
        Owner.Name = "Offer" + Id;
        ShowCommonPart(offer);
        ShowTerms(offer);
    }

    public void Dispose()
    {
        picture.Clear();
        OnBtnBuy = OnBtnTakeFree = OnBtnInfo = OnBtnShowDescription = null;
    }

    // The settings can be opened over the shop, and the language changed there: the name, and the figures in the new
    // language's grouping of digits.
    protected override void OnCreated() => LOC.OnLocalisationChanged += ShowInNewLanguage;

    protected override void OnDestroyed() => LOC.OnLocalisationChanged -= ShowInNewLanguage;

    private void ShowInNewLanguage()
    {
        ShowTitle();
        if (Data is { } offer)
        {
            ShowReward(offer);
            sellPanel.price.ShowPriceAndDiscount(offer);
        }
    }

    // The buttons answer only while the card is on display.
    protected override void OnEnabled()
    {
        sellPanel.buyBtn.Clicked += RaiseBuy;
        freePanel.takeBtn.Clicked += RaiseTakeFree;
        infoBtn.Clicked += RaiseInfo;
        watchBtn.Clicked += RaiseShowDescription;
    }

    protected override void OnDisabled()
    {
        sellPanel.buyBtn.Clicked -= RaiseBuy;
        freePanel.takeBtn.Clicked -= RaiseTakeFree;
        infoBtn.Clicked -= RaiseInfo;
        watchBtn.Clicked -= RaiseShowDescription;
    }

    protected override void OnUpdate()
    {
        if (Data is null)
        {
            return;
        }

        if (isShowTimerToAvailable)
        {
            ShowCountdown(Data);
        }

        // The command centre may finish its upgrade while the card is in sight.
        if (Data.RewardCount != shownCount)
        {
            ShowReward(Data);
        }
    }

    private void RaiseBuy() => Raise(OnBtnBuy);

    private void RaiseTakeFree() => Raise(OnBtnTakeFree);

    private void RaiseInfo() => Raise(OnBtnInfo);

    private void RaiseShowDescription() => Raise(OnBtnShowDescription);

    private void Raise(Action<int>? handlers)
    {
        if (Data is not null)
        {
            handlers?.Invoke(Data.StaticData.product_id);
        }
    }

    private void ShowCommonPart(IShopOfferDynamicData offer)
    {
        var terms = offer.StaticData;
        ShowTitle();
        bgSelectedImg.SetActive(terms.is_highlight);
        picture.Show(terms.banner_icon, terms.banner_prefab);
        infoBtn.Owner.SetActive(itemStaticData.GetItemInfo(terms.reward_item) is { is_chest: true });
        rewardItemsText.Owner.SetActive(terms.is_show_item);
        ShowReward(offer);
    }

    private void ShowTitle()
    {
        if (Data is not null)
        {
            titleText.Text = LOC._(Data.StaticData.name);
        }
    }

    private void ShowReward(IShopOfferDynamicData offer)
    {
        shownCount = offer.RewardCount;
        rewardItemsText.Text = $"{iconService.GetLinkedTextIcon(offer.StaticData.reward_item)}{shownCount.Written()}";
    }

    private void ShowTerms(IShopOfferDynamicData offer)
    {
        OfferKind? kind = offer.HasInfobanner ? null : offer.Kind;
        watchBtn.Owner.SetActive(offer.HasInfobanner);

        sellPanel.buyBtn.Owner.SetActive(kind is OfferKind.Direct or OfferKind.Priced);
        sellPanel.price.linksOldPrice = false;
        sellPanel.price.ShowPriceAndDiscount(offer);
        sellPanel.price.Owner.SetActive(kind is OfferKind.Priced);
        sellPanel.noPriceCaption.SetActive(kind is OfferKind.Direct);

        isShowTimerToAvailable = kind is OfferKind.Free && !offer.IsAvailable;
        freePanel.takeBtn.Owner.SetActive(kind is OfferKind.Free && offer.IsAvailable);
        freePanel.takeBtn.Recolor(offer.StaticData.is_highlight ? ButtonColor.Amber : ButtonColor.Green);
        freePanel.notAvailablePanel.SetActive(isShowTimerToAvailable);
        ShowCountdown(offer);

        if (kind is OfferKind.None)
        {
            App.Log.Error(
                $"ShopOfferUIItemView.ShowData(): Не прописано ни один вариантт сnоимости для тофара магазина ID: {Id}");
        }
    }

    private void ShowCountdown(IShopOfferDynamicData offer)
    {
        var seconds = (int)Math.Clamp((offer.DateSetAvailable - App.Clock.UtcNow).TotalSeconds, 0, LongestCountdown);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            freePanel.timeRemainingToAvailableText.Text = $@"{TimeSpan.FromSeconds(seconds):hh\:mm\:ss}";
        }
    }

    /// <summary>The buy button, whose face shows the price or, for a direct offer, a caption.</summary>
    public sealed record SellPanel(Button buyBtn, PriceDemonstratorView price, SceneObject noPriceCaption);

    /// <summary>The take button of a free offer, and the countdown that replaces it.</summary>
    public sealed record FreePanel(Button takeBtn, SceneObject notAvailablePanel, Label timeRemainingToAvailableText);
}
