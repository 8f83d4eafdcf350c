namespace Farhold.Game.Ui.Downloads;

/// <summary>Places an instance of a labelled template once it has arrived.</summary>
public sealed class DownloadableTemplateInstance(string templateRef, SceneObject? root) : Component
{
    /// <summary>Whether <see cref="position"/> is in the world, and not inside the parent.</summary>
    public bool isWorldSpace { get; init; }

    public Vector3 position { get; init; }

    /// <summary>The world rotation.</summary>
    public Quaternion quaternion { get; init; } = Quaternion.Identity;

    public SceneObject? inst { get; private set; }

    protected override void OnCreated()
    {
        var load = App.Assets.Instantiate(templateRef, root, isWorldSpace);
        load.Completed += () => Place(inst = load.Result);
    }

    private void Place(SceneObject? instance)
    {
        if (instance?.Transform is not { } placed)
        {
            return;
        }

        placed.LocalPosition = isWorldSpace && placed.Parent is { } parent ? parent.ToLocal(position) : position;
        placed.Rotation = quaternion;
    }
}
