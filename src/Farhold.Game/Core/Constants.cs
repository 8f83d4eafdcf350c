namespace Farhold.Game.Core;

/// <summary>Names and ids that code and content agree on.</summary>
public static class Constants
{
    /// <summary>File names of the configuration texts.</summary>
    public static class ConfigNames
    {
        public const string Rooms = "rooms.json";
        public const string Items = "items.json";
        public const string Persons = "persons.json";
        public const string Abilities = "abilities.json";
        public const string Effects = "effects.json";
        public const string Battles = "battles.json";
        public const string Chests = "chests.json";
        public const string ConstantsRemote = "ConstantsRemote.json";
        public const string SpeedUp = "speedups.json";
        public const string Quests = "quests.json";
        public const string Shop = "shop.json";
        public const string Dialogs = "dialogs.json";
        public const string Synergy = "synergy.json";
        public const string Audio = "audio.json";
        public const string ParamsInt = "params_int.json";
        public const string Admins = "admin.json";
        public const string Tutorial = "tutorials.json";
        public const string Hints = "hints.json";
        public const string GameEvents = "game_events.json";
    }

    /// <summary>The content scenes, which take turns beside the permanent one.</summary>
    public static class Scenes
    {
        public const string MainBase = "MainBaseScene";
        public const string Battle = "BattleScene";
    }

    /// <summary>Resource paths; those of folders end in a slash.</summary>
    public static class Path
    {
        public const string IconsFromResources = "Sprites/icons/";
        public const string VisualFxPrefabsFromResources = "Prefabs/VisualFx/";
        public const string OfferBannerUIPrefabsFromResources = "UI/OfferBanners/";
        public const string BattleBackgroundPrefabsFromResources = "Prefabs/BattleLevelBackgrounds/";
        public const string StartInitDataJsonFromResources = "start_config";
        public const string SoundPath = "Audio/Sound/";
        public const string MusicPath = "Audio/Music/";
    }

    /// <summary>Keys of the persistent preferences.</summary>
    public static class PreferenceKeys
    {
        public const string IsFirstLaunch = "IsFirstLaunch";
    }

    /// <summary>Tables that lead from one kind of id to another.</summary>
    public static class Convert
    {
        /// <summary>From a resource's item id to the room attribute that holds its storage capacity.</summary>
        public static IReadOnlyDictionary<int, int> ResourceToAttribute { get; } = new Dictionary<int, int>
        {
            [Items.SoftItemId] = 5,
            [Items.EnergyItemId] = 6,
        };
    }

    /// <summary>Timings of the battle's presentation.</summary>
    public static class Battle
    {
        /// <summary>Seconds that a charging unit takes to reach its target.</summary>
        public const float ChargeDuration = 1f;
    }

    /// <summary>Ids of the items that the rules refer to.</summary>
    public static class Items
    {
        public const int SoftItemId = 1;
        public const int EnergyItemId = 2;
        public const int HardItemId = 3;
        public const int Experience = 5;
        public const int Builder = 6;
        public const int Collector = 7;
    }

    /// <summary>Names of the icons that belong to no item.</summary>
    public static class Icons
    {
        public const string SpeedupIcon = "ButtonIcon_Upgrade";
        public const string ClockIcon = "Icon_Clock";
        public const string ChestIcon = "Icon_Chest";
        public const string ExpIcon = "ItemIcon_Resource_exp";
    }
}
