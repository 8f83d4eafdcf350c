using Farhold.Game.Core;

namespace Farhold.Game.Battle.View.Effects;

/// <summary>Hands out battle effects by name, and keeps their templates.</summary>
public interface IVisualFxManager : IGameLifeCycle
{
    /// <summary>A new holder, at once. The effect appears in it once its template is loaded; the caller destroys it.</summary>
    VisualFxController CreateFx(string name);

    /// <summary>Loads templates ahead of their use.</summary>
    void Cache(List<string> fxNames);

    /// <summary>Stops the loads and forgets the templates. Holders that were waiting stay empty.</summary>
    void ClearCatch();
}
