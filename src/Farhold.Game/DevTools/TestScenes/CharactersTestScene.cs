/*
 * Builds a developers' scene in which dummies made from one template are driven by animation
 * checks. The dummies come first, because the checks on the "Checks" object take them as
 * references; the same objects are then returned as parts of the scene. The "Actor" dummy carries
 * its controller itself. Every template goes through Require, so a missing one stops the build.
 */
using Farhold.Game.Core;
using Farhold.Game.DevTools.AbilityPreview;
using Farhold.Game.Persons.Characters;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>A field of dummies, each under one of the checks of character animation.</summary>
public static class CharactersTestScene
{
    public const string Name = "TestCharacters";

    private const int CrowdSize = 10;

    [Scene(Name, IsForDevelopers = true)]
    private static SceneObject[] Build()
    {
        // The walker starts at x = 8, between the limits 7 and 14 that its check is given below,
        // so move them together.
        var (caster, faller, walker) = (Dummy("Caster", -13, -8), Dummy("Faller", -4, -8), Dummy("Walker", 8, -8));
        // Ten places 3.2 apart run from -14.4 to 14.4, centred on zero. The offset is half of nine
        // gaps, so it must change along with CrowdSize.
        SceneObject[] crowd = [.. Enumerable.Range(0, CrowdSize).Select(place => Dummy("Extra", place * 3.2f - 14.4f, -1))];
        var checks = new SceneObject("Checks").With(
            new TestCharacterAbilityAnimEvents
            {
                character = caster,
                fxPreparePrf = Effect("status_power"),
                fxResolvePrf = Effect("hit_explosion"),
            },
            new TestPersonApexAttacker { FxApexAttackerName = "muzzle_pulse", BoneName = CharacterBonesSpineView.ApexBone },
            new TestPlayAnimDelay { character = faller },
            new TestWalkCharacterInHouse { character = walker, posMinX = 7, posMaxX = 14, speed = 2 },
            new TestCharactersFPS { charcters = crowd });

        return
        [
            DevKit.Context().Containing(DevKit.Stage()),
            caster,
            faller,
            walker,
            Dummy("Actor", 2, -8).With(new SpinAnimationController()),
            .. crowd,
            checks,
        ];
    }

    /// <summary>
    /// The third coordinate repeats y, so depth follows the row: dummies at -8 and at -1 differ in
    /// depth as well as in height.
    /// </summary>
    private static SceneObject Dummy(string name, float x, float y) =>
        Require(AbilitySimulatorController.DummyTemplate).Build().Named(name).At(x, y, y);

    private static Template Effect(string name) => Require(Constants.Path.VisualFxPrefabsFromResources + name);

    /// <summary>
    /// A null from Load becomes an exception that carries the path, so a wrong name shows up while
    /// the scene is built and not later inside a check.
    /// </summary>
    private static Template Require(string path) =>
        App.Templates.Load(path) ?? throw new FileNotFoundException("A template is missing.", path);
}
