/*
 * Holds the table of everything that can be opened, as static entries made once when the type is
 * initialised. Each entry joins a template name, which becomes its StringEnum text, with a title,
 * a ScreenConfig and a number. Three private helpers build nearly all of them: Screen takes a
 * number and a config, while Window and Overlay fix both. Lookups go through All, which gets the
 * entries from StringEnum by their concrete type, ConfigScreenId.
 */
using Farhold.Game.Core;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Ui.Windows;

/// <summary>The identity of a screen, window or tutorial overlay. Its text is the name of the view's template.</summary>
public abstract class ScreenId(string template, string name, ScreenConfig config, int id) : StringEnum(template)
{
    /// <summary>
    /// The one entry whose config has IsMainScreen set, so GetMainScreen returns it. A second entry
    /// with that flag would be ignored or would take its place, depending on which All gives first.
    /// </summary>
    public static readonly ScreenId MainScreen =
        Screen(1, "MainScreenUI", "", ScreenConfig.GetMainScreen(HardItemId, SoftItemId, EnergyItemId, Builder, Collector));

    /// <summary>
    /// The numbers 1 to 11 are each used once. Tutorial data refer to screens by them, so a new
    /// screen needs an unused number and an old one must keep its own.
    /// </summary>
    public static readonly ScreenId PersonListScreen =
        Screen(2, "PersonsListScreenUI", "Персонажи", ScreenConfig.GetNormalScreen(HardItemId, SoftItemId));

    public static readonly ScreenId PersonScreen =
        Screen(3, "PersonScreenUI", "Персонаж", ScreenConfig.GetNormalScreen(HardItemId, SoftItemId));

    public static readonly ScreenId ChaptersListScreen =
        Screen(4, "ChaptersListScreenUI", "Велория", ScreenConfig.GetNormalScreen(EnergyItemId));

    public static readonly ScreenId BattlesListScreen =
        Screen(5, "BattlesListScreenUI", "Список боев", ScreenConfig.GetNormalScreen(HardItemId, SoftItemId, EnergyItemId));

    public static readonly ScreenId BattlePrepareScreen =
        Screen(6, "BattlePrepareScreenUI", "Выбери команду", ScreenConfig.GetNormalScreen(HardItemId, SoftItemId, EnergyItemId));

    public static readonly ScreenId BattleScreen = Screen(7, "BattleScreenUI", "", ScreenConfig.GetScreenWithoutBackground());
    /// <summary>
    /// Called without ids, the factory gets an empty array, so this title bar is given no counters.
    /// </summary>
    public static readonly ScreenId ShopScreen = Screen(8, "ShopScreenUI", "Магазин", ScreenConfig.GetNormalScreen());
    public static readonly ScreenId PersonDialogScreen =
        Screen(9, "PersonDialogScreenUI", "", ScreenConfig.GetScreenWithoutTopPanel());
    public static readonly ScreenId InfobannerScreen =
        Screen(10, "InfobannerScreenUI", "", ScreenConfig.GetScreenWithoutBackground());
    public static readonly ScreenId ItemFinderScreen = Screen(11, "ItemFinderScreenUI", "", ScreenConfig.GetNormalScreen());

    /// <summary>
    /// The windows from here on have the number 0, so Id cannot tell them apart; compare the
    /// entries or their template text instead.
    /// </summary>
    public static readonly ScreenId BattleInfoWindow = Window("BattleInfoWindowUI", "Информация о битве");
    public static readonly ScreenId BattleEndWindow = Window("BattleEndWindowUI", "Итоги боя");
    public static readonly ScreenId MessageWindow = Window("MessageWindowUI");
    public static readonly ScreenId RoomInfoWindow = Window("RoomInfoWindowUI");
    public static readonly ScreenId RaidWindow = Window("RaidWindowUI");
    public static readonly ScreenId QuestListWindow = Window("QuestListWindowUI");
    public static readonly ScreenId ChestWindow = Window("ChestWindowUI");
    public static readonly ScreenId ChestListWindow = Window("ChestListWindowUI", "Боксы");
    public static readonly ScreenId UnlockPersonWindow = Window("UnlockPersonWindowUI", "Разблокировали персонажа");
    /// <summary>
    /// The string, not the field's name, picks the template, and the two differ here. Renaming the
    /// field leaves the lookup as it is; changing the string does not.
    /// </summary>
    public static readonly ScreenId TrainintPersonWindow = Window("PersonTrainingWindowUI", "Тренировка персонажа");
    public static readonly ScreenId RewardCustomWindow = Window("RewardCustomWindowUI");
    public static readonly ScreenId CheatsWindow = Window("CheatsWindowUI");
    /// <summary>
    /// Built without the Window helper, which has no way to pass a config and would leave ShowOnTop
    /// false.
    /// </summary>
    public static readonly ScreenId ItemHintOnTop = new ConfigScreenId("OverlayHint", "", ScreenConfig.GetShowOnTopWindow(), 0);
    public static readonly ScreenId LockedRaidWindow = Window("LockedRaidWindowUI");
    public static readonly ScreenId ChestInformationWindow = Window("ChestInformationUI");
    public static readonly ScreenId NoEnoughBuildersWindow = Window("NoEnoughBuildersWindow");
    public static readonly ScreenId SettingsWindow = Window("SettingsUI");

    public static readonly ScreenId TutorialFullScreen = Overlay("FULLSCREEN");
    public static readonly ScreenId TutorialCenter = Overlay("CENTER");
    public static readonly ScreenId TutorialMarker = Overlay("MARKER");

    /// <summary>Every identity, in the order of the table above.</summary>
    public static IEnumerable<ScreenId> All => GetAll(typeof(ConfigScreenId)).Cast<ScreenId>();

    /// <summary>The number by which tutorial data refer to a screen; 0 for windows and overlays.</summary>
    public int Id => id;

    /// <summary>The phrase that titles the screen.</summary>
    public string Name => name;

    public ScreenConfig Config => config;

    /// <summary>
    /// Null when no entry is flagged, so callers have to allow for that. Each call searches All
    /// again.
    /// </summary>
    public static ScreenId? GetMainScreen() => All.FirstOrDefault(entry => entry.Config.IsMainScreen);

    /// <summary>
    /// Takes the number first, though the constructor wants it last: Screen(7, "BattleScreenUI",
    /// "", config) becomes new("BattleScreenUI", "", config, 7).
    /// </summary>
    private static ConfigScreenId Screen(int id, string template, string name, ScreenConfig config) =>
        new(template, name, config, id);

    /// <summary>
    /// A window given no name gets an empty title, as MessageWindow does.
    /// </summary>
    private static ConfigScreenId Window(string template, string name = "") =>
        new(template, name, ScreenConfig.GetNormalWindow(), 0);

    /// <summary>
    /// The tutorial config sets the type Tutorial and an empty title bar, so an overlay needs only
    /// its template.
    /// </summary>
    private static ConfigScreenId Overlay(string template) => new(template, "", ScreenConfig.GetTutorial(), 0);
}

/// <summary>The type of every entry of the table, under which <see cref="StringEnum"/> lists them.</summary>
public sealed class ConfigScreenId(string template, string name, ScreenConfig config, int id)
    : ScreenId(template, name, config, id);
