using Farhold.Engine.Drawing;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.TitleBar;

namespace Farhold.Game.Ui.Windows;

/// <summary>
/// Where views come and go: the main screen, a stack of screens over it, modal windows, tutorial overlays and widgets.
/// Features open them through <see cref="UIService"/>. Close handlers may open and close other views.
/// </summary>
public sealed class WindowManager : Component, IGameLifeCycle
{
    private const string ScreenTag = "[Screen]";

    private readonly List<AbstractWindow> stackScreen = [];
    private readonly Dictionary<ScreenId, AbstractWindow> widgets = [];
    private readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);

    [Inject] private readonly ITitlePanelUIController titlePanelUIController = null!;
    [Inject] private readonly IRewardsAnimScreenUIController rewardsAnimScreenUIController = null!;

    private AbstractWindow? currentScreen;
    private AbstractWindow? currentMainScreen;
    private ScreenElement? mainElement;
    private bool isCloseAllScreensAndMainInProcess;

    /// <summary>A screen was opened, or the main screen was made or uncovered.</summary>
    public event Action<ScreenId>? OnOpenView;

    /// <summary>A screen, window or overlay closed.</summary>
    public event Action<IViewUI, ScreenId>? OnCloseView;

    public event Action<IViewUI, ScreenId>? OnCloseScreenView;

    /// <summary>A window or an overlay closed.</summary>
    public event Action<IViewUI, ScreenId>? OnCloseWindowView;

    public required Canvas Canvas { get; init; }

    public required SceneObject widgetRect { get; init; }

    public required SceneObject screenRect { get; init; }

    public required SceneObject modalRect { get; init; }

    public required SceneObject topAllRect { get; init; }

    public required SceneObject tutorialRect { get; init; }

    /// <summary>Above even the tutorial's dim: for what the player must be told and be able to close at any moment.</summary>
    public required SceneObject alertRect { get; init; }

    public required ITitlePanelView TitlePanel { get; init; }

    public required IRewardsAnimScreenUIView RewardFlight { get; init; }

    /// <summary>Makes the <see cref="OutsideWindowClickDetector"/> that lies behind each window.</summary>
    public required Template OutsideClickCatcher { get; init; }

    /// <summary>Switched off while a screen is open.</summary>
    public IReadOnlyList<Camera> otherCamers { get; init; } = [];

    /// <inheritdoc cref="otherCamers"/>
    public IReadOnlyList<SceneObject> otherObjects { get; init; } = [];

    public bool IsNeedCallOpenScreenEvent { get; set; } = true;

    /// <summary>Lets the outpost's camera pan although something is open.</summary>
    public bool IsForceMoveCamera { get; set; }

    /// <summary>In the order of opening, as are the other two tables.</summary>
    public OrderedDictionary<AbstractWindow, ScreenElement> OpenedScreens { get; } = [];

    public OrderedDictionary<AbstractWindow, ScreenElement> OpenedWindows { get; } = [];

    public OrderedDictionary<AbstractWindow, ScreenElement> OpenedTutorials { get; } = [];

    public bool IsOpenModalOrScreen => IsAnyOpenScreen || IsOpenModal || IsOpenTutorial;

    public bool IsAnyOpenScreen => currentScreen.IsAlive();

    public bool IsOpenModal => OpenedWindows.Count > 0;

    /// <summary>Whether a window stands over this screen: the windows' layer lies above every screen.</summary>
    public bool IsUnderWindow(AbstractWindow view) => IsOpenModal && !OpenedWindows.ContainsKey(view);

    public bool IsOpenTutorial => OpenedTutorials.Count > 0;

    /// <summary>True until the end of the frame in which the main screen closes.</summary>
    public bool IsOpeneMainScreen => currentMainScreen.IsAlive();

    /// <summary>The main screen is open and stays: false from the moment it is closed for a battle, though it lives to the frame's end.</summary>
    public bool IsMainScreenStaying => mainElement is not null && IsOpeneMainScreen;

    /// <summary>The screen on top of the stack, or none when the main screen shows.</summary>
    public ScreenId? TopScreenId => currentScreen is { } top && OpenedScreens.TryGetValue(top, out var element) ? element.Id : null;

    /// <summary>Whether <see cref="Init"/> has run, after which windows can open.</summary>
    public bool IsReady { get; private set; }

    private static Container Services => ContainerManager.maxContainer;

    public void Init()
    {
        IsReady = true;
        titlePanelUIController.SetView(TitlePanel);
        titlePanelUIController.SetScreenConfig("", TitlePanelConfig.GetEmpty());
        titlePanelUIController.OnCloseButtonClick += OnCloseTitleButton;
        LOC.OnLocalisationChanged += RefreshCurrentScreen;
        RewardFlight.SetTitlePanel(TitlePanel);
        rewardsAnimScreenUIController.OnCreatedView(RewardFlight);
    }

    public void Dispose()
    {
        titlePanelUIController.OnCloseButtonClick -= OnCloseTitleButton;
        LOC.OnLocalisationChanged -= RefreshCurrentScreen;
    }

    /// <summary>The current screen, if it is exactly of that type.</summary>
    public T? GetWindow<T>()
        where T : AbstractWindow => currentScreen?.GetType() == typeof(T) ? (T)currentScreen : null;

    public void CreateMainScreen<TController, TView>(ParamsWindow bag)
        where TController : IControllerUI<TView>
    {
        TitlePanel.Owner.SetActive(true);
        if (ScreenId.GetMainScreen() is not { } id)
        {
            App.Log.Error("ВНИМАНИЕ!!! НЕТ ГЛАВНОГО ЭКРАНА В КОНФИГЕ!!!");
            return;
        }

        if (RequireTemplate(ScreenTag, id) is not { } template)
        {
            return;
        }

        var element = CreateController<TController, TView>(id, bag);
        var view = currentMainScreen = element.Screen = template.Instantiate<AbstractWindow>(screenRect);
        mainElement = element;
        view.Owner.SetAsFirstSibling();
        element.OnCreated(view);
        AnnounceOpened(id);

        // A listener may have opened a screen, which keeps its own title and its way back.
        if (!IsAnyOpenScreen)
        {
            TitlePanel.SetScreenConfig("Main Screen", id.Config.TitleConfig);
        }
    }

    public void CreateScreen<TController, TView>(ScreenId id, ParamsWindow bag)
        where TController : IControllerUI<TView>
    {
        if (RequireTemplate(ScreenTag, id) is { } template)
        {
            CreateScreen<TController, TView>(id, template, bag);
        }
    }

    public void CreateScreen<TController, TView>(ScreenId id, Template template, ParamsWindow bag)
        where TController : IControllerUI<TView>
    {
        TitlePanel.Owner.SetActive(true);
        OpenScreen(new WindowQueue(id, template, bag, CreateController<TController, TView>(id, bag)));
    }

    /// <param name="aboveTutorial">Stands over the tutorial's dim and hand, which would otherwise keep it from being closed.</param>
    public void CreateWindow<TController, TView>(
        ScreenId id, ParamsWindow bag, bool showOnTop = false, bool aboveTutorial = false)
        where TController : IControllerUI<TView>
    {
        var layer = aboveTutorial ? alertRect : showOnTop ? topAllRect : modalRect;
        if (OpenModal<TController, TView>("[Window]", id, bag, layer, OpenedWindows) is { } view)
        {
            var catcher = OutsideClickCatcher.Instantiate<OutsideWindowClickDetector>(view.Owner);
            catcher.Owner.SetAsFirstSibling();
            // A window that comes up by itself (a battle's end, a reward, a level reached) and not on the player's own tap or
            // key finds the player perhaps still tapping at what lay there: such a tap beside it is let go by for a while. The
            // wait counts from when the window can be seen, not from when it was asked for, and a tap whose finger went down
            // before then never closes it, nor does one of a run of taps that began before then, as a player's at the heroes'
            // cards: the window hears a tap beside it once that run has broken off.
            var isUnasked = IsUnasked;
            if (isUnasked)
            {
                App.Pointer.SpendPressesAimedBefore();
            }

            catcher.IsInSight = () => view.IsInSight;
            catcher.OnOutsideWindowClick = () =>
            {
                var wait = isUnasked
                    ? Math.Max(view.SecondsBeforeClickOutside, AbstractWindow.SecondsBeforeClickOutsideUnasked)
                    : view.SecondsBeforeClickOutside;
                var isAimedAtIt = catcher.PressedAt > catcher.SeenSince && (!isUnasked || catcher.PressRunSince > catcher.SeenSince);
                if (wait <= 0 || (isAimedAtIt && App.Clock.UnscaledTime - catcher.SeenSince >= wait))
                {
                    view.OnClickedOutside();
                }
            };
        }
    }

    public void CreateTutorial<TController, TView>(ScreenId id, ParamsWindow bag)
        where TController : IControllerUI<TView> =>
        OpenModal<TController, TView>("Tutorial/[Tutorial]", id, bag, tutorialRect, OpenedTutorials);

    /// <summary>Shows a view that has no controller. Each identity is made once in a run.</summary>
    public void CreateWidget(ScreenId id, ParamsWindow bag)
    {
        if (!widgets.ContainsKey(id) && FindTemplate("[Widget]", id) is { } template)
        {
            var widget = widgets[id] = template.Instantiate<AbstractWindow>(widgetRect);
            widget.Show(updateUI: false);
            widget.SetParams(bag);
        }
    }

    public void CloseWidget(ScreenId id) => widgets.GetValueOrDefault(id)?.Hide();

    /// <summary>Whether <see cref="OnCloseTitleButton"/> asks a view that may close: none that it asks leaves it open.</summary>
    public bool IsBackHeard => (LastOf(OpenedWindows) ?? LastOf(OpenedScreens)) is not { IsDeafToBack: true };

    /// <summary>One step back: asks the last window to close, or else the top screen.</summary>
    public void OnCloseTitleButton()
    {
        if ((LastOf(OpenedWindows) ?? LastOf(OpenedScreens)) is { } last)
        {
            last.OnClosed(last.Screen);
        }
    }

    public void CloseAllScreens() => CloseEach(stackScreen);

    public void CloseAllWindows() => CloseEach(OpenedWindows.Keys);

    public void CloseTutor() => CloseEach(OpenedTutorials.Keys);

    /// <summary>Clears the stage for a battle. The title bar comes back with the next view that opens.</summary>
    public void CloseAllScreensAndMain()
    {
        var wasInProcess = isCloseAllScreensAndMainInProcess;
        isCloseAllScreensAndMainInProcess = true;
        try
        {
            CloseAllScreens();
        }
        finally
        {
            isCloseAllScreensAndMainInProcess = wasInProcess;
        }

        TitlePanel.Owner.SetActive(false);
        if (mainElement is { } main)
        {
            mainElement = null;
            main.OnClosed(main.Screen);
            main.Screen.Owner.Destroy();
            main.OnDestroyed(main.Screen);
        }
    }

    private static ScreenElement? LastOf(OrderedDictionary<AbstractWindow, ScreenElement> table) =>
        table.Count > 0 ? table.GetAt(table.Count - 1).Value : null;

    // Each view drops its own record as it closes, so whatever a close handler opens meanwhile stays known.
    private static void CloseEach(IEnumerable<AbstractWindow> views) => views.ToList().ForEach(view => view.Close());

    private static ScreenElement CreateController<TController, TView>(ScreenId id, ParamsWindow bag)
        where TController : IControllerUI<TView>
    {
        var controller = Services.Create<TController>();
        controller.SetData(bag);
        return new ScreenElement(
            id,
            OnCreated: view => controller.OnCreatedView((TView)view),
            OnClosed: view => controller.OnWantToCloseView((TView)view),
            OnDestroyed: view => controller.OnDestoyView((TView)view))
        {
            IsDeafToBack = controller is IDeafToBack,
        };
    }

    private static void Record(OrderedDictionary<AbstractWindow, ScreenElement> table, AbstractWindow view, ScreenElement element)
    {
        element.Screen = view;
        table.Add(view, element);
        view.OnWantClose += asking => table.GetValueOrDefault(asking)?.OnClosed(asking);
    }

    private Template? FindTemplate(string tag, ScreenId id)
    {
        var fullName = $"{tag} {id}";
        if (!templates.TryGetValue(fullName, out var template) && (template = App.Templates.Load("UI/" + fullName)) is not null)
        {
            templates.Add(fullName, template);
        }

        return template;
    }

    private Template? RequireTemplate(string tag, ScreenId id)
    {
        var template = FindTemplate(tag, id);
        if (template is null)
        {
            App.Log.Error($"There is no template \"UI/{tag} {id}\".");
        }

        return template;
    }

    // Neither a tap nor Escape is being handled: what comes up, or goes, now does so by itself, from a timer, a fight or a routine.
    private static bool IsUnasked => !App.Pointer.IsDispatching && !App.Input.EscapeWentDown;

    private void OpenScreen(WindowQueue request)
    {
        if (IsUnasked)
        {
            App.Pointer.SpendPressesAimedBefore();
        }

        stackScreen.RemoveAll(screen => !screen.IsAlive());
        stackScreen.ToList().ForEach(screen => screen.Hide());

        var view = request.Prafab.Instantiate<AbstractWindow>(screenRect, Services);
        Record(OpenedScreens, view, request.ScreenElement);
        Retitle();
        currentScreen = view;
        stackScreen.Add(view);
        view.OnClose += OnScreenClosed;

        view.Init();
        request.ScreenElement.OnCreated(view);
        if (view == currentScreen)
        {
            view.Show(updateUI: false);
        }

        AnnounceOpened(request.Id);
        RefreshOtherObjects();

        // As with a window: the second press of the double tap that brought the screen up must not press what it holds.
        App.Pointer.SpendNextPress();
    }

    private void OnScreenClosed(AbstractWindow view)
    {
        // What the screen covered comes back into sight by itself, under a pointer that may still be tapping at the screen.
        if (IsUnasked)
        {
            App.Pointer.SpendPressesAimedBefore();
        }

        // The back arrow stays where it is as the screen beneath comes up, with its own way back under the same finger: the
        // tap that closed this screen, and the second press of a double tap, go no further.
        App.Pointer.SpendTap();
        if (OpenedScreens.TryGetValue(view, out var element))
        {
            AnnounceClosed(element, OnCloseScreenView);
            App.Log.Guard(view, element.OnDestroyed);
            OpenedScreens.Remove(view);
            Retitle();
        }

        stackScreen.Remove(view);

        // A screen whose own close handler led here is still on the stack, and must not be shown again.
        currentScreen = stackScreen.FindLast(screen => !screen.IsClosed);
        currentScreen?.Show(updateUI: true);
        if (stackScreen.Count == 0 && IsOpeneMainScreen && !isCloseAllScreensAndMainInProcess)
        {
            AnnounceOpened(ScreenId.MainScreen);
        }

        RefreshOtherObjects();
    }

    private AbstractWindow? OpenModal<TController, TView>(
        string tag, ScreenId id, ParamsWindow bag, SceneObject layer, OrderedDictionary<AbstractWindow, ScreenElement> table)
        where TController : IControllerUI<TView>
    {
        TitlePanel.Owner.SetActive(true);
        if (RequireTemplate(tag, id) is not { } template)
        {
            return null;
        }

        // The controller first: if it fails, no view is left on display that nobody could close.
        var element = CreateController<TController, TView>(id, bag);
        var view = template.Instantiate<AbstractWindow>(layer);

        // Recorded before its controller gets it, so that a view which closes at once leaves no record behind.
        Record(table, view, element);
        view.OnClose += closed => OnModalClosed(table, closed, element);
        Restack(table);
        Services.Inject(view);
        element.OnCreated(view);

        // A window that a tap brings up lies under the finger that tapped: the second press of a double tap is spent, as it is
        // when a tap closes one, or it would close the window beside which it lands, or press what the window holds, unseen.
        App.Pointer.SpendNextPress();
        return view;
    }

    private void OnModalClosed(OrderedDictionary<AbstractWindow, ScreenElement> table, AbstractWindow view, ScreenElement element)
    {
        // A tap that closes a window, on its own button, beside it or on the tutorial's hand, has done its work: neither what
        // lay beneath nor what the close brings up answers to it, nor to the second press of a double tap.
        App.Pointer.SpendTap();
        if (table == OpenedWindows && IsUnasked)
        {
            // A window that goes by itself, as the builders' when the work that held them ends, brings back what it covered
            // under a pointer aimed at the window.
            App.Pointer.SpendPressesAimedBefore();
        }

        App.Log.Guard(view, element.OnDestroyed);
        AnnounceClosed(element, OnCloseWindowView);
        table.Remove(view);
        Restack(table);
        if (table == OpenedWindows && !IsOpenModal && !IsAnyOpenScreen)
        {
            Retitle();
        }

        // The screen that the last window covered is in sight again: the screens that read their figures when they are shown
        // (the hero screen, the crew) take in what changed under it, such as shards that a cheat gave.
        if (table == OpenedWindows && !IsOpenModal && currentScreen is { IsClosed: false, IsDoomed: false } screen)
        {
            screen.Show(updateUI: false);
        }
    }

    // A window opened over another hides it, so that their frames and title plates do not pile up under the new one's shade;
    // the one beneath shows again, as it was, when the one over it closes.
    private void Restack(OrderedDictionary<AbstractWindow, ScreenElement> table)
    {
        if (table != OpenedWindows)
        {
            return;
        }

        // A hint held up over a window, as over an item in a box's contents, is shown with that window, not in its place, and
        // so is the window that another leaves in sight beneath it.
        var shown = table.Count - 1;
        while (shown > 0 && (table.GetAt(shown).Value.Id.Config.ShowOnTop || table.GetAt(shown).Key.LeavesWindowBeneathInSight))
        {
            shown--;
        }

        for (var i = 0; i < table.Count; i++)
        {
            var window = table.GetAt(i).Key;
            if (window.Owner is { IsDoomed: false } owner)
            {
                var group = owner.Get<CanvasGroup>() ?? owner.Add(new CanvasGroup());
                (group.Alpha, group.BlocksPointer) = (i >= shown ? 1 : 0, i == table.Count - 1);
            }
        }
    }

    // Covered screens refresh when they are shown again.
    // Much of what a screen says is put there by its controller when the screen comes to the top, and not by the view: the
    // screen is shown again, as when a screen above it closes, so that nothing under a window keeps the last language's words.
    private void RefreshCurrentScreen()
    {
        if (currentScreen is { IsClosed: false, IsDoomed: false } screen)
        {
            screen.Show(updateUI: true);
        }
    }

    private void AnnounceOpened(ScreenId id)
    {
        if (IsNeedCallOpenScreenEvent)
        {
            OnOpenView?.Invoke(id);
        }
    }

    // A listener that fails must not leave the view on record, or going back would ask it for ever.
    private void AnnounceClosed(ScreenElement element, Action<IViewUI, ScreenId>? ofItsKind)
    {
        App.Log.Guard(() => OnCloseView?.Invoke(element.Screen, element.Id));
        App.Log.Guard(() => ofItsKind?.Invoke(element.Screen, element.Id));
    }

    private void Retitle()
    {
        var id = LastOf(OpenedScreens)?.Id ?? (IsOpeneMainScreen ? ScreenId.MainScreen : null);
        titlePanelUIController.SetScreenConfig(id?.Name ?? "", id?.Config.TitleConfig ?? TitlePanelConfig.GetEmpty());
    }

    private void RefreshOtherObjects()
    {
        foreach (var other in otherCamers.Select(camera => camera.Owner).Concat(otherObjects))
        {
            other.SetActive(!IsAnyOpenScreen);
        }
    }

    /// <summary>An open view with its controller's three calls; <paramref name="OnClosed"/> is the request to close.</summary>
    public sealed record ScreenElement(
        ScreenId Id, Action<IViewUI> OnCreated, Action<IViewUI> OnClosed, Action<IViewUI> OnDestroyed)
    {
        public AbstractWindow Screen { get; set; } = null!;

        /// <summary>Whether its controller leaves it open on a request to go back.</summary>
        public bool IsDeafToBack { get; init; }
    }
}
