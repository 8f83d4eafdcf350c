using Farhold.Engine.Scenes;

namespace Farhold.Engine.Tests.Scenes;

public sealed class SceneVisitsTests
{
    /// <summary>
    /// The scenes of a run in the order they are entered, those marked "+" standing long enough to settle, the rest passed
    /// through; "Loading" is fallen back to as the scene before closes. What comes out is whose span is let go of.
    /// </summary>
    [Theory]
    [InlineData("Start+ Loading Base+ Loading Battle+ Loading Base+ Loading Battle+ Loading Base+", "Battle Battle")]
    [InlineData("Start+ Loading+ Base+ Loading+ Battle+ Loading+ Base+ Loading+ Battle+ Loading+ Base+", "Battle Battle")]
    [InlineData("Start+ Loading Base+ Loading Battle+ Loading Battle+ Loading Base+ Loading Battle+ Loading Base+", "Battle Battle")]
    [InlineData("Base+ Battle+ Base+ Battle+ Battle+ Base+ Battle+ Base+", "Battle Battle Battle")]
    public void Only_a_visit_from_the_scene_the_game_comes_back_to_is_let_go_of(string run, string letGo)
    {
        var visits = new SceneVisits();
        var (former, started, forgotten) = ("", new Dictionary<long, string>(), new List<string>());
        foreach (var (stay, now) in run.Split(' ').Select((stay, index) => (stay, (long)index)))
        {
            var name = stay.TrimEnd('+');
            visits.Enter(former, name, fallenBack: name == "Loading", now);
            started[now] = name;
            if (stay.EndsWith('+') && visits.Settle() is var (from, _))
            {
                forgotten.Add(started[from]);
            }

            former = name;
        }

        Assert.Equal(letGo, string.Join(' ', forgotten));
    }

    [Fact]
    public void A_battle_fought_again_is_let_go_of_with_the_one_before_once_back_at_the_base()
    {
        var visits = new SceneVisits();
        visits.Enter("Start", "Base", fallenBack: false, 3_000);
        _ = visits.Settle();
        visits.Enter("Base", "Battle", fallenBack: false, 10_000);
        Assert.Null(visits.Settle());
        visits.Enter("Battle", "Battle", fallenBack: false, 70_000);
        Assert.Null(visits.Settle());
        visits.Enter("Battle", "Base", fallenBack: false, 130_000);

        Assert.Equal((10_000, 130_000), visits.Settle());
        Assert.Null(visits.Settle());
    }
}
