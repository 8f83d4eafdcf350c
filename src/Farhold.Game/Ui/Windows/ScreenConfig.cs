/*
 * Pairs a title bar layout with the kind of view and two flags, so that an entry of the screen
 * table can be set up in one call. The named factories differ in the title bar they ask for and
 * all end in GetConfig, where both flags stay false unless the caller sets them.
 */
using Farhold.Game.Ui.TitleBar;

namespace Farhold.Game.Ui.Windows;

/// <summary>The kind of a screen and its title bar. The factories take the item ids of the counters.</summary>
public sealed record ScreenConfig(TitlePanelConfig TitleConfig, ScreenTypeEnum ScreenType, bool IsMainScreen, bool ShowOnTop)
{
    public static ScreenConfig GetConfig(
        TitlePanelConfig titleConfig, ScreenTypeEnum screenType, bool isMainScreen = false, bool isShowOnTop = false) =>
        new(titleConfig, screenType, isMainScreen, isShowOnTop);

    /// <summary>
    /// Alone among the named factories this sets IsMainScreen, the flag by which
    /// ScreenId.GetMainScreen finds its entry.
    /// </summary>
    public static ScreenConfig GetMainScreen(params int[] ids) =>
        GetConfig(TitlePanelConfig.GetFromMainSceen(ids), ScreenTypeEnum.Screen, isMainScreen: true);

    public static ScreenConfig GetNormalScreen(params int[] ids) =>
        GetConfig(TitlePanelConfig.GetFromNormalScreen(ids), ScreenTypeEnum.Screen);

    public static ScreenConfig GetNormalWindow(params int[] ids) =>
        GetConfig(TitlePanelConfig.GetFromNormalWindow(ids), ScreenTypeEnum.Window);

    /// <summary>
    /// Same title bar and type as GetNormalWindow; only ShowOnTop differs.
    /// </summary>
    public static ScreenConfig GetShowOnTopWindow(params int[] ids) =>
        GetConfig(TitlePanelConfig.GetFromNormalWindow(ids), ScreenTypeEnum.Window, isShowOnTop: true);

    public static ScreenConfig GetScreenWithoutBackground(params int[] ids) =>
        GetConfig(TitlePanelConfig.GetBacButtonWithoutBackground(ids), ScreenTypeEnum.Screen);

    /// <summary>
    /// Shares the empty title bar with GetTutorial but keeps the type Screen.
    /// </summary>
    public static ScreenConfig GetScreenWithoutTopPanel() => GetConfig(TitlePanelConfig.GetEmpty(), ScreenTypeEnum.Screen);

    public static ScreenConfig GetTutorial() => GetConfig(TitlePanelConfig.GetEmpty(), ScreenTypeEnum.Tutorial);
}
