using Farhold.Game.House.Rooms;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.RoomInfo;

/// <summary>One room in detail, with the button that builds it, upgrades it or finishes the work.</summary>
public interface IRoomInfoWindowUIView : IViewUI
{
    /// <summary>The main button, locked or not.</summary>
    event Action? OnLevelUpClick;

    /// <summary>The cure button of the wounded person with this id.</summary>
    event Action<int>? OnSpeedUpRecoverClick;

    void SetRoom(IRoomDynamicData roomDynamic);

    void SetCost(string cost, string buttonText, bool isLock, string lockText);

    /// <summary>The line about the running work.</summary>
    void SetCurrentUpgradeInfo(bool isActive, string text);
}
