using Farhold.Game.Core.Saving;
using Farhold.Game.House;
using Farhold.Game.Progression.Quests;

namespace Farhold.Game.Core.Progress;

/// <summary>
/// The player's progress as the save holds it. The save knows the fields by name, so renaming one loses its value.
/// Only the progress stores change them; the rest of the game reads through the interfaces.
/// </summary>
public static class PlayerProgressDataModel
{
    /// <summary>The campaign so far.</summary>
    [SaveType("ChapterAndBattleDataProgress")]
    public sealed class ChapterAndBattleDataProgress
    {
        /// <summary>One entry for each chapter that has progress.</summary>
        public List<ChapterProgressData> Chapters = [];
    }

    /// <summary>Progress of one chapter.</summary>
    public sealed class ChapterProgressData(int id) : IChapterProgressData
    {
        /// <summary>The chapter.</summary>
        public int id = id;

        /// <summary>The chapter is unlocked.</summary>
        public bool isAvailable;

        /// <summary>The chapter is completed.</summary>
        public bool isCompleted;

        /// <summary>The chapter's reward has been granted.</summary>
        public bool isRewardGiven;

        /// <summary>One entry for each of its battles that has progress.</summary>
        public List<BattleBrawlProgressData> battleBrawls = [];

        public int Id => id;
        public bool IsAvailable => isAvailable;
        public bool IsCompleted => isCompleted;
        public bool IsRewardGiven => isRewardGiven;
        public IReadOnlyList<IBattleBrawlProgressData> BattleBrawls => [.. battleBrawls];
    }

    /// <summary>Progress of one battle of a chapter.</summary>
    public sealed class BattleBrawlProgressData(int id) : IBattleBrawlProgressData
    {
        /// <summary>The battle, within its chapter.</summary>
        public int id = id;

        /// <summary>The battle is unlocked.</summary>
        public bool isAvailable;

        /// <summary>Never set: the stars tell whether a battle was won.</summary>
        public bool isCompleted;

        /// <summary>Stars earned.</summary>
        public int starsCount;

        /// <summary>Raids left in the current raid period.</summary>
        public int raidAvailableCount;

        /// <summary>A raid period is running.</summary>
        public bool isRaidPeriodStarted;

        /// <summary>Start of the current or the last raid period.</summary>
        public DateTime startRaidPeriodDate;

        public int Id => id;
        public bool IsAvailable => isAvailable;
        public bool IsCompleted => isCompleted;
        public int StarsCount => starsCount;
        public int RaidAvailableCount => raidAvailableCount;
        public bool IsRaidPeriodStarted => isRaidPeriodStarted;
        public DateTime StartRaidPeriodDate => startRaidPeriodDate;
    }

    /// <summary>The place of one person in the line-up.</summary>
    [SaveType("BattlePrepareProgressData")]
    public sealed class BattlePrepareProgressData : IBattlePrepareProgressData
    {
        /// <summary>The person.</summary>
        public int personId;

        /// <summary>The battle position; -1 until one is set.</summary>
        public int positionNum = -1;

        public int PersonId => personId;
        public int PositionNum => positionNum;
    }

    /// <summary>The crew.</summary>
    [SaveType("PersonsProgressData")]
    public sealed class PersonsProgressData
    {
        /// <summary>One entry for each person that has progress.</summary>
        public List<PersonProgressData> Persons = [];
    }

    /// <summary>Progress of one person.</summary>
    public sealed class PersonProgressData(int id) : IPersonProgressData
    {
        /// <summary>The person.</summary>
        public int id = id;

        /// <summary>The person fell in battle and has not been revived.</summary>
        public bool isDeath;

        /// <summary>When the person fell.</summary>
        public DateTime deathDate;

        /// <summary>The level reached.</summary>
        public int level;

        /// <summary>Experience points.</summary>
        public int exp;

        /// <summary>Stars gained from fragments.</summary>
        public int stars;

        /// <summary>Rank gained from equipment.</summary>
        public int rank;

        /// <summary>The item id in each equipment slot; null until first set.</summary>
        public List<int>? equipmentSlots;

        /// <summary>The person has joined the crew.</summary>
        public bool isAbailableToPlayer;

        public int Id => id;
        public bool IsDeath => isDeath;
        public DateTime DeathDate => deathDate;
        public int Level => level;
        public int Exp => exp;
        public int Stars => stars;
        public int Rank => rank;
        public List<int>? EquipmentSlots => equipmentSlots;
        public bool IsAbailableToPlayer => isAbailableToPlayer;
    }

    /// <summary>The state of the shop.</summary>
    [SaveType("ShopProgressData")]
    public sealed class ShopProgressData
    {
        /// <summary>One entry for each offer that has progress.</summary>
        public List<ShopOfferProgressData> Offers = [];
    }

    /// <summary>Availability of one shop offer.</summary>
    public sealed class ShopOfferProgressData(int productId) : IShopOfferProgressData
    {
        /// <summary>The offer.</summary>
        public int productId = productId;

