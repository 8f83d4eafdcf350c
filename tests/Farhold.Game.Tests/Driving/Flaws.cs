using System.Text.RegularExpressions;
using Farhold.Engine.Drawing;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Driving;

/// <summary>What a player would see as broken in the active interface, a line for each.</summary>
internal static class Flaws
{
    // Screen pixels that a text may stick out by: the rounding of a layout, the soft edge of a picture.
    private const float Slack = 2;

    // The least part of a picture that is cut to fill its place, before it reads as a strip of something.
    private const float LeastShare = 0.4f;

    // The most of the screen's height that may lie empty across its foot, below a list, before the screen reads as unfinished.
    private const float MostEmptyBelow = 0.2f;

    // The most of the screen's height that a window whose list scrolls may leave empty above or below it: on the default
    // window a window keeps about a tenth.
    private const float MostEmptyAround = 0.15f;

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

    /// <summary>
    /// Texts and controls that stick out of the screen or are cut by a frame that does not scroll, controls in the world that lie
    /// under the interface while it is in reach, and pictures that show too little of themselves.
    /// </summary>
    public static IEnumerable<string> OfPlacement(bool worldInReach)
    {
        App.Layout.Flush();
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        var placed = App.Scenes.FindAll<Control>().Where(Shown).Select(control => control.Owner)
            .Concat(Sight.Labels().Where(Sight.Shows).Select(label => label.Owner))
            .Distinct();
        foreach (var node in placed)
        {
            if (node.RectTransform.ScreenBounds is not { } whole || Masked(node, whole) is not { } seen)
            {
                continue;
            }

            if (!Holds(screen, seen))
            {
                yield return $"{node} leaves the screen at {seen}";
            }
            else if (!Holds(seen, whole) && !Scrolls(node))
            {
                yield return $"{node} is cut to {seen} of {whole}";
            }
        }

        // Nothing of the interface lies over what the player can click in the world.
        if (worldInReach)
        {
            var overlay = App.Scenes.FindAll<Graphic>()
                .Where(graphic => Paints(graphic) && graphic.Owner.FindAbove<Canvas>() is { IsOverlay: true }
                    && !Veils(graphic.Owner) && Sight.Shows(graphic.Owner))
                .ToList();
            // A control of the world and the pictures that the object of its canvas holds, such as a room's. The markers drawn
            // over them on the interface's layer glow past them on purpose.
            var clickable = App.Scenes.FindAll<Control>()
                .Where(control => Shown(control) && control.Owner.FindAbove<Canvas>() is { IsOverlay: false })
                .ToList();
            var pictures = clickable.Select(control => control.Owner.FindAbove<Canvas>()!.Owner.Parent).OfType<SceneObject>()
                .Distinct()
                .SelectMany(holder => holder.FindAllBelow<SpriteRenderer>())
                .Where(picture => picture is { IsRunning: true, Sprite: not null, Color.A: > 0 }
                    && picture.SortingLayer != SortingLayer.Interface)
                .Select(picture => (picture.Owner, OnScreen(picture.Bounds)));
            var controls = clickable.Select(control => (control.Owner, control.RectTransform.ScreenBounds));
            foreach (var (node, place) in controls.Concat(pictures))
            {
                if (place is { } area && overlay.FirstOrDefault(cover => Overlap(cover, area)) is { } on)
                {
                    yield return $"{node} lies under {on.Owner}";
                }
            }
        }

        foreach (var image in App.Scenes.FindAll<Image>().Where(image => image is { Covers: true, Sprite: not null } && Paints(image)))
        {
            if (ShareShown(image) is < LeastShare and var share)
            {
                yield return $"{image.Owner} shows {share:P0} of its picture";
            }
            else if (KeptPart(image) is { } kept && !(Sight.AreaOf(image.Owner) is { } seen && Holds(seen, kept)))
            {
                yield return $"{image.Owner} cuts the part of its picture that it keeps whole, at {kept}";
            }
        }
    }

    /// <summary>Pictures drawn whole in their place, such as a figure or an icon, that a frame which does not scroll cuts.</summary>
    public static IEnumerable<string> OfFraming()
    {
        App.Layout.Flush();
        foreach (var image in App.Scenes.FindAll<Image>().Where(image => image is { KeepAspect: true, Covers: false, Shown: not null }
            && Paints(image) && Sight.Shows(image.Owner) && !Scrolls(image.Owner)))
        {
            if (Fitted(image) is { } drawn && Masked(image.Owner, drawn) is var seen && !(seen is { } area && Holds(area, drawn)))
            {
                yield return $"{image.Owner} is cut by its frame to {seen} of {drawn}";
            }
        }
    }

    // The screen rectangle in which a picture that keeps its proportions is drawn.
    private static Rect? Fitted(Image image)
    {
        if (image.RectTransform.ScreenBounds is not { Width: > 0, Height: > 0 } place)
        {
            return null;
        }

        var sprite = image.Shown!.Size;
        var size = sprite * MathF.Min(place.Width / sprite.X, place.Height / sprite.Y);
        return new Rect(place.Center - (size / 2), size);
    }

    private static Rect? OnScreen(Rect world) => Camera.Main is { } camera
        ? Rect.FromCorners(
            Vector2.Min(camera.WorldToScreen(world.Min.WithZ(0)).XY(), camera.WorldToScreen(world.Max.WithZ(0)).XY()),
            Vector2.Max(camera.WorldToScreen(world.Min.WithZ(0)).XY(), camera.WorldToScreen(world.Max.WithZ(0)).XY()))
        : null;

    private static bool Shown(Control control) =>
        control is { IsRunning: true, IsDoomed: false } && Sight.Shows(control.Owner);

