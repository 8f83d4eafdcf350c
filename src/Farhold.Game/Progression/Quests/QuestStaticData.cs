namespace Farhold.Game.Progression.Quests;

/// <summary>One quest of "quests.json".</summary>
public sealed class QuestStaticData
{
    /// <summary>Also the key of its saved progress.</summary>
    public int quest_id;

    /// <summary>The chapter during which the quest window lists it.</summary>
    public int chapter_id;

    /// <summary>Phrase key of the title.</summary>
    public string description = "";

    /// <summary>Sprite name of the icon.</summary>
    public string icon = "";

    /// <summary>The count at which it is done.</summary>
    public int quest_counter;

    /// <summary>A room, battle, item or hero, or a least value, as the type has it.</summary>
    public int quest_param;

    /// <summary>What advances it.</summary>
    public QuestType quest_type;

    /// <summary>Given when it is claimed.</summary>
    public List<QuestReward> rewards = [];

    /// <summary>Kept for the designers; no rule reads it.</summary>
    public int sort_id;

    /// <summary>It belongs to the daily pool.</summary>
    public bool is_daily;

    /// <summary>Each day draws one quest from each group of the pool.</summary>
    public int group;

    /// <summary>The room whose level decides whether it can be drawn.</summary>
    public int room_id;

    /// <summary>The levels of that room at which it can be drawn, both included.</summary>
    public int min_room_level, max_room_level;
}
