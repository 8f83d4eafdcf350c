using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui;

/// <summary>Chained calls that place an interface object in its parent.</summary>
public static class Placement
{
    extension(SceneObject node)
    {
        public RectTransform RectTransform =>
            node.Transform as RectTransform ?? throw new InvalidOperationException($"{node} is not an interface object.");

        /// <summary>Covers the parent, less a margin. In a row or a column it takes the room that is left.</summary>
        public SceneObject Stretch(Insets margin = default) => node.Span(0, 0, 1, 1, margin);

        /// <summary>Covers a share of the parent, given in fractions from its bottom left corner, less a margin.</summary>
        public SceneObject Span(float left, float bottom, float right, float top, Insets margin = default)
        {
            SpanAxis(node.RectTransform, Axis.Horizontal, left, right, margin.Left, margin.Right);
            SpanAxis(node.RectTransform, Axis.Vertical, bottom, top, margin.Bottom, margin.Top);
            return node;
        }

        public SceneObject StretchWidth(float left = 0, float right = 0)
        {
            SpanAxis(node.RectTransform, Axis.Horizontal, 0, 1, left, right);
            return node;
        }

        public SceneObject StretchHeight(float top = 0, float bottom = 0)
        {
            SpanAxis(node.RectTransform, Axis.Vertical, 0, 1, bottom, top);
            return node;
        }

        /// <summary>
        /// Holds the object's corner, edge or centre to the same point of the parent. The distances count inwards from
        /// the edges named, and otherwise to the right and up.
        /// </summary>
        public SceneObject Pin(Anchor anchor, float x = 0, float y = 0)
        {
            var (rect, point) = (node.RectTransform, anchor.ToPoint());
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
            rect.AnchoredPosition = new Vector2(point.X == 1f ? -x : x, point.Y == 1f ? -y : y);
            return node;
        }

        /// <summary>Lies along one whole edge of the parent. It is as thick as its own size, or its content, says.</summary>
        public SceneObject Dock(Anchor edge, Insets margin = default) => edge switch
        {
            Anchor.Top => node.Pin(edge, y: margin.Top).StretchWidth(margin.Left, margin.Right),
            Anchor.Bottom => node.Pin(edge, y: margin.Bottom).StretchWidth(margin.Left, margin.Right),
            Anchor.Left => node.Pin(edge, margin.Left).StretchHeight(margin.Top, margin.Bottom),
            Anchor.Right => node.Pin(edge, margin.Right).StretchHeight(margin.Top, margin.Bottom),
            _ => throw new ArgumentOutOfRangeException(nameof(edge), edge, "Only an edge can be docked to."),
        };

        /// <summary>Moves the object to the right and up from where it is.</summary>
        public SceneObject Shift(float x, float y)
        {
            node.RectTransform.AnchoredPosition += new Vector2(x, y);
            return node;
        }

        public SceneObject Pivot(float x, float y)
        {
            node.RectTransform.Pivot = new Vector2(x, y);
            return node;
        }

        public SceneObject Size(float side) => node.Size(side, side);

        public SceneObject Size(float width, float height) => node.Width(width).Height(height);

        public SceneObject Width(float width)
        {
            node.RectTransform.Width = width;
            return node;
        }

        public SceneObject Height(float height)
        {
            node.RectTransform.Height = height;
            return node;
        }

        /// <summary>Along a row or a column, shares the room that the others leave, by weight.</summary>
        public SceneObject Flex(float weight = 1)
        {
            ElementOf(node).Flex = weight;
            return node;
        }

        /// <summary>Takes the whole height of its row, or the whole width of its column.</summary>
        public SceneObject Fill()
        {
            ElementOf(node).FillsAcross = true;
            return node;
        }

        /// <summary>Asks for a size that, unlike a size of its own, gives way when room is short.</summary>
        public SceneObject Prefer(float width = LayoutElement.None, float height = LayoutElement.None)
        {
            (ElementOf(node).PreferredWidth, ElementOf(node).PreferredHeight) = (width, height);
            return node;
        }

        public SceneObject AtLeast(float width = LayoutElement.None, float height = LayoutElement.None)
        {
            (ElementOf(node).MinWidth, ElementOf(node).MinHeight) = (width, height);
            return node;
        }

        /// <summary>Limits the size that the content may ask for.</summary>
        public SceneObject AtMost(float width = LayoutElement.None, float height = LayoutElement.None)
        {
            (ElementOf(node).MaxWidth, ElementOf(node).MaxHeight) = (width, height);
            return node;
        }

        /// <summary>Keeps to its anchors inside a layout group, as a backdrop or a badge does.</summary>
        public SceneObject OutOfLayout()
        {
            ElementOf(node).IsIgnored = true;
            return node;
        }

        /// <summary>Lets the pointer through the object and all below it.</summary>
        public SceneObject PassThrough()
        {
            (node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>()).BlocksPointer = false;
            return node;
        }

        public SceneObject Clipped(float cornerRadius = 0) => node.With(new ClipMask { CornerRadius = cornerRadius });
    }

    private static LayoutElement ElementOf(SceneObject node) => node.Get<LayoutElement>() ?? node.Add<LayoutElement>();

    private static void SpanAxis(RectTransform rect, Axis axis, float from, float to, float before, float after)
    {
        var index = (int)axis;
        rect.AnchorMin = rect.AnchorMin.WithElement(index, from);
        rect.AnchorMax = rect.AnchorMax.WithElement(index, to);
        rect.SetSizeDelta(axis, -before - after);
        rect.AnchoredPosition = rect.AnchoredPosition.WithElement(index, before - (before + after) * rect.Pivot[index]);
    }
}
