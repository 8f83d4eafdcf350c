using Farhold.Engine.Drawing;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Ui.Theming;

/// <summary>The kit's windows, screens, panels and lists.</summary>
public static class FrameParts
{
    private const string TitleName = "Title";
    private const float ListPadding = 14;
    private const float TileSpacing = 20;

    extension(Kit)
    {
        /// <summary>
        /// A framed column in the middle of a dimmed screen, as tall as its content. On a screen squarer than the default window
        /// its lists grow into the height that it has to spare.
        /// </summary>
        public static SceneObject Window(float width, params IEnumerable<SceneObject> content)
        {
            List<SceneObject> parts = [.. content];
            var title = parts.Find(part => part.Name == TitleName)?.AtMost(width: width - 220);
            var frame = Column(parts)
                .Named("Frame")
                .Width(width)
                .Padded(new Insets(56, title is null ? 56 : 84, 56, 56))
                .Spaced(Theme.Gap)
                .Shift(0, -Theme.TitleBarHeight / 2)
                .With(new Image { Sprite = Theme.Art("window") })
                .With(new WindowGrowth())
                .PoppingIn(0.92f);
            return Plate(Theme.Shade).Stretch().Containing(frame);
        }

        /// <summary>Covers the whole screen with the night's shade and stops its clicks, for a window that has no frame.</summary>
        /// <remarks>
        /// Its words lie straight over what would be beneath, as a new hero's name over the selected room's bar and the rooms'
        /// names on the outpost, so none of that shows through, however faintly.
        /// </remarks>
        public static SceneObject Overlay(params IEnumerable<SceneObject> content) =>
            Plate(Theme.Shade.WithAlpha(1)).Stretch().Containing(content);

        /// <summary>The plate on a window's upper edge.</summary>
        public static SceneObject Title(string phrase) => Kit.Title(out _, phrase);

        /// <inheritdoc cref="Title(string)"/>
        public static SceneObject Title(out Label label, string phrase = "") =>
            Row(Kit.Text(out label, Theme.Title.Sized(48), phrase))
                .Named(TitleName)
                .Padded(new Insets(56, 4, 56, 14))
                .Height(96)
                .AtLeast(width: 440)
                .Pin(Anchor.Top, y: -36)
                .OutOfLayout()
                .With(new Image { Sprite = Theme.Art("title") });

        /// <summary>The title plate of the nearest window around an element; null outside a titled window.</summary>
        public static SceneObject? TitleAround(SceneObject element)
        {
            for (var frame = element.Parent; frame is not null; frame = frame.Parent)
            {
                if (frame.Children.FirstOrDefault(child => child.Name == TitleName) is { ActiveInHierarchy: true } title)
                {
                    return title;
                }
            }

            return null;
        }

        /// <summary>A whole screen. Its content is placed in the area below the title bar and inside the margins.</summary>
        public static SceneObject Screen(params IEnumerable<SceneObject> content) =>
            Kit.Screen("Sprites/Backdrops/screen", content);

        /// <inheritdoc cref="Screen(IEnumerable{SceneObject})"/>
        public static SceneObject Screen(string backdrop, params IEnumerable<SceneObject> content) =>
            Kit.Backdrop(backdrop).Containing(Kit.SafeArea(content));

        /// <summary>The part of the screen that is below the title bar and inside the margins.</summary>
        public static SceneObject SafeArea(params IEnumerable<SceneObject> content) =>
            Box(content).Named("Content").Stretch(new Insets(Theme.Margin, Theme.TitleBarHeight + Theme.Gap, Theme.Margin, 32));

        /// <summary>A picture that covers its parent and stops its clicks.</summary>
        public static SceneObject Backdrop(string path) =>
            Box().Stretch().OutOfLayout().With(new Image { Sprite = Sprite.Load(path), Covers = true });

        /// <summary>A column on a panel.</summary>
        public static SceneObject Panel(params IEnumerable<SceneObject> content) =>
            Column(content).Padded(32).Spaced(20).On(Surface.Panel);

