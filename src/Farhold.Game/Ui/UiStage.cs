using Farhold.Game.Progression.Rewards;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.TitleBar;
using Farhold.Game.Ui.Windows;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui;

/// <summary>The permanent canvas on which every screen and window appears. Its layers are listed back to front.</summary>
public static class UiStage
{
    /// <param name="titleBar">An object with an <see cref="ITitlePanelView"/>.</param>
    /// <param name="windowManager">The manager of the stage, for the composition root to bind.</param>
    public static SceneObject Build(SceneObject titleBar, out WindowManager windowManager)
    {
        var stage = ScreenCanvas(
            Layer("Screens", out var screens),
            Layer("Widgets", out var widgets),
            Layer("Windows", out var modal),
            titleBar,
            RewardFlightTemplate.Build(out var rewardFlight),
            Layer("TopMost", out var topMost),
            Layer("Tutorial", out var tutorial),
            Layer("Alerts", out var alerts));

        windowManager = new WindowManager
        {
            Canvas = stage.Require<Canvas>(),
            screenRect = screens,
            widgetRect = widgets,
            modalRect = modal,
            topAllRect = topMost,
            tutorialRect = tutorial,
            alertRect = alerts,
            TitlePanel = titleBar.Require<ITitlePanelView>(),
            RewardFlight = rewardFlight,
            OutsideClickCatcher = new Template(() => Box().Named("Outside").Stretch().With(new OutsideWindowClickDetector())),
        };
        return stage.Named("Interface").With(windowManager, new UIService(), new SaveNotice());
    }

    private static SceneObject Layer(string name, out SceneObject layer) => layer = Box().Named(name).Stretch();
}
