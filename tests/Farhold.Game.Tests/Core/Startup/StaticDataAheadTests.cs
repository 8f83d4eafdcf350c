/*
 * Guards the reading of config tables ahead of the managers that use them, from both sides. One
 * test launches the game and looks in the log for a text that was read ahead and not taken. The
 * other uses reflection to compare the shapes listed in ConfigShapes with those that managers pass
 * to Json.
 */
using System.Reflection;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Tests.Robustness;
using static Farhold.Game.Tests.Architecture.CodeReading;

namespace Farhold.Game.Tests.Core.Startup;

/// <summary>Alone, since the texts read ahead wait in one place for whichever launch asks first.</summary>
[Collection(nameof(Alone))]
public sealed class StaticDataAheadTests
{
    [Fact]
    public void EveryTextReadWhileTheLogoShowsIsTakenByItsManager()
    {
        // Clears what an earlier launch may have left in the shared place, so that the log speaks
        // of this launch.
        Json.ForgetParsedAhead();
        using var game = GameDriver.Launch();

        Assert.DoesNotContain(game.Host.LogEntries, entry => entry.Message.Contains("read ahead and not taken"));
    }

    // A manager left out would read its table on the main thread, and nothing else would say so.
    [Fact]
    public void EveryShapeThatAManagerReadsItsTableIntoIsReadAhead()
    {
        var ahead = ConfigShapes.All.Select(shape => shape.GetType().GetGenericArguments()[0]).ToHashSet();
        var managers = typeof(ConfigShapes).Assembly.GetTypes().Where(ReadsATable).ToList();
        // Without a known manager in the list, a filter that matched nothing would let the final
        // check pass on an empty set.
        Assert.Contains(typeof(ItemStaticDataManager), managers);

        var missing = managers
            .SelectMany(manager => MethodsOf(manager).SelectMany(Named).OfType<MethodInfo>()
                .Where(called => called is { IsGenericMethod: true, Name: "Parse" or "TryParse" }
                    && called.DeclaringType == typeof(Json))
                .Select(called => (Manager: manager.Name, Shape: called.GetGenericArguments()[0])))
            .Where(read => !ahead.Contains(read.Shape));

        Assert.Empty(missing);
    }

    /// <summary>
    /// A manager is recognised by a public method of either spelling that takes exactly one string,
    /// the text of its table.
    /// </summary>
    private static bool ReadsATable(Type type) =>
        type is { IsClass: true, IsAbstract: false }
        && type.GetMethods().Any(method => method.Name is "Construct" or "Contrctuct"
            && method.GetParameters() is [{ ParameterType: var parameter }] && parameter == typeof(string));
}
