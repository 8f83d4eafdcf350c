namespace Farhold.Game.House.Outpost;

/// <summary>The outpost's scenery and the places of its rooms, as its file has them. Lengths are world units.</summary>
public sealed class OutpostLayout
{
    public const float PixelsPerUnit = 100;

    private const string Path = "Prefabs/Outpost";

    /// <summary>The visible width, in sprite pixels.</summary>
    public int targetWidth;

    /// <summary>The height, in sprite pixels, that shows every room clear of the main screen's buttons.</summary>
    public int leastHeight;

    /// <summary>Where the camera starts.</summary>
    public Vector2 start;

    /// <summary>
    /// Where the camera starts on a window at least <see cref="wideAspect"/> times as wide as it is tall. There the main
    /// screen's buttons stand beside the rooms rather than under them, so the view can rise to the command centre's dish.
    /// </summary>
    public Vector2 wideStart;

    /// <summary>Width over height from which a window counts as wide; 0 for none.</summary>
    public float wideAspect;

    /// <summary>
    /// The corners of what the player can bring into view. The top is low enough that, with the view as high as it goes, as
    /// when it is centred on the command centre, the names of the lowest floor stay above the selected room's bar.
    /// </summary>
    public Vector2 min, max;

    /// <summary>The colour behind everything, and that of the ground below the bounds, which a very tall window shows.</summary>
    public Color zenith, bedrock;

    /// <summary>The pictures behind the rooms, back to front, each with its pivot on the origin.</summary>
    public List<Picture> pictures = [];

    /// <summary>Resource path of the effect that keeps the scenery moving.</summary>
    public string effect = "";

    /// <summary>The centres of the rooms, in the order of "rooms.json".</summary>
    public List<Vector2> places = [];

    public static OutpostLayout Load() =>
        App.Content.LoadJson<OutpostLayout>(Path) ?? throw new FileNotFoundException("The outpost's layout is missing.", Path);

    /// <summary>The visible width for a window. One too flat for the rooms sees farther, as far as the bounds reach.</summary>
    public int WidthFor(Vector2 screenSize) =>
        (int)Math.Clamp(leastHeight * screenSize.X / screenSize.Y, targetWidth, (max.X - min.X) * PixelsPerUnit);

    /// <summary>Where the camera starts on a window of that size.</summary>
    public Vector2 StartFor(Vector2 screenSize) =>
        wideAspect > 0 && screenSize.X >= wideAspect * screenSize.Y ? wideStart : start;

    /// <summary>One picture of the scenery.</summary>
    public sealed class Picture
    {
        /// <summary>Its resource path.</summary>
        public string sprite = "";

        /// <summary>The share of the camera's way that it goes along; 0 for what stands beside the rooms.</summary>
        public float follow;
    }
}
