namespace Farhold.Game.House.Outpost;

/// <summary>The outpost's scenery and the places of its rooms, as its file has them. Lengths are world units.</summary>
public sealed class OutpostLayout
{
    private const string Path = "Prefabs/Outpost";

    /// <summary>The visible width, in sprite pixels.</summary>
    public int targetWidth;

    /// <summary>Where the camera starts.</summary>
    public Vector2 start;

    /// <summary>The corners of what the player can bring into view.</summary>
    public Vector2 min, max;

    /// <summary>What a very tall window shows above the pictures, and below the bounds.</summary>
    public Color zenith, bedrock;

    /// <summary>The pictures behind the rooms, back to front, each with its pivot on the origin.</summary>
    public List<Picture> pictures = [];

    /// <summary>Resource path of the effect that keeps the scenery moving.</summary>
    public string effect = "";

    /// <summary>The centres of the rooms, in the order of "rooms.json".</summary>
    public List<Vector2> places = [];

    public static OutpostLayout Load() =>
        App.Content.LoadJson<OutpostLayout>(Path) ?? throw new FileNotFoundException("The outpost's layout is missing.", Path);

    /// <summary>One picture of the scenery.</summary>
    public sealed class Picture
    {
        /// <summary>Its resource path.</summary>
        public string sprite = "";

        /// <summary>The share of the camera's way that it goes along; 0 for what stands beside the rooms.</summary>
        public float follow;
    }
}
