/*
 * Loads the shipped JSON files into static lists that the campaign tests query directly, as
 * StoryTests does when it works out which battle brings a hero in. Everything is read by field
 * initializers, once per test run, so a file that fails to parse surfaces as a type initialization
 * error in whichever test touches the class first. The lists are shared by the tests and can be
 * changed, so treat them and their rows as read-only. NameOf turns a row into the short label used
 * in failure messages.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Farhold.Game.Core.Configuration;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Speedups;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Synergy;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Tutorial.Hints;
using Farhold.Game.Tutorial.Script;
using static Farhold.Game.Battle.Engine.Abilities.AbilityDataModel;
using static Farhold.Game.Battle.Engine.Abilities.EffectDataModel;
using static Farhold.Game.Core.Constants;
using static Farhold.Game.Core.Startup.StartInitDataStaticModel;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;
using static Farhold.Game.Shop.Catalogue.OfferDataModel;
using Path = System.IO.Path;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>The shipped tables, row for row. The game ignores a key that it does not know; here a misspelt one fails.</summary>
internal static class Tables
{
    /// <summary>
    /// Copies the game's own options, so values parse as they do in the game, and changes only the
    /// handling of unknown keys. Static initializers run from top to bottom, so this has to stay
    /// above the reads: a null here would make the serializer fall back to its defaults without an
    /// error.
    /// </summary>
    private static readonly JsonSerializerOptions Strict =
        new(Json.Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <summary>
    /// Kept whole because persons, levels and tags come out of the one file; it must stand above
    /// the fields that take them.
    /// </summary>
    private static readonly PersonsStaticData PersonsFile = Read<PersonsStaticData>(ConfigNames.Persons);
    private static readonly ShopFile Shop = Read<ShopFile>(ConfigNames.Shop);
    private static readonly ChaptersAndBattleBrawlsStaticData Map = Read<ChaptersAndBattleBrawlsStaticData>(ConfigNames.Battles);

    public static readonly List<ItemStaticData> Items = Read<ItemStaticDataModel>(ConfigNames.Items).items;
    public static readonly List<ChestData> Chests = Read<ChestDataModel>(ConfigNames.Chests).chests;
    public static readonly List<RoomStaticData> Rooms = Read<RoomStaticDataModel>(ConfigNames.Rooms).rooms;
    public static readonly List<SpeedupData> Speedups = Read<SpeedupDataModel>(ConfigNames.SpeedUp).speedups;
    public static readonly List<PersonStaticData> Persons = PersonsFile.persons!;
    /// <summary>
    /// Keeps file order and shares its row objects with Persons, which also holds the rows that are
    /// not visible.
    /// </summary>
    public static readonly List<PersonStaticData> Heroes = Persons.FindAll(person => person.visible == 1);
    public static readonly List<PersonLevelsStaticData> Levels = PersonsFile.levels;
    public static readonly List<Tag> Tags = PersonsFile.tags;
    public static readonly List<AbilityStaticData> Abilities = Read<AbilitiesStaticData>(ConfigNames.Abilities).abilities!;
    public static readonly List<EffectStaticData> Effects = Read<EffectsStaticData>(ConfigNames.Effects).effects!;
    public static readonly List<SynergyStaticData> Synergies = Read<SynergyStaticDataModel>(ConfigNames.Synergy).persons_synergy;
    public static readonly List<ChapterStaticData> Chapters = Map.chapters;
    /// <summary>
    /// File order matters: StoryTests takes the last row whose battle_id / 100 equals the chapter
    /// as that chapter's final battle, so 108 must come after the other rows of chapter 1.
    /// </summary>
    public static readonly List<BattleStaticData> Battles = Map.battles;
    public static readonly List<QuestStaticData> Quests = Read<QuestDataModel>(ConfigNames.Quests).quests;
    public static readonly List<DialogStaticData> Dialogs = Read<DialogsStaticData>(ConfigNames.Dialogs).dialogs!;
    public static readonly List<HintsDataModel.Hint> Hints = Read<HintsDataModel>(ConfigNames.Hints).hints;
    public static readonly List<TutorialStaticData> Steps = Read<TutorialDataModel>(ConfigNames.Tutorial).tutorial;
    public static readonly List<ShopTabStaticData> Tabs = Shop.shop;
    /// <summary>
    /// Flattened tab by tab without removing duplicates, so an offer listed under two tabs appears
    /// twice.
    /// </summary>
    public static readonly List<ShopOfferStaticData> Offers = [.. Tabs.SelectMany(tab => tab.items)];
    public static readonly List<RateItemData> Rates = Shop.ratable;
    public static readonly List<InfobannerStaticData> Banners = Shop.infobanners;
    /// <summary>
    /// Left as raw JSON, so the strict check does not reach the keys inside each entry.
    /// </summary>
    public static readonly List<JsonElement> Subscriptions = Shop.subscriptionsStaticData;
    /// <summary>
    /// Lies outside the StaticData folder, hence ReadFile and not Read.
    /// </summary>
    public static readonly StartInitData Start = ReadFile<StartInitData>(GameServices.StartConfig);
    public static readonly GameConstantsDataModel.GameRemoteConstants BattleConstants =
        Read<GameConstantsDataModel.GameRemoteConstants>(ConfigNames.ConstantsRemote);
    /// <summary>
    /// A dictionary accepts whatever key it meets, so a misspelt name here passes the load and
    /// shows only when a test looks it up.
    /// </summary>
    public static readonly Dictionary<string, JsonElement> Params = Read<Dictionary<string, JsonElement>>(ConfigNames.ParamsInt);

    /// <summary>What a record is called in a failure.</summary>
    public static string NameOf(object record) => record switch
    {
        ItemStaticData item => $"item {item.resource_id}",
        ChestData chest => $"chest {chest.chest_id}",
        RoomStaticData room => $"room {room.room_id}",
        SpeedupData speedup => $"speed-up {speedup.duration_sec}",
        PersonStaticData person => $"person {person.person_id}",
        PersonLevelsStaticData row => $"level {row.level}",
        Tag tag => $"tag {tag.tag}",
        AbilityStaticData ability => $"ability {ability.ability_id}",
        EffectStaticData effect => $"effect {effect.effect_id}",
        SynergyStaticData pair => $"synergy {pair.person_id1}-{pair.person_id2}",
        ChapterStaticData chapter => $"chapter {chapter.chapter_id}",
        BattleStaticData battle => $"battle {battle.battle_id}",
        QuestStaticData quest => $"quest {quest.quest_id}",
        DialogStaticData dialog => $"dialog {dialog.dialog_id}",
        HintsDataModel.Hint hint => $"hint {hint.hint_id}",
        TutorialStaticData step => $"tutorial step {step.tutor_id}",
        ShopTabStaticData tab => $"shop tab {tab.market_id}",
        ShopOfferStaticData offer => $"offer {offer.product_id}",
        RateItemData rates => $"rates of item {rates.item_id}",
        InfobannerStaticData banner => $"banner {banner.infobanner_id}",
        StartInitData => "the start data",
        _ => record.ToString()!,
    };

    /// <summary>
    /// A missing file or an unknown key throws here instead of yielding an empty result.
    /// </summary>
    public static T ReadFile<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Join(ShippedContent.Folder, file)), Strict)!;

    /// <summary>
    /// Adds only the folder, so the name must already carry any file extension.
    /// </summary>
    private static T Read<T>(string name) => ReadFile<T>($"StaticData/{name}");

    // The game reads this one file into three roots, each of which knows only its own keys.
    private sealed record ShopFile(
        List<ShopTabStaticData> shop,
        List<RateItemData> ratable,
        List<InfobannerStaticData> infobanners,
        List<JsonElement> subscriptionsStaticData);
}
