using Farhold.Engine.Drawing;
using Farhold.Engine.Scenes;
using Farhold.Engine.Text;
using Farhold.Engine.Ui.Controls;
using Farhold.Engine.Ui.Graphics;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui;

/// <summary>Makes the unthemed interface objects that templates are built from. <see cref="Placement"/> places them.</summary>
public static class Widgets
{
    private const float IndicatorThickness = 8;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(params IEnumerable<SceneObject> children) => Make(nameof(Box)).Containing(children);

    public static SceneObject ScreenCanvas(params IEnumerable<SceneObject> children) =>
        Make(nameof(Canvas)).With(new Canvas()).Containing(children);

    /// <summary>A canvas among the sprites, with as many units to one of the world's as a sprite has pixels.</summary>
    public static SceneObject WorldCanvas(SortingLayer layer, int order, params IEnumerable<SceneObject> children) =>
        Make(nameof(Canvas))
            .With(new Canvas { Space = CanvasSpace.World, SortingLayer = layer, SortingOrder = order })
            .Scaled(0.01f)
            .Containing(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Make(nameof(Row)).With(new LinearLayout(Axis.Horizontal)).Containing(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Make(nameof(Column)).With(new LinearLayout(Axis.Vertical)).Containing(children);

    /// <summary>With 0 columns, a row holds as many cells as fit.</summary>
    public static SceneObject Grid(float cellWidth, float cellHeight, int columns = 0) =>
        Make(nameof(Grid))
            .With(new GridLayout { CellSize = new(cellWidth, cellHeight), Columns = columns, Alignment = Anchor.Top });

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static SceneObject Spacer() => Make(nameof(Spacer)).Flex();

    /// <summary>A sprite that is stretched, or sliced if it has a border.</summary>
    public static SceneObject Image(Sprite? sprite, Color? color = null) => Image(out _, sprite, color);

    /// <inheritdoc cref="Image(Sprite, Color?)"/>
    public static SceneObject Image(out Image image, Sprite? sprite = null, Color? color = null) =>
        Make(nameof(Image)).With(new Image { Sprite = sprite, Color = color ?? Color.White }, out image);

    /// <summary>A sprite that keeps its proportions in a square, and lets the pointer through.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) => Icon(out _, size, sprite);

    /// <inheritdoc cref="Icon(Sprite, float)"/>
    public static SceneObject Icon(out Image image, float size, Sprite? sprite = null) =>
        Make(nameof(Icon)).Size(size).With(new Image { Sprite = sprite, KeepAspect = true, TakesPointer = false }, out image);

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Plate(Color color, float cornerRadius = 0) => Plate(out _, color, cornerRadius);

    /// <inheritdoc cref="Plate(Color, float)"/>
    public static SceneObject Plate(out Image image, Color color, float cornerRadius = 0) =>
        Make(nameof(Plate)).With(new Image { IsSolid = true, Color = color, CornerRadius = cornerRadius }, out image);

    public static SceneObject Label(string text, TextStyle? style = null, Color? color = null, TextOutline outline = default) =>
        Label(out _, text, style, color, outline);

    public static SceneObject Label(
        out Label label, string text = "", TextStyle? style = null, Color? color = null, TextOutline outline = default)
    {
        label = new Label { Text = text, Color = color ?? Color.White, Outline = outline };
        label.Style = style ?? label.Style;
        return Make(nameof(Label)).With(label);
    }

    /// <summary>A clipped view onto content, usually a row, a column or a grid, which is docked to the top or the left.</summary>
    public static SceneObject Scroll(out ScrollView view, Axis direction, SceneObject content)
    {
        var (start, side) = direction is Axis.Horizontal ? (Anchor.Left, Anchor.Bottom) : (Anchor.Top, Anchor.Right);
        view = new ScrollView { Direction = direction, Content = content.Dock(start).RectTransform };
        var indicator = Make("Indicator")
            .Size(IndicatorThickness)
            .Dock(side)
            .With(new ScrollIndicator(view) { Color = Color.White.WithAlpha(0.3f) });
        return Make(nameof(Scroll)).With(view).Containing(Make("Viewport").Stretch().Clipped().Containing(content), indicator);
    }

    private static SceneObject Make(string name) => new(name, new RectTransform());
}
