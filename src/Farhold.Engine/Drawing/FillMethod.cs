namespace Farhold.Engine.Drawing;

/// <summary>The direction in which a partly shown picture grows. The round ones start at the top.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
