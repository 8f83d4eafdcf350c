namespace Farhold.Game.Ui.TitleBar;

/// <summary>The strip above every screen, as the window manager drives it.</summary>
public interface ITitlePanelUIController
{
    /// <summary>The player asks for one step back.</summary>
    event Action? OnCloseButtonClick;

    void SetView(ITitlePanelView view);

    void SetScreenConfig(string title, TitlePanelConfig config);

    void SetCounters(IReadOnlyList<int> itemIds);
}
