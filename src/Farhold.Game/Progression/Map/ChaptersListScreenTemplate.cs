using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Pointers;
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Progression.Map;

/// <summary>The layout of the chapter map. Its points are named "Chapter1", "Chapter2" and so on.</summary>
internal static class ChaptersListScreenTemplate
{
    private const string Picture = "Sprites/Map/veloria";
    private const float PinSize = 84;

    // Narrow and low enough that the landmark painted above each pin stays in sight.
    private const float PlateWidth = 270;

    // A name too long for one line of the plate breaks at a space and makes the plate taller, in the size of the others.
    private static readonly TextLook NameLook = Theme.Label.Sized(26).Wrapped;

    private static readonly Vector2 PictureSize = new(2520, 1440);

    // The island, in shares of the picture from its bottom left corner: a window of any shape shows it whole. Where the picture
    // cannot cover its place without cutting it, the sea's own colour goes on above and below.
    private static readonly Rect Island = Rect.FromCorners(new(0.065f, 0.17f), new(0.935f, 0.83f));
    private static readonly Color Sea = Color.Rgb(0x191b54);

    // In pixels of the picture, from its centre. The trail that is painted on it runs through the same spots.
    private static readonly Vector2[] Spots = [new(-720, -290), new(-400, 110), new(0, -280), new(370, 120), new(720, -210)];

    // The map covers what the title bar leaves, so that on a wide window the top of the island is not lost under the bar.
    [Template("UI/[Screen] ChaptersListScreenUI")]
    private static SceneObject Build() =>
        Box(
                Box().Stretch().OutOfLayout().With(new Image { IsSolid = true, Color = Sea }),
                Box().Stretch(new Insets(Top: Theme.TitleBarHeight))
                    .With(new Image { Sprite = Sprite.Load(Picture), Covers = true, Kept = Island }).Containing(
                    Box(
                            Box(Box().With(
                                    new Polyline { Color = Theme.Teal, Width = 14, Stroke = (Theme.Ink, 5) }, out var line))
                                .Named("Route").Stretch().As(out var route),
                            Box(Spots.Select((spot, index) => Point(index + 1, spot)))
                                .Named("Points").Stretch().As(out var points))
                        .Size(PictureSize.X, PictureSize.Y).With(new MapSheet(PictureSize, Island))),
                Box().Named("InputLock").Stretch().With(new PointerSurface()).As(out var inputLock))
            .Stretch()
            .With(new ChaptersListScreenUIView
            {
                chapterItemsRoot = points,
                lineBetweenChaptersConnector = line,
                lineBetweenChaptersRoot = route,
                lockInputPanel = inputLock,
            });

    /// <summary>Starts rasterising the large picture in the background.</summary>
    internal static void PreloadPicture()
    {
        var place = App.ScreenSize - new Vector2(0, Theme.TitleBarHeight * Canvas.ScreenScale);
        _ = Sprite.Preload([Picture], Farhold.Engine.Ui.Graphics.Image.CoverScale(place, PictureSize, Island));
    }

    // The point's own rectangle is the pin, through which the route runs; its button also covers the plate and the region.
    private static SceneObject Point(int number, Vector2 spot)
    {
        var share = new Vector2(0.5f) + spot / PictureSize;
        var digit = Kit.Text(out var digitLabel, Theme.Heading);
        digitLabel.Text = $"{number}";
        return Box(
                Box(
                        Box(Kit.Glow(Theme.Amber, 300), Kit.Picture("tutorial_arrow", 76).Shift(0, 84)).Pulsing(0.1f)
                            .Named("Current").As(out var current),
                        Column(Kit.Text(out var name, NameLook).Fill(), Kit.Text(out var stars, Theme.Small.Sized(24)))
                            .Padded(new Insets(12, 30, 12, 10)).Width(PlateWidth).On(Surface.Panel).Pin(Anchor.Top, y: 160),
                        Kit.Decor("round_slate").Size(PinSize).Containing(Kit.Picture("ui_lock", 48).Shift(0, 3)),
                        Kit.Decor("round_blue").Size(PinSize).Named("Unlocked").As(out var unlocked)
                            .Containing(digit.Shift(0, 3)))
                    .Named("Open").Size(310, 300).Clickable(out var button))
            .Named($"Chapter{number}")
            .Span(share.X, share.Y, share.X, share.Y)
            .Size(PinSize)
            .With(new ChapterMapUIItemView
            {
                OpenChapterBtn = button,
                nameLable = name,
                countStarsLable = stars,
                unlockedPanel = unlocked,
                markIsLastUnlocked = current,
            });
    }
}
