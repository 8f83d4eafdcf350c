/*
 * Draws three kinds of sheet about rigs: one rig with its joints and the crops of its drawing,
 * strips of clips, and a cast side by side. Each starts by spawning SkeletonRenderers through
 * Spawn, measures their bounds to choose a view and makes a Sheet from it. Scene objects are then
 * shown, captured and destroyed in turn, because a capture takes in whatever stands in the scene
 * at that moment. The caller gets the Sheet unsaved.
 */
using Farhold.Engine.Animation.Clips;
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Text;

namespace Farhold.Preview;

/// <summary>The sheets that show rigs.</summary>
internal static class CharacterSheets
{
    private const string Folder = "Characters";
    private const int Frames = 8;

    public static Sheet Joints(HeadlessHost host, string name)
    {
        var figure = Spawn(name);
        var view = Around(figure.Skeleton.Bounds, margin: 0.5f);
        var sheet = new Sheet(host, columns: 4, view, pixelsPerUnit: 560 / view.Height);
        sheet.Capture(name);
        figure.Owner.Add(new JointMarks(figure.Skeleton) { SortingLayer = SortingLayer.Interface });
        sheet.Capture("joints");
        figure.Owner.DestroyNow();

        var source = $"\"{figure.Skeleton.Rig.Drawing}\"";
        // The quotes make the search match the whole JSON string, so a drawing "knight" does not
        // also bring in the crops of "knight_old".
        var crops = App.Content.List("Sprites/icons", ".json").Where(path => App.Content.LoadText(path)!.Contains(source));
        foreach (var path in crops)
        {
            var crop = Sprite.Load(path) ?? throw new InvalidDataException($"{path} is no crop.");
            // The tighter of the two ratios fits the crop without distorting it, with a tenth left
            // free. In a view of 4 by 6, a crop of 2 by 2 grows by min(2, 3) * 0.9 = 1.8.
            var size = crop.Size * Math.Min(view.Width / crop.Size.X, view.Height / crop.Size.Y) * 0.9f;
            var shown = new SceneObject(path).With(new SpriteRenderer { Sprite = crop, Size = size });
            shown.At(view.Center.X, view.Center.Y).Spawn();
            sheet.Capture(crop.Name);
            shown.DestroyNow();
        }

        return sheet;
    }

    public static Sheet Clips(HeadlessHost host, string name, string[] clipNames)
    {
        var skeleton = Spawn(name).Skeleton;
        // Leaves headroom above the resting pose for movement. With a MaxY of 5 the view is 6.8
        // high and reaches from -0.34 to 6.46; the scale of 208 / height keeps cells 208 pixels
        // high whatever the rig's size.
        var height = Math.Max(skeleton.Bounds.MaxY, 4) * 1.36f;
        var sheet = new Sheet(host, Frames, new Rect(-0.52f * height, -0.05f * height, 1.16f * height, height), 208 / height);
        var clips = clipNames.Length == 0
            ? skeleton.Rig.Clips.Where(clip => char.IsUpper(clip.Name[0]))
            : clipNames.Select(clip => skeleton.Rig.FindClip(clip) ?? throw new InvalidDataException($"No clip {clip}."));

        foreach (var clip in clips)
        {
            // Clearing, advancing and a MixDuration of zero keep the previous clip's pose from
            // blending into this strip.
            skeleton.Clear();
            skeleton.Advance(1);
            var playback = skeleton.Player.Play(clip, loop: false);
            playback.MixDuration = 0;
            foreach (var time in MomentsOf(clip))
            {
                // Moments are absolute while Advance takes a difference, hence the subtraction.
                // The exact comparison of times below finds the last event because MomentsOf
                // copies its time unchanged.
                skeleton.Advance(time - playback.Time);
                sheet.Capture($"{clip.Name} {time:0.00} {clip.Events.FirstOrDefault(e => e.Time == time).Name}");
            }
        }

        return sheet;
    }

    public static Sheet Cast(HeadlessHost host, string[] names)
    {
        // ToList spawns the figures once; left lazy, the query would spawn them again at each
        // enumeration.
        var figures = (names.Length > 0 ? names : App.Content.List(Folder, ".json")).Select(Spawn).ToList();
        // Aggregate throws on an empty sequence, so DefaultIfEmpty lets an empty cast through to
        // Save, which reports it.
        var all = figures.Select(figure => figure.Skeleton.Bounds).DefaultIfEmpty()
            .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var view = Around(all, margin: 0.3f);
        var sheet = new Sheet(host, columns: 6, view, pixelsPerUnit: 320 / view.Width);
        // Hidden only after their bounds were read, then shown one at a time. The shared view
        // keeps their sizes comparable.
        figures.ForEach(figure => figure.Owner.SetActive(false));
        foreach (var figure in figures)
        {
            figure.Owner.SetActive(true);
            sheet.Capture(figure.Owner.Name);
            figure.Owner.DestroyNow();
        }

        return sheet;
    }

    public static SkeletonRenderer Spawn(string name)
    {
        var rig = Rig.Load(name.Contains('/') ? name : $"{Folder}/{name}")
            ?? throw new InvalidDataException($"There is no rig {name}.");
        return new SceneObject(name).Spawn().Add(new SkeletonRenderer(rig) { SortingLayer = SortingLayer.Persons });
    }

    /// <summary>Even steps through a clip, the nearest of which is moved onto its last event.</summary>
    private static float[] MomentsOf(Clip clip)
    {
        float[] moments = [.. Enumerable.Range(1, Frames).Select(frame => clip.Length * frame / Frames)];
        if (clip is { Events: [.., var last], Length: > 0 })
        {
            // With a length of 2 and a last event at 0.9, 0.9 / 2 * 8 = 3.6 rounds to 4, so
            // moments[3] goes from 1.0 to 0.9 and the order still rises. An event near the start
            // would give index -1, which Max turns into 0.
            moments[Math.Max((int)MathF.Round(last.Time / clip.Length * Frames) - 1, 0)] = last.Time;
        }

        return moments;
    }

    private static Rect Around(Rect bounds, float margin) =>
        Rect.FromCorners(bounds.Min - new Vector2(margin), bounds.Max + new Vector2(margin));

    private sealed class JointMarks(Skeleton skeleton) : Renderer
    {
        private const float Pixel = 0.012f;

        protected override void Draw(Painter painter)
        {
            foreach (var (index, bone) in skeleton.Rig.Bones.Index())
            {
                var label = TextLayout.Of(bone.Name.StartsWith("BONE_") ? "spawn" : bone.Name, new TextStyle { Size = 12 });
                // Scaling comes before the move, so the offsets and sizes below are in units of
                // Pixel around the joint: a 4 becomes 0.048 world units.
                painter.Transform = Matrix3x2.CreateScale(Pixel) * Matrix3x2.CreateTranslation(skeleton.PositionOf(index));
                painter.FillCircle(Vector2.Zero, 4, Color.Rgb(0x30ff60));
                painter.DrawText(label, new Rect(new Vector2(5, 0), label.Size), Color.White, new TextOutline(Color.Black, 2));
            }
        }
    }
}
