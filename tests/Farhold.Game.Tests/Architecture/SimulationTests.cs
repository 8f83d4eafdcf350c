using Farhold.Game.Battle.Engine;
using static Farhold.Game.Tests.Architecture.CodeReading;

namespace Farhold.Game.Tests.Architecture;

/// <summary>
/// The battle's simulation has no scene: nothing under its namespace but the flow's uses a type of the battle's view, of the
/// interface or of the engine's scenes, in a signature or in a method's body.
/// </summary>
public sealed class SimulationTests
{
    private const string Simulation = "Farhold.Game.Battle.Engine";

    private static readonly string[] Forbidden =
        ["Farhold.Game.Battle.View", "Farhold.Game.Ui", "Farhold.Engine.Scenes", "Farhold.Engine.Ui"];

    [Fact]
    public void The_simulation_uses_no_view_interface_or_scene()
    {
        var simulation = typeof(BattleSimulation).Assembly.GetTypes().Where(type => IsSimulation(Outermost(type))).ToList();
        Assert.Contains(typeof(BattleSimulation), simulation);
        var uses = simulation
            .SelectMany(type => UsesOf(type).Where(IsForbidden).Select(used => $"{type.FullName} uses {used.FullName}"))
            .Distinct();

        Assert.Empty(uses);
    }

    [Fact]
    public void The_check_sees_a_type_used_only_inside_a_method()
    {
        Assert.Contains(typeof(SceneObject), UsesOf(typeof(Probe)));
    }

    private static bool IsSimulation(Type type) =>
        type.Namespace is { } name && (name == Simulation || name.StartsWith(Simulation + ".", StringComparison.Ordinal))
        && !name.StartsWith(Simulation + ".Flow", StringComparison.Ordinal);

    private static bool IsForbidden(Type type) => Forbidden.Any(prefix =>
        type.Namespace is { } name && (name == prefix || name.StartsWith(prefix + ".", StringComparison.Ordinal)));

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static class Probe
    {
        public static object Make() => new SceneObject("probe");
    }
}
