/*
 * Sorts components by the frame hooks they override, so that a pass visits just those listed for
 * it. A component that begins to run enlists itself and is queued for its start, which comes
 * before the next pass of hooks or routines. Destruction is queued too, and carried out by
 * DestroyDoomed. Hooks may enable, disable or doom others meanwhile, so the lists and queues can
 * grow while they are being walked.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Farhold.Engine.Scenes.Routines;

namespace Farhold.Engine.Scenes;

/// <summary>Knows which components are due for which hook, and what is to be destroyed.</summary>
internal sealed class Lifecycle(Clock clock, Log log)
{
    /// <summary>
    /// Caches the reflection result by type. The lookup puts "On" before the enum name, so Update
    /// has to match OnUpdate.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FrameHook[]> overriddenHooks = new();

    private readonly Dictionary<FrameHook, List<Component>> listeners =
        Enum.GetValues<FrameHook>().ToDictionary(hook => hook, _ => new List<Component>());

    private readonly Queue<Component> awaitingStart = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly PriorityQueue<SceneObject, double> doomedLater = new();

    public Log Log => log;

    public RoutineScheduler Routines { get; } = new(clock, log);

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            awaitingStart.Enqueue(component);
        }

        foreach (var hook in overriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks))
        {
            // A component switched off and on between two passes is still in the list; the flag
            // keeps it from being added, and so called, twice.
            if ((component.ListedHooks & hook) == 0)
            {
                component.ListedHooks |= hook;
                listeners[hook].Add(component);
            }
        }
    }

    public void RunStarts()
    {
        // OnStarted may enable more components, so this drains until empty. One that has stopped
        // meanwhile is skipped and enlists again when it next runs.
        while (awaitingStart.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    public void Run(FrameHook hook)
    {
        RunStarts();
        var components = listeners[hook];
        DropStopped(components, hook);

        // Whoever is enabled during this pass joins the next one.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, HasStarted: true } component)
            {
                component.RaiseFrameHook(hook);
            }
        }
    }

    public void ResumeRoutines(bool atEndOfFrame)
    {
        RunStarts();
        Routines.ResumeDue(atEndOfFrame);
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void DoomAfter(SceneObject sceneObject, float seconds) =>
        doomedLater.Enqueue(sceneObject, clock.PreciseTime + seconds);

    public void DestroyDoomed()
    {
        // Destroy merely queues an object whose time has come; the loop below then destroys it in
        // the same call.
        while (doomedLater.TryPeek(out _, out var due) && due <= clock.PreciseTime)
        {
            doomedLater.Dequeue().Destroy();
        }

        // Hooks raised here may doom more, so both counts are read anew each round. Waiting
        // components go before the next object.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.DestroyNow();
            }
            else
            {
                doomedObjects.Dequeue().DestroyNow();
            }
        }
    }

    private static void DropStopped(List<Component> components, FrameHook hook)
    {
        // Closes gaps in place and keeps the order: of A, B, C with B stopped, C moves to index 1
        // and kept ends at 2. Clearing the flag lets Enlist list B again.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
            {
                components[kept++] = components[i];
            }
            else
            {
                components[i].ListedHooks &= ~hook;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    // Most components have no frame hook, and should cost nothing in a frame.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.OwnTypes)]
    private static FrameHook[] FindOverriddenHooks(Type type) =>
        Array.FindAll(Enum.GetValues<FrameHook>(), hook =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
