namespace Farhold.Game.DevTools.Admins;

/// <summary>Knows whether this device is on the admin list.</summary>
public sealed class AdminUsersManager
{
    private static readonly PerRun<AdminUsersManager?> instance = new();

    private readonly IAdminsInfoDataManager admins;

    public AdminUsersManager(IAdminsInfoDataManager admins)
    {
        this.admins = admins;
        instance.Value = this;
    }

    public static AdminUsersManager? Instance => instance.Value;

    /// <summary>True or no value, so that other players' analytics events lack the parameter altogether.</summary>
    public static bool? IsAdminUser => Instance is { IsAdmin: true } ? true : null;

    public bool IsAdmin => admins.IsAdmin(App.Device.Id);
}
