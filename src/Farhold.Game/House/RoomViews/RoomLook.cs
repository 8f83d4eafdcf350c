namespace Farhold.Game.House.RoomViews;

/// <summary>How a built room looks, as its file has it.</summary>
public sealed class RoomLook
{
    public const string Folder = "Prefabs/Rooms/";

    /// <summary>Resource path of its picture, 6 by 4 units.</summary>
    public string picture = "Sprites/Outpost/room_empty";

    /// <summary>Resource path of the effect that plays in it; may be empty.</summary>
    public string effect = "";

    /// <summary>Who is to be seen in it.</summary>
    public List<Resident> crew = [];

    /// <summary>An empty module when there is no such file.</summary>
    public static RoomLook Load(string path) => App.Content.LoadJson<RoomLook>(path) ?? new RoomLook();

    /// <summary>A figure that strolls about the room.</summary>
    public sealed class Resident
    {
        /// <summary>Resource path of its rig.</summary>
        public string rig = "";

        /// <summary>The ends of its walk, in units from the room's centre.</summary>
        public float from, to;
    }
}
