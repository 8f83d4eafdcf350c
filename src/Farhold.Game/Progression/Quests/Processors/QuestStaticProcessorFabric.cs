/*
 * Holds one set of quest processors and finds the one that advances a given type of quest. The
 * properties, GetProcessor and GetAllProcessor all read the same lazily made item, so they hand
 * out the same instances. A new quest type needs a case in GetProcessor, or it gets null.
 */
using Farhold.Game.Core.Containers;

namespace Farhold.Game.Progression.Quests.Processors;

/// <summary>The five processors of a run. They are made on first use, which is when the quest controller starts.</summary>
public static class QuestStaticProcessorFabric
{
    /// <summary>
    /// The daily processor takes the quest controller, so the container must be able to supply that
    /// controller by the time of first use.
    /// </summary>
    private static readonly PerRun<QuestProcessorFabricItem> made = new(() => new(ContainerManager.maxContainer));

    public static IQuestRoomProcessor RoomProcessor => made.Value.Room;

    public static IQuestPersonProcessor PersonProcessor => made.Value.Person;

    public static IQuestBattleProcessor BattleProcessor => made.Value.Battle;

    public static IQuestItemProcessor ItemProcessor => made.Value.Item;

    public static IQuestDailyCountProcessor DailyProcessor => made.Value.Daily;

    /// <summary>Null for a type that nothing advances.</summary>
    public static IQuestProcessor? GetProcessor(QuestType type) => type switch
    {
        QuestType.ROOM_BUILD or QuestType.ROOM_LEVELUP => RoomProcessor,
        QuestType.BATTLE_COMPLETE or QuestType.BATTLE_RAID => BattleProcessor,
        >= QuestType.ITEMS_COLLECT and <= QuestType.ITEMS_BUY => ItemProcessor,
        >= QuestType.GET_HERO and <= QuestType.HERO_RANKUP => PersonProcessor,
        QuestType.DAILY_COUNT => DailyProcessor,
        _ => null,
    };

    /// <summary>In the order in which they start; empty after <see cref="Dispose"/>.</summary>
    public static List<IQuestProcessor> GetAllProcessor() => made.Value.All;

    /// <summary>
    /// Clears the quests of each processor before dropping the list. The properties and
    /// GetProcessor still return the same, now emptied, processors.
    /// </summary>
    public static void Dispose()
    {
        made.Value.All.ForEach(processor => processor.Dispose());
        made.Value.All = [];
    }

    private sealed class QuestProcessorFabricItem
    {
        /// <summary>
        /// Each property is set inside the list expression, so the list and the properties share
        /// one instance. The order written here is the order of GetAllProcessor.
        /// </summary>
        public QuestProcessorFabricItem(Container services) => All =
        [
            Room = services.Create<QuestRoomProcessor>(),
            Person = services.Create<QuestPersonProcessor>(),
            Battle = services.Create<QuestBattleProcessor>(),
            Item = services.Create<QuestItemProcessor>(),
            Daily = services.Create<QuestDailyCountProcessor>(),
        ];

        public IQuestRoomProcessor Room { get; }

        public IQuestPersonProcessor Person { get; }

        public IQuestBattleProcessor Battle { get; }

        public IQuestItemProcessor Item { get; }

        public IQuestDailyCountProcessor Daily { get; }

        public List<IQuestProcessor> All { get; set; }
    }
}
