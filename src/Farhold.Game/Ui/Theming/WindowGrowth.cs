namespace Farhold.Game.Ui.Theming;

/// <summary>
/// Lets the lists of a window grow into the height that a screen squarer than the default window has to spare, so that a
/// list which would scroll shows more of its rows there instead of leaving the screen empty above and below the window.
/// </summary>
/// <remarks>
/// Windows are laid out for the default window, 16:9. On a wider screen the canvas is no higher than there; on a squarer one
/// it is higher by the spare height. Each list that scrolls down and has a height of its own takes of the spare what it needs
/// to hold all its rows, in the window's order, so a window whose lists hold their rows keeps its size. Grown by no more than
/// the spare height, a window keeps the margins that it has on the default window: one that fits under the title bar there
/// still fits here.
/// </remarks>
public sealed class WindowGrowth : Widget
{
    /// <summary>The height of a screen canvas of the default window's shape.</summary>
    public static readonly float DefaultHeight = Canvas.ReferenceSize.X * 9 / 16;

    // The window's lists that grow, with each one's height as its layout set it and the most that it has grown by since the
    // window opened. A window's parts are all there when it starts.
    private readonly List<(ScrollView List, float Own, float Grown)> lists = [];

    /// <summary>The height that the window may grow by on this screen; 0 on the default window and wider ones.</summary>
    public float Spare => Owner.Parent is { Transform: RectTransform place }
        ? MathF.Max(0, place.Rect.Height - DefaultHeight)
        : 0;

    /// <summary>What the window around a part may grow by; 0 outside a window.</summary>
    public static float SpareAround(SceneObject part) => part.FindAbove<WindowGrowth>()?.Spare ?? 0;

    protected override void OnStarted()
    {
        foreach (var list in Owner.FindAllBelow<ScrollView>(includeInactive: true))
        {
            if (list.Direction is Axis.Vertical && list.Owner.FindAbove<ITakesSpareHeight>() is null
                && list.Owner.RectTransform.OwnSize(Axis.Vertical) is { } own)
            {
                lists.Add((list, own, 0));
            }
        }
    }

    protected override void OnLateUpdate()
    {
        var spare = Spare;
        for (var i = 0; i < lists.Count; i++)
        {
            var (list, own, grown) = lists[i];
            if (!list.IsRunning)
            {
                continue;
            }

            // A list keeps what it has grown to while the window is open, so that the window does not shrink under the pointer
            // as its rows go: a quest claimed, a tab with fewer.
            var rect = list.Owner.RectTransform;
            var holdsAll = rect.Height + list.Content.Height - list.Viewport.Height;
            grown = Math.Clamp(MathF.Max(grown, holdsAll - own), 0, spare);
            lists[i] = (list, own, grown);
            spare -= grown;
            if (MathF.Abs(rect.Height - (own + grown)) > 0.5f)
            {
                rect.Height = own + grown;
            }
        }
    }
}

/// <summary>A part of a window that sizes its lists itself and takes the window's spare height into account.</summary>
public interface ITakesSpareHeight;
