/*
 * Collects renderings of one fixed view and lays them out as a grid in a PNG. The constructor sets
 * the host's screen size and spawns a camera and, if wanted, a ground; callers then change the
 * scene and call Capture for each cell, and Save once at the end.
 */
using Farhold.Engine.Text;

namespace Farhold.Preview;

/// <summary>A grid of captioned snapshots of the same part of the world.</summary>
internal sealed class Sheet
{
    private readonly HeadlessHost host;
    private readonly int columns;
    private readonly List<(Texture Picture, string Caption)> cells = [];

    public Sheet(HeadlessHost host, int columns, Rect view, float pixelsPerUnit, bool ground = true)
    {
        (this.host, this.columns) = (host, columns);
        // This changes the host itself, and Save reads it back as the cell size, so it must stay
        // the same from the first capture to the save.
        host.ScreenSize = Vector2.Round(view.Size * pixelsPerUnit);
        new SceneObject("Camera")
            .With(new Camera { OrthographicSize = view.Height / 2, Background = Color.Rgb(0x3f3468) })
            .At(view.Center.X, view.Center.Y)
            .Spawn();
        if (ground)
        {
            new SceneObject("Ground").With(new Ground { SortingLayer = SortingLayer.Background }).Spawn();
        }
    }

    public void Capture(string caption) => cells.Add((host.Render(), caption));

    public void Save(string file)
    {
        if (cells.Count == 0)
        {
            throw new InvalidDataException("There is nothing to show.");
        }

        var pitch = host.ScreenSize + new Vector2(2);
        // Rounds up, so that a part-filled row counts: 9 cells in 4 columns give (9 + 3) / 4 = 3
        // rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var page = new RenderTexture((int)pitch.X * Math.Min(columns, cells.Count), (int)pitch.Y * rows);
        page.Draw(painter =>
        {
            painter.FillRect(new Rect(0, 0, page.Width, page.Height), Color.Black);
            foreach (var (index, (picture, caption)) in cells.Index())
            {
                // The page's y runs upwards, so rows are counted down from the top: of 3 rows, the
                // first cells get y = 2 pitches and the last get 0. The cell is 2 pixels smaller
                // than the pitch, which leaves a black line between pictures.
                var cell = new Rect(pitch * new Vector2(index % columns, rows - 1 - index / columns), host.ScreenSize);
                var style = new TextStyle { Size = 14, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top };
                painter.DrawSprite(Sprite.Create(picture), cell, Color.White);
                painter.DrawText(TextLayout.Of(caption, style, cell.Size), cell, Color.White);
            }
        });

        using var texture = new Texture(page.Width, page.Height, TextureFormat.Rgb24);
        texture.ReadPixels(page);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, texture.EncodePng());
    }

    private sealed class Ground : Renderer
    {
        /// <summary>
        /// The top edge lies at y = 0, the height on which figures are placed.
        /// </summary>
        protected override void Draw(Painter painter) => painter.FillRect(new Rect(-50, -50, 100, 50), Color.Rgb(0x2e2550));
    }
}
