namespace Farhold.Preview;

/// <summary>Every picture of a folder, each fitted into a cell of the same height.</summary>
internal static class PictureSheet
{
    /// <summary>Below this height a caption would hide the picture, so the names are printed instead.</summary>
    private const int CaptionedFrom = 100;

    public static Sheet Of(HeadlessHost host, string folder, int height)
    {
        var pictures = Sprite.LoadAll(folder.TrimEnd('/'));
        if (pictures.Count == 0)
        {
            throw new InvalidDataException($"There are no pictures in {folder}.");
        }

        // The widest picture sets the cell, up to twice its height.
        var aspect = Math.Clamp(pictures.Max(picture => picture.Size.X / picture.Size.Y), 1, 2.2f);
        var columns = Math.Max(1, (int)(1900 / (height * aspect)));
        var sheet = new Sheet(host, columns, new Rect(-aspect / 2, -0.5f, aspect, 1), height, ground: false);
        foreach (var (index, picture) in pictures.Index())
        {
            var size = picture.Size * Math.Min(aspect / picture.Size.X, 1 / picture.Size.Y) * 0.94f;
            var offset = (new Vector2(0.5f) - picture.Pivot) * size;
            var shown = new SceneObject(picture.Name)
                .With(new SpriteRenderer { Sprite = picture, Size = size })
                .At(-offset.X, -offset.Y)
                .Spawn();
            if (height < CaptionedFrom)
            {
                Console.WriteLine($"{index / columns + 1}.{index % columns + 1} {picture.Name}");
            }

            sheet.Capture(height < CaptionedFrom ? "" : picture.Name);
            shown.DestroyNow();
        }

        return sheet;
    }
}
