/*
 * Loads the templates of requested widgets up front and shows them first in, first out, at most
 * one at a time. CreateQueueWidgets fills the queue; each call of Next destroys the widget that it
 * showed before and builds the following one under the given parent.
 */
namespace Farhold.Game.Ui.QueuedWidgets;

/// <summary>Shows queued widgets one at a time.</summary>
public sealed class WidgetManager
{
    private readonly Queue<(WidgetQueue Request, Template Template)> widgetsList = new();
    private SceneObject? current;

    public void CreateQueueWidgets(IEnumerable<WidgetQueue> requests)
    {
        foreach (var request in requests)
        {
            if (App.Templates.Load("Game/Widgets/[Widget] " + request.Name) is { } template)
            {
                widgetsList.Enqueue((request, template));
            }
            else
            {
                App.Log.Error($"Невозможно загрузить виджет [{request.Name}]");
            }
        }
    }

    /// <summary>Replaces the widget on display with the next; null once the queue is empty.</summary>
    public IWidget? Next(SceneObject parent)
    {
        current?.Destroy();
        // Cleared at once, so that a call on an empty queue leaves no destroyed object behind.
        current = null;
        if (!widgetsList.TryDequeue(out var next))
        {
            return null;
        }

        var widget = next.Template.Instantiate<IWidget>(parent);
        widget.SetParam(next.Request.ParamsWidget);
        current = widget.Owner;
        return widget;
    }
}
