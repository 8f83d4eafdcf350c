using System.Text.RegularExpressions;
using Farhold.Engine.Drawing;

namespace Farhold.Game.Tests.Driving;

/// <summary>What a player would see as broken in the active interface, a line for each.</summary>
internal static class Flaws
{
    private static readonly Regex Markup = new(@"##|</?[a-z]+[ =>]|%[A-Z_]+%|\{\d+\}|\\n");

    // Some phrases have Russian words for their keys.
    private static readonly Regex Cyrillic = new(@"\p{IsCyrillic}");

    /// <summary>Texts that are too large for their rectangles, or lack a letter or an inline picture.</summary>
    public static IEnumerable<string> OfFit() => Sight.Labels()
        .Where(label => label.Layout.Overflows || label.Layout.Missing.Count > 0)
        .Select(label => $"{label.Owner}: \"{label.Text}\" "
            + (label.Layout.Overflows
                ? $"overflows {label.RectTransform.Size}"
                : $"lacks {string.Join(", ", label.Layout.Missing)}"));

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
