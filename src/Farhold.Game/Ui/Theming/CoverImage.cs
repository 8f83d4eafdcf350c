using Farhold.Engine.Drawing;

namespace Farhold.Game.Ui.Theming;

/// <summary>A picture that keeps its proportions and covers its whole rectangle; what sticks out is cut off.</summary>
public sealed class CoverImage : Graphic
{
    public Sprite? Sprite { get; set; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is null)
        {
            return;
        }

        var size = Sprite.Size * MathF.Max(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        painter.PushClip(rect);
        painter.DrawSprite(Sprite, new Rect(rect.Center - size / 2, size), Color);
        painter.PopClip();
    }
}
