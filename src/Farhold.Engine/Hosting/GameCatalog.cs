/*
 * Turns the attributes on an assembly's static methods into delegates that can be called without
 * further reflection. `Of` looks the assembly up in a cache shared by the process, and on a miss
 * passes its static methods to the constructor, which sorts them by attribute. The scan only binds
 * the methods and runs none of them. Callers with the same assembly share one instance, so they
 * must treat its lists as read-only.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Farhold.Engine.Content;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Hosting;

/// <summary>What a game's assembly declares through attributes. Read once for each process, and never changed.</summary>
internal sealed class GameCatalog
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, GameCatalog> known = new();
    private static readonly GameCatalog empty = new([]);

    private GameCatalog(IEnumerable<MethodInfo> methods)
    {
        var hooks = new List<(int Order, Action Run)>();
        foreach (var method in methods)
        {
            // A method that carries several of these attributes is registered under each; other
            // attributes are passed over.
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
            {
                switch (attribute)
                {
                    case TemplateAttribute template:
                        // Binding throws if the signature does not fit, and `Add` throws if two
                        // methods claim one path, so either mistake fails the whole scan.
                        Templates.Add(template.Path, method.CreateDelegate<Func<SceneObject>>());
                        break;
                    case TemplateFamilyAttribute family:
                        Families.Add((family, method.CreateDelegate<Func<string, SceneObject>>()));
                        break;
                    case SceneAttribute scene:
                        var build = method.CreateDelegate<Func<SceneObject[]>>();
                        Scenes.Add(new SceneRecipe(scene.Name, scene.Index, build, scene.IsForDevelopers));
                        break;
                    case BeforeFirstSceneAttribute hook:
                        hooks.Add((hook.Order, method.CreateDelegate<Action>()));
                        break;
                }
            }
        }

        // The sort is stable: orders 5, -1, 5 run as -1, then both 5s as they were found.
        BeforeFirstScene = [.. hooks.OrderBy(hook => hook.Order).Select(hook => hook.Run)];
    }

    public Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    public List<(TemplateFamilyAttribute Family, Func<string, SceneObject> Build)> Families { get; } = [];

    public List<SceneRecipe> Scenes { get; } = [];

    public IReadOnlyList<Action> BeforeFirstScene { get; }

    /// <summary>
    /// Racing first calls may each scan, but only one result is kept. A scan that throws caches
    /// nothing, so the next call tries again.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnTypes)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.OwnTypes)]
    public static GameCatalog Of(Assembly? game) => game is null
        ? empty
        : known.GetOrAdd(
            game, assembly => new GameCatalog(assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods))));
}
