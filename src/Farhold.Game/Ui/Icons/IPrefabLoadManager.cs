using Farhold.Game.Core;

namespace Farhold.Game.Ui.Icons;

/// <summary>Loads templates by their full resource paths.</summary>
public interface IPrefabLoadManager : IGameLifeCycle
{
    /// <summary>Reports the loads of every caller, so a handler compares the template's bare name.</summary>
    event Action<Template>? OnPrefabAssetLoaded;

    void LoadPrefabAssetAsync(string name);

    void UnloadPrefabAsset(Template template);

    void StopAllLoads();
}
