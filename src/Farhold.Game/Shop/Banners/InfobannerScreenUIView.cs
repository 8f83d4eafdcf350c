using Farhold.Game.Core;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Cards;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;
using static Farhold.Game.Shop.Catalogue.OfferDataModel;

namespace Farhold.Game.Shop.Banners;

/// <summary>A whole screen that advertises one offer, and closes once that offer is given.</summary>
public interface IInfobannerScreenUIView : IViewUI;

/// <inheritdoc cref="IInfobannerScreenUIView"/>
public sealed class InfobannerScreenUIView : AbstractWindow, IInfobannerScreenUIView
{
    [Inject] private readonly IInfobannerController infobannerController = null!;
    [Inject] private readonly IShopController shopController = null!;
    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IAudioManager audioManager = null!;
    [Inject] private readonly IPersonController personController = null!;
    [Inject] private readonly IPersonComplexStaticDataManager personComplexStaticDataManager = null!;
    [Inject] private readonly IPersonsStaticDataManager personsStaticDataManager = null!;

    private int productId;
    private int waitingTaps;
    private InfobannerStaticData? shown;
    private PersonComplexStaticData? personShown;

    public required TopPanel topPanel { get; init; }

    public required Content content { get; init; }

    public required BottomPanel bottomPanel { get; init; }

    public override void SetParams(ParamsWindow? prms)
    {
        if (ParamsWindow.Parse<Parameters>(prms).ShopItem is not { } offer
            || infobannerController.GetInfobanner(offer.StaticData) is not { } banner)
        {
            Close();
            return;
        }

        productId = offer.StaticData.product_id;
        shown = banner;
        var about = content.description;
        iconService.SetSpriteAsync(about.background, banner.background);
        iconService.SetSpriteAsync(about.image, banner.image);
        about.reward.Show(offer.StaticData.reward_item, offer.RewardCount);

        personShown = banner.parameters is [not 0 and var personId, ..]
            ? personComplexStaticDataManager.GetPersonData(personId)
            : null;
        ShowPerson(personShown);
        ShowTexts();

        bottomPanel.priceDemonstrator.ShowPriceAndDiscount(offer);
        bottomPanel.buyButton.Clicked += OnBtnOfferBuyHandler;
        shopController.OnBuyOffer += OnOfferBuyHandler;
    }

    public override void UpdateUI()
    {
    }

    // The settings can be opened over the screen, and the language changed there.
    protected override void OnCreated() => LOC.OnLocalisationChanged += Relocalise;

    protected override void OnDestroyed()
    {
        LOC.OnLocalisationChanged -= Relocalise;
        shopController.OnBuyOffer -= OnOfferBuyHandler;
        for (; waitingTaps > 0; waitingTaps--)
        {
            shopController.OnBuyOffer -= BoughtOffer;
        }
    }

    private void ShowTexts()
    {
        if (shown is not { } banner)
        {
            return;
        }

        topPanel.topHeader.Text = LOC._(banner.prefix);
        topPanel.bottomHeader.Text = LOC._(banner.name);
        content.description.description.Text = LOC._(banner.description);
    }

    private void Relocalise()
    {
        ShowTexts();
        if (personShown is { } person)
        {
            content.abilities.itemsRoot.DestroyChildren();
            ShowAbilities(person);
        }
    }

    private void ShowPerson(PersonComplexStaticData? person)
    {
        var (_, abilities, properties) = content;
        abilities.panel.SetActive(person is not null);
        properties.panel.SetActive(person is not null);
        if (person is null)
        {
            return;
        }

        ShowAbilities(person);
        foreach (var tag in person.tags)
        {
            var image = properties.template.Instantiate<Image>(properties.itemsRoot);
            iconService.SetSpriteAsync(image, personsStaticDataManager.GetTagSprite128(tag));
        }
    }

    private void ShowAbilities(PersonComplexStaticData person)
    {
        // The player does not own this person yet, so the figures are those of the best one in the crew.
        var yardstick = personController.GetStrongestUnlockedPerson() ?? new PersonDynamicData(person);
        foreach (var ability in person.AbilitiesAsListed)
        {
            content.abilities.template.Instantiate<AbilitiUIElement>(content.abilities.itemsRoot).Show(ability, yardstick);
        }
    }

    private void OnBtnOfferBuyHandler()
    {
        waitingTaps++;
        shopController.OnBuyOffer += BoughtOffer;
        shopController.BuyOffer(productId);
    }

    // Each tap rings once for the next offer given, whichever it is: a refused payment leaves its tap waiting.
    private void BoughtOffer(IBuyShopOfferCallback purchase)
    {
        waitingTaps--;
        shopController.OnBuyOffer -= BoughtOffer;
        if (purchase.CodeError == (int)ErrorCodes.None)
        {
            audioManager.PlayAudio(Sounds.TapReward);
        }
    }

    private void OnOfferBuyHandler(IBuyShopOfferCallback purchase)
    {
        if (purchase.CodeError == (int)ErrorCodes.None && purchase.ProductId == productId)
        {
            Close();
        }
    }

    /// <summary>What the screen is opened with.</summary>
    public sealed class Parameters
    {
        /// <summary>The advertised offer.</summary>
        public IShopOfferDynamicData? ShopItem;
    }

    /// <summary>The two headers.</summary>
    public sealed record TopPanel(Label topHeader, Label bottomHeader);

    /// <summary>What is on offer. The abilities and the properties show only for a person.</summary>
    public sealed record Content(Description description, Abilities abilities, Properties properties);

    /// <summary>The text, the pictures and the item given.</summary>
    public sealed record Description(Label description, Image background, Image image, IconAndCountUIElement reward);

    /// <summary>The person's abilities; the template makes an <see cref="AbilitiUIElement"/>.</summary>
    public sealed record Abilities(SceneObject panel, Template template, SceneObject itemsRoot);

    /// <summary>The person's tags; the template makes an <see cref="Image"/>.</summary>
    public sealed record Properties(SceneObject panel, Template template, SceneObject itemsRoot);

    /// <summary>The price and the button that pays it.</summary>
    public sealed record BottomPanel(Button buyButton, PriceDemonstratorView priceDemonstrator);
}
