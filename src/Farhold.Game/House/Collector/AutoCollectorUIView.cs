/*
 * Shows whether a collector is running by swapping one icon between two sprites. While enabled, it
 * hears of game events added or completed, and on either it asks the events controller afresh for
 * an AutoCollector event, whatever id came with the news.
 */
using Farhold.Engine.Drawing;
using Farhold.Game.Items.Counters;
using Farhold.Game.Progression.GameEvents;

namespace Farhold.Game.House.Collector;

/// <summary>The title bar's counter of the collector. It shows no number, only whether one is running.</summary>
public sealed class AutoCollectorUIView : ItemCounterUIView
{
    [Inject] private IGameEventsController gameEventsController = null!;

    public required Image icon { get; init; }

    public required Sprite? activeIcon { get; init; }

    public required Sprite? nonactiveIcon { get; init; }

    public override void SetValue(double value)
    {
    }

    protected override void OnEnabled()
    {
        gameEventsController.OnGameEventAdded += OnEventChanged;
        gameEventsController.OnGameEventCompleted += OnEventChanged;
        // Events that came or went while the view was disabled were not heard, so the state is
        // read once on enabling.
        ShowState();
    }

    protected override void OnDisabled()
    {
        gameEventsController.OnGameEventAdded -= OnEventChanged;
        gameEventsController.OnGameEventCompleted -= OnEventChanged;
    }

    private void OnEventChanged(int eventId) => ShowState();

    private void ShowState() =>
        icon.Sprite = gameEventsController.GetGameEventByType(GameEventType.AutoCollector) is null ? nonactiveIcon : activeIcon;
}
