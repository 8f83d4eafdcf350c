using Farhold.Engine.Animation.Effects;

namespace Farhold.Game.Battle.View.Effects;

/// <summary>
/// Makes a battle effect of every effect file in its folder. One with layers "start", "middle" and "end" is a ray,
/// and one whose name begins with "status_" fits itself to its target.
/// </summary>
public static class VisualFxTemplate
{
    public const string Folder = "Prefabs/VisualFx/";

    private const string StatusPrefix = "status_";

    [TemplateFamily(Folder, ".json")]
    private static SceneObject Build(string path)
    {
        var effect = EffectBuilder.Build(path).With(new VisualFxView());
        if ((effect.FindNamed("start"), effect.FindNamed("middle"), effect.FindNamed("end")) is ({ } start, { } middle, { } end))
        {
            effect.Add(new FxRayView { StartGo = start, MiddleGo = middle, EndGo = end });
        }

        if (effect.Name.StartsWith(StatusPrefix, StringComparison.Ordinal))
        {
            effect.Add(new FitToFigure());
        }

        return effect;
    }
}
