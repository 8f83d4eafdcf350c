namespace Farhold.Game.Tests.Driving;

/// <summary>What there is to see of the running game's interface.</summary>
internal static class Sight
{
    /// <summary>The active objects of that name or with that text, in tree order.</summary>
    public static IEnumerable<SceneObject> Matches(string target)
    {
        App.Layout.Flush();
        var steps = target.Split(" > ");
        return App.Scenes.AllObjects()
            .Where(node => !node.IsDoomed && IsCalled(node, steps[^1]) && LiesIn(node, steps[..^1]))
            .ToList();
    }

    /// <summary>The active labels that say something, below one object or anywhere.</summary>
    public static IEnumerable<Label> Labels(SceneObject? root = null)
    {
        App.Layout.Flush();
        return (root?.FindAllBelow<Label>() ?? App.Scenes.FindAll<Label>())
            .Where(label => label is { IsRunning: true, IsDoomed: false, Text.Length: > 0 });
    }

    public static bool Shows(Label label) => label.Color.A * label.RenderedAlpha > 0 && Shows(label.Owner);

    /// <summary>Whether some of the object is on the screen and not faded out. In the world, being active is enough.</summary>
    public static bool Shows(SceneObject node) =>
        node.Transform is not RectTransform
        || (AreaOf(node) is not null && !Ancestry(node).Any(above => above.Get<CanvasGroup>() is { IsRunning: true, Alpha: 0 }));

    /// <summary>The part of an object's rectangle that the screen's edges and the masks on its canvas leave, in pixels.</summary>
    public static Rect? AreaOf(SceneObject node)
    {
        if ((node.Transform as RectTransform)?.ScreenBounds is not { } area)
        {
            return null;
        }

        var (min, max) = (Vector2.Max(area.Min, Vector2.Zero), Vector2.Min(area.Max, App.ScreenSize));
        for (var above = node; above.Get<Canvas>() is null; above = above.Parent)
        {
            if (above.Parent!.Get<ClipMask>()?.RectTransform.ScreenBounds is { } mask)
            {
                (min, max) = (Vector2.Max(min, mask.Min), Vector2.Min(max, mask.Max));
            }
        }

        return max.X > min.X && max.Y > min.Y ? Rect.FromCorners(min, max) : null;
    }

    /// <summary>The object and its ancestors, innermost first.</summary>
    public static IEnumerable<SceneObject> Ancestry(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private static bool IsCalled(SceneObject node, string name) =>
        node.Name == name || (node.Get<Label>() is { IsRunning: true } label && label.Layout.PlainText.Trim() == name);

    private static bool LiesIn(SceneObject node, string[] names) =>
        names.Length == 0 || Ancestry(node.Parent).Any(above => above.Name == names[^1] && LiesIn(above, names[..^1]));
}
