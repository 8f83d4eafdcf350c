namespace Farhold.Game.DevTools.Admins;

/// <summary>The list of admin devices.</summary>
public interface IAdminsInfoDataManager
{
    /// <summary>With a missing or unreadable text, nobody is an admin.</summary>
    void Construct(string? textConfig);

    bool IsAdmin(string id);
}

/// <inheritdoc cref="IAdminsInfoDataManager"/>
public sealed class AdminsInfoStaticDataManager : IAdminsInfoDataManager
{
    private AdminsInfoDataModel? dataModel;

    public void Construct(string? textConfig) => Json.TryParse(textConfig, out dataModel);

    public bool IsAdmin(string id) => dataModel?.admin?.Exists(entry => entry?.id == id) ?? false;
}
