using Farhold.Engine.Drawing;

namespace Farhold.Engine.Animation.Skeletons;

/// <summary>
/// The groups of a rig's drawing that one skin shows, back to front. A group is named "bone", "bone.anything" when a bone
/// carries several, or either with "@skin" after it.
/// </summary>
internal sealed class Outfit
{
    private readonly Rig rig;

    public Outfit(Rig rig)
    {
        this.rig = rig;
        Dress();
    }

    public string? Skin
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public Part[] Parts { get; private set; } = [];

    /// <summary>What the parts cover at rest, in world units around the rig's origin.</summary>
    public Rect Bounds { get; private set; }

    private void Dress()
    {
        var sprites = Sprite.LoadParts(rig.Drawing);
        List<Part> parts = [];
        foreach (var sprite in sprites.Where(sprite => IsWorn(sprite.Name, sprites)))
        {
            var bone = rig.IndexOf(sprite.Name.Split('.', '@')[0]);
            if (bone < 0)
            {
                App.Log.Error($"{rig.Drawing}: the group \"{sprite.Name}\" hangs on no bone of {rig.Path}");
            }
            else
            {
                parts.Add(new Part(sprite, bone));
            }
        }

        Parts = [.. parts];
        var corners = parts.SelectMany(part => new[] { part.Sprite.Bounds.Min, part.Sprite.Bounds.Max }
                .Select(corner => Vector2.Transform(corner, part.SpriteToDrawing * rig.DrawingToLocal)))
            .DefaultIfEmpty()
            .ToList();
        Bounds = Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private bool IsWorn(string group, IReadOnlyList<Sprite> sprites) =>
        group.Contains('@') ? group.Split('@')[1] == Skin : sprites.All(other => other.Name != $"{group}@{Skin}");

    internal readonly record struct Part(Sprite Sprite, int Bone)
    {
        public Matrix3x2 SpriteToDrawing { get; } =
            Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit) * Matrix3x2.CreateTranslation(Sprite.Origin);
    }
}
