/*
 * Loads the assets that the tables and the code refer to by name, through the loaders of the
 * engine and the game, and reports the names that lead nowhere. Names are gathered as references
 * and given to Lint.AllExist, mostly by way of IsIcon or TemplatesExist, which put the folder
 * before the name. IfSet marks the fields that a record may leave empty; without it an empty name
 * is looked up and has to load. Some tests go further and look inside an asset, at the clips and
 * events of a rig or the contents of a room's file.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Audio;
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.BattlesList;
using Farhold.Game.Core;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.RoomViews;
using Farhold.Game.Items.Chests.Opening;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.SoundPool;
using static Farhold.Game.Tests.Campaign.Data.Tables;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>The pictures, templates, clips, events and sounds that the shipped tables and the code name.</summary>
public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test has its own host, started before
    /// its body and disposed of after it.
    /// </summary>
    private readonly HeadlessHost host =
        new(new() { Game = typeof(Constants).Assembly, ContentFolder = ShippedContent.Folder });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The landscape of a chapter and the foes of a battle are not columns of a table: their names
    /// are made from the id, so a new chapter or battle needs its picture too.
    /// </summary>
    [Fact]
    public void IconsExist() => Lint.AllExist(
        "icon",
        IsIcon,
        Tables.Items.Refs(item => new[] { item.icon }),
        Chests.Refs(chest => new[] { chest.banner_icon }).IfSet(),
        Rooms.Refs(room => room.attributes.Select(row => row.icon).Concat(room.buttons.Select(row => row.button_icon))),
        Tags.Refs(tag => new[] { tag.icon128, tag.icon32 }),
        Abilities.Refs(ability => new[] { ability.icon }),
        Effects.Refs(effect => new[] { effect.icon }),
        Battles.Refs(battle => new[] { battle.icon }),
        Chapters.Refs(chapter => new[] { BattlesListScreenUIView.LandscapePicture(chapter.chapter_id) }),
        Battles.Refs(battle => new[] { BattlesListScreenUIView.FoesPicture(battle.battle_id) }),
        Quests.Refs(quest => new[] { quest.icon }),
        Offers.Refs(offer => new[] { offer.banner_icon }));

    /// <summary>
    /// Single makes it a rule that a room with a collect button has exactly one such button and
    /// exactly one Fabric attribute; any other number throws.
    /// </summary>
    [Fact]
    public void CollectButtonsShowWhatTheRoomMakes()
    {
        // A coin on the workshop's button would promise credits where it hands out energy.
        var shown = Rooms
            .Where(room => room.buttons.Any(row => row.button_action == RoomStaticButtonAcionType.Collect))
            .Select(room => (
                room.prefab,
                made: room.attributes.Single(row => row.type == RoomStaticAttributeType.Fabric).parameter,
                icon: room.buttons.Single(row => row.button_action == RoomStaticButtonAcionType.Collect).button_icon))
            .ToList();
        // Without a room that makes energy, the check below would only ever compare the ordinary
        // button, so there has to be at least one.
        Assert.Contains(shown, room => room.made == Constants.Items.EnergyItemId);
        Assert.All(shown, room => Assert.Equal(
            room.made == Constants.Items.EnergyItemId ? "button_collect_energy" : "button_collect", room.icon));
    }

    [Fact]
    public void PortraitsExist() => Lint.AllExist(
        "picture",
        IsIcon,
        Tables.Persons.Refs(person => new[] { person.icon, person.big_avatar }),
        Banners.Refs(banner => new[] { banner.background, banner.image }),
        Dialogs.Refs(dialog => dialog.phrases.Select(phrase => phrase.alter_icon)).IfSet());

    [Fact]
    public void BoxesHaveTheirOpening()
    {
        // Kept as a list because both checks below go through it.
        var boxes = Tables.Items.Where(item => item.is_chest).Refs(item => new[] { item.chest_prefab }).ToList();
        // The templates come first, so a box without one is reported as such before its opening is
        // examined.
        TemplatesExist(ChestWindowTemplate.ChestFolder, boxes);

        // The window hands out the rewards when the opening raises its event.
        Lint.AllExist(
            "opening that raises \"onOpen\" in",
            name => Rig.Load(ChestWindowTemplate.ChestFolder + name)?.FindClip("open")?.TimeOf("onOpen") is not null,
            boxes);
    }

    /// <summary>
    /// An ability may leave out any of its four effects, but those it names must load.
    /// </summary>
    [Fact]
    public void VisualEffectsExist() => TemplatesExist(
        Constants.Path.VisualFxPrefabsFromResources,
        Tables.Persons.Refs(person => person.abilities.SelectMany(
            row => new[] { row.attacker_apex_fx, row.bullet_fx, row.ray_fx, row.defender_apex_fx })).IfSet());

    /// <summary>
    /// There is no IfSet here, so a battle has to name a backdrop.
    /// </summary>
    [Fact]
    public void BackdropsExist() => TemplatesExist(
        Constants.Path.BattleBackgroundPrefabsFromResources, Battles.Refs(battle => new[] { battle.back_prefab }));

    [Fact]
    public void OfferBannersExist() => TemplatesExist(
        Constants.Path.OfferBannerUIPrefabsFromResources,
        Offers.Refs(offer => new[] { offer.banner_prefab }).IfSet(),
        Chests.Refs(chest => new[] { chest.banner_prefab }).IfSet());

    [Fact]
    public void RoomsHaveTheirLooks()
    {
        // A room without its file would stand as an empty module.
        var rooms = Rooms.Refs(room => new[] { room.prefab }).ToList();
        // The files are checked before anything else because the checks that follow read each
        // room's look from them.
        Lint.AllExist("room file", name => App.Content.LoadText(RoomLook.Folder + name) is not null, rooms);
        Lint.AllExist("picture", path => Sprite.Load(path) is not null, Rooms.Refs(room => new[] { LookOf(room).picture }));
        // A room may do without an effect. One that is named only has to be present as text; its
        // contents are not examined here.
        Lint.AllExist(
            "effect",
            path => App.Content.LoadText(path) is not null,
            Rooms.Refs(room => new[] { LookOf(room).effect }).IfSet());
        Lint.AllExist(
            "figure",
            path => Rig.Load(path) is not null,
            Rooms.Refs(room => LookOf(room).crew.Select(resident => resident.rig)));
    }

    [Fact]
    public void SkinsHaveTheClipsOfTheirAbilities()
    {
        // Skins are checked first, since the next check loads a rig from the same path and expects
        // to get one.
        TemplatesExist(CharacterTemplate.Folder, Tables.Persons.Refs(person => new[] { person.skin_default }));
        // The skin and the clip are looked up as a pair, because a clip that one skin has may be
        // missing from another. OnPrepare must come strictly before OnApply, so equal times fail.
        Lint.AllExist(
            "clip",
            use => Rig.Load(CharacterTemplate.Folder + use.skin_default)!.FindClip(use.animation) is { } clip
                && clip.TimeOf("OnPrepare") < clip.TimeOf("OnApply"),
            Tables.Persons.Refs(person => person.abilities.Select(row => (person.skin_default, row.animation))));
    }

    [Fact]
    public void SoundsExist()
    {
        var audio = new AudioStaticDataManager();
        audio.Construct(App.Content.LoadText("StaticData/audio"));
        // Sounds and music are kept in separate sets, so an id that is listed only as music
        // doesn't satisfy a use as a sound.
        var sounds = audio.GetAllSoundClips().Select(clip => clip.id).ToHashSet();
        var music = audio.GetAllMusicClips().Select(clip => clip.id).ToHashSet();
        var pool = App.Content.LoadJson<SoundConfig>(Sound.pathToConfig)!.sounds;
        Lint.AllExist(
            "sound",
            sounds.Contains,
            Rooms.Refs(room => new[] { room.select_sound }).IfSet(),
            Tables.Persons.Refs(person => person.abilities.SelectMany(
                row => new[] { row.appear_sound, row.apex_sound })).IfSet(),
            Named(
                "the code",
                Sounds.Tap,
                Sounds.TapReward,
                Sounds.AppearItem,
                Sounds.Congratulations,
                Sounds.RewardFly,
                Sounds.BattleWin,
                Sounds.BattleLose),
            Named("the default sounds", audio.GetDefaultSoundId(DefaultSoundType.Button)));
        Lint.AllExist("music", music.Contains, Named("the code", Sounds.HomeTrack, Sounds.BattleTrack));
        // These ids belong to the pool's own configuration and are not sought in the audio table,
        // so moving a sound from one to the other means moving its check.
        Lint.AllExist(
            "sound in the interface's pool",
            id => pool.Exists(element => element.Id == id),
            Named("the code", Sounds.TabClick, Sounds.AreaComplete, Sounds.AreaPerfect));
    }

    [Fact]
    public void EveryListedSoundHasItsFile()
    {
        var audio = new AudioStaticDataManager();
        audio.Construct(App.Content.LoadText("StaticData/audio"));
        // The entries of audio.json hold bare file names and get the sound or music folder in
        // front, while a clip of the pool is loaded by its path as written.
        Lint.AllExist(
            "Ogg Vorbis file",
            path => AudioClip.Load(path) is not null,
            Named("audio.json", [.. audio.GetAllSoundClips().Select(clip => Constants.Path.SoundPath + clip.file_name)]),
            Named("audio.json", [.. audio.GetAllMusicClips().Select(clip => Constants.Path.MusicPath + clip.file_name)]),
            Named(
                Sound.pathToConfig,
                [.. App.Content.LoadJson<SoundConfig>(Sound.pathToConfig)!.sounds.Select(sound => sound.Clip)]));
    }

    [Fact]
    public void IconsInsideTextsAreInTheAtlas()
    {
        var atlas = new AtlasSpriteManager();
        // Atlas sprites are found by bare name, without the icon folder. An item's icon is thus
        // needed in two places: as a picture of its own, which IconsExist checks, and in the
        // atlas.
        Lint.AllExist(
            "icon in the atlas",
            name => atlas.GetSprite(name) is not null,
            Tables.Items.Refs(item => new[] { item.icon }).IfSet(),
            Named("the code", "ItemIcon_Star", Constants.Icons.ClockIcon, Constants.Icons.ExpIcon));
    }

    /// <summary>
    /// Names that come from code have no record, so a plain description takes its place, and NameOf
    /// must accept a string.
    /// </summary>
    private static IEnumerable<Lint.Reference<string>> Named(string where, params string[] names) =>
        names.Select(name => new Lint.Reference<string>(where, name));

    private static RoomLook LookOf(RoomStaticData room) => RoomLook.Load(RoomLook.Folder + room.prefab);

    private static bool IsIcon(string name) => Sprite.Load(Constants.Path.IconsFromResources + name) is not null;

    /// <summary>
    /// The folder is added only for the lookup and stands in the kind, so the message gives the
    /// folder once and then the name just as the record has it.
    /// </summary>
    private static void TemplatesExist(string folder, params IEnumerable<Lint.Reference<string>>[] names) =>
        Lint.AllExist($"template in {folder}:", name => App.Templates.Load(folder + name) is not null, names);
}
