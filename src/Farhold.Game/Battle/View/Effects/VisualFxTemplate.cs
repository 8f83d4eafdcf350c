using Farhold.Engine.Animation.Effects;

namespace Farhold.Game.Battle.View.Effects;

/// <summary>
/// Makes a battle effect of every effect file in its folder. One with layers "start", "middle" and "end" is a ray.
/// </summary>
public static class VisualFxTemplate
{
    public const string Folder = "Prefabs/VisualFx/";

    [TemplateFamily(Folder, ".json")]
    private static SceneObject Build(string path)
    {
        var effect = EffectBuilder.Build(path).With(new VisualFxView());
        if ((effect.FindNamed("start"), effect.FindNamed("middle"), effect.FindNamed("end")) is ({ } start, { } middle, { } end))
        {
            effect.Add(new FxRayView { StartGo = start, MiddleGo = middle, EndGo = end });
        }

        return effect;
    }
}
