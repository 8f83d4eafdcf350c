using Farhold.Engine.Drawing;
using Farhold.Game.Core;
using Farhold.Game.Ui.Icons;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Shop.Offers;

/// <summary>The picture on the card of an offer or a chest: its banner if it has one, else an icon.</summary>
public sealed class OfferPicture(Image iconItemImg, SceneObject bannerRoot) : Component
{
    private const string Folder = Constants.Path.OfferBannerUIPrefabsFromResources;

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IPrefabLoadManager prefabLoadManager = null!;

    private string awaitedBanner = "";

    /// <summary>Give it a size; banners are six wide to five high. It needs injection.</summary>
    public static SceneObject Build(out OfferPicture picture) =>
        Box(Kit.Picture(out var icon, 256).Stretch(24), Box().Stretch().Clipped(16).As(out var banner))
            .With(new OfferPicture(icon, banner), out picture);

    public void Show(string iconName, string bannerName)
    {
        Clear();
        iconItemImg.Owner.SetActive(bannerName == "");
        if (bannerName == "")
        {
            iconService.SetSpriteAsync(iconItemImg, iconName);
            return;
        }

        awaitedBanner = bannerName;
        prefabLoadManager.OnPrefabAssetLoaded += OnTemplateLoaded;
        prefabLoadManager.LoadPrefabAssetAsync(Folder + bannerName);
    }

    /// <summary>Removes the banner, and forgets one that is on its way.</summary>
    public void Clear()
    {
        StopWaiting();
        bannerRoot.DestroyChildren();
    }

    protected override void OnDestroyed() => StopWaiting();

    [TemplateFamily(Folder, ".svg")]
    private static SceneObject BuildBanner(string path) =>
        Box().Stretch().With(new Image { Sprite = Sprite.Load(path), Covers = true, TakesPointer = false });

    private void StopWaiting() => prefabLoadManager?.OnPrefabAssetLoaded -= OnTemplateLoaded;

    private void OnTemplateLoaded(Template template)
    {
        if (template.Name == awaitedBanner)
        {
            StopWaiting();
            template.Instantiate(bannerRoot);
        }
    }
}
