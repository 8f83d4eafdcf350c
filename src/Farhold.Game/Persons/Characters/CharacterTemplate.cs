/*
 * Assembles a character object from a rig file: skeleton, shadow, clip playback, bone anchors,
 * controller and battle view. The rig is loaded first, because the shadow's size and the renderer
 * depend on it.
 */
using Farhold.Engine.Animation.Skeletons;
using Farhold.Engine.Drawing;
using Farhold.Game.Battle.View.Units;

namespace Farhold.Game.Persons.Characters;

/// <summary>Makes a character of every rig in the characters' folder.</summary>
public static class CharacterTemplate
{
    public const string Folder = "Characters/";

    /// <summary>The character that stands in for one that cannot be loaded.</summary>
    public const string Fallback = Folder + "Default_Base_Prf";

    private const float ShadowDepthToWidth = 0.2f;

    [TemplateFamily(Folder, ".json")]
    private static SceneObject Build(string path)
    {
        // Tries the requested rig, then the fallback, and throws only if neither loads. The object
        // is named after the requested path in either case.
        var rig = Rig.Load(path) ?? Rig.Load(Fallback) ?? throw new InvalidOperationException($"{path} is no usable rig.");
        var shadow = new SceneObject("Shadow").With(new SpriteRenderer
        {
            Sprite = Sprite.Load("Skeletons/shadow"),
            Size = new Vector2(rig.Footprint, rig.Footprint * ShadowDepthToWidth),
            SortingLayer = SortingLayer.Default,
        });

        // The controller looks for the animation view and the bones view on this same object when
        // it is created, so both are listed ahead of it.
        return new SceneObject(path).Containing(shadow).With(
            new SkeletonRenderer(rig) { SortingLayer = SortingLayer.Persons },
            new AnimationSpineCharacterView(),
            new CharacterBonesSpineView(),
            new AnimationCharacterController(),
            new UnitView { shadow = shadow });
    }
}
