using Farhold.Engine.Drawing;
using Farhold.Game.Core;

namespace Farhold.Game.Battle.View.Stage;

/// <summary>Makes a backdrop of every picture in the backdrops' folder.</summary>
public static class BackdropTemplate
{
    [TemplateFamily(Constants.Path.BattleBackgroundPrefabsFromResources, ".svg")]
    private static SceneObject Build(string path) =>
        new SceneObject(path).With(new SpriteRenderer { Sprite = Sprite.Load(path), SortingLayer = SortingLayer.Background });
}
