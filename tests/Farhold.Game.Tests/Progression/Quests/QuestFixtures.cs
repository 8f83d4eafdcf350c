using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Tests.Items;
using Farhold.Game.Tests.Persons;

namespace Farhold.Game.Tests.Progression.Quests;

/// <summary>
/// Quests over a small world: the fixture campaign and crew, a built room 1 and quarters, and room 2, which takes ten seconds
/// to build or upgrade and makes a credit a second.
/// </summary>
internal static class QuestFixtures
{
    public const int Mine = 2;

    private static readonly string Rooms = $$"""
        { "rooms": [
          { "room_id": 1, "room_type": 1, "attributes": [{ "type": 3, "room_attribute_id": 5 }],
            "levels": [{{Levels("90000")}}] },
          { "room_id": 2, "attributes": [{ "type": 1, "parameter": 1 }, { "type": 2, "parameter": 1 }],
            "levels": [{{Levels("3600, 9000")}}] },
          { "room_id": 7, "attributes": [{ "type": 4, "parameter": 2 }], "levels": [{{Levels("40")}}] }
        ] }
        """;

    private const string StartData = """
        {
          "items": [{ "id": 1, "count": 1000 }, { "id": 6, "count": 1 }],
          "persons": [{ "id": 1, "level": 1 }, { "id": 2, "level": 1 }],
          "rooms": [{ "id": 1, "level": 1 }, { "id": 7, "level": 1 }]
        }
        """;

    public static GameServices Start(params QuestStaticData[] quests) => GameServices.Start(
        (Constants.ConfigNames.Quests, Json.Write(new QuestDataModel { quests = [.. quests] })),
        (Constants.ConfigNames.Rooms, Rooms),
        (Constants.ConfigNames.Persons, Crew.PersonsJson),
        (GameServices.StartConfig, StartData),
        CampaignFixtures.Battles,
        ItemFixtures.Catalogue);

    /// <summary>A chapter quest that pays ten crystals.</summary>
    public static QuestStaticData Story(int id, QuestType type, int param = 0, int target = 1, int chapter = 1) => new()
    {
        quest_id = id,
        quest_type = type,
        quest_param = param,
        quest_counter = target,
        chapter_id = chapter,
        description = $"Task {id}",
        icon = "quest_daily",
        rewards = [new() { item_id = ItemFixtures.Crystals, count = 10 }],
    };

    /// <summary>A daily that can be drawn from the first day on; unless told otherwise, in a group of its own.</summary>
    public static QuestStaticData Daily(int id, QuestType type, int param = 0, int target = 1, int? group = null, int chapter = 0)
    {
        var quest = Story(id, type, param, target, chapter);
        (quest.is_daily, quest.group, quest.room_id, quest.max_room_level) = (true, group ?? id, 1, 9);
        return quest;
    }

    public static IQuestDynamic Quest(this GameServices game, int id) => game.Get<IQuestManager>().GetQuestById(id)!;

    public static void Press(this GameServices game, int id) => game.Get<IQuestController>().ActionButtonQuest(game.Quest(id));

    /// <summary>Adds an item as a room's collection does.</summary>
    public static void Collect(this GameServices game, int item, int count = 1) =>
        game.Get<IInventoryController>().AddItem(item, count, InventoryItemSender.Collect);

    private static string Levels(string values) => string.Join(',', Enumerable.Range(1, 4).Select(level =>
        $$"""{ "level": {{level}}, "upgrade_item_id": 1, "upgrade_duration_sec": 10, "attributes_values": [{{values}}] }"""));
}
