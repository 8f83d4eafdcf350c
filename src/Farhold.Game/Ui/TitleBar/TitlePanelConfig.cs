namespace Farhold.Game.Ui.TitleBar;

/// <summary>What the title bar shows while a screen is the current one.</summary>
/// <param name="Resources">The item ids of the counters, in display order.</param>
public sealed record TitlePanelConfig(IReadOnlyList<int> Resources, bool IsShowBackButton, bool IsShowBackground)
{
    public static TitlePanelConfig Get(IReadOnlyList<int> ids, bool isShowBackButton, bool isShowBackground) =>
        new(ids, isShowBackButton, isShowBackground);

    public static TitlePanelConfig GetEmpty() => Get([], isShowBackButton: false, isShowBackground: false);

    public static TitlePanelConfig GetFromMainSceen(IReadOnlyList<int> ids) =>
        Get(ids, isShowBackButton: false, isShowBackground: false);

    public static TitlePanelConfig GetFromNormalScreen(IReadOnlyList<int> ids) =>
        Get(ids, isShowBackButton: true, isShowBackground: true);

    public static TitlePanelConfig GetFromNormalWindow(IReadOnlyList<int> ids) =>
        Get(ids, isShowBackButton: false, isShowBackground: false);

    public static TitlePanelConfig GetBacButtonWithoutBackground(IReadOnlyList<int> ids) =>
        Get(ids, isShowBackButton: true, isShowBackground: false);
}
