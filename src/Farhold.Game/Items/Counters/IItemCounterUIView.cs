using Farhold.Game.Core;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Counters;

/// <summary>One counter of the title bar.</summary>
public interface IItemCounterUIView : IViewUI, IGameLifeCycle
{
    int ItemId { get; }

    void SetItemId(int itemId, string iconName);

    void SetValue(double value);

    /// <summary>Where rewards fly to, in world space.</summary>
    Vector3 GetPosition();
}
