using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Containers;
using Farhold.Game.Items.Counters;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Shop.Offers;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Ui.TitleBar;

/// <inheritdoc cref="ITitlePanelView"/>
public sealed class TitlePanelUIView : AbstractWindow, ITitlePanelView
{
    private static readonly int[] LowerRowItems = [Builder, Collector];

    [Inject] private readonly IShopController shopController = null!;
    [Inject] private readonly IInventoryController inventoryController = null!;
    [Inject] private readonly IParamsIntDataManager paramsIntDataManager = null!;
    [Inject] private readonly WindowManager? windowManager = null;

    // A controller stays, and keeps counting, while its view comes and goes with the screens.
    private readonly Dictionary<int, IItemCounterUIController> counterControllers = [];
    private readonly Dictionary<int, IItemCounterUIView> counterViews = [];

    // The counters that the screen asks for, as against those that were added for a reward to fly to.
    private readonly HashSet<int> listed = [];

    private string titlePhrase = "";

    public event Action? OnCloseButtonClick;

    /// <summary>Never raised: each counter answers its own click.</summary>
    public event Action<int>? OnResourceButtonClick
    {
        add { }
        remove { }
    }

    public event Action? OnSettingButtonClick;

    public required Button CloseButton { get; init; }

    public required Button SettingButton { get; init; }

    public required Label Title { get; init; }

    /// <summary>The parent of the background, the back button and the title.</summary>
    public required SceneObject BackAndButtonParts { get; init; }

    public required SceneObject BackButtonParts { get; init; }

    public required SceneObject BackgroundParts { get; init; }

    /// <summary>The background and the title, which let a tap through to an open window's outside while it is shaded.</summary>
    public SceneObject? Strip { get; init; }

    /// <summary>Shows over the strip while a window is open, as the window's shade shows over the screen beneath.</summary>
    public SceneObject? StripShade { get; init; }

    /// <summary>The upper row of counters.</summary>
    public required SceneObject ResorcesRoot { get; init; }

    /// <summary>The lower row of counters.</summary>
    public required SceneObject LowerObjectRoot { get; init; }

    /// <summary>Makes an <see cref="IItemCounterUIView"/>.</summary>
    public required Template CounterTemplate { get; init; }

    /// <summary>When set, makes the collector's counter in place of <see cref="CounterTemplate"/>.</summary>
    public Template? CollectorCounterTemplate { get; init; }

    // The lower row lies under the shade of an open window, out of reach, while the bar's own counters stay above it.
    protected override void OnLateUpdate()
    {
        var hidden = windowManager?.IsOpenModal ?? false;
        if (LowerObjectRoot.Get<CanvasGroup>() is { } group && group.BlocksPointer == hidden)
        {
            (group.Alpha, group.BlocksPointer) = (hidden ? 0 : 1, !hidden);
        }

        if (Strip?.Get<CanvasGroup>() is { } strip && strip.BlocksPointer == hidden)
        {
            strip.BlocksPointer = !hidden;
        }

        var shaded = hidden && BackgroundParts.ActiveSelf;
        if (StripShade is not null && StripShade.ActiveSelf != shaded)
        {
            StripShade.SetActive(shaded);
        }

        ShowWhetherBackWorks();
    }

    public void SetScreenConfig(string name, TitlePanelConfig config)
    {
        BackButtonParts.SetActive(config.IsShowBackButton);
        BackgroundParts.SetActive(config.IsShowBackground);
        BackAndButtonParts.SetActive(config.IsShowBackButton || config.IsShowBackground);
        SetTitleText(name);
        SetCounters([.. config.Resources.Except(LowerRowItems)], isLower: false);
        SetCounters([.. LowerRowItems.Intersect(config.Resources)], isLower: true);
    }

    public void SetCounters(IReadOnlyList<int> itemIds, bool isLower)
    {
        if (!isLower)
        {
            listed.Clear();
            counterViews.Keys.Except(itemIds).ToList().ForEach(CloseCounter);
        }

        listed.UnionWith(itemIds);
        var row = isLower ? LowerObjectRoot : ResorcesRoot;
        foreach (var id in itemIds)
        {
            var template = id == Collector ? CollectorCounterTemplate ?? CounterTemplate : CounterTemplate;
            ((GetCounter(id) ?? OpenCounter(id, template, row)) as Component)?.Owner.SetAsLastSibling();
        }
    }

    public void SetTitleText(string text)
    {
        titlePhrase = text;
        UpdateUI();
    }

    public IItemCounterUIView? GetCounter(int itemId) => counterViews.GetValueOrDefault(itemId);

    public IItemCounterUIView? AddCounter(int itemId) =>
        counterViews.ContainsKey(itemId) ? null : OpenCounter(itemId, CounterTemplate, ResorcesRoot);

    /// <summary>Leaves a counter that the present screen has asked for in the meantime.</summary>
    public void RemoveCounter(int itemId)
    {
        if (!listed.Contains(itemId))
        {
            CloseCounter(itemId);
            counterControllers.Remove(itemId, out var controller);
            controller?.Dispose();
        }
    }

    /// <summary>Advertises another builder, unless the player has as many as there can be.</summary>
    public void BuilderItemClick() => Advertise(Builder, paramsIntDataManager.MaxBuildersCount);

    /// <summary>Advertises the collector, unless the player has one.</summary>
    public void OnAutoCollectorCounterClick() => Advertise(Collector, limit: 1);

    /// <summary>Nothing to hide: what shows follows the configuration alone.</summary>
    public void HideScreenPart()
    {
    }

    public override void UpdateUI() => Title.Text = LOC._(titlePhrase);

    protected override void OnCreated()
    {
        CloseButton.Clicked += () => OnCloseButtonClick?.Invoke();
        SettingButton.Clicked += () => OnSettingButtonClick?.Invoke();
        LOC.OnLocalisationChanged += UpdateUI;
        UIService.TutorailUIStatesContainer.OnChange += ShowWhetherBackWorks;
        ShowWhetherBackWorks();
    }

    protected override void OnDestroyed()
    {
        LOC.OnLocalisationChanged -= UpdateUI;
        UIService.TutorailUIStatesContainer.OnChange -= ShowWhetherBackWorks;
    }

    // While the tutorial holds the way back, or the window on top stays open when asked to go back, the button looks as dead
    // as it is.
    private void ShowWhetherBackWorks()
    {
        var works = UIService.TutorailUIStatesContainer.IsCanHandleBtnBack && windowManager?.IsBackHeard != false;
        if (CloseButton.Interactable != works)
        {
            CloseButton.Interactable = works;
        }
    }

    private void Advertise(int itemId, int limit)
    {
        if (inventoryController.GetCountItems(itemId) < limit && shopController.FindOfferOf(itemId) is { } offer)
        {
            UIService.OpenInfobannerScreen(offer);
        }
    }

    private IItemCounterUIView OpenCounter(int itemId, Template template, SceneObject row)
    {
        var services = ContainerManager.maxContainer;
        if (!counterControllers.TryGetValue(itemId, out var controller))
        {
            controller = counterControllers[itemId] = services.Resolve<IItemCounterUIController>();
            controller.SetData(new ParamsWindow().SetParam("ItemId", itemId));
        }

        var view = counterViews[itemId] = template.Instantiate(row, services).Named($"Counter{itemId}")
            .Require<IItemCounterUIView>();
        view.Init();
        controller.OnCreatedView(view);
        return view;
    }

    private void CloseCounter(int itemId)
    {
        if (counterViews.Remove(itemId, out var view))
        {
            counterControllers[itemId].OnWantToCloseView(view);
            view.Dispose();
            view.Close();
        }
    }
}
