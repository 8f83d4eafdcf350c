using Farhold.Game.Core;

namespace Farhold.Game.Battle.View.Effects;

/// <summary>Loads the templates of battle effects by name.</summary>
public interface IVisualFxLoadManager : IGameLifeCycle
{
    event Action<Template>? OnFxAssetLoaded;

    /// <summary>Does nothing while that name is loading, or after it has failed to.</summary>
    void LoadFxAssetAsync(string name);

    void UnloadFxAsset(Template template);

    /// <summary>Also forgets the failed loads.</summary>
    void StopAllLoads();
}
