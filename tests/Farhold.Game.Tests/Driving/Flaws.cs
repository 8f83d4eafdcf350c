using System.Text.RegularExpressions;
using Farhold.Engine.Drawing;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Driving;

/// <summary>What a player would see as broken in the active interface, a line for each.</summary>
internal static class Flaws
{
    // Screen pixels that a text may stick out by: the rounding of a layout, the soft edge of a picture.
    private const float Slack = 2;

    private static readonly Regex Markup = new(@"##|</?[a-z]+[ =>]|%[A-Z_]+%|\{\d+\}|\\n");

    // Some phrases have Russian words for their keys.
    private static readonly Regex Cyrillic = new(@"\p{IsCyrillic}");

    /// <summary>
    /// Texts that are too large for their rectangles, lack a letter or an inline picture, or have grown out of the room of their
    /// row or column, or under a picture that the same view draws after them.
    /// </summary>
    public static IEnumerable<string> OfFit() => Sight.Labels().Select(label => FitOf(label) is { } flaw
            ? $"{label.Owner}: \"{label.Text}\" {flaw}"
            : null)
        .OfType<string>();

    private static string? FitOf(Label label)
    {
        if (label.Layout.Overflows)
        {
            return $"overflows {label.RectTransform.Size}";
        }

        if (label.Layout.Missing.Count > 0)
        {
            return $"lacks {string.Join(", ", label.Layout.Missing)}";
        }

        if (label.TextScreenBounds is not { } words || !Sight.Shows(label))
        {
            return null;
        }

        // A row or a column gives a text at least the least width that it can shrink to, even where it has less room.
        if (label.Owner.Parent is { } parent && parent.Get<LayoutGroup>() is { IsRunning: true }
            && (parent.Transform as RectTransform)?.ScreenBounds is { } room && !Holds(room, words))
        {
            return $"leaves its {parent.Name} {room} at {words}";
        }

        return CoverOf(label.Owner, words) is { } cover ? $"runs under {cover}" : null;
    }

    // The first picture drawn after the text, in the same view, whose own rectangle lies over it. Glows and rays that reach
    // past their holders are meant to lie over their neighbours, and texts that touch are left to the pictures.
    private static SceneObject? CoverOf(SceneObject text, Rect words)
    {
        for (var node = text; node.Parent is { } parent && node.Get<AbstractWindow>() is null; node = parent)
        {
            foreach (var later in parent.Children.Skip(node.SiblingIndex + 1).Where(later => later.ActiveInHierarchy))
            {
                if (later.Get<Graphic>() is { } graphic && Paints(graphic) && !Veils(later) && Overlap(graphic, words))
                {
                    return later;
                }
            }
        }

        return null;
    }

    // Stretched over its whole parent, it is a shade, a frame or the face of another state, and covers on purpose. Inset to a
    // part of the parent, it is a panel like any other.
    private static bool Veils(SceneObject cover) =>
        cover.Transform is RectTransform { AnchorMin: { X: 0, Y: 0 }, AnchorMax: { X: 1, Y: 1 } } stretched
        && stretched.Parent is RectTransform parent && stretched.ScreenBounds is { } area && parent.ScreenBounds is { } whole
        && Holds(area, whole);

    private static bool Paints(Graphic graphic) => graphic is { IsRunning: true, IsDoomed: false }
        && graphic.Color.A * graphic.RenderedAlpha > 0
        && graphic is Image { Sprite: not null } or Image { IsSolid: true } or RawImage;

    private static bool Overlap(Graphic graphic, Rect words) => graphic.RectTransform.ScreenBounds is { } area
        && Math.Min(area.MaxX, words.MaxX) - Math.Max(area.X, words.X) > Slack
        && Math.Min(area.MaxY, words.MaxY) - Math.Max(area.Y, words.Y) > Slack;

    private static bool Holds(Rect room, Rect words) => words.X >= room.X - Slack && words.MaxX <= room.MaxX + Slack
        && words.Y >= room.Y - Slack && words.MaxY <= room.MaxY + Slack;

    /// <summary>Texts that print a phrase's key, a tag or a blank that was never filled in.</summary>
    public static IEnumerable<string> OfWording(string language) => Sight.Labels()
        .Where(label => Markup.IsMatch(label.Layout.PlainText) || (language != "ru" && Cyrillic.IsMatch(label.Layout.PlainText)))
        .Select(label => $"{label.Owner} prints \"{label.Layout.PlainText}\"");

    public static IEnumerable<string> OfPictures() =>
        App.Scenes.FindAll<Image>().Where(image => image is { Sprite: null, IsSolid: false, Color.A: > 0 })
            .Concat<Component>(App.Scenes.FindAll<SpriteRenderer>().Where(renderer => renderer.Sprite is null))
            .Where(holder => holder is { IsRunning: true, IsDoomed: false })
            .Select(holder => $"{holder.Owner} has no picture");
}