        /// <summary>The offer can be taken now.</summary>
        public bool isAvailable = true;

        /// <summary>When the availability was last set.</summary>
        public DateTime dateSetAvailable;

        public int ProductId => productId;
        public bool IsAvailable => isAvailable;
        public DateTime DateSetAvailable => dateSetAvailable;
    }

    /// <summary>The amount of one item.</summary>
    [SaveType("InventoryItemProgressData")]
    public sealed class InventoryItemProgressData(int id) : IInventoryItemProgressData
    {
        /// <summary>The item.</summary>
        public int id = id;

        /// <summary>How many are held or, in the list of totals, were ever collected.</summary>
        public int count;

        public int Id => id;
        public int Count => count;
    }

    /// <summary>Progress of one room.</summary>
    [SaveType("RoomProgressData")]
    public sealed class RoomProgressData(int id) : IRoomProgressData
    {
        /// <summary>The room.</summary>
        public int id = id;

        /// <summary>The room is built.</summary>
        public bool isUnlocked;

        /// <summary>The level reached.</summary>
        public int level;

        /// <summary>The timed operation that is under way.</summary>
        public RoomOperation timerOperation;

        /// <summary>When that operation started.</summary>
        public DateTime startTimer;

        /// <summary>Its length in seconds.</summary>
        public int durationTimer;

        /// <summary>For each production attribute, the time of its last collection.</summary>
        public Dictionary<int, DateTime> attributeFactoryList = [];

        public int Id => id;
        public bool IsUnlocked => isUnlocked;
        public int Level => level;
        public RoomOperation TimerOperation => timerOperation;
        public DateTime StartTimer => startTimer;
        public int DurationTimer => durationTimer;
        public Dictionary<int, DateTime> AttributeFactoryList => attributeFactoryList;
    }

    /// <summary>Progress of one quest.</summary>
    [SaveType("QuestProgressData")]
    public sealed class QuestProgressData(int id) : IQuestProgressData
    {
        /// <summary>The quest.</summary>
        public int id = id;

        /// <summary>Progress towards the target.</summary>
        public float count;

        /// <summary>The reward has been claimed.</summary>
        public bool isEnded;

        /// <summary>The quest is one of today's daily quests.</summary>
        public bool isDaily;

        /// <summary>Whether the target is met.</summary>
        public QuestState questState;

        public int Id => id;
        public float Count => count;
        public bool IsEnded => isEnded;
        public bool IsDaily => isDaily;
        public QuestState QuestState => questState;
    }

    /// <summary>The tutorial so far.</summary>
    [SaveType("TutorialsProgressData")]
    public sealed class TutorialsProgressData
    {
        /// <summary>The step started last; -1 for none.</summary>
        public int LastStartedTutorialId = -1;

        /// <summary>One entry for each step that has progress.</summary>
        public List<TutorialProgressData> Tutorials = [];
    }

    /// <summary>Progress of one tutorial step.</summary>
    public sealed class TutorialProgressData(int id) : ITutorialProgressData
    {
        /// <summary>The step.</summary>
        public int id = id;

        /// <summary>The step has been started.</summary>
        public bool isStarted;

        /// <summary>The step has been finished.</summary>
        public bool isEnded;

        public int Id => id;
        public bool IsStarted => isStarted;
        public bool IsEnded => isEnded;
    }

    /// <summary>The run of one timed game event.</summary>
    public sealed class GameEventProgressData(int id) : IGameEventProgressData
    {
        /// <summary>The event.</summary>
        public int id = id;

        /// <summary>When it started.</summary>
        public DateTime startDate;

        /// <summary>When it ends.</summary>
        public DateTime endDate;

        /// <summary>It is running.</summary>
        public bool isActive;

        public int Id => id;
        public DateTime StartDate => startDate;
        public TimeSpan ElapsedTime => endDate - startDate;
        public DateTime EndDate => endDate;
        public bool IsActive => isActive;
    }

    /// <summary>The timed game events.</summary>
    [SaveType("GameEventsProgressData")]
    public sealed class GameEventsProgressData
    {
        /// <summary>One entry for each event that has progress.</summary>
        public List<GameEventProgressData> eventsProgress = [];
    }

    /// <summary>The state of one subscription.</summary>
    public sealed class SubscriptionProgressData(string sku) : ISubscriptionProgressData
    {
        /// <summary>The subscription's product id.</summary>
        public string sku = sku;

        /// <summary>It is active.</summary>
        public bool isActive;

        public string Sku => sku;
        public bool IsActive => isActive;
    }

    /// <summary>The subscriptions.</summary>
    [SaveType("SubscriptionsProgressData")]
    public sealed class SubscriptionsProgressData
    {
        /// <summary>One entry for each subscription that has progress.</summary>
        public List<SubscriptionProgressData> subscriptionsProgressData = [];
    }
}
