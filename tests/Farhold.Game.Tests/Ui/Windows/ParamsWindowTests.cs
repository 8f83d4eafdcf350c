/*
 * Checks ParamsWindow as a bag of named values, and the way of an object's public fields into it
 * by Build and out again by Parse.
 */
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Ui.Windows;

public sealed class ParamsWindowTests
{
    [Fact]
    public void TheFirstValueOfANameStaysAndOnlyAnAbsentNameGivesTheDefault()
    {
        var bag = new ParamsWindow().SetParam("count", 1).SetParam("count", 2).SetParam("text", null);

        Assert.Equal(1, bag.GetParam("count", 9));
        Assert.Equal(9, bag.GetParam("Count", 9));
        Assert.Null(bag.GetParam("text", "fallback"));
        // The stored int is not converted: a value has to be read as the type it was put in with.
        Assert.Throws<InvalidCastException>(() => bag.GetParam<float>("count"));
    }

    [Fact]
    public void ARecordSurvivesTheWayThroughABag()
    {
        var bag = ParamsWindow.Build(new Params { Title = "Vault", Timer = 3 });
        // With its entry gone, Timer comes back as the field's initial -1, not as 3.
        bag.Remove(nameof(Params.Timer));

        Assert.True(ParamsWindow.Parse<Params>(bag) is { Title: "Vault", Timer: -1 });
        Assert.Throws<MissingFieldException>(() => ParamsWindow.Parse<Params>(bag.SetParam("Unknown", 0)));
    }

    private sealed class Params
    {
        public string? Title;
        public float Timer = -1;
    }
}
