using Farhold.Engine.Scenes;

namespace Farhold.Engine.Platform;

/// <summary>Assets addressed by label. A label is a content folder; all ship with the game, so none needs fetching.</summary>
public sealed class LabelledAssets
{
    /// <summary>Answers in the next frame with the bytes still to fetch; fails for an unknown label.</summary>
    public AssetOperation<long> SizeToDownload(string label)
    {
        var operation = new AssetOperation<long>();
        App.MainThread.Post(() => operation.Finish(App.Content.HasFolder(label), 0));
        return operation;
    }

    /// <summary>Done at once; fails for an unknown label.</summary>
    public AssetOperation<string> Download(string label)
    {
        var operation = new AssetOperation<string>();
        operation.Finish(App.Content.HasFolder(label), label);
        return operation;
    }

    /// <summary>Loads in the next frame, as in <c>Load(path, Sprite.Load)</c>; fails when the asset is missing.</summary>
    public AssetOperation<T> Load<T>(string path, Func<string, T?> load)
        where T : class
    {
        var operation = new AssetOperation<T>();
        App.MainThread.Post(() =>
        {
            T? asset = null;
            App.Log.Guard(() => asset = load(path));
            operation.Finish(asset is not null, asset);
        });
        return operation;
    }

    /// <summary>Instantiates a template in the next frame; fails when it is missing or the parent is gone by then.</summary>
    /// <param name="keepWorld">Takes the template's placement as one in the world, not as one inside the parent.</param>
    public AssetOperation<SceneObject> Instantiate(string path, SceneObject? parent, bool keepWorld) => Load(path, template =>
    {
        if ((parent is not null && !parent.IsAlive()) || App.Templates.Load(template)?.Build() is not { } instance)
        {
            return null;
        }

        instance.SetParent(parent, keepWorld);
        return parent is null ? instance.Spawn() : instance;
    });
}
