namespace Farhold.Game.DevTools.Admins;

/// <summary>The admin list's file. Field names are the JSON keys.</summary>
public sealed class AdminsInfoDataModel
{
    /// <summary>The devices that may open the cheats.</summary>
    public List<AdminInfo?>? admin;

    /// <summary>One admin device.</summary>
    public sealed class AdminInfo
    {
        /// <summary>The device's identifier as the settings window shows it; letter case counts.</summary>
        public string? id;
    }
}
