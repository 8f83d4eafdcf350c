using System.Globalization;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Tests.Scenes;

public sealed class SceneVisitsTests
{
    /// <summary>
    /// A run of the game as the scenes it stands in, each for so many seconds, "-" for the persistent one; what comes out is
    /// which scene's own span is let go of as each one is entered.
    /// </summary>
    [Theory]
    [InlineData("-:3 Base:10 -:0.3 Battle:60 -:0.3 Base:10 -:0.3 Battle:60 -:0.3 Base", "Battle Battle")]
    [InlineData("-:3 Base:10 -:2.5 Battle:60 -:2.5 Base:10 -:2.5 Battle:60 -:2.5 Base", "Battle Battle")]
    [InlineData("-:3 Base:10 -:0.3 Battle:60 -:0.3 Battle:60 -:0.3 Base:10 -:0.3 Battle:60 -:0.3 Base", "Battle Battle")]
    [InlineData("-:3 Base:0.2 -:0.3 Battle:60 -:0.3 Base:10 -:0.3 Battle:60 -:0.3 Base", "Battle Battle")]
    [InlineData("-:3 Base:10 Battle:60 Base:10 Battle:60 Battle:60 Base:10 Battle:60 Base", "Battle Battle Battle")]
    public void Only_a_visit_from_the_scene_the_game_comes_back_to_is_let_go_of(string run, string letGo)
    {
        var visits = new SceneVisits();
        var (now, former, started, forgotten) = (0L, (string?)null, new Dictionary<long, string?>(), new List<string?>());
        foreach (var stay in run.Split(' '))
        {
            var parts = stay.Split(':');
            var name = parts[0] == "-" ? null : parts[0];
            if (visits.Enter(former, name, now) is var (from, _))
            {
                forgotten.Add(started[from]);
            }

            started[now] = name;
            (former, now) = (name, now + (long)(1000 * double.Parse(parts.ElementAtOrDefault(1) ?? "0", CultureInfo.InvariantCulture)));
        }

        Assert.Equal(letGo, string.Join(' ', forgotten));
    }

    [Fact]
    public void A_battle_fought_again_is_let_go_of_with_the_one_before()
    {
        var visits = new SceneVisits();
        Assert.Null(visits.Enter(null, "Base", 3_000));
        Assert.Null(visits.Enter("Base", "Battle", 10_000));
        Assert.Null(visits.Enter("Battle", "Battle", 70_000));

        Assert.Equal((10_000, 130_000), visits.Enter("Battle", "Base", 130_000));
    }
}
