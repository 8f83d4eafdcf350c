namespace Farhold.Engine.Scenes;

/// <summary>
/// A node of the object tree. A new object is a draft: it can be given components and children, and no hook runs until it
/// is placed in a scene, by <see cref="Spawn"/> or by being given a placed parent.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isDoomed;
    private bool isDying;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Null for a draft.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The live list, in sibling order. Copy it to move or immediately destroy children while walking it.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Placed in a scene, and active together with all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Still usable, but it or an ancestor will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => isDoomed || Parent is { IsDoomed: true };

    /// <summary>The place among its siblings; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.Transform.RaiseChildrenChanged();
            }
        }
    }

    internal Lifecycle Lifecycle => Scene?.Lifecycle ?? Application.Current.Lifecycle;

    /// <summary>What the drawing found among the components, kept until they change; null until it looks.</summary>
    internal object? DrawingRoles { get; set; }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>
    /// Places a draft under a parent, or as a root of the active scene, and runs its created and enabled hooks.
    /// </summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        MoveTo(parent, parent is null ? App.Scenes.HomeOfNewObjects : parent.Scene);
        return this;
    }

    /// <summary>Makes the object the last child of a parent, or with null a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
        {
            return;
        }

        var placement = keepWorldPlacement ? Transform.CapturePlacement() : null;
        MoveTo(parent, parent is null ? Scene : parent.Scene, placement);
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Takes the object out of its scene, so that it survives every load and unload.</summary>
    public void KeepAcrossScenes() => MoveTo(null, App.Scenes.Persistent, Transform.CapturePlacement());

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !isDying)
        {
            ActiveSelf = active;
            Parent?.Transform.RaiseChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Adds a component. On an active object its created and enabled hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        NoteComponentsChanged(component);
        component.EnsureCreated();
        component.SyncRunning();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The object's first component of that class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Destroys the object and all below it at the end of the frame. A second call is harmless.</summary>
    public void Destroy()
    {
        if (!isDoomed && !isDying)
        {
            isDoomed = true;
            Lifecycle.Doom(this);
            Parent?.Transform.RaiseChildrenChanged();
        }
    }

    public void DestroyAfter(float seconds) => Lifecycle.DoomAfter(this, seconds);

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    /// <summary>Disables the whole tree, then destroys its components, parents first.</summary>
    public void DestroyNow()
    {
        if (isDying)
        {
            return;
        }

        var tree = this.SelfAndDescendants();
        tree.ForEach(static member => member.isDying = true);
        RefreshActivity();
        foreach (var component in tree.SelectMany(member => member.components).ToArray())
        {
            component.DestroyNow();
        }

        tree.ForEach(static member => member.IsDestroyed = true);
        Siblings?.Remove(this);
        Parent?.Transform.RaiseChildrenChanged();
        Parent = null;
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        if (components.Remove(component))
        {
            NoteComponentsChanged(component);
        }
    }

    /// <summary>Places several roots at once, so that all of them are created before any is enabled.</summary>
    internal static void PlaceTogether(IEnumerable<SceneObject> roots, Scene scene)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.Link(null, scene);
            root.PropagateActivity(affected);
        }

        RaiseActivityHooks(affected);
    }

    private static void RaiseActivityHooks(List<Component> affected)
    {
        affected.ForEach(static component => component.EnsureCreated());
        foreach (var component in affected)
        {
            if (!component.Owner.ActiveInHierarchy)
            {
                component.StopAllRoutines();
            }

            component.SyncRunning();
        }
    }

    private void MoveTo(SceneObject? parent, Scene? scene, Action? restorePlacement = null)
    {
        if (isDying || parent is { isDying: true })
        {
            throw new InvalidOperationException($"{this} cannot move to {parent}: one of them is destroyed.");
        }

        if (parent is not null && parent.IsAtOrBelow(this))
        {
            throw new InvalidOperationException($"{this} cannot become a child of {parent}, which lies below it.");
        }

        Link(parent, scene);
        restorePlacement?.Invoke();
        RefreshActivity();
    }

    /// <summary>
    /// Forgets what the drawing found among the components. A canvas decides for the renderers below it whether the render
    /// queue draws them, running or not.
    /// </summary>
    private void NoteComponentsChanged(Component component)
    {
        DrawingRoles = null;
        if (component is Ui.Canvas && ActiveInHierarchy)
        {
            Drawing.RenderQueue.Current.Moved(this);
        }
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        if (ActiveInHierarchy)
        {
            Drawing.RenderQueue.Current.Moved(this);
        }

        var formerParent = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        AssignScene(scene);
        Siblings?.Add(this);
        Transform.RaiseParentChanged();
        formerParent?.Transform.RaiseChildrenChanged();
        parent?.Transform.RaiseChildrenChanged();
    }

    private void AssignScene(Scene? scene)
    {
        if (Scene == scene)
        {
            return;
        }

        Scene = scene;
        foreach (var child in children)
        {
            child.AssignScene(scene);
        }
    }

    private bool ShouldBeActive => ActiveSelf && !isDying && (Parent?.ActiveInHierarchy ?? Scene is not null);

    private void RefreshActivity()
    {
        if (ShouldBeActive != ActiveInHierarchy)
        {
            var affected = new List<Component>();
            PropagateActivity(affected);
            RaiseActivityHooks(affected);
        }
    }

    // Every flag is settled before the first hook runs, so hooks see a consistent tree.
    private void PropagateActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.PropagateActivity(affected);
        }
    }
}
