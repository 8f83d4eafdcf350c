namespace Farhold.Game.Progression.Quests;

/// <summary>What advances a quest. "The parameter" is its <see cref="QuestStaticData.quest_param"/>.</summary>
public enum QuestType
{
    None = 0,

    /// <summary>Build the room that the parameter names.</summary>
    ROOM_BUILD = 1,

    /// <summary>Bring the room that the parameter names to the target level.</summary>
    ROOM_LEVELUP = 2,

    /// <summary>Win the battle that the parameter names.</summary>
    BATTLE_COMPLETE = 3,

    /// <summary>Raid or win any battles.</summary>
    BATTLE_RAID = 4,

    /// <summary>Collect the item that the parameter names from rooms.</summary>
    ITEMS_COLLECT = 5,

    /// <summary>Get the item that the parameter names from battles and raids.</summary>
    ITEMS_REWARD = 6,

    /// <summary>Buy units of any item.</summary>
    ITEMS_BUY = 7,

    /// <summary>Get the hero that the parameter names.</summary>
    GET_HERO = 8,

    /// <summary>Get heroes whose type is the parameter.</summary>
    GET_HERO_TYPE = 9,

    /// <summary>Own heroes whose level is at least the parameter.</summary>
    GET_HERO_LEVEL = 10,

    /// <summary>Own heroes whose stars are at least the parameter.</summary>
    GET_HERO_STAR = 11,

    /// <summary>Own heroes whose rank is at least the parameter.</summary>
    GET_HERO_RANK = 12,

    /// <summary>Raise the levels of any heroes.</summary>
    HERO_LEVELUP = 13,

    /// <summary>Raise the stars of any heroes.</summary>
    HERO_STARSUP = 14,

    /// <summary>Equip any heroes or raise their ranks.</summary>
    HERO_RANKUP = 15,

    /// <summary>Claim other daily quests.</summary>
    DAILY_COUNT = 16,
}
