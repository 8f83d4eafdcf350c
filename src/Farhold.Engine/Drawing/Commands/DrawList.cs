using System.Runtime.InteropServices;
using Farhold.Engine.Drawing.Pictures;
using Farhold.Engine.Text;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>Collects what a painter draws, so that a frame is known whole before any pixel of it is paid for.</summary>
internal sealed class DrawList : IDisposable
{
    /// <summary>How often a frame that fills the target once is handed to GL, which paints meanwhile on threads of its own.</summary>
    private const float FlushesAFill = 2;

    /// <summary>
    /// The frame that prepares the renderer. Not the first, which is the window's first picture and would wait a quarter of a
    /// second more for the programs linked here; nor the second, which shows the first only once it has been updated.
    /// </summary>
    private const int WarmUpFrame = 3;

    /// <summary>The letters that prepare the renderer for text.</summary>
    private const string WarmUpText = "Aa";

    /// <summary>The corners of the card that prepares the renderer.</summary>
    private const float WarmUpCorner = 20;

    /// <summary>The side of the clear picture that the card shows a piece of.</summary>
    private const int WarmUpPicture = 8;

    private static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    /// <summary>The reach and the width of the line that prepares the renderer: those of a stretch of the map's route.</summary>
    private static readonly Vector3 WarmUpLine = new(150, 190, 24);

    /// <summary>The size and the scale of the card that prepares the renderer, and its corners: those of the battles list.</summary>
    private static readonly Vector3 WarmUpCard = new(200, 120, 0.59f);

    private readonly List<DrawCommand> commands = [];
    private readonly Occlusion occlusion = new();
    private readonly Brush brush = new();
    private readonly SpriteBatch batch = new();

    /// <summary>Whether the frame being played goes to GL.</summary>
    private bool isOnGl;
    private readonly MeshOrder meshOrder = new();
    private readonly SKRoundRect roundClip = new();
    private readonly List<SKImage> copies = [];
    private Func<SKImage, SKImage?>? moveToGl;
    private Atlas? atlas;
    private int framesOnGl;
    private FrameCensus? census;
    private FrameCensus.Tally? censusTally;
    private float window;

    /// <summary>What the frame last played drew, while <see cref="FrameCensus.IsTaken"/>.</summary>
    public FrameCensus? LastCensus { get; private set; }

    public void Add(in DrawCommand command) => commands.Add(command);

    /// <summary>Draws everything that was added, and forgets it. A list serves one GL context at most.</summary>
    public void Play(SKCanvas canvas, Vector2 size)
    {
        var visible = occlusion.Cull(CollectionsMarshal.AsSpan(commands), size);
        commands.Clear();
        var gpu = canvas.Context as GRContext;
        isOnGl = gpu is not null;
        if (gpu is not null)
        {
            RasterCache.Shared.MoveToGl(visible, moveToGl ??= MoverTo(gpu));
            (atlas ??= new Atlas(gpu)).Apply(visible);
        }
        else
        {
            RasterCache.Shared.CopyFromGl(visible, copies);
        }

        census = FrameCensus.IsTaken ? new FrameCensus(censusTally ??= new()) { CutsRepeated = occlusion.Cuts.Repeated, CutsMade = occlusion.Cuts.Made } : null;
        window = size.X * size.Y;
        canvas.Save();
        if (gpu is not null && framesOnGl < WarmUpFrame && ++framesOnGl == WarmUpFrame)
        {
            WarmUp(canvas, gpu);
        }

        // In memory a picture drawn alone and one drawn in a mesh can differ by a level at their edges, so there the order stays
        // as it was given, and pictures taken by a mesh are the same as before.
        var order = gpu is not null ? meshOrder.Of(visible) : default;
        var pendingPixels = 0f;
        for (var i = 0; i < visible.Length; i++)
        {
            ref readonly var command = ref visible[gpu is not null ? order[i] : i];
            if (!SpriteBatch.Suits(command))
            {
                DrawBatch(canvas);
                census?.CountAlone(command, window);
                Play(canvas, command);
            }
            else if (batch.Continues(command))
            {
                batch.Add(command);
            }
            else
            {
                DrawBatch(canvas);
                batch.Add(command);
            }

            if ((pendingPixels += command.Bounds.Width * command.Bounds.Height) > size.X * size.Y / FlushesAFill)
            {
                DrawBatch(canvas);
                gpu?.Flush();
                pendingPixels = 0;
                census?.Flushed();
            }
        }

        DrawBatch(canvas);
        canvas.Restore();
        census?.Close();
        LastCensus = census ?? LastCensus;
        copies.ForEach(copy => copy.Dispose());
        copies.Clear();
    }