    // The object's screen rectangle as the masks of its canvas leave it, without the screen's edges.
    private static Rect? Masked(SceneObject node, Rect area)
    {
        var (min, max) = (area.Min, area.Max);
        for (var above = node; above.Get<Canvas>() is null && above.Parent is { } parent; above = parent)
        {
            if (parent.Get<ClipMask>()?.RectTransform.ScreenBounds is { } mask)
            {
                (min, max) = (Vector2.Max(min, mask.Min), Vector2.Min(max, mask.Max));
            }
        }

        return max.X > min.X && max.Y > min.Y ? Rect.FromCorners(min, max) : null;
    }

    // Whether the object lies in content that a scroll can move, where being cut at the edge is how a list shows more.
    private static bool Scrolls(SceneObject node) =>
        Sight.Ancestry(node).Any(above => above.Get<ScrollView>() is { IsRunning: true, Range: > 0 });

    // The part of a covering picture's drawing that its place, its masks and the screen leave visible.
    private static float? ShareShown(Image image) => Drawn(image) is { } drawn && Sight.AreaOf(image.Owner) is { } seen
        ? seen.Width * seen.Height / (drawn.Width * drawn.Height)
        : null;

    // Where on the screen a covering picture draws the part that it keeps whole.
    private static Rect? KeptPart(Image image) => image.Kept is { } kept && Drawn(image) is { } drawn
        ? new Rect(drawn.Min + (kept.Min * drawn.Size), kept.Size * drawn.Size)
        : null;

    // The screen rectangle of a covering picture's whole drawing, centred on its place.
    private static Rect? Drawn(Image image)
    {
        var rect = image.RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0 || image.RectTransform.LocalToScreen(rect) is not { } place)
        {
            return null;
        }

        var size = image.Sprite!.Size * Image.CoverScale(rect.Size, image.Sprite.Size, image.Kept) * (place.Size / rect.Size);
        return new Rect(place.Center - (size / 2), size);
    }

    /// <summary>
    /// Lists of a whole screen that leave a wide band across its foot empty, where their entries could have grown into it: a
    /// strip of cards that keeps its height on a squarer window, or tiles that stay small in a corner.
    /// </summary>
    public static IEnumerable<string> OfSpace(SceneObject screen)
    {
        App.Layout.Flush();
        var seen = screen.SelfAndDescendants(includeInactive: false).Where(Marks).ToList();
        foreach (var list in screen.FindAllBelow<ScrollView>().Where(list => list.IsRunning && Sight.Shows(list.Owner)))
        {
            var entries = list.Content.Owner.Children.Where(entry => entry is { ActiveSelf: true, IsDoomed: false })
                .Select(Sight.AreaOf).OfType<Rect>().ToList();
            if (entries.Count == 0)
            {
                continue;
            }

            // The screen's y runs up from its foot. Whatever else shows lower down, across the whole width, ends the band: a row
            // of buttons under the list, or a panel beside it that reaches down.
            var foot = entries.Min(entry => entry.Y);
            var tops = seen.Where(node => !Sight.Ancestry(node).Contains(list.Owner) && !Sight.Ancestry(list.Owner).Contains(node))
                .Select(Sight.AreaOf).OfType<Rect>().Where(area => area.Y < foot - Slack)
                .Select(area => MathF.Min(area.MaxY, foot));
            var empty = (foot - tops.DefaultIfEmpty(0).Max()) / App.ScreenSize.Y;
            if (empty > MostEmptyBelow)
            {
                yield return $"{list.Owner} leaves the lower {empty:P0} of the screen empty";
            }
        }
    }

    /// <summary>
    /// Lists of a window that scroll down while the window leaves a wide band of the screen empty above or below it, between
    /// the title bar and the screen's foot, where the list could have grown to show more of its rows.
    /// </summary>
    public static IEnumerable<string> OfSpaceAround(SceneObject window)
    {
        App.Layout.Flush();
        var lists = window.FindAllBelow<ScrollView>()
            .Where(list => list is { IsRunning: true, Direction: Axis.Vertical, Range: > Slack } && Sight.Shows(list.Owner))
            .ToList();
        var areas = window.SelfAndDescendants(includeInactive: false).Where(Marks).Select(Sight.AreaOf).OfType<Rect>().ToList();
        if (lists.Count == 0 || areas.Count == 0)
        {
            yield break;
        }

        // The screen's y runs up from its foot; the title bar keeps the band across its top.
        var underTitleBar = App.ScreenSize.Y - (Theme.TitleBarHeight * Canvas.ScreenScale);
        var (below, above) = (areas.Min(area => area.Y), underTitleBar - areas.Max(area => area.MaxY));
        var (empty, side) = below >= above ? (below, "below") : (above, "above");
        if (empty / App.ScreenSize.Y > MostEmptyAround)
        {
            foreach (var list in lists)
            {
                yield return $"{list.Owner} scrolls while its window leaves {empty / App.ScreenSize.Y:P0} of the screen empty {side} it";
            }
        }
    }

    // Whether the object puts something of its own on the screen: a control, a text, or a picture other than the backdrop or a
    // shade over the whole screen.
    private static bool Marks(SceneObject node) => Sight.Shows(node)
        && ((node.Get<Control>() is { } control && Shown(control))
            || (node.Get<Label>() is { Text.Length: > 0 } label && Sight.Shows(label))
            || (node.Get<Graphic>() is { } graphic and not Label && Paints(graphic)
                && !(Sight.AreaOf(node) is { } area && Holds(area, new Rect(Vector2.Zero, App.ScreenSize)))));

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
