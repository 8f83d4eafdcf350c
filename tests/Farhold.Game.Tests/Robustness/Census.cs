using System.Reflection;
using Farhold.Game.Core.Startup;

namespace Farhold.Game.Tests.Robustness;

/// <summary>
/// What the running game holds: every handler and scene object that can be reached from the application and from the
/// statics of the engine and the game, and the managed memory after a full collection. A handler that is added and never
/// taken away, or a window that is closed but still referenced, makes the figures grow.
/// </summary>
/// <param name="Handlers">The methods on the invocation lists of every reachable delegate, events and callbacks alike.</param>
/// <param name="Objects">Scene objects, destroyed ones included.</param>
/// <param name="Components">Components, destroyed ones included.</param>
/// <param name="Bytes">Managed memory of the whole process after a full collection.</param>
internal sealed record Census(int Handlers, int Objects, int Components, long Bytes)
{
    private static readonly string[] Opaque = ["System.Reflection", "System.Runtime", "System.Threading", "System.Diagnostics"];

    public static Census Take()
    {
        var walk = new Walk();
        walk.From(Application.Current);
        var assemblies = new[] { typeof(Application).Assembly, typeof(StartApplication).Assembly };
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsLiteral))
            {
                walk.From(field.GetValue(null));
            }
        }

        walk.Run();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new(walk.Handlers, walk.Objects, walk.Components, GC.GetTotalMemory(forceFullCollection: true));
    }

    private sealed class Walk
    {
        private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        private readonly Stack<object> next = new();
        private readonly Dictionary<Type, FieldInfo[]> fields = [];

        public int Handlers { get; private set; }

        public int Objects { get; private set; }

        public int Components { get; private set; }

        public void From(object? root)
        {
            if (root is not null && IsWalked(root.GetType()) && seen.Add(root))
            {
                next.Push(root);
            }
        }

        public void Run()
        {
            while (next.TryPop(out var item))
            {
                switch (item)
                {
                    case Delegate handler:
                        foreach (var one in handler.GetInvocationList())
                        {
                            Handlers++;
                            From(one.Target);
                        }

                        continue;
                    case SceneObject:
                        Objects++;
                        break;
                    case Component:
                        Components++;
                        break;
                    case Array array:
                        if (IsWalked(array.GetType().GetElementType()!))
                        {
                            foreach (var element in array)
                            {
                                From(element);
                            }
                        }

                        continue;
                }

                foreach (var field in FieldsOf(item.GetType()))
                {
                    From(field.GetValue(item));
                }
            }
        }

        private static bool IsWalked(Type type) =>
            !type.IsPrimitive && !type.IsEnum && !type.IsPointer && type != typeof(string) && type != typeof(decimal)
            && !typeof(MemberInfo).IsAssignableFrom(type) && !typeof(Assembly).IsAssignableFrom(type)
            && !Opaque.Any(space => type.Namespace?.StartsWith(space, StringComparison.Ordinal) == true);

        private FieldInfo[] FieldsOf(Type type)
        {
            if (!fields.TryGetValue(type, out var found))
            {
                var all = new List<FieldInfo>();
                for (var level = type; level is not null; level = level.BaseType)
                {
                    all.AddRange(level.GetFields(
                            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                        .Where(field => IsWalked(field.FieldType) || field.FieldType == typeof(object)));
                }

                fields[type] = found = [.. all];
            }

            return found;
        }
    }
}
