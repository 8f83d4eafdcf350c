using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Pointers;

/// <summary>Finds the handlers of an event and calls them.</summary>
public static class PointerRouting
{
    /// <summary>The nearest object, at or above the one hit, with a running handler of that kind.</summary>
    public static SceneObject? ReceiverOf<THandler>(this SceneObject? hit)
        where THandler : IPointerHandler
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is THandler and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    /// <summary>Calls every running handler of that kind on the object, logging what they throw.</summary>
    internal static void Send<THandler, TEvent>(this SceneObject? receiver, TEvent payload, Action<THandler, TEvent> call)
        where THandler : IPointerHandler
    {
        // A handler may add and remove components; one that it adds does not hear this event.
        var count = receiver?.Components.Count ?? 0;
        for (var i = 0; i < count && i < receiver!.Components.Count; i++)
        {
            if (receiver.Components[i] is THandler handler and Component { IsRunning: true })
            {
                App.Log.Guard((call, handler, payload), static it => it.call(it.handler, it.payload));
            }
        }
    }
}
