using Farhold.Engine.Hosting;

namespace Farhold.Engine.Tests.Hosting;

public sealed class GenericShapesTests
{
    // Nobody waits for the warm-up at launch, so a fault in it would pass unseen there.
    [Fact]
    public async Task TheWarmUpRunsToItsEnd() => await GenericShapes.WarmUp();
}