    public void Dispose()
    {
        atlas?.Dispose();
        brush.Dispose();
        batch.Dispose();
        roundClip.Dispose();
    }

    /// <summary>
    /// A software GL compiles the program for a kind of drawing when it is first drawn, which takes a frame or more. The kinds
    /// that the main road meets first in the middle of play are drawn once here, under everything and unseen, in the third
    /// frame, while the logo is showing: a wide line, as the map's route is drawn; a rounded clip wholly covered by a plain
    /// fill, by a blend and by a piece of a picture, as the cards of the battles list and the panels of a battle's preparation
    /// are; and a few letters.
    /// </summary>
    private void WarmUp(SKCanvas canvas, GRContext gpu)
    {
        canvas.ResetMatrix();
        var unseen = Color.Black.WithAlpha(1 / 255f);
        canvas.DrawLine(0, 0, WarmUpLine.X, WarmUpLine.Y, brush.Stroke(unseen, WarmUpLine.Z));

        using var clear = new SKBitmap(WarmUpPicture, WarmUpPicture);
        clear.Erase(SKColors.Transparent);
        using var raster = SKImage.FromBitmap(clear);
        using var picture = raster.ToTextureImage(gpu);
        var card = new DrawCommand
        {
            Shape = new SKRect(0, 0, WarmUpCard.X, WarmUpCard.Y),
            Matrix = Matrix3x2.CreateScale(WarmUpCard.Z),
            Opacity = 1,
            Saturation = 1,
        };
        var piece = new SKRect(0.5f, 0.5f, WarmUpPicture - 0.5f, WarmUpPicture / 2f);
        DrawCommand[] samples =
        [
            card with { Kind = DrawKind.Clip, Radius = WarmUpCorner },
            card with { Kind = DrawKind.Fill, Tint = unseen },
            card with { Kind = DrawKind.Fill, Tint = Tint.Vertical(Color.Clear, unseen) },
            card with { Kind = DrawKind.Image, Tint = Color.White, Image = picture, Facts = ImageFacts.Of(picture), Source = piece },
            card with { Kind = DrawKind.EndClip },
        ];
        foreach (var sample in samples)
        {
            Play(canvas, sample);
        }

        // The launch's first text, the loading screen's caption as the logo goes, would wait for the code that lays letters out
        // and for GL's programs for letters, plain and outlined.
        foreach (var (blob, _) in TextLayout.Of(WarmUpText, new TextStyle()).Picture.Letters)
        {
            Play(canvas, card with { Kind = DrawKind.Letters, Letters = blob, Tint = unseen });
            Play(canvas, card with { Kind = DrawKind.LetterOutlines, Letters = blob, Tint = unseen, Width = 2 });
        }

        // Handed to GL at once, so that nothing drawn later over the whole target can take their place.
        gpu.Flush();
    }

    private void DrawBatch(SKCanvas canvas)
    {
        if (batch.Count == 1)
        {
            census?.CountAlone(batch.First, window);
            Play(canvas, batch.First);
            batch.Clear();
        }
        else if (batch.Count > 1)
        {
            census?.CountMesh(batch.Pictures, window);
            batch.Draw(canvas, isOnGl);
        }
    }

