/*
 * Gives each caller a holder at once and fills it as soon as the effect's template is known.
 * CreateFx builds from a kept template, or else queues the holder and asks the loader; the
 * loader's event then stores the template and fills the holders waiting for that name. Init must
 * run first, since without its subscription queued holders would never be filled.
 */
namespace Farhold.Game.Battle.View.Effects;

/// <inheritdoc cref="IVisualFxManager"/>
public sealed class VisualFxManager : Component, IVisualFxManager
{
    [Inject] private readonly IVisualFxLoadManager loadManager = null!;

    private readonly List<FxControllerData> awaitingFxController = [];
    private readonly Dictionary<string, Template> catchFxAssets = [];

    public void Init() => loadManager.OnFxAssetLoaded += OnFxAssetLoadedHandler;

    public void Dispose()
    {
        loadManager.OnFxAssetLoaded -= OnFxAssetLoadedHandler;
        ClearCatch();
    }

    public VisualFxController CreateFx(string name)
    {
        var holder = new VisualFxController();
        new SceneObject(name + "_Container").With(holder).Spawn(Owner);
        if (catchFxAssets.TryGetValue(name, out var template))
        {
            holder.SetFxGo(template.Build());
        }
        else
        {
            // Queued before the load is requested, so the holder is already waiting whenever the
            // event comes.
            awaitingFxController.Add(new FxControllerData(holder, name));
            loadManager.LoadFxAssetAsync(name);
        }

        return holder;
    }

    public void Cache(List<string> fxNames) => fxNames.ForEach(loadManager.LoadFxAssetAsync);

    public void ClearCatch()
    {
        loadManager.StopAllLoads();
        // A holder dropped from this queue isn't destroyed; it remains in the scene, empty, in its
        // caller's hands.
        awaitingFxController.Clear();
        catchFxAssets.Clear();
    }

    private void OnFxAssetLoadedHandler(Template template)
    {
        // TryAdd, because the same template can be loaded twice, for example when Cache is given a
        // name already held; the first one is kept.
        catchFxAssets.TryAdd(template.Name!, template);
        // FindAll returns a new list, so removing requests from the queue doesn't disturb the
        // loop. Three holders waiting for one name each get an effect built for them.
        foreach (var request in awaitingFxController.FindAll(request => request.FxName == template.Name))
        {
            awaitingFxController.Remove(request);
            // The caller may have destroyed the holder while the template was loading.
            if (request.FxController.GO.IsAlive())
            {
                request.FxController.SetFxGo(template.Build());
            }
            else
            {
                App.Log.Error("VisualFxManager.SetFxAndRemovFromWaiting(): FxControllerData ссылается на NULL!");
            }
        }
    }

    /// <summary>A holder that waits for a template.</summary>
    private sealed record FxControllerData(IVisualFxController FxController, string FxName);
}
