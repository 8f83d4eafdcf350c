using Farhold.Engine.Drawing;
using Farhold.Engine.Ui.Graphics;

namespace Farhold.Engine.Ui.Controls;

/// <summary>A thin bar that shows which part of a scroll view's content is in sight. It hides while all of it is.</summary>
public sealed class ScrollIndicator(ScrollView view) : Graphic
{
    private const float ShortestShare = 0.08f;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (view.Range < 1f)
        {
            return;
        }

        var share = MathF.Max(ShortestShare, 1f - view.Range / view.Content.Size[(int)view.Direction]);
        var before = (1f - share) * Math.Clamp(view.Offset / view.Range, 0f, 1f);
        var thumb = view.Direction is Axis.Horizontal
            ? rect with { X = rect.X + before * rect.Width, Width = share * rect.Width }
            : rect with { Y = rect.MaxY - (before + share) * rect.Height, Height = share * rect.Height };
        painter.FillRect(thumb, Color, MathF.Min(rect.Width, rect.Height) / 2f);
    }
}
