using Farhold.Engine.Animation.Particles;
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View;
using Farhold.Game.Battle.View.Effects;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.DevTools.Simulator;

namespace Farhold.Game.Tests.DevTools.Simulator;

public sealed class FixedBattleFramingTests
{
    // The shipped fighters: the shooters stand still at the back and those with shields come all the way to them, so this
    // fight plays out at one edge of the field.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheFightAndItsEffectsStayInTheWindow(int width, int height)
    {
        using var game = GameDriver.Open(
            new() { IsDev = true, DevScene = BattleSceneTest.SceneName, ScreenSize = new(width, height), Language = "ru" });
        game.WaitUntil(() => App.Scenes.FindFirst<BattleView>() is not null, 30);
        var view = App.Scenes.FindTagged(BattleScene.CameraTag)!.Get<Camera>()!.VisibleArea;

        // The sparks that fly off hits and casts, on the field and over it.
        SceneObject[] field = [App.Scenes.FindFirst<BattleUnitsController>()!.Owner, App.Scenes.FindFirst<VisualFxManager>()!.Owner];

        var frames = 0;
        for (; !game.Sees("Continue") && frames < 6000; frames++)
        {
            game.Step();
            foreach (var sparks in field.SelectMany(root => root.FindAllBelow<ParticleEmitter>()).Where(sparks => sparks.Count > 0))
            {
                var bounds = sparks.Bounds;
                Assert.True(
                    bounds.X >= view.X && bounds.MaxX <= view.MaxX && bounds.Y >= view.Y && bounds.MaxY <= view.MaxY,
                    $"{sparks.Owner} flies to {bounds}, outside {view}, in frame {frames} at {width}x{height}.");
            }
        }

        Assert.True(game.Sees("Continue"), "The fight did not end.");
    }
}