        /// <summary>A column in a dark hollow.</summary>
        public static SceneObject Well(params IEnumerable<SceneObject> content) =>
            Column(content).Padded(20).Spaced(12).On(Surface.Well);

        /// <summary>A column on a raised card.</summary>
        public static SceneObject Card(params IEnumerable<SceneObject> content) =>
            Column(content).Padded(new Insets(20, 20, 20, 26)).Spaced(12).On(Surface.Card);

        /// <summary>A white speech bubble whose tail points down.</summary>
        public static SceneObject Bubble(params IEnumerable<SceneObject> content) =>
            Column(content).Padded(new Insets(24, 18, 24, 24)).Spaced(8).On(Surface.Paper)
                .Containing(Kit.Decor("tail").Size(56, 36).Pin(Anchor.Bottom, y: -24).OutOfLayout());

        /// <summary>An empty row for code to fill.</summary>
        public static SceneObject Slots(out SceneObject row, float spacing = Theme.Gap) => row = Row().Spaced(spacing);

        /// <summary>A scrolling column whose entries take its whole width. The phrase shows while it has none.</summary>
        public static SceneObject List(out ScrollView scroll, out SceneObject entries, string? empty = null) =>
            Scrolling(out scroll, Axis.Vertical, entries = Column().Spaced(16).Filling(), empty);

        /// <summary>A scrolling row whose entries take its whole height. The phrase shows while it has none.</summary>
        public static SceneObject Strip(out ScrollView scroll, out SceneObject entries, string? empty = null) =>
            Scrolling(out scroll, Axis.Horizontal, entries = Row().Spaced(20).Filling(), empty);

        /// <summary>Scrolling rows of equal cells, as many to a row as fit. The phrase shows while it has none.</summary>
        public static SceneObject Tiles(
            out ScrollView scroll, out SceneObject entries, float cellWidth, float cellHeight, string? empty = null) =>
            Scrolling(out scroll, Axis.Vertical, entries = Grid(cellWidth, cellHeight).Spaced(TileSpacing), empty);

        /// <summary>
        /// Tiles that grow, in fewer columns if that lets them, while all of them fit their place with room to spare, as on a
        /// window taller than wide ones.
        /// </summary>
        public static SceneObject GrowingTiles(
            out ScrollView scroll, out SceneObject entries, float cellWidth, float cellHeight, string? empty = null)
        {
            var list = Kit.Tiles(out scroll, out entries, cellWidth, cellHeight, empty);
            var grid = entries;
            return Box(list.Size(1, 1).With(new Growth(place => Growth.OfTiles(
                place, grid.Children.Count(cell => cell is { ActiveSelf: true, IsDoomed: false }), new(cellWidth, cellHeight),
                TileSpacing, ListPadding))));
        }

        /// <summary>
        /// A strip that grows with the height of its place beyond the height that it needs, up to <paramref name="most"/>, and
        /// fills the place: on a window taller than wide ones, once it has grown its most, its entries take the height left.
        /// </summary>
        public static SceneObject GrowingStrip(
            out ScrollView scroll, out SceneObject entries, float height, float most = Growth.Most, string? empty = null) =>
            Box(Kit.Strip(out scroll, out entries, empty).Size(1, 1).With(new Growth(place => place.Y / height, most: most)));
    }

    private static SceneObject Scrolling(out ScrollView scroll, Axis direction, SceneObject entries, string? empty)
    {
        // The padding keeps badges and swelling cards clear of the clip and of the scroll indicator.
        var list = Scroll(out scroll, direction, entries.Named("Entries").Padded(ListPadding));
        if (empty is null)
        {
            return list;
        }

        var note = Kit.Text(empty, Theme.Caption.Sized(36)).Named("Empty").Stretch(Theme.Margin).Inactive();
        return list.Containing(note).With(new EmptyListNote(entries, note));
    }
}
