namespace Farhold.Game.Core.Startup;

/// <summary>The records of "start_config": what a new player begins with.</summary>
public static class StartInitDataStaticModel
{
    /// <summary>The whole resource.</summary>
    public sealed class StartInitData
    {
        /// <summary>Added to the inventory, in this order.</summary>
        public List<ItemSettingsData> items = [];

        /// <summary>The first crew.</summary>
        public List<PersonSettingsData> persons = [];

        /// <summary>The rooms that already stand.</summary>
        public List<RoomSettigsData> rooms = [];
    }

    /// <summary>An item to start with.</summary>
    public sealed class ItemSettingsData
    {
        /// <summary>The item.</summary>
        public int id;

        /// <summary>How many.</summary>
        public int count;
    }

    /// <summary>A person to start with.</summary>
    public sealed class PersonSettingsData
    {
        /// <summary>The person.</summary>
        public int id;

        /// <summary>The person's level.</summary>
        public int level;
    }

    /// <summary>A room to start with.</summary>
    public sealed class RoomSettigsData
    {
        /// <summary>The room.</summary>
        public int id;

        /// <summary>The room's level.</summary>
        public int level;
    }
}
