/*
 * Run reads the arguments, opens the window and loops over the frames, while the nested Content
 * holds the textures and paints and draws the census's counts with them. Each pass swaps the
 * picture of the pass before, draws the next one and flushes it, with a timestamp between the
 * steps. The results stay in a list until the loop is over, so printing falls within no frame.
 * Afterwards Run checks which assemblies were loaded, prints the times and frees Skia's objects
 * before the GL context they live in.
 */
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Farhold.Timings;

/// <summary>
/// The floor of a frame: what a census says one frame of the game drew, drawn in a window of its own through the same
/// libraries and the same GL, with none of the engine, and timed as a frame of the game is: showing the frame before,
/// drawing, and handing the commands to GL. It runs in a process of its own, which loads no assembly of the game's.
/// </summary>
/// <remarks>
/// Arguments: the font file, "paced" or "unpaced", the number of frames, the window's width and height, then the census as
/// name=value pairs. Prints a line for each frame, in milliseconds: its time, the time of all threads, and of its time showing
/// the frame before, drawing onto Skia's canvas (the hand-overs to GL within the frame among them) and handing the rest to GL.
/// </remarks>
internal static unsafe class Floor
{
    /// <summary>
    /// The upper half, 1000 pixels, holds the parts' shapes, and the lower half the glows' light.
    /// DrawMesh relies on this split.
    /// </summary>
    private const int AtlasSide = 2000;
    /// <summary>
    /// Gives 2000 / 48 = 41 columns and 1000 / 48 = 20 rows, so 820 whole cells. The constructor's
    /// loops and DrawMesh must agree on this grid.
    /// </summary>
    private const int PartSource = 48;
    private const double FrameRate = 60;

    /// <summary>Frames drawn first and not counted, in which GL links its programs and takes the pictures.</summary>
    private const int WarmUpFrames = 30;

