using Farhold.Game.Battle.Engine.Abilities;
using Farhold.Game.Core.Configuration;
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
using Farhold.Game.Sdk.RemoteConfig;
using Farhold.Game.Shop.Catalogue;
using Farhold.Game.Shop.Subscriptions;
using Farhold.Game.Tutorial.Hints;
using Farhold.Game.Tutorial.Script;
using Farhold.Game.Ui.Audio;
using static Farhold.Game.Core.Constants;

namespace Farhold.Game.Core.Startup;

/// <summary>
/// Reads the shipped static data on a worker while the logo shows, so that the managers which <see cref="StartApplication"/>
/// builds after it find them read. Each entry is a text and the shape that its manager reads it into; an entry that falls out
/// of step with its manager costs time only, since a result is taken only for the same text and the same shape.
/// </summary>
internal static class StaticDataAhead
{
    internal static readonly (string Name, Func<string, Action> SetAside)[] Texts =
    [
        (ConfigNames.ConstantsRemote, Json.ParseAhead<GameConstantsDataModel.GameRemoteConstants>),
        (ConfigNames.Persons, Json.ParseAhead<PersonsStaticData>),
        (ConfigNames.Abilities, Json.ParseAhead<AbilityDataModel.AbilitiesStaticData>),
        (ConfigNames.Effects, Json.ParseAhead<EffectDataModel.EffectsStaticData>),
        (ConfigNames.Rooms, Json.ParseAhead<RoomStaticDataModel>),
        (ConfigNames.Items, Json.ParseAhead<ItemStaticDataModel>),
        (ConfigNames.Battles, Json.ParseAhead<BattleBrawlDataModel.ChaptersAndBattleBrawlsStaticData>),
        (ConfigNames.Chests, Json.ParseAhead<ChestDataModel>),
        (ConfigNames.Quests, Json.ParseAhead<QuestDataModel>),
        (ConfigNames.SpeedUp, Json.ParseAhead<SpeedupDataModel>),
        (ConfigNames.Dialogs, Json.ParseAhead<DialogDataModel.DialogsStaticData>),
        (ConfigNames.Shop, Json.ParseAhead<OfferDataModel.ShopStaticData>),
        (ConfigNames.Shop, Json.ParseAhead<OfferDataModel.InfobannerStaticDataModel>),
        (ConfigNames.Shop, Json.ParseAhead<SubscriptionDataModel.SubscriptionsStaticData>),
        (ConfigNames.Synergy, Json.ParseAhead<SynergyStaticDataModel>),
        (ConfigNames.Audio, Json.ParseAhead<AudioStaticDataModel>),
        (ConfigNames.ParamsInt, Json.ParseAhead<ParamsDataModel>),
        (ConfigNames.Admins, Json.ParseAhead<AdminsInfoDataModel>),
        (ConfigNames.Hints, Json.ParseAhead<HintsDataModel>),
        (ConfigNames.Tutorial, Json.ParseAhead<TutorialDataModel>),
    ];

    /// <summary>
    /// Sets the texts aside now, so that no manager can ask before they are, and reads them on one worker, one after another:
    /// side by side, the readings held up the main thread's own first ones.
    /// </summary>
    public static Task Start()
    {
        // The shop's text serves three shapes, and is read from the disk once, on this thread.
        var texts = new Dictionary<string, string?>();
        var readings = new List<Action>();
        foreach (var (name, setAside) in Texts)
        {
            if (!texts.TryGetValue(name, out var text))
            {
                texts[name] = text = Shipped(name);
            }

            if (text is not null)
            {
                readings.Add(setAside(text));
            }
        }

        return Task.Run(() => readings.ForEach(read => read()));
    }

    // A file that cannot be read is left to its manager, which reads it again and says what is wrong.
    private static string? Shipped(string name)
    {
        try
        {
            return App.Content.LoadText(OrbRemoteConfigManager.ShippedPath(ZenlarkRemoteConfigManager.ShippedFolder, name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
