/*
 * Builds a strip of snapshots for each effect prefab whose name begins with one of the prefixes,
 * or for all of them when no prefix is given. Strips places the effect and one shared dummy figure
 * by the kind in the name, lets Launch start the flight of shells and rays, then steps the host
 * from one listed frame to the next and captures. The effect is destroyed before the next is
 * built, so strips do not overlap.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Animation.Effects;

namespace Farhold.Preview;

/// <summary>Strips of battle effects, each placed by the first word of its name as a battle would place it.</summary>
internal static class EffectSheet
{
    private const float FlightSeconds = 0.3f;

    /// <summary>
    /// Counted from the spawn and rising, since Strips steps by their differences; their number is
    /// also the sheet's column count.
    /// </summary>
    private static readonly int[] Frames = [2, 6, 11, 17, 24, 33, 45, 66];
    private static readonly Vector3 Muzzle = new(-4.5f, 2.8f, 0);
    private static readonly Vector3 Goal = new(2.5f, 3, 0);

    public static Sheet Strips(HeadlessHost host, string[] prefixes)
    {
        var sheet = new Sheet(host, Frames.Length, new Rect(-5.5f, -1.5f, 11, 9.5f), pixelsPerUnit: 22);
        var dummy = CharacterSheets.Spawn("Default_Base_Prf").Owner;
        foreach (var path in App.Content.List("Prefabs/VisualFx", ".json"))
        {
            var name = Path.GetFileName(path);
            if (prefixes.Length > 0 && !prefixes.Any(name.StartsWith))
            {
                continue;
            }

            var kind = name.Split('_')[0];
            var (dummyX, place) = kind switch
            {
                "shell" or "ray" => (Goal.X, Muzzle),
                "muzzle" => (-3, new Vector3(-1, 2.8f, 0)),
                "area" => (0, Vector3.Zero),
                _ => (0, new Vector3(0, 3, 0)),
            };
            dummy.At(dummyX, 0);
            var effect = EffectBuilder.Build(path).At(place.X, place.Y).Spawn();
            Launch(effect, kind);

            // Pairs each frame with the one before it: (0, 2), (2, 6), (6, 11) and so on, giving
            // steps of 2, 4 and 5.
            foreach (var (before, frame) in Frames.Prepend(0).Zip(Frames))
            {
                host.Step(frame - before);
                sheet.Capture($"{name} {frame * HeadlessHost.FrameTime.TotalSeconds:0.00}");
            }

            effect.DestroyNow();
        }

        return sheet;
    }

    private static void Launch(SceneObject effect, string kind)
    {
        var animator = effect.Get<StateAnimator>();
        if (kind == "shell")
        {
            // A shell is drawn pointing to -x.
            effect.Transform.LocalScale = new Vector3(-1, 1, 1);
            effect.Transform.MoveTo(Goal, FlightSeconds, Ease.Linear).OnComplete(() => animator?.SetTrigger("EndStateTr"));
        }
        else if (kind == "ray" && effect.FindNamed("middle") is { } middle && effect.FindNamed("end") is { } end)
        {
            var length = Goal.X - Muzzle.X;
            // The beam has to span 2.5 - (-4.5) = 7. If "end" starts at a local x of 3.5, "middle"
            // is stretched to twice its length while "end" moves out to 7. The ratio is taken
            // before "end" starts to move.
            middle.Transform.ScaleTo(new Vector3(length / end.Transform.LocalPosition.X, 1, 1), FlightSeconds / 2, Ease.Linear);
            end.Transform.MoveLocalTo(new Vector3(length, 0, 0), FlightSeconds / 2, Ease.Linear)
                .OnComplete(() => animator?.SetTrigger("EndStateTrigger"));
        }
    }
}
