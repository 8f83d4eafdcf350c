/*
 * Finds a binding, then returns its instance or constructs, stores and injects a new one;
 * arguments and marked members come back through the same path, depth first. The state shared by
 * these nested calls is the chain of types for error messages, the count of open constructors and
 * the queue of postponed members. The queue is what lets two services refer to each other when one
 * does so outside its constructor.
 */
using System.Reflection;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Injection;

/// <summary>One request to a container, with everything that has to be built for it.</summary>
internal sealed class Resolution
{
    private readonly List<Type> chain = [];

    // Members that need an object whose constructor is still waiting further up the chain.
    private readonly Queue<Action> postponed = new();
    private int openConstructors;

    public object Resolve(Container container, Type contract) => contract == typeof(Container)
        ? container
        : Supply(container.FindBinding(contract) ?? throw Failure($"Nothing is bound to {contract.Name}"));

    public object Supply(Binding binding)
    {
        if (binding.Instance is { } existing)
        {
            if (binding.AwaitsInjection)
            {
                // Cleared before injecting, so a dependency that leads back here gets the object
                // instead of injecting it again.
                binding.AwaitsInjection = false;
                Inject(binding.Home, existing);
            }

            return existing;
        }

        var instance = binding.Factory?.Invoke() ?? Construct(binding);
        // Stored before injection, so that members which lead back to this binding find the
        // instance. A transient is not stored, and each request constructs anew.
        binding.Instance = binding.Lifetime == Lifetime.Transient ? null : instance;
        var holder = binding.Lifetime switch
        {
            Lifetime.NewObject => new SceneObject(binding.Implementation.Name),
            Lifetime.ContextObject => binding.Home.ContextObject ?? throw Failure("The container has no scene context"),
            _ => null,
        };
        // The component has its scene object before its marked methods can run.
        holder?.Add((Component)instance);
        Inject(binding.Home, instance);
        // Runs only once no constructor is open; a nested call leaves the queue to an outer one.
        while (openConstructors == 0 && postponed.TryDequeue(out var inject))
        {
            inject();
        }

        if (binding.Lifetime == Lifetime.NewObject)
        {
            holder!.Spawn();
        }

        return instance;
    }

    public void Inject(Container container, object target)
    {
        var plan = InjectionPlan.Of(target.GetType());
        // Once one field has to wait, the methods wait too. The queue is first in, first out, so
        // they still find the fields filled.
        var isIncomplete = false;
        chain.Add(target.GetType());
        foreach (var field in plan.Fields)
        {
            var mustWait = MustWait(container, field.FieldType);
            isIncomplete |= mustWait;
            RunOrPostpone(mustWait, () => field.SetValue(target, Resolve(container, field.FieldType)));
        }

        foreach (var method in plan.Methods)
        {
            var parameters = method.GetParameters();
            RunOrPostpone(
                isIncomplete || parameters.Any(parameter => MustWait(container, parameter.ParameterType)),
                () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(container, parameters), null));
        }

        chain.RemoveAt(chain.Count - 1);
    }

    private object Construct(Binding binding)
    {
        var type = binding.Implementation;
        // If A's constructor takes B and B's takes A, the second request for A ends here, with
        // "asked for by A -> B" in the message.
        if (binding.IsConstructing)
        {
            throw Failure($"The constructor of {type.Name} depends on itself");
        }

        var plan = InjectionPlan.Of(type);
        var constructor = plan.Constructor ?? throw Failure($"{type.Name} has no constructor to call");
        binding.IsConstructing = true;
        openConstructors++;
        chain.Add(type);
        try
        {
            var arguments = Arguments(binding.Home, plan.ConstructorParameters);
            // An exception from the constructor reaches the caller as it was thrown, without a
            // reflection wrapper.
            return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
            openConstructors--;
            binding.IsConstructing = false;
        }
    }

    private object[] Arguments(Container container, ParameterInfo[] parameters) =>
        Array.ConvertAll(parameters, parameter => Resolve(container, parameter.ParameterType));

    private void RunOrPostpone(bool mustWait, Action inject)
    {
        if (mustWait)
        {
            postponed.Enqueue(inject);
        }
        else
        {
            inject();
        }
    }

    /// <summary>
    /// Say A's constructor takes B, and B has a marked field of type A. While B is injected, A is
    /// still open, so the field is queued; it is filled after A has been constructed and stored.
    /// </summary>
    private bool MustWait(Container container, Type contract) =>
        openConstructors > 0 && LeadsToOpenConstructor(container, contract, []);

    /// <summary>
    /// Follows constructor parameters only, since fields and methods can be postponed. An existing
    /// instance ends the search, as does an unbound contract, which then fails in the resolve
    /// itself. The set of seen bindings stops it from circling.
    /// </summary>
    private static bool LeadsToOpenConstructor(Container container, Type contract, HashSet<Binding> seen) =>
        container.FindBinding(contract) is { Instance: null } binding
        && seen.Add(binding)
        && (binding.IsConstructing || InjectionPlan.Of(binding.Implementation).ConstructorParameters
            .Any(parameter => LeadsToOpenConstructor(binding.Home, parameter.ParameterType, seen)));

    private InjectionException Failure(string problem) =>
        new(chain.Count == 0
            ? $"{problem}."
            : $"{problem}, asked for by {string.Join(" -> ", chain.Select(type => type.Name))}.");
}