    public static int Run(string[] args)
    {
        // Any word but "paced" means unpaced.
        var (fontFile, paced, frames) = (args[0], args[1] == "paced", int.Parse(args[2], CultureInfo.InvariantCulture));
        var (width, height) = (int.Parse(args[3], CultureInfo.InvariantCulture), int.Parse(args[4], CultureInfo.InvariantCulture));
        // A name given twice throws here, while a name left out counts as zero in Content.
        var census = args[5..].Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));

        // The hint only works if it is set before SDL_Init picks a driver.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        }

        // Attributes apply to windows created after them. The 8 stencil bits must match those
        // declared for the render target below.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Floor", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetSwapInterval(1);
        var flushCommands = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        // Names that start with "egl" are answered with 0, as not found; SDL looks up the rest.
        using var api = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))!;
        using var gpu = GRContext.CreateGl(api)!;
        using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, 0x8058));
        // GL counts the window's rows from the bottom, hence the origin; with the other one the
        // picture would stand on its head.
        using var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var scene = new Content(gpu, census, width, height, SKTypeface.FromFile(fontFile));

        var clock = Stopwatch.StartNew();
        var next = clock.Elapsed;
        var times = new List<(double Total, double Processor, double Main, double Showing, double ToSkia, double ToGl)>();
        // Warm-up frames have negative numbers: with 100 frames asked for, the loop runs from -30
        // to 99 and records those from 0.
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            SDL_PumpEvents();
            var processor = Environment.CpuUsage.TotalTime;
            var main = ThreadClock.Milliseconds();
            var start = Stopwatch.GetTimestamp();
            // The first pass has drawn nothing yet. In every later one the swap shows the previous
            // pass's picture, so a frame's showing time belongs to the picture before it.
            if (frame > -WarmUpFrames)
            {
                SDL_GL_SwapWindow(window);
            }

            var shown = Stopwatch.GetTimestamp();
            scene.Draw(surface.Canvas, frame);
            var drawn = Stopwatch.GetTimestamp();
            // Skia's flush passes its commands to GL, and glFlush then makes GL send them on; both
            // count as handing over.
            gpu.Flush();
            flushCommands();
            if (frame >= 0)
            {
                var end = Stopwatch.GetTimestamp();
                times.Add((Stopwatch.GetElapsedTime(start, end).TotalMilliseconds,
                    (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
                    ThreadClock.Milliseconds() - main,
                    Stopwatch.GetElapsedTime(start, shown).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(shown, drawn).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(drawn, end).TotalMilliseconds));
            }

            // The step is 0.995 / 60 s, about 16.58 ms, slightly shorter than a sixtieth of a
            // second at 16.67 ms.
            next += TimeSpan.FromSeconds(0.995 / FrameRate);
            if (paced && next > clock.Elapsed)
            {
                SDL_DelayNS((ulong)(next - clock.Elapsed).TotalNanoseconds);
            }
            else
            {
                // A late frame restarts the schedule from now, so lost time is not made up by a
                // burst of short frames. Unpaced runs always come here and never sleep.
                next = clock.Elapsed;
            }
        }

        // Shows the last frame drawn, outside the timing.
        SDL_GL_SwapWindow(window);
        // Assemblies load when their code is first needed, so the check comes after all the
        // drawing. It precedes the printing, so a failed run yields an exception and no times.
        var ours = AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetName().Name!)
            .Where(name => name.StartsWith("farhold", StringComparison.OrdinalIgnoreCase) && name != "Farhold.Timings").ToList();
        if (ours.Count > 0)
        {
            throw new InvalidOperationException($"The floor loaded the game's own code: {string.Join(", ", ours)}");
        }

        foreach (var (total, processor, main, showing, toSkia, toGl) in times)
        {
            // FloorRun reads these six columns by position; a change of their order or number must
            // be made there too.
            Console.WriteLine(FormattableString.Invariant($"{total:F4} {processor:F4} {main:F4} {showing:F4} {toSkia:F4} {toGl:F4}"));
        }

        // Freed by hand because the using declarations would only get to them on return, after the
        // context and window are gone.
        scene.Dispose();
        surface.Dispose();
        gpu.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    /// <summary>The census's commands, laid out over the window: the backdrop, the turning parts and the glows, then the panels.</summary>
    private sealed class Content : IDisposable
    {
        private readonly Dictionary<string, double> census;
        private readonly GRContext gpu;
        /// <summary>
        /// Kept as floats, so that the divisions in Draw and Spread do not truncate.
        /// </summary>
        private readonly float width;
        private readonly float height;
        private readonly SKImage backdrop;
        private readonly SKImage atlas;
        private readonly SKImage picture;
        private readonly SKFont font;
        private readonly SKPaint plain = new();
        private readonly SKPaint parts = new() { IsAntialias = false };
        /// <summary>
        /// Plus adds the light to what is already there, so overlapping glows grow brighter.
        /// </summary>
        private readonly SKPaint glows = new() { IsAntialias = false, BlendMode = SKBlendMode.Plus };
        private readonly SKPaint panel = new() { IsAntialias = true, Color = new SKColor(30, 40, 60, 220) };
        private readonly SKPaint letters = new() { IsAntialias = true, Color = SKColors.White };
        private readonly SKShader atlasShader;

        /// <summary>
        /// The images are uploaded to this GRContext, so its GL context must be current here and
        /// must outlive them.
        /// </summary>
        public Content(GRContext gpu, Dictionary<string, double> census, int width, int height, SKTypeface face)
        {
            (this.gpu, this.census, this.width, this.height) = (gpu, census, width, height);
            backdrop = Paint(gpu, width, height, true, canvas =>
            {
                using var sky = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(40, 60, 110), new SKColor(120, 90, 70)],
                        SKShaderTileMode.Clamp),
                };
                canvas.DrawRect(0, 0, width, height, sky);
            });

            // Shapes with clear borders, a part's size apart, as an atlas holds the characters' parts; the glows' light below.
            atlas = Paint(gpu, AtlasSide, AtlasSide, false, canvas =>
            {
                using var shape = new SKPaint { IsAntialias = true };
                for (var y = 0; y + PartSource <= AtlasSide / 2; y += PartSource)
                {
                    for (var x = 0; x + PartSource <= AtlasSide; x += PartSource)
                    {
                        // The casts keep the low eight bits, so the colours vary from cell to
                        // cell: x = 48 gives 336 - 256 = 80.
                        shape.Color = new SKColor((byte)(x * 7), (byte)(y * 5), 160);
                        // The clear border of 4 pixels keeps linear filtering from picking up a
                        // neighbour's colour at a cell's edge.
                        canvas.DrawRoundRect(x + 4, y + 4, PartSource - 8, PartSource - 8, 10, 10, shape);
                    }
                }

                using var light = new SKPaint
                {
                    Shader = SKShader.CreateRadialGradient(
                        new SKPoint(128, AtlasSide / 2 + 128), 128, [new SKColor(255, 200, 120, 200), SKColors.Transparent],
                        SKShaderTileMode.Clamp),
                };
                canvas.DrawRect(0, AtlasSide / 2, 256, 256, light);
            });
            picture = Paint(gpu, 256, 256, false, canvas =>
            {
                using var shape = new SKPaint { IsAntialias = true, Color = new SKColor(220, 180, 90) };
                canvas.DrawCircle(128, 128, 120, shape);
            });
            font = new SKFont(face, 24);
            // The shader works in the atlas's pixels, which is why DrawMesh gives its texels in
            // pixels and not from 0 to 1.
            atlasShader = atlas.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            parts.Shader = glows.Shader = atlasShader;
        }

        /// <summary>
        /// Areas in the census are shares of the window, so each is multiplied by the window's area
        /// before Side turns it into a size. The census's flushes are spread through the drawing by
        /// FlushAt.
        /// </summary>
        public void Draw(SKCanvas canvas, int frame)
        {
            var window = width * height;
            var flushes = (int)Count("Flushes");
            var flushed = 0;
            // The same canvas serves every frame, so each starts from a plain matrix.
            canvas.ResetMatrix();

            // The backdrop, as one opaque picture over its share of the window.
            if (Count("Backdrops") > 0)
            {
                // In a window of 1600 by 900, a BackdropArea of 1 gives a 1600 by 900 rectangle.
                var side = Side(Count("BackdropArea") * window, 1, 16f / 9);
                canvas.DrawImage(
                    backdrop, SKRect.Create(width, height), SKRect.Create(side.Width, side.Height), new SKSamplingOptions(SKFilterMode.Linear), plain);
            }

            FlushAt(1);

            // The turning parts, in as many meshes as the game's frame, and the glows added as light between them.
            var (meshes, glowMeshes) = ((int)Count("Meshes"), (int)Count("GlowMeshes"));
            // Every part gets the mean size: an area of 0.5 in a window of 1000 by 1000, shared by
            // 200 parts, is 2500 pixels each, a side of 50.
            var partSide = Side(Count("PartArea") * window, Count("Parts"), 1).Width;
            var glowSide = Side(Count("GlowArea") * window, Count("Glows"), 1).Width;
            // Part and glow meshes alternate until the shorter row runs out; the rest of the
            // longer one follows alone.
            for (var mesh = 0; mesh < Math.Max(meshes, glowMeshes); mesh++)
            {
                if (mesh < meshes)
                {
                    DrawMesh(canvas, Share((int)Count("Parts"), meshes, mesh), partSide, frame + mesh, parts, 0);
                }

                if (mesh < glowMeshes)
                {
                    DrawMesh(canvas, Share((int)Count("Glows"), glowMeshes, mesh), glowSide, frame + 3 * mesh, glows, AtlasSide / 2);
                }

                // Spreads the flushes after the first evenly over the meshes. With 5 flushes and 8
                // meshes the target is 2 at mesh 0, 3 at mesh 2, 4 at mesh 4 and 5 at mesh 6.
                FlushAt(2 + mesh * (flushes - 1) / Math.Max(1, Math.Max(meshes, glowMeshes)));
            }

            // Pictures drawn alone, then the interface: panels, each of the first ones in a clip, and the letters.
            var pictures = (int)Count("Pictures");
            var pictureSide = Side(Count("PictureArea") * window, pictures, 1).Width;
            for (var i = 0; i < pictures; i++)
            {
                var place = Spread(i, pictures, pictureSide);
                canvas.DrawImage(picture, SKRect.Create(place.X, place.Y, pictureSide, pictureSide), new SKSamplingOptions(SKFilterMode.Linear), plain);
            }

            var (panels, clips) = ((int)Count("Panels"), (int)Count("Clips"));
            var panelSize = Side(Count("PanelArea") * window, panels, 3);
            // Panels are three times as wide as high. Clips beyond the number of panels are still
            // set and undone, with nothing drawn inside.
            for (var i = 0; i < Math.Max(panels, clips); i++)
            {
                var place = Spread(i, Math.Max(panels, clips), panelSize.Width);
                var rect = SKRect.Create(place.X, place.Y, panelSize.Width, panelSize.Height);
                if (i < clips)
                {
                    canvas.Save();
                    canvas.ClipRoundRect(new SKRoundRect(rect, 12), antialias: true);
                }

                if (i < panels)
                {
                    canvas.DrawRoundRect(rect, 12, 12, panel);
                }

                if (i < clips)
                {
                    canvas.Restore();
                }
            }

            var texts = (int)Count("Texts");
            for (var i = 0; i < texts; i++)
            {
                var place = Spread(i, texts, 160);
                // DrawText takes the baseline, so 24 pixels, the font's size, put the text below
                // the top of its place.
                canvas.DrawText("Credits 12345", place.X, place.Y + 24, SKTextAlign.Left, font, letters);
            }

            // Makes up whatever flushes are left, such as all but the first when there are no
            // meshes. The flush in Run comes on top of these.
            FlushAt(flushes + 1);

            // Brings the running count up to the target, capped at the census's number; a target
            // already reached does nothing.
            void FlushAt(int at)
            {
                for (; flushed < Math.Min(at, flushes); flushed++)
                {
                    gpu.Flush();
                }
            }
        }

        public void Dispose()
        {
            atlasShader.Dispose();
            backdrop.Dispose();
            atlas.Dispose();
            picture.Dispose();
            font.Dispose();
            plain.Dispose();
            parts.Dispose();
            glows.Dispose();
            panel.Dispose();
            letters.Dispose();
        }

        /// <summary>
        /// Splits a total into whole shares that add up exactly: 10 among 3 gives 3, 3 and 4. The
        /// count of shares must not be zero, which the callers' loop conditions ensure.
        /// </summary>
        private static int Share(int total, int among, int index) => total * (index + 1) / among - total * index / among;

        /// <summary>The width and height of one of <paramref name="count"/> rectangles that together cover an area.</summary>
        private static SKSize Side(double area, double count, float aspect)
        {
            // A count of zero gives an empty size instead of a division by zero.
            var one = count > 0 ? area / count : 0;
            var h = (float)Math.Sqrt(one / aspect);
            return new SKSize(h * aspect, h);
        }

        /// <summary>
        /// Draws in main memory and returns a copy uploaded to the GPU, so that the frames
        /// themselves do not upload the picture again.
        /// </summary>
        private static SKImage Paint(GRContext gpu, int width, int height, bool opaque, Action<SKCanvas> draw)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using var raster = SKSurface.Create(info);
            raster.Canvas.Clear(opaque ? SKColors.Black : SKColors.Transparent);
            draw(raster.Canvas);
            using var image = raster.Snapshot();
            return image.ToTextureImage(gpu)!;
        }

        private double Count(string name) => census.GetValueOrDefault(name);

        /// <summary>
        /// Top left corner of item i in a grid with roughly square cells. For 30 items in 1600 by
        /// 900, across is the root of 53.3 rounded up, 8, with 4 rows, so item 9 lands at (200,
        /// 225).
        /// </summary>
        private SKPoint Spread(int i, int count, float side)
        {
            var across = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(count * width / height)));
            var (column, row) = (i % across, i / across);
            var rows = Math.Max(1, (count + across - 1) / across);
            // Moves the last columns left so that an item ends at the window's edge; one wider
            // than the window starts at 0.
            return new SKPoint(
                Math.Clamp(column * width / across, 0, Math.Max(0, width - side)), row * height / rows);
        }

        /// <summary>A mesh of turning squares, each a piece of the atlas at its own scale, spread over the window.</summary>
        private void DrawMesh(SKCanvas canvas, int count, float side, int turn, SKPaint paint, int sourceTop)
        {
            var positions = new SKPoint[4 * count];
            var texels = new SKPoint[4 * count];
            // Indices have 16 bits, so one mesh can address 65,536 corners, which is 16,384
            // squares.
            var corners = new ushort[6 * count];
            // Modulate multiplies the shader's colour by the corner's, so white leaves the atlas
            // unchanged.
            var colors = Enumerable.Repeat(SKColors.White, 4 * count).ToArray();
            var across = AtlasSide / PartSource;
            for (var i = 0; i < count; i++)
            {
                // The fractions scatter the squares without a random source: i = 1 sits at 0.618
                // and 0.482 of the window, i = 2 at 0.236 and 0.864. Each turn shifts them by a
                // thousandth of the width.
                var centre = new Vector2((i * 0.618f + turn * 0.001f) % 1 * width, (i * 0.382f + 0.1f) % 1 * height);
                var turning = Matrix3x2.CreateRotation((turn + 7 * i) * MathF.PI / 180, centre);
                // Part 45 takes column 4, row 1, so the cell at (192, 48); after 820 parts the
                // cells repeat. Any sourceTop but 0 selects the single light.
                var source = sourceTop == 0
                    ? SKRect.Create(i % across * PartSource, i / across % (AtlasSide / 2 / PartSource) * PartSource, PartSource, PartSource)
                    : SKRect.Create(0, sourceTop, 256, 256);
                ReadOnlySpan<Vector2> square = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
                ReadOnlySpan<SKPoint> texel =
                    [new(source.Left, source.Top), new(source.Right, source.Top), new(source.Right, source.Bottom), new(source.Left, source.Bottom)];
                for (var k = 0; k < 4; k++)
                {
                    var at = Vector2.Transform(centre + square[k] * side / 2, turning);
                    (positions[4 * i + k], texels[4 * i + k]) = (new SKPoint(at.X, at.Y), texel[k]);
                }

                ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
                for (var k = 0; k < 6; k++)
                {
                    // Two triangles share the diagonal from corner 0 to 2: square 1 becomes 4, 5,
                    // 6 and 4, 6, 7.
                    corners[6 * i + k] = (ushort)(4 * i + triangles[k]);
                }
            }

            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors, corners);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }
    }
}
