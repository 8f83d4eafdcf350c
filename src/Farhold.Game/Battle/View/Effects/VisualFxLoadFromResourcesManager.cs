/*
 * Loads effect templates in routines, one per name at a time, and announces each through
 * OnFxAssetLoaded. LoadFxAssetAsync registers the name and starts Load, which waits for the
 * template, warms up its pictures and raises the event. The set of names is what keeps repeated
 * requests from starting a second routine.
 */
using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Stage;

namespace Farhold.Game.Battle.View.Effects;

/// <inheritdoc cref="IVisualFxLoadManager"/>
public sealed class VisualFxLoadFromResourcesManager : Component, IVisualFxLoadManager
{
    /// <summary>
    /// Names being loaded and names that failed. Success removes a name, so it can be requested
    /// again; a failed one stays until StopAllLoads or Init clears the set.
    /// </summary>
    private readonly HashSet<string> loadersInProgress = [];

    public event Action<Template>? OnFxAssetLoaded;

    public void Init() => loadersInProgress.Clear();

    public void Dispose() => StopAllLoads();

    public void LoadFxAssetAsync(string name)
    {
        // Add returns false for a name already in the set, which makes the request do nothing.
        if (loadersInProgress.Add(name))
        {
            StartRoutine(Load(name));
        }
    }

    /// <summary>A template is only a recipe, so there is nothing to free.</summary>
    public void UnloadFxAsset(Template template)
    {
    }

    public void StopAllLoads()
    {
        StopAllRoutines();
        // A stopped routine never reaches its own removal, so its name would block later loads if
        // it stayed here.
        loadersInProgress.Clear();
    }

    // Building a draft reads the effect's file and names its pictures, so that its first use in battle finds both ready.
    private static void WarmUp(Template template)
    {
        foreach (var layer in template.Build().FindAllBelow<Renderer>(includeInactive: true))
        {
            // Width is in world units: the emitter's largest particle size is divided by the
            // pixels per unit to match the still sprite's bounds.
            var (sprite, width) = layer switch
            {
                SpriteRenderer still => (still.Sprite, still.Bounds.Width),
                ParticleEmitter emitter => (emitter.Sprite, emitter.Style.Size.Max / Sprite.DefaultPixelsPerUnit),
                _ => (null, 0),
            };
            // A picture 256 pixels wide drawn 2 units wide gives 128 pixels per unit. When there
            // is no sprite the argument isn't evaluated, so the width of 0 in the default case is
            // never a divisor.
            _ = sprite?.Preload(BattleCamera.ScaleOf(sprite.Size.X / width));
        }
    }

    private IEnumerator<Wait> Load(string name)
    {
        var request = App.Templates.LoadAsync(VisualFxTemplate.Folder + name);
        yield return Wait.For(request);
        if (request.Resource is not { } template)
        {
            App.Log.Error($"There is no battle effect \"{name}\".");
            yield break;
        }

        loadersInProgress.Remove(name);
        WarmUp(template);
        OnFxAssetLoaded?.Invoke(template);
    }
}
