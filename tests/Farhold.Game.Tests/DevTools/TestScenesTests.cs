/*
 * Drives two development scenes as a user would. The services scene is tested by clicking its
 * buttons and reading the pictures, texts and errors that result; the characters scene runs by
 * itself while the test samples skeletons, effects and the walker's position frame by frame.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.DevTools.TestScenes;

namespace Farhold.Game.Tests.DevTools;

public sealed class TestScenesTests
{
    [Fact]
    public void TheServiceChecksAnswerTheirButtons()
    {
        using var game = DevGame.Open(ServicesTestScene.Name);

        Array.ForEach(["Avatar", "Coin", "ShowAd", "SendEvent"], button => game.Click(button));

        var lobby = game.Find<TestLobbyController>();
        Assert.All([lobby.avatarImg, lobby.avatarImg2, lobby.coinImg], image => Assert.NotNull(image!.Sprite));
        // The first set must be contained in the second, so other texts on the screen do no harm.
        Assert.Superset(new HashSet<string> { "Exist Ads: False", "Event name: TEST_Z4", "Accept" }, game.Texts.ToHashSet());

        game.Click("EmptyBattle");
        game.WaitFor("Defeat", 60);
        Assert.Contains("равно нулю", Assert.Single(game.Host.TakeErrors()));
    }

    [Fact]
    public void TheDummiesCastFallChangeSkinAndWalkWithinTheirBounds()
    {
        using var game = DevGame.Open(CharactersTestScene.Name);
        var (faller, actor) = (Skeleton("Faller"), Skeleton("Actor"));
        // The head's height before the fall, kept to compare with after the frames have run.
        var standing = faller.PositionOf(faller.Rig.IndexOf("head")).Y;
        List<float> steps = [];

        game.WaitUntil(() => game.Find("Caster").FindNamed("hit_explosion") is not null, 2);
        Assert.Single(App.Scenes.FindAll<VisualFxController>());
        // Has to precede the 500 frames, in which the skin changes to this one.
        Assert.NotEqual("goblingirl", actor.Skin);
        for (var frame = 0; frame < 500; frame++)
        {
            game.Step();
            steps.Add(game.Find("Walker").Transform.Position.X);
        }

        Assert.Equal("goblingirl", actor.Skin);
        Assert.True(faller.PositionOf(faller.Rig.IndexOf("head")).Y < standing / 2);
        // Both ends must be reached and not passed, within 0.1.
        Assert.Equal(7, steps.Min(), 0.1f);
        Assert.Equal(14, steps.Max(), 0.1f);
        // Casting goes on, but finished effects must not pile up.
        Assert.InRange(App.Scenes.FindAll<VisualFxController>().Count, 1, 2);

        Skeleton Skeleton(string name) => game.Find(name).Require<SkeletonRenderer>().Skeleton;
    }
}
