/*
 * Loads templates through the base class, which runs one load per name at a time and calls the
 * overrides here to fetch, announce or report a missing one.
 */
namespace Farhold.Game.Ui.Icons;

/// <inheritdoc cref="IPrefabLoadManager"/>
public sealed class PrefabLoadFromResourcesManager : ResourceLoader<Template>, IPrefabLoadManager
{
    public event Action<Template>? OnPrefabAssetLoaded;

    public void LoadPrefabAssetAsync(string name) => Request(name);

    /// <summary>A template is only a recipe, so there is nothing to free.</summary>
    public void UnloadPrefabAsset(Template template)
    {
    }

    /// <summary>
    /// On null the base logs the message and raises no event.
    /// </summary>
    protected override Template? Load(string name) => App.Templates.Load(name);

    protected override void Announce(Template resource) => OnPrefabAssetLoaded?.Invoke(resource);

    protected override string MissingMessage(string name) =>
        "PrefabLoadFromResourcesManager.LoadPrefabAssetProcess(): В ресурсах отсутствует префаб с именем: " + name;
}
