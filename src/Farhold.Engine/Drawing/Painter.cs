using Farhold.Engine.Drawing.Commands;
using Farhold.Engine.Scenes;
using Farhold.Engine.Text;
using SkiaSharp;

namespace Farhold.Engine.Drawing;

/// <summary>Draws in the local coordinates that <see cref="Transform"/> places, with y up. Skips what cannot be seen.</summary>
public sealed class Painter
{
    private readonly DrawList list;
    private readonly Stack<(Rect, Rect)> outerClips = new();
    private Matrix3x2 worldToDevice;
    private Matrix3x2 localToDevice;

    // The pixels outside which the clips let nothing through, and those inside which they let everything.
    private Rect deviceClip;
    private Rect unclipped;
    private bool exact;
    private Color? background;

    internal Painter(DrawList list) => this.list = list;

    /// <summary>The size of the target in pixels.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>From the coordinates that are drawn in to the world.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            localToDevice = value * worldToDevice;
        }
    }

    /// <summary>How many pixels of the target a local unit covers, as the mean of the two directions.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(localToDevice.GetDeterminant()));

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>At 1 sprites keep their colours, at 0 they are grey.</summary>
    public float Saturation { get; set; }

    /// <summary>Draws from now on in the local coordinates of an object.</summary>
    public void Place(Transform transform) => Transform = transform.LocalToWorld2D;

    public bool IsVisible(Rect rect) => Opacity > 0 && IsInView(rect);

    /// <summary>Hides whatever lies outside a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float cornerRadius = 0)
    {
        outerClips.Push((deviceClip, unclipped));
        deviceClip = deviceClip.Within(rect.BoundsUnder(localToDevice));
        unclipped = IsTurned ? default : unclipped.Within(rect.Grown(-FitRadius(rect, cornerRadius)).BoundsUnder(localToDevice));
        list.Add(Clip(DrawKind.Clip, rect, cornerRadius));
    }

    /// <summary>
    /// Shows only a share of a rectangle, until <see cref="PopClip"/>. An amount that is not a number shows
    /// nothing.
    /// </summary>
    public void PushFillClip(Rect rect, FillMethod method, float amount)
    {
        amount = amount > 0 ? Math.Min(amount, 1) : 0;
        var (width, height) = (rect.Width * amount, rect.Height * amount);
        PushClip(method switch
        {
            FillMethod.RightToLeft => rect with { X = rect.MaxX - width, Width = width },
            FillMethod.BottomToTop => rect with { Height = height },
            FillMethod.TopToBottom => rect with { Y = rect.MaxY - height, Height = height },
            FillMethod.Clockwise or FillMethod.CounterClockwise when amount > 0 => rect,
            _ => rect with { Width = width },
        });

        if (method is FillMethod.Clockwise or FillMethod.CounterClockwise && amount < 1)
        {
            unclipped = default;
            list.Add(Clip(DrawKind.WedgeClip, rect, amount * (method == FillMethod.Clockwise ? 360 : -360)));
        }
    }

    public void PopClip()
    {
        (deviceClip, unclipped) = outerClips.Pop();
        list.Add(new DrawCommand { Kind = DrawKind.EndClip, Matrix = Matrix3x2.Identity });
    }

    /// <summary>Draws a sprite at its size in the world, with its pivot at zero.</summary>
    public void DrawSprite(Sprite sprite, Color tint) => DrawSprite(sprite, sprite.Bounds, tint);

    /// <summary>
    /// Makes, side by side on every core, the bitmaps that drawing these sprites at their own size in those spaces would otherwise
    /// make one after another on this thread. For a figure of many parts that is about to be shown for the first time.
    /// </summary>
    public void Prepare(IEnumerable<(Sprite Sprite, Matrix3x2 Transform)> sprites)
    {
        var wanted = sprites
            .Select(each => (each.Sprite.Picture, Scale: ScaleOf(each.Transform * worldToDevice, each.Sprite.Bounds.Size / each.Sprite.Size)))
            .Where(each => each.Scale > 0)
            .ToList();
        Parallel.ForEach(wanted, each => each.Picture.ImageAt(each.Scale, exact));
    }

    /// <summary>
    /// Starts making on a worker the bitmap that drawing the sprite over the rectangle will want, and draws nothing. For a
    /// picture that is about to fade in, whose first visible frame would otherwise make it on this thread.
    /// </summary>
    /// <param name="borderScale">As <see cref="DrawSliced"/> has it; null for <see cref="DrawSprite(Sprite, Rect, Tint)"/>.</param>
    public void Anticipate(Sprite sprite, Rect rect, float? borderScale)
    {
        if (FrameRenderer.HasWindow && !exact && IsInView(rect))
        {
            var unitsPerPixel = borderScale is { } slices && !sprite.Border.IsEmpty
                ? new Vector2(SliceScale(sprite.Border, rect, slices))
                : rect.Size / sprite.Size;
            sprite.Picture.Anticipate(ScaleOf(localToDevice, unitsPerPixel));
        }
    }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Tint tint)
    {
        if (Shows(rect, tint) && ImageOf(sprite, rect.Size / sprite.Size, out var facts) is { } image)
        {
            // Smoothing the edges of the rectangle is dear, and shows only on a picture that fills it.
            var smoothEdges = IsTurned && facts.IsOpaque;
            DrawImage(image, facts, new SKRect(0, 0, facts.Width, facts.Height), rect, tint, smoothEdges, facts.Outline);
        }
    }

    /// <summary>
    /// Stretches the middle of a sprite and keeps its border at <paramref name="borderScale"/> local units a pixel.
    /// In a rectangle too small for the border, all of the border shrinks alike.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect rect, Tint tint, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border.IsEmpty)
        {
            DrawSprite(sprite, rect, tint);
            return;
        }

        var scale = SliceScale(border, rect, borderScale);
        if (!Shows(rect, tint) || ImageOf(sprite, new Vector2(scale), out var facts) is not { } image)
        {
            return;
        }

        var texel = new Vector2(facts.Width, facts.Height) / sprite.Size;
        ReadOnlySpan<float> us = [0, border.Left * texel.X, facts.Width - border.Right * texel.X, facts.Width];
        ReadOnlySpan<float> vs = [0, border.Top * texel.Y, facts.Height - border.Bottom * texel.Y, facts.Height];
        ReadOnlySpan<float> xs = [rect.X, rect.X + border.Left * scale, rect.MaxX - border.Right * scale, rect.MaxX];
        ReadOnlySpan<float> ys = [rect.MaxY, rect.MaxY - border.Top * scale, rect.Y + border.Bottom * scale, rect.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new Rect(xs[column], ys[row + 1], xs[column + 1] - xs[column], ys[row] - ys[row + 1]);
                if (IsVisible(piece))
                {
                    // A border that leaves no middle has its innermost line stretched.
                    var source = new SKRect(
                        us[column], vs[row], Math.Max(us[column + 1], us[column] + 0.1f), Math.Max(vs[row + 1], vs[row] + 0.1f));
                    DrawImage(image, facts, source, piece, tint.Within(piece, rect), smoothEdges: false);
                }
            }
        }
    }

    public void FillRect(Rect rect, Tint tint, float cornerRadius = 0)
    {
        if (Shows(rect, tint))
        {
            list.Add(Command(DrawKind.Fill, Flip(rect), rect, tint) with { Radius = FitRadius(rect, cornerRadius) });
        }
    }

    /// <summary>Draws a frame along the inside of a rectangle's edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float cornerRadius = 0)
    {
        if (width > 0 && Shows(rect, color))
        {
            var middle = rect.Grown(-width / 2);
            var radius = FitRadius(middle, cornerRadius - width / 2);
            list.Add(Command(DrawKind.Frame, Flip(middle), rect, color) with { Radius = radius, Width = width });
        }
    }

    /// <summary>Fills and frames a rectangle. The fill ends under the frame, so no fringe of it shows outside.</summary>
    public void DrawBox(Rect rect, Tint fill, Color frame, float frameWidth, float cornerRadius = 0)
    {
        var inset = frame.A > 0 ? frameWidth / 2 : 0;
        FillRect(rect.Grown(-inset), fill, cornerRadius - inset);
        StrokeRect(rect, frame, frameWidth, cornerRadius);
    }

    public void FillCircle(Vector2 centre, float radius, Color color) =>
        FillRect(new Rect(centre, Vector2.Zero).Grown(radius), color, radius);

    /// <summary>Draws a line with round ends.</summary>
    public void DrawLine(Vector2 from, Vector2 to, Color color, float width)
    {
        var bounds = Rect.FromCorners(from, to).Grown(width);
        if (width > 0 && Shows(bounds, color))
        {
            list.Add(Command(DrawKind.Line, new SKRect(from.X, -from.Y, to.X, -to.Y), bounds, color) with { Width = width });
        }
    }

    /// <summary>Draws a line through points. Its stretches overlap, so a translucent one is denser at the joints.</summary>
    public void DrawPolyline(ReadOnlySpan<Vector2> points, Color color, float width)
    {
        for (var i = 1; i < points.Length; i++)
        {
            DrawLine(points[i - 1], points[i], color, width);
        }
    }

    /// <summary>
    /// Aligns a text in a rectangle. Coloured words and inline pictures take only the alpha of
    /// <paramref name="color"/>.
    /// </summary>
    public void DrawText(TextLayout text, Rect rect, Color color, TextOutline outline = default)
    {
        // Accents and tails may reach beyond their line.
        var bounds = text.BoundsIn(rect).Grown(outline.Width + text.FontSize / 4);
        if (!Shows(bounds, color))
        {
            return;
        }

        var (picture, anchor, fade) = (text.Picture, text.AnchorIn(rect), Color.White.WithAlpha(color.A));
        var letters = Command(DrawKind.Letters, Flip(new Rect(anchor, Vector2.Zero)), bounds, color);
        if (outline.Width > 0)
        {
            foreach (var (blob, tagged) in picture.Letters)
            {
                // A dark rim around dark letters would only blot them.
                if (tagged != Color.Black)
                {
                    list.Add(letters with
                    {
                        Kind = DrawKind.LetterOutlines,
                        Letters = blob,
                        Tint = outline.Color * fade,
                        Width = 2 * outline.Width,
                    });
                }
            }
        }

        foreach (var (blob, tagged) in picture.Letters)
        {
            list.Add(letters with { Letters = blob, Tint = tagged * fade ?? color });
        }

        foreach (var (sprite, place) in picture.Sprites)
        {
            DrawSprite(sprite, new Rect(anchor + place.Min, place.Size), fade);
        }

        foreach (var (place, tagged) in picture.Strikes)
        {
            FillRect(new Rect(anchor + place.Min, place.Size), tagged * fade ?? color);
        }
    }

    /// <param name="exact">Whether to wait for each picture at the right scale, rather than show a stand-in for a moment.</param>
    /// <param name="background">What the canvas is cleared to before the frame is put on it; without one, it is painted over.</param>
    internal void Begin(Vector2 size, bool exact, Color? background = null)
    {
        (ScreenSize, this.exact, this.background) = (size, exact, background);
        deviceClip = unclipped = new Rect(Vector2.Zero, size);
        Reset(Matrix3x2.Identity);
    }

    /// <summary>Puts on a canvas what was drawn since <see cref="Begin"/>.</summary>
    internal void End(SKCanvas target)
    {
        Reset(Matrix3x2.Identity);
        if (background is { } clear)
        {
            target.Clear(clear.ToArgb());
        }

        list.Play(target, ScreenSize);
    }

    /// <summary>Undoes whatever the last user has left set.</summary>
    internal void Reset(Matrix3x2 worldToScreen)
    {
        while (outerClips.Count > 0)
        {
            PopClip();
        }

        worldToDevice = worldToScreen * new Matrix3x2(1, 0, 0, -1, 0, ScreenSize.Y);
        (Transform, Opacity, Blend, Saturation) = (Matrix3x2.Identity, 1, BlendMode.Normal, 1);
    }

    private bool IsTurned => localToDevice.M12 != 0 || localToDevice.M21 != 0;

    /// <summary>From local coordinates with y negated, because images and letters are stored with y down.</summary>
    private Matrix3x2 FlippedToDevice => new Matrix3x2(1, 0, 0, -1, 0, 0) * localToDevice;

    private static SKRect Flip(Rect rect) => new(rect.X, -rect.MaxY, rect.MaxX, -rect.Y);

    private static float FitRadius(Rect rect, float radius) =>
        Math.Max(0, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2));

    private static float SliceScale(SpriteBorder border, Rect rect, float borderScale)
    {
        var room = rect.Size / new Vector2(border.Left + border.Right, border.Top + border.Bottom);
        return Math.Min(borderScale, Math.Min(room.X, room.Y));
    }

    private bool IsInView(Rect rect) =>
        rect is { Width: > 0, Height: > 0 } && deviceClip is { Width: > 0, Height: > 0 }
        && localToDevice.GetDeterminant() != 0 && deviceClip.Overlaps(rect.BoundsUnder(localToDevice));

    private bool Shows(Rect rect, Tint tint) => tint.Alpha > 0 && IsVisible(rect);

    private SKImage? ImageOf(Sprite sprite, Vector2 unitsPerPixel, out ImageFacts facts)
    {
        var image = sprite.Picture.ImageAt(ScaleOf(localToDevice, unitsPerPixel), exact);
        if (image is not null && sprite.LastImage.Image != image)
        {
            sprite.LastImage = (image, ImageFacts.Of(image));
        }

        facts = sprite.LastImage.Facts;
        return image;
    }

    /// <summary>Screen pixels for each of a picture's, in a space that has that many of its units for each of them.</summary>
    private static float ScaleOf(Matrix3x2 toDevice, Vector2 unitsPerPixel)
    {
        var x = unitsPerPixel.X * float.Hypot(toDevice.M11, toDevice.M12);
        var y = unitsPerPixel.Y * float.Hypot(toDevice.M21, toDevice.M22);

        // A picture drawn out into a beam or a bar does not need a bitmap that is as tall as it is long.
        return Math.Min(Math.Max(x, y), 2 * Math.Min(x, y));
    }

    private void DrawImage(
        SKImage image, ImageFacts facts, SKRect source, Rect rect, Tint tint, bool smoothEdges, Vector2[]? outline = null) =>
        list.Add(Command(DrawKind.Image, Flip(rect), rect, tint) with
        {
            Image = image,
            Facts = facts,
            Source = source,
            SmoothsEdges = smoothEdges,
            Outline = outline,
        });

    private DrawCommand Clip(DrawKind kind, Rect rect, float radius) =>
        new() { Kind = kind, Matrix = FlippedToDevice, Shape = Flip(rect), Radius = radius };

    private DrawCommand Command(DrawKind kind, SKRect shape, Rect bounds, Tint tint) => new()
    {
        Kind = kind,
        Matrix = FlippedToDevice,
        Shape = shape,
        Bounds = bounds.BoundsUnder(localToDevice).Within(deviceClip),
        Unclipped = unclipped,
        Tint = tint,
        Opacity = Opacity,
        Blend = Blend,
        Saturation = Saturation,
    };
}
