using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Layout;

/// <summary>Collects the rectangles whose sizes may have changed, and lays them out once a frame, before drawing.</summary>
public sealed class LayoutQueue
{
    private readonly List<RectTransform> queued = [];
    private bool isRebuilding;

    /// <summary>The running canvases, in the order in which they were enabled.</summary>
    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Brings every canvas and layout up to date now.</summary>
    public void Flush()
    {
        foreach (var canvas in Canvases)
        {
            canvas.FitToScreen();
        }

        foreach (var rect in queued)
        {
            if (rect.IsLayoutQueued)
            {
                rect.IsLayoutQueued = false;
                Rebuild(rect);
            }
        }

        queued.Clear();
    }

    /// <summary>The room that a rectangle asks for: its own size, else its content's, as its layout element amends it.</summary>
    internal static LayoutSize? Measure(RectTransform rect, Axis axis)
    {
        var natural = rect.OwnSize(axis) is { } own ? LayoutSize.Exactly(own) : MeasureContent(rect, axis);
        return LayoutElement.Of(rect) is { } element ? element.Adjust(natural, axis) : natural;
    }

    internal void Enqueue(RectTransform rect)
    {
        // A rebuild resizes only rectangles that it goes on to lay out itself.
        if (!isRebuilding && !rect.IsLayoutQueued)
        {
            rect.IsLayoutQueued = true;
            queued.Add(rect);
        }
    }

    internal void Rebuild(RectTransform rect)
    {
        if (!rect.Owner.ActiveInHierarchy)
        {
            return;
        }

        while (LayoutGroup.Places(rect))
        {
            rect = (RectTransform)rect.Parent!;
        }

        isRebuilding = true;
        App.Log.Guard(rect.Owner, static root =>
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        });
        isRebuilding = false;
    }

    private static LayoutSize? MeasureContent(RectTransform rect, Axis axis)
    {
        if (LayoutGroup.Of(rect) is { } group)
        {
            return group.Measure(axis);
        }

        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeasurable content and Component { IsRunning: true } && content.Measure(axis) is { } size)
            {
                return size;
            }
        }

        return null;
    }

    private static void Arrange(SceneObject node, Axis axis)
    {
        if (node.Transform is RectTransform rect)
        {
            rect.IsLayoutQueued = false;
            if (!rect.IsStretched(axis) && !LayoutGroup.Places(rect) && Measure(rect, axis) is { } size)
            {
                rect.Resize(axis, size.Preferred);
            }

            LayoutGroup.Of(rect)?.Arrange(axis);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true, IsDoomed: false } child)
            {
                Arrange(child, axis);
            }
        }
    }
}
