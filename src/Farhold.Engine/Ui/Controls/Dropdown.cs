using Farhold.Engine.Scenes;
using Farhold.Engine.Text;
using Farhold.Engine.Ui.Graphics;
using Farhold.Engine.Ui.Pointers;

namespace Farhold.Engine.Ui.Controls;

/// <summary>Shows one of several options, and on a click a list of them over the whole screen canvas.</summary>
public sealed class Dropdown : Control
{
    private const int ListSortingOrder = 30000;
    private const int VisibleRows = 8;
    private const float ListPadding = 8;
    private const float EdgeMargin = 16;

    private SceneObject? list;
    private int chosen;

    /// <summary>Raised with the option's index on a real change only, whether by the player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option, and lends its style to the list.</summary>
    public required Label Caption { get; init; }

    public Color ListColor { get; init; } = new(0.15f, 0.15f, 0.2f);

    /// <summary>Marks the row under the mouse and, more faintly, the chosen one.</summary>
    public Color HighlightColor { get; init; } = new(1, 1, 1, 0.25f);

    /// <summary>Setting them chooses the first, without raising <see cref="Changed"/>.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            chosen = 0;
            Close();
            ShowCaption();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (index != chosen)
            {
                chosen = index;
                ShowCaption();
                Changed?.Invoke(index);
            }
        }
    }

    public bool IsOpen => list is not null;

    public void RemoveListeners() => Changed = null;

    protected override void OnCreated() => ShowCaption();

    // Escape puts an open list away, as a click beside it does, and only that: the window around it stays.
    protected override void OnUpdate()
    {
        if (IsOpen && App.Input.TakeEscape(this))
        {
            Close();
        }
    }

    protected override void OnClicked(PointerEvent pointer)
    {
        if (Options.Count > 0 && Owner.FindAbove<Canvas>()?.Root is { } canvas)
        {
            Open(canvas.Owner);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open(SceneObject screen)
    {
        var (own, room) = (RectTransform.BoundsIn(screen.Transform), screen.RectTransform.Rect);
        var (below, above) = (own.Y - room.Y, room.MaxY - own.MaxY);

        // The list hangs below the field, or stands on it where only there it fits whole. Where it fits neither way it scrolls
        // and still drops down while that shows half of it, so that a field a little above the middle, as in a window, does
        // not send it up over the window's title; only a field low on the screen sends it up. It never covers its own field.
        // A list that has to scroll ends on a whole row and short of the screen's edge, so that it reads as a list of its own
        // and not as one cut off by the window.
        var wanted = Math.Min(Options.Count, VisibleRows) * own.Height + 2 * ListPadding;
        var (roomDown, roomUp) = (below - EdgeMargin, above - EdgeMargin);
        var goesDown = wanted <= roomDown || (wanted > roomUp && (roomDown >= roomUp || roomDown >= wanted / 2));
        var space = goesDown ? roomDown : roomUp;
        var rowsInSpace = MathF.Max(1, MathF.Floor((space - (2 * ListPadding)) / own.Height));
        var height = wanted <= space ? wanted : (rowsInSpace * own.Height) + (2 * ListPadding);
        var bottom = goesDown ? own.Y - height : own.MaxY;
        var rows = Options.Select((option, index) => Row(option, index).Height(own.Height)).ToArray();
        var rowsInView = Widgets.Scroll(out var scroll, Axis.Vertical, Widgets.Column(rows).Filling()).Stretch(ListPadding);

        list = Widgets.Box(
                Widgets.Box().Stretch().With(new Button(), out var outside),
                Widgets.Plate(ListColor, 2 * ListPadding)
                    .Pin(Anchor.BottomLeft, own.X - room.X, bottom - room.Y)
                    .Size(own.Width, height)
                    .Containing(rowsInView))
            .Named("Options")
            .Stretch()
            .With(new Canvas { SortingOrder = ListSortingOrder })
            .Spawn(screen);
        outside.Clicked += Close;
        scroll.Reveal(rows[chosen].RectTransform);
        App.Input.HoldEscape(this);
    }

    private SceneObject Row(string option, int index)
    {
        var resting = index == chosen ? 0.5f : 0f;
        var style = Caption.Style with { Align = TextAlign.Left, Wrap = false };
        var row = Widgets.Plate(out var highlight, HighlightColor, ListPadding)
            .Containing(Widgets.Label(option, style, Caption.Color).Stretch((2 * ListPadding, 0)))
            .With(new Button(), out var button);
        highlight.RenderedAlpha = resting;
        button.StateChanged += state => highlight.RenderedAlpha = state is ControlState.Normal ? resting : 1f;
        button.Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }

    private void Close()
    {
        App.Input.LetGoOfEscape(this);
        list?.Destroy();
        list = null;
    }

    // An initialiser may set the options before the caption.
    private void ShowCaption() => Caption?.Text = Options.ElementAtOrDefault(chosen);
}
