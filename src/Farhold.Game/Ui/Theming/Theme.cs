using Farhold.Engine.Drawing;
using Farhold.Engine.Text;

namespace Farhold.Game.Ui.Theming;

/// <summary>The colours, measures and type styles of the interface. Measures are units of the 2160x1080 canvas.</summary>
public static class Theme
{
    public const float TitleBarHeight = 116;
    public const float Margin = 40;
    public const float Gap = 24;

    /// <summary>Every text shrinks to fit its box, but no further than this.</summary>
    public const float SmallestText = 26;

    public static readonly Color Ink = Color.Rgb(0x1a1433);
    public static readonly Color Night = Color.Rgb(0x232553);
    public static readonly Color Hull = Color.Rgb(0x565f96);
    public static readonly Color Muted = Color.Rgb(0xb4bfea);
    public static readonly Color Pale = Color.Rgb(0xeef2ff);
    public static readonly Color Teal = Color.Rgb(0x5ff5e0);
    public static readonly Color Amber = Color.Rgb(0xffc247);
    public static readonly Color Pink = Color.Rgb(0xff6fdc);
    public static readonly Color Red = Color.Rgb(0xff3d5e);
    public static readonly Color Green = Color.Rgb(0x4fd36b);
    public static readonly Color Blue = Color.Rgb(0x5fc0ff);

    /// <summary>What a window lays over everything behind it.</summary>
    public static readonly Color Shade = Color.Rgb(0x0c0a22).WithAlpha(0.72f);

    /// <summary>One word that is the whole point of a screen, such as a victory.</summary>
    public static readonly TextLook Display = Strong(88);

    public static readonly TextLook Title = Strong(52);

    public static readonly TextLook Heading = Strong(42);

    /// <summary>Names and numbers.</summary>
    public static readonly TextLook Label = Strong(34);

    /// <summary>Counts and levels on icons and bars.</summary>
    public static readonly TextLook Small = Strong(28);

    /// <summary>Running text. It wraps.</summary>
    public static readonly TextLook Body = Plain(36, Pale);

    /// <summary>Quiet remarks. It wraps.</summary>
    public static readonly TextLook Caption = Plain(30, Muted);

    /// <summary>A picture of content/Sprites/icons.</summary>
    public static Sprite? Icon(string name) => Sprite.Load("Sprites/icons/" + name);

    /// <summary>A picture of content/Sprites/Ui.</summary>
    public static Sprite? Art(string name) => Sprite.Load("Sprites/Ui/" + name);

    public static Sprite? Art(Surface surface) => Art(surface switch
    {
        Surface.GoldCard => "card_gold",
        Surface.GreenCard => "card_green",
        Surface.VioletCard => "card_violet",
        _ => surface.ToString().ToLowerInvariant(),
    });

    private static TextLook Strong(float size) => new(Centred(size, FontWeight.Bold) with { Wrap = false }, Color.White, true);

    private static TextLook Plain(float size, Color color) => new(Centred(size, FontWeight.Medium), color, false);

    private static TextStyle Centred(float size, FontWeight weight) =>
        Engine.Ui.Graphics.Label.DefaultStyle with { Size = size, MinSize = SmallestText, Weight = weight };
}