    /// <summary>
    /// Clips to a rounded rectangle. Where it is not turned or stretched unevenly, it is given in the target's pixels, with one
    /// radius: mapped by Skia, some such clips were taken for elliptical ones, and GL then linked a second program, for
    /// elliptical corners, for each kind of draw that such a clip holds (the software GL keeps about a megabyte for each).
    /// </summary>
    private void ClipRound(SKCanvas canvas, in DrawCommand command)
    {
        var (shape, radius, m) = (command.Shape, command.Radius, command.Matrix);
        var across = float.Hypot(m.M11, m.M12);
        if (command.IsTurned || MathF.Abs(across - float.Hypot(m.M21, m.M22)) > across / 10_000)
        {
            roundClip.SetRect(shape, radius, radius);
            canvas.ClipRoundRect(roundClip, antialias: true);
            return;
        }

        var from = Vector2.Transform(new Vector2(shape.Left, shape.Top), m);
        var to = Vector2.Transform(new Vector2(shape.Right, shape.Bottom), m);
        var pixels = SKRect.Create(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        roundClip.SetRect(pixels, radius * across, radius * across);
        canvas.ResetMatrix();
        canvas.ClipRoundRect(roundClip, antialias: true);
    }

    // Apart, so that a frame does not pay for the closure that holds the context.
    private static Func<SKImage, SKImage?> MoverTo(GRContext gpu) => image => image.ToTextureImage(gpu);

    private static void Place(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>Lays the canvas's unit square over the command's shape.</summary>
    private static void PlaceAcross(SKCanvas canvas, in DrawCommand command) => Place(
        canvas, new Matrix3x2(command.Shape.Width, 0, 0, command.Shape.Height, command.Shape.Left, command.Shape.Top) * command.Matrix);

    private void Play(SKCanvas canvas, in DrawCommand command)
    {
        var (shape, tint, radius) = (command.Shape, command.Tint, command.Radius);
        (brush.Opacity, brush.Blend, brush.Saturation) = (command.Opacity, command.Blend, command.Saturation);
        Place(canvas, command.Matrix);
        switch (command.Kind)
        {
            case DrawKind.Image when tint.IsSolid:
                canvas.DrawImage(command.Image, command.Source, shape, Brush.Smooth, brush.Image(tint.From, command.SmoothsEdges));
                break;
            case DrawKind.Image:
                PlaceAcross(canvas, command);
                canvas.DrawRect(UnitSquare, brush.Gradient(tint, command.Image!, command.Source, command.SmoothsEdges));
                break;
            case DrawKind.Fill when tint.IsSolid:
                canvas.DrawRoundRect(shape, radius, radius, brush.Fill(tint.From));
                break;
            case DrawKind.Fill:
                PlaceAcross(canvas, command);
                canvas.DrawRoundRect(UnitSquare, radius / shape.Width, radius / shape.Height, brush.Gradient(tint));
                break;
            case DrawKind.Frame:
                canvas.DrawRoundRect(shape, radius, radius, brush.Stroke(tint.From, command.Width));
                break;
            case DrawKind.Line:
                canvas.DrawLine(shape.Left, shape.Top, shape.Right, shape.Bottom, brush.Stroke(tint.From, command.Width));
                break;
            case DrawKind.Letters:
                canvas.DrawText(command.Letters, shape.Left, shape.Top, brush.Fill(tint.From));
                break;
            case DrawKind.LetterOutlines:
                canvas.DrawText(command.Letters, shape.Left, shape.Top, brush.Stroke(tint.From, command.Width));
                break;
            case DrawKind.Clip when radius > 0:
                canvas.Save();
                ClipRound(canvas, command);
                break;
            case DrawKind.Clip:
                canvas.Save();
                canvas.ClipRect(shape, antialias: command.IsTurned);
                break;
            case DrawKind.WedgeClip:
                PlaceAcross(canvas, command);
                canvas.ClipPath(brush.Wedge((int)radius), antialias: true);
                break;
            case DrawKind.EndClip:
                canvas.Restore();
                break;
        }
    }
}
