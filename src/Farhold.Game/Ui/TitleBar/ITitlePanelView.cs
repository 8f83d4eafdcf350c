using Farhold.Game.Items.Counters;

namespace Farhold.Game.Ui.TitleBar;

/// <summary>The title, the back and settings buttons, and the counters of the player's resources.</summary>
public interface ITitlePanelView
{
    event Action? OnCloseButtonClick;

    event Action<int>? OnResourceButtonClick;

    event Action? OnSettingButtonClick;

    SceneObject Owner { get; }

    void SetScreenConfig(string name, TitlePanelConfig config);

    /// <summary>Setting the upper row also clears the lower one; setting the lower row removes nothing.</summary>
    void SetCounters(IReadOnlyList<int> itemIds, bool isLower);

    void SetTitleText(string text);

    /// <summary>Null when the item has no counter on display.</summary>
    IItemCounterUIView? GetCounter(int itemId);

    /// <summary>Appends a counter for a reward to fly to; null when the item already has one.</summary>
    IItemCounterUIView? AddCounter(int itemId);

    void RemoveCounter(int itemId);
}
