using Farhold.Game.Core.Managers;

namespace Farhold.Game.Core.FieldInjection;

/// <summary>Binds the plain objects that a scene's <see cref="Orbject"/> hands out, each under its exact type.</summary>
public abstract class AbstractInstaller : Component
{
    /// <summary>The bound objects, in the order of binding.</summary>
    public readonly List<object> containers = [];

    public abstract void Install();

    public void Init() => containers.OfType<IInit>().ToList().ForEach(bound => bound.Init());

    public T AddBind<T>()
        where T : class, new() => AddInstBind(new T());

    public T AddInstBind<T>(T obj)
        where T : class
    {
        containers.Add(obj);
        return obj;
    }

    public void RemoveBind(object obj) => containers.Remove(obj);

    public T? GetBind<T>()
        where T : class => (T?)GetBind(typeof(T));

    public object? GetBind(Type type) => containers.OfExactType(type).FirstOrDefault();

    public static T AddManager<T>()
        where T : AbstractManager, new() => Orbject.Instance!.AddManager<T>();
}
