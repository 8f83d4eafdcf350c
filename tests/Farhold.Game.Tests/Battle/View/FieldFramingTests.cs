using Farhold.Engine.Animation.Skeletons;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View.Stage;
using Farhold.Game.Persons.Characters;
using Farhold.Game.Tests.Campaign.Data;

namespace Farhold.Game.Tests.Battle.View;

public sealed class FieldFramingTests
{
    // The player may put any hero in the last place of the team, and an enemy is put there when it asks for it. Whatever such
    // a figure does there, standing, striking or lying fallen on its back, the camera keeps it whole: it frames the same width
    // of field at every shape of the window.
    [Fact]
    public void AFigureAtTheOutermostPlaceStaysInTheFieldInAllThatItDoes()
    {
        var points = Tables.BattleConstants.BattleLevelSpawnPoints;
        var outermost = points.PlayerUnitsPosPix.Concat(points.EnemyUnitsPosPix).Max(point => MathF.Abs(point.XPix))
            * FieldGeometry.MetrInPix;
        var last = points.EnemyUnitsPosPix.Count - 1;
        var skins = Tables.Heroes.Concat(Tables.Persons.Where(person => person.spawn_points.Contains(last)))
            .Select(person => person.skin_default).Distinct();

        using var host = new HeadlessHost(new() { Game = typeof(CharacterTemplate).Assembly, ContentFolder = ShippedContent.Folder });
        var outside = new List<string>();
        foreach (var skin in skins)
        {
            var renderer = App.Templates.Load(CharacterTemplate.Folder + skin)!.Instantiate<SkeletonRenderer>();
            var (skeleton, scale) = (renderer.Skeleton, renderer.Transform.WorldScale.X * BattleScene.UnitScale);
            foreach (var clip in skeleton.Rig.Clips)
            {
                skeleton.Play(clip.Name);
                for (var time = 0f; time <= clip.Length + 0.5f; time += 1 / 30f)
                {
                    skeleton.Advance(1 / 30f);

                    // Facing the enemy, what lies behind the figure's feet is towards the edge.
                    var behind = -skeleton.PosedBounds.X * scale;
                    if (outermost + behind > BattleCamera.FieldWidth / 2)
                    {
                        outside.Add($"{skin} in {clip.Name} reaches {outermost + behind:F2} from the middle");
                        break;
                    }
                }
            }
        }

        Assert.Empty(outside);
    }
}
