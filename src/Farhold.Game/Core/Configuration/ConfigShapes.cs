using Farhold.Game.Battle.Engine.Abilities;
using Farhold.Game.DevTools.Admins;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Speedups;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Persons.Synergy;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Shop.Catalogue;
using Farhold.Game.Shop.Subscriptions;
using Farhold.Game.Tutorial.Hints;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Core.Constants;

namespace Farhold.Game.Core.Configuration;

/// <summary>
/// Every shape that a static data manager reads a configuration text into; a text can have several. A manager that reads a
/// text into another shape belongs here too, or its text is read on the main thread and a copy from the data folder is
/// taken as it stands.
/// </summary>
internal static class ConfigShapes
{
    // No bound above. The bounds below: ids of the catalogue are never negative in a text, since a negative id stands for a
    // person in a list of rewards; a price or a cost below 0 would pay the player, and a reward below 0 would take from
    // them; and an upgrade's duration is kept in milliseconds in 32 bits.
    private const long Any = long.MaxValue;

    public static IReadOnlyList<ConfigShape> All { get; } =
    [
        new ConfigShape<GameConstantsDataModel.GameRemoteConstants>(ConfigNames.ConstantsRemote),
        new ConfigShape<PersonsStaticData>(
            ConfigNames.Persons, ("person_id", 0, Any), ("cost_item_id", 0, Any), ("cost_value", 0, Any), ("exp", 0, Any)),
        new ConfigShape<AbilityDataModel.AbilitiesStaticData>(ConfigNames.Abilities),
        new ConfigShape<EffectDataModel.EffectsStaticData>(ConfigNames.Effects),
        new ConfigShape<RoomStaticDataModel>(
            ConfigNames.Rooms,
            ("room_id", 0, Any),
            ("upgrade_item_id", 0, Any),
            ("upgrade_cost", 0, Any),
            ("upgrade_duration_sec", 0, int.MaxValue / 1000)),
        new ConfigShape<ItemStaticDataModel>(ConfigNames.Items, ("resource_id", 0, Any)),
        new ConfigShape<BattleBrawlDataModel.ChaptersAndBattleBrawlsStaticData>(
            ConfigNames.Battles, ("count", 0, Any), ("cost", 0, Any), ("raid_cost", 0, Any), ("raid_daily_count", 0, Any)),
        new ConfigShape<ChestDataModel>(
            ConfigNames.Chests, ("chest_id", 0, Any), ("item_id", 0, Any), ("min_count", 0, Any), ("max_count", 0, Any)),
        new ConfigShape<QuestDataModel>(ConfigNames.Quests, ("count", 0, Any)),
        new ConfigShape<SpeedupDataModel>(ConfigNames.SpeedUp),
        new ConfigShape<DialogDataModel.DialogsStaticData>(ConfigNames.Dialogs),
        new ConfigShape<OfferDataModel.ShopStaticData>(ConfigNames.Shop, ("price_count", 0, Any), ("reward_count", 0, Any)),
        new ConfigShape<OfferDataModel.InfobannerStaticDataModel>(ConfigNames.Shop),
        new ConfigShape<SubscriptionDataModel.SubscriptionsStaticData>(ConfigNames.Shop),
        new ConfigShape<SynergyStaticDataModel>(ConfigNames.Synergy),
        new ConfigShape<AudioStaticDataModel>(ConfigNames.Audio),
        new ConfigShape<ParamsDataModel>(ConfigNames.ParamsInt),
        new ConfigShape<AdminsInfoDataModel>(ConfigNames.Admins),
        new ConfigShape<HintsDataModel>(ConfigNames.Hints),
        new ConfigShape<TutorialDataModel>(ConfigNames.Tutorial, ("count", 0, Any)),
    ];

    /// <summary>What is wrong with a copy of the text, as the first of its shapes that finds fault says.</summary>
    public static string? FindFault(string name, string text, string? shipped)
    {
        foreach (var shape in All)
        {
            if (shape.Name == name && shape.FindFault(text, shipped) is { } fault)
            {
                return fault;
            }
        }

        return null;
    }
}
