using System.Runtime.CompilerServices;
using Farhold.Engine.Scenes.Routines;

namespace Farhold.Engine.Scenes;

/// <summary>A behaviour of a scene object. An exception in a hook is logged, and the frame goes on.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool isCreated;
    private bool isDoomed;
    private List<Routine>? routines;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled and on an active object: true from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Still usable, but it or its object will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => isDoomed || owner is { IsDoomed: true };

    internal bool HasStarted { get; private set; }

    /// <summary>The frame hooks under which the lifecycle lists this component.</summary>
    internal FrameHook ListedHooks { get; set; }

    private Lifecycle Lifecycle => Owner.Lifecycle;

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy()
    {
        if (!isDoomed && !IsDestroyed)
        {
            isDoomed = true;
            Lifecycle.Doom(this);
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SyncRunning();
        StopAllRoutines();
        if (isCreated)
        {
            Raise(static self => self.OnDestroyed());
        }

        owner?.Detach(this);
    }

    /// <summary>
    /// Runs the routine's first step now and the others as their waits end. It stops when the object is deactivated or the
    /// component destroyed. Its name is the called method's, as in <c>StopRoutines(nameof(Blink))</c>.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, [CallerArgumentExpression(nameof(steps))] string name = "")
    {
        var routine = new Routine(steps, name, Lifecycle.Routines);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            Lifecycle.Log.Error($"Routine {routine.Name} cannot start: {Owner} is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static known => known.IsDone);
        routines.Add(routine);
        Lifecycle.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines(string name) =>
        routines?.FindAll(routine => routine.Name == name).ForEach(routine => routine.Stop());

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name} on {owner}";

    /// <summary>Once, when the object is first active. The whole tree is wired and injected by then.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Whenever the component begins to run; the first time after all of its tree was created.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after the call that enabled it has returned and before its first update.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Once for each <see cref="Clock.FixedDeltaTime"/> of game time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnEndOfFrame()
    {
    }

    /// <summary>Whenever it stops running: disabled, deactivated (also through a parent) or about to be destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>On an orderly quit, while every object still stands.</summary>
    protected virtual void OnQuit()
    {
    }

    internal void AttachTo(SceneObject newOwner) =>
        owner = owner is null ? newOwner : throw new InvalidOperationException($"{this} cannot be added to a second object.");

    internal void EnsureCreated()
    {
        if (!isCreated && !IsDestroyed && Owner.ActiveInHierarchy)
        {
            isCreated = true;
            Raise(static self => self.OnCreated());
        }
    }

    /// <summary>
    /// Raises the enabled or disabled hook if one is due. Hooks re-enter, so this looks at the present state only.
    /// </summary>
    internal void SyncRunning()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Raise(static self => self.OnEnabled());
        }
        else
        {
            Raise(static self => self.OnDisabled());
        }
    }

    internal void EnsureStarted()
    {
        if (!HasStarted && IsRunning)
        {
            HasStarted = true;
            Raise(static self => self.OnStarted());
        }
    }

    internal void RaiseFrameHook(FrameHook hook) => Raise(hook switch
    {
        FrameHook.Update => static self => self.OnUpdate(),
        FrameHook.FixedStep => static self => self.OnFixedStep(),
        FrameHook.LateUpdate => static self => self.OnLateUpdate(),
        _ => static self => self.OnEndOfFrame(),
    });

    internal void RaisePause(bool paused)
    {
        if (isCreated && !IsDestroyed)
        {
            OnPause(paused);
        }
    }

    internal void RaiseQuit()
    {
        if (isCreated && !IsDestroyed)
        {
            OnQuit();
        }
    }

    private void Raise(Action<Component> hook) => Lifecycle.Log.Guard(this, hook);
}
