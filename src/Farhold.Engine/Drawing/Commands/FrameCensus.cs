namespace Farhold.Engine.Drawing.Commands;

/// <summary>
/// What one frame handed the renderer once the hidden parts were taken out: how many commands of each kind, in how many meshes,
/// and how much of the window they cover. Areas are in windows, sides in pixels. The timings draw the same with none of the
/// engine, as the floor that a frame is read against, so that the floor follows the game's content.
/// </summary>
internal sealed class FrameCensus(FrameCensus.Tally tally)
{
    /// <summary>Outlines with more shares than this are counted afresh: they are the outlines of pictures long gone.</summary>
    private const int MostShares = 4096;

    // A frame cut short by a fault leaves its sides behind.
    private readonly Tally tally = tally.Begin();

    public FrameCensus()
        : this(new Tally())
    {
    }
    /// <summary>Whether the frames played count what they draw. Only the timings ask.</summary>
    public static bool IsTaken { get; set; }

    public int Commands { get; set; }

    /// <summary>Opaque pictures, each drawn alone: the backdrop and its pieces.</summary>
    public int Backdrops { get; set; }

    public double BackdropArea { get; set; }

    /// <summary>Pictures drawn alone that are not opaque.</summary>
    public int Pictures { get; set; }

    public double PictureArea { get; set; }

    /// <summary>The meshes of pictures blended normally, and the pictures in them.</summary>
    public int Meshes { get; set; }

    public int Parts { get; set; }

    public double PartArea { get; set; }

    /// <summary>What of the parts' rectangles their outlines cover, which is all that GL paints of them.</summary>
    public double OutlinedPartArea { get; set; }

    public float MedianPartSide { get; set; }

    /// <summary>The meshes of pictures added as light, and the pictures in them.</summary>
    public int GlowMeshes { get; set; }

    public int Glows { get; set; }

    public double GlowArea { get; set; }

    public double OutlinedGlowArea { get; set; }

    /// <summary>Fills, frames and lines.</summary>
    public int Panels { get; set; }

    public double PanelArea { get; set; }

    /// <summary>Runs of letters, their outlines included.</summary>
    public int Texts { get; set; }

    public int Clips { get; set; }

    /// <summary>Large pictures cut into the pieces that show as in the frame before, and those cut afresh.</summary>
    public int CutsRepeated { get; set; }

    public int CutsMade { get; set; }

    /// <summary>Hand-overs to GL within the frame, besides the one at its end.</summary>
    public int Flushes { get; set; }

    /// <summary>
    /// What a census keeps from one frame to the next, so that counting costs the timed frame little: the parts' sides, and the
    /// share of its rectangle that each outline covers.
    /// </summary>
    internal sealed class Tally
    {
        public List<float> Sides { get; } = [];

        public Dictionary<Vector2[], float> Shares { get; } = [];

        public Tally Begin()
        {
            Sides.Clear();
            return this;
        }
    }

    /// <summary>The pixels that a command's shape covers, as its matrix stretches it.</summary>
    internal static float AreaOf(in DrawCommand command)
    {
        var m = command.Matrix;
        return MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21) * command.Shape.Width * command.Shape.Height;
    }

    /// <summary>The share of its rectangle that a command's outline covers: all of it where it has none.</summary>
    internal static float OutlinedShare(in DrawCommand command)
    {
        if (command.Outline is not { } corners)
        {
            return 1;
        }

        var twice = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            twice += a.X * b.Y - b.X * a.Y;
        }

        return MathF.Abs(twice) / 2;
    }

    internal void CountAlone(in DrawCommand command, float window)
    {
        Commands++;
        switch (command.Kind)
        {
            case DrawKind.Image when command.Facts.IsOpaque:
                Backdrops++;
                BackdropArea += AreaOf(command) / window;
                break;
            case DrawKind.Image when command.Blend is BlendMode.Additive:
                (GlowMeshes, Glows, GlowArea) = (GlowMeshes + 1, Glows + 1, GlowArea + AreaOf(command) / window);
                OutlinedGlowArea += AreaOf(command) / window;
                break;
            case DrawKind.Image:
                Pictures++;
                PictureArea += AreaOf(command) / window;
                break;
            case DrawKind.Fill or DrawKind.Frame or DrawKind.Line:
                Panels++;
                PanelArea += AreaOf(command) / window;
                break;
            case DrawKind.Letters or DrawKind.LetterOutlines:
                Texts++;
                break;
            case DrawKind.Clip or DrawKind.WedgeClip:
                Clips++;
                break;
        }
    }

    internal void CountMesh(ReadOnlySpan<DrawCommand> run, float window)
    {
        var isGlow = run[0].Blend is BlendMode.Additive;
        Commands += run.Length;
        if (isGlow)
        {
            (GlowMeshes, Glows) = (GlowMeshes + 1, Glows + run.Length);
        }
        else
        {
            (Meshes, Parts) = (Meshes + 1, Parts + run.Length);
        }

        foreach (ref readonly var command in run)
        {
            var area = AreaOf(command);
            var outlined = area * ShareOf(command);
            if (isGlow)
            {
                GlowArea += area / window;
                OutlinedGlowArea += outlined / window;
            }
            else
            {
                PartArea += area / window;
                OutlinedPartArea += outlined / window;
                tally.Sides.Add(MathF.Sqrt(area));
            }
        }
    }

    internal void Flushed() => Flushes++;

    internal void Close()
    {
        var sides = tally.Sides;
        sides.Sort();
        MedianPartSide = sides.Count == 0 ? 0 : sides[sides.Count / 2];
        sides.Clear();
    }

    private float ShareOf(in DrawCommand command)
    {
        if (command.Outline is not { } corners)
        {
            return 1;
        }

        if (!tally.Shares.TryGetValue(corners, out var share))
        {
            if (tally.Shares.Count >= MostShares)
            {
                tally.Shares.Clear();
            }

            tally.Shares[corners] = share = OutlinedShare(command);
        }

        return share;
    }
}
