using System.Runtime.InteropServices;
using SkiaSharp;

namespace Farhold.Engine.Drawing.Commands;

/// <summary>
/// Gathers a run of pictures from one image, to be drawn as one mesh. Skia spends some microseconds on each picture that it is
/// handed alone, and without a graphics card that is the main thread's time, which a battle of hundreds of turning parts
/// cannot spare. Only pictures that the mesh draws exactly alike are taken: tinted at most, and with edges that are left to the
/// image's own clear border, as a mesh leaves them.
/// </summary>
internal sealed partial class SpriteBatch : IDisposable
{
    /// <summary>Each picture is an outline of eight corners, which a plain rectangle repeats.</summary>
    private const int CornersEach = 8;

    /// <summary>The corners of the triangles that make up one picture.</summary>
    private const int Triangles = 3 * (CornersEach - 2);

    /// <summary>A mesh numbers its corners in 16 bits.</summary>
    private const int MostPictures = ushort.MaxValue / CornersEach;

    private const int SaturationSteps = 32;

    private static readonly ushort[] Corners = MakeCorners();

    /// <summary>The whole rectangle as an outline: its four corners, each twice.</summary>
    private static readonly Vector2[] Whole = [new(0, 0), new(1, 0), new(1, 0), new(1, 1), new(1, 1), new(0, 1), new(0, 1), new(0, 0)];

    private readonly List<DrawCommand> run = [];
    private readonly SKPaint paint = new() { IsAntialias = false };
    private SKPoint[] positions = new SKPoint[256];
    private SKPoint[] texels = new SKPoint[256];
    private uint[] colors = new uint[256];

    public int Count => run.Count;

    public ReadOnlySpan<DrawCommand> Pictures => CollectionsMarshal.AsSpan(run);

    /// <summary>The first command of the run, which is best drawn alone when no other joins it.</summary>
    public ref readonly DrawCommand First => ref CollectionsMarshal.AsSpan(run)[0];

    /// <remarks>
    /// An opaque image is left to a call of its own, which knows it to be opaque and so need not blend it with what lies below;
    /// a mesh that carries tints at its corners is always blended.
    /// </remarks>
    public static bool Suits(in DrawCommand command) => command is
    {
        Kind: DrawKind.Image, Image: not null, Facts.IsOpaque: false, SmoothsEdges: false, Tint.IsSolid: true,
    } && (int)MathF.Round(command.Saturation * SaturationSteps) == SaturationSteps;

    /// <summary>Whether a command that suits a batch can join this run, rather than start the next one.</summary>
    public bool Continues(in DrawCommand command) =>
        run.Count == 0 || (run.Count < MostPictures && command.Image == First.Image && command.Blend == First.Blend);

    public void Add(in DrawCommand command) => run.Add(command);

    public void Clear() => run.Clear();

    /// <summary>Draws the run as one mesh.</summary>
    /// <param name="onGl">Whether the canvas draws through GL, which the caller knows: asking the canvas is a native call.</param>
    public unsafe void Draw(SKCanvas canvas, bool onGl)
    {
        var count = run.Count;
        var hasColors = onGl;
        if (positions.Length < CornersEach * count)
        {
            Array.Resize(ref positions, 2 * CornersEach * count);
            Array.Resize(ref texels, 2 * CornersEach * count);
            Array.Resize(ref colors, 2 * CornersEach * count);
        }

        // On GL a picture is drawn as the outline of what of it can show, which spares the renderer the clear corners of the
        // parts. GL fills the triangles of a fan without a gap; drawn in memory, a pixel on an edge between two of them is
        // left out now and then, so there each picture stays two triangles.
        var isOutlined = onGl;
        var commands = CollectionsMarshal.AsSpan(run);
        for (var i = 0; i < count; i++)
        {
            ref readonly var command = ref commands[i];
            var (shape, source, m) = (command.Shape, command.Source, command.Matrix);
            var color = command.Tint.From.WithAlpha(command.Tint.From.A * command.Opacity).ToArgb();
            hasColors |= color != uint.MaxValue;
            var outline = isOutlined ? command.Outline ?? Whole : Whole;
            for (var k = 0; k < CornersEach; k++)
            {
                var (u, v) = (outline[k].X, outline[k].Y);
                var pixel = Vector2.Transform(new Vector2(shape.Left + u * shape.Width, shape.Top + v * shape.Height), m);
                var at = CornersEach * i + k;
                positions[at] = new SKPoint(pixel.X, pixel.Y);
                texels[at] = new SKPoint(source.Left + u * source.Width, source.Top + v * source.Height);
                colors[at] = color;
            }
        }

        // On GL the corners carry their colours even where all are white: a mesh without them is another program for GL to link,
        // once for each kind of clip it is drawn in, and the software GL keeps about a megabyte for each. Drawn in memory, white
        // corners would shift soft edges by a level or two, so there they are left out unless some picture is tinted.
        var (image, blend) = (First.Image!, First.Blend);
        paint.BlendMode = blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.ResetMatrix();

        // Made afresh for each run and let go at once: a shader kept alive keeps its image, and the atlas's page would then
        // have to copy itself whole before each new picture is put on it.
        var sampling = Brush.Smooth;
        var shader = MakeShader(image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        SetShader(paint.Handle, shader);
        ReleaseShader(shader);
        nint mesh;
        fixed (SKPoint* position = positions)
        fixed (SKPoint* texel = texels)
        fixed (uint* color = colors)
        fixed (ushort* corner = Corners)
        {
            mesh = MakeMesh(
                SKVertexMode.Triangles, CornersEach * count, position, texel, hasColors ? color : null, Triangles * count, corner);
        }

        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
        ReleaseMesh(mesh);
        SetShader(paint.Handle, 0);
        GC.KeepAlive(canvas);
        GC.KeepAlive(image);
        run.Clear();
    }

    public void Dispose() => paint.Dispose();

    /// <summary>A fan from the first corner: six triangles, two of them the rectangle's where the corners are repeated.</summary>
    private static ushort[] MakeCorners()
    {
        var corners = new ushort[Triangles * MostPictures];
        for (var i = 0; i < MostPictures; i++)
        {
            for (var k = 0; k < Triangles / 3; k++)
            {
                (corners[Triangles * i + 3 * k], corners[Triangles * i + 3 * k + 1], corners[Triangles * i + 3 * k + 2]) =
                    ((ushort)(CornersEach * i), (ushort)(CornersEach * i + k + 1), (ushort)(CornersEach * i + k + 2));
            }
        }

        return corners;
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeMesh(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texels, uint* colors, int indexCount, ushort* indices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawMesh(nint canvas, nint mesh, SKBlendMode colorBlend, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_image_make_shader")]
    private static unsafe partial nint MakeShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* local);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_shader_unref")]
    private static partial void ReleaseShader(nint shader);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseMesh(nint mesh);
}
