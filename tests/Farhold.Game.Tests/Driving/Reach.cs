using Farhold.Engine.Ui.Pointers;

namespace Farhold.Game.Tests.Driving;

/// <summary>Where the pointer can reach an object, or what is in its way.</summary>
/// <param name="Receiver">The object whose handlers would hear the pointer.</param>
/// <param name="Point">In screen pixels; null when there is an obstacle.</param>
/// <param name="Obstacle">Why it cannot be reached, in words.</param>
internal readonly record struct Reach(SceneObject? Receiver, Vector2? Point, string? Obstacle)
{
    // The centre is tried first; the other spots find what sticks out from under a badge or a pointing hand.
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The reach of one of the candidates that can be reached, which is left scrolled into view.</summary>
    public static Reach Pick(IEnumerable<SceneObject> candidates, int index)
    {
        var (reached, obstacles) = (new HashSet<SceneObject?>(), new List<string>());
        foreach (var candidate in candidates)
        {
            var views = Sight.Ancestry(candidate.Parent).Select(above => above.Get<ScrollView>()).OfType<ScrollView>().ToList();
            var offsets = views.ConvertAll(view => view.Offset);
            var reach = Of(candidate);
            if (reach.Point is null && views.Count > 0 && candidate.Transform is RectTransform rect)
            {
                views.ForEach(view => view.Reveal(rect));
                reach = Of(candidate);
            }

            if (reach.Obstacle is { } obstacle)
            {
                obstacles.Add($"{candidate} {obstacle}");
            }
            else if (reached.Add(reach.Receiver) && reached.Count > index)
            {
                return reach;
            }

            foreach (var (view, offset) in views.Zip(offsets).Where(pair => pair.First.Offset != pair.Second))
            {
                view.ScrollTo(offset);
            }
        }

        return Blocked(obstacles.Count > 0 ? string.Join("; ", obstacles.Take(5))
            : reached.Count > 0 ? $"there are only {reached.Count}"
            : "nothing active has that name or text");
    }

    private static Reach Of(SceneObject target)
    {
        // A name may be that of a part of a button, or of a container that holds one.
        var receiver = Hears(target) ? target
            : Sight.Ancestry(target).FirstOrDefault(above => above.Get<Control>() is not null)
                ?? target.SelfAndDescendants(includeInactive: false).Find(Hears)
                ?? Sight.Ancestry(target).FirstOrDefault(Hears);
        if (receiver is null)
        {
            return Blocked("does not answer to the pointer");
        }

        if (Sight.AreaOf(receiver.IsAtOrBelow(target) ? receiver : target) is not { } area)
        {
            return Blocked("is off the screen");
        }

        var points = from y in Spots from x in Spots select area.Min + area.Size * new Vector2(x, y);
        if (points.Cast<Vector2?>().FirstOrDefault(point => Reaches(point!.Value, receiver)) is not { } found)
        {
            return Blocked(App.Pointer.HitTest(area.Center) is { } cover ? $"is covered by {cover}" : "lets the pointer through");
        }

        return !App.Pointer.Enabled ? Blocked("is locked, as all input is")
            : receiver.Get<Control>() is { Interactable: false } ? Blocked("is disabled")
            : new Reach(receiver, found, null);
    }

    private static bool Reaches(Vector2 point, SceneObject receiver) =>
        App.Pointer.HitTest(point) is { } hit
        && hit.IsAtOrBelow(receiver)
        && (hit.ReceiverOf<IClickHandler>() is not { } clicked || receiver.IsAtOrBelow(clicked));

    /// <summary>Whether an object has a handler that the pointer reaches.</summary>
    public static bool Hears(SceneObject node) => node.Components.Any(component =>
        component is { IsRunning: true } and not ScrollView
            and (IClickHandler or IPressHandler or ILongPressHandler or IDragHandler));

    private static Reach Blocked(string obstacle) => new(null, null, obstacle);
}
