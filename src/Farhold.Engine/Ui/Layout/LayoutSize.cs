namespace Farhold.Engine.Ui.Layout;

/// <summary>The room that something asks for along one axis.</summary>
/// <param name="Min">What it keeps even if it then overflows.</param>
/// <param name="Preferred">What it takes when there is room.</param>
public readonly record struct LayoutSize(float Min, float Preferred)
{
    public static LayoutSize Exactly(float size) => new(size, size);
}

/// <summary>A component whose content gives its object a natural size.</summary>
public interface IMeasurable
{
    /// <summary>Null when there is nothing to measure. Widths are settled before any height is asked for.</summary>
    LayoutSize? Measure(Axis axis);
}
