using Farhold.Engine.Drawing;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Graphics;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui;

/// <summary>
/// Draws the graphics and renderers below it in tree order, and finds the object under the pointer. A canvas inside another
/// sorts by its own order and escapes the masks above it, but keeps the space and the opacity groups of its ancestors.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>The size that screens are laid out for. A screen canvas is never smaller on either side.</summary>
    public static readonly Vector2 ReferenceSize = new(2160, 1080);

    /// <summary>Only the outermost canvas's counts.</summary>
    public CanvasSpace Space { get; init; }

    /// <summary>The outermost canvas above this one, or this one itself.</summary>
    public Canvas Root => Owner.Parent?.FindAbove<Canvas>()?.Root ?? this;

    public override bool IsOverlay => Root.Space is CanvasSpace.Screen;

    internal override bool SortsAsOverlay => (root ??= Root).Space is CanvasSpace.Screen;

    private Canvas? root;

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(App.ScreenSize.X / ReferenceSize.X, App.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>Screen pixels to one unit of a screen canvas; 1 in the world.</summary>
    public float ScaleFactor => IsOverlay ? ScreenScale : 1f;

    /// <summary>Null for a world canvas while there is no camera.</summary>
    public Vector2? ScreenToWorld(Vector2 screenPoint) => IsOverlay ? screenPoint : Camera.Main?.ScreenToWorld(screenPoint).XY();

    /// <inheritdoc cref="ScreenToWorld"/>
    public Vector2? WorldToScreen(Vector2 worldPoint) =>
        IsOverlay ? worldPoint : Camera.Main?.WorldToScreen(worldPoint.WithZ(0)).XY();

    internal override void ForgetAbove()
    {
        base.ForgetAbove();
        root = null;
    }

    internal void FitToScreen()
    {
        if (Root != this || !IsOverlay || ScaleFactor is not (> 0 and var scale))
        {
            return;
        }

        var rect = Owner.RectTransform;
        var size = App.ScreenSize / scale;
        if (rect.Size != size || rect.LocalScale.X != scale)
        {
            rect.Size = size;
            rect.LocalScale = new Vector3(scale);
            rect.Position = (App.ScreenSize * rect.Pivot).WithZ(0);
        }
    }

    /// <summary>The topmost object of this canvas that takes the pointer at a screen point.</summary>
    internal SceneObject? HitTest(Vector2 screenPoint)
    {
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (GroupOf(above) is { BlocksPointer: false })
            {
                return null;
            }
        }

        return ScreenToWorld(screenPoint) is { } worldPoint ? HitTest(Owner, worldPoint) : null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        FitToScreen();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        App.Layout.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisabled()
    {
        App.Layout.Canvases.Remove(this);
        base.OnDisabled();
    }

    protected override void Draw(Painter painter)
    {
        var opacity = 1f;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            opacity *= GroupOf(above)?.Alpha ?? 1f;
        }

        Draw(Owner, painter, opacity);
    }

    private static CanvasGroup? GroupOf(SceneObject node) => Roles.Of(node).Group is { IsRunning: true } group ? group : null;

    private static ClipMask? MaskOf(SceneObject node) => Roles.Of(node).Mask is { IsRunning: true } mask ? mask : null;

    private static void Prepare(Painter painter, SceneObject node, float opacity)
    {
        painter.Place(node.Transform);
        (painter.Opacity, painter.Blend, painter.Saturation) = (opacity, BlendMode.Normal, 1f);
    }

    private static bool TakesPointer(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and (IPointerHandler or Graphic { TakesPointer: true }))
            {
                return true;
            }
        }

        return false;
    }

    private bool Holds(SceneObject node) =>
        node.ActiveSelf && !node.IsDoomed && (node == Owner || Roles.Of(node).Canvas is null);

    private void Draw(SceneObject node, Painter painter, float opacity)
    {
        if (!Holds(node) || (opacity *= GroupOf(node)?.Alpha ?? 1f) <= 0f)
        {
            return;
        }

        foreach (var drawn in Roles.Of(node).Drawn)
        {
            switch (drawn)
            {
                case Graphic { IsRunning: true } graphic:
                    Prepare(painter, node, opacity * graphic.RenderedAlpha);
                    graphic.Paint(painter);
                    break;
                case Renderer { IsRunning: true } renderer:
                    Prepare(painter, node, opacity);
                    renderer.Render(painter);
                    break;
            }
        }

        var mask = MaskOf(node);
        if (mask is not null)
        {
            painter.Place(node.Transform);
            painter.PushClip(mask.RectTransform.Rect, mask.CornerRadius);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(node.Children[i], painter, opacity);
        }

        if (mask is not null)
        {
            painter.PopClip();
        }
    }

    private SceneObject? HitTest(SceneObject node, Vector2 worldPoint)
    {
        if (!Holds(node)
            || GroupOf(node) is { BlocksPointer: false }
            || MaskOf(node)?.RectTransform.ContainsWorldPoint(worldPoint) == false)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], worldPoint) is { } hit)
            {
                return hit;
            }
        }

        return node.Transform is RectTransform rect && TakesPointer(node) && rect.ContainsWorldPoint(worldPoint) ? node : null;
    }

    /// <summary>The components of an object that a canvas looks for, found once for as long as its components stay.</summary>
    internal sealed class Roles
    {
        private Roles(SceneObject node)
        {
            Canvas = node.Get<Ui.Canvas>();
            Group = node.Get<CanvasGroup>();
            Mask = node.Get<ClipMask>();
            Gradient = node.Get<Gradient>();
            Drawn = [.. node.Components.Where(component => component is Graphic || (component is Renderer and not Ui.Canvas))];
        }

        public Canvas? Canvas { get; }

        public CanvasGroup? Group { get; }

        public ClipMask? Mask { get; }

        public Gradient? Gradient { get; }

        /// <summary>The graphics and renderers that a canvas draws on the object, in their order.</summary>
        public Component[] Drawn { get; }

        public static Roles Of(SceneObject node) => node.DrawingRoles as Roles ?? (Roles)(node.DrawingRoles = new Roles(node));
    }
}
