using Farhold.Engine.Drawing;

namespace Farhold.Engine.Tests.Drawing;

/// <summary>Small drawings for tests, and ways to look at what was drawn.</summary>
internal static class Swatches
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>100 pixels square: red at the top left, green at the top right, blue below.</summary>
    public static readonly string Flag = Svg("""viewBox="0 0 100 100" """, """
        <rect width="50" height="50" fill="#f00"/><rect x="50" width="50" height="50" fill="#0f0"/>
        <rect y="50" width="100" height="50" fill="#00f"/>
        """);

    public static readonly string White =
        Svg("""width="100" height="100" """, """<rect width="100" height="100" fill="#fff"/>""");

    public static string Svg(string attributes, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";

    /// <summary>A host with a screen of 200 by 100 pixels and these content files.</summary>
    public static HeadlessHost Launch(params (string Path, string Text)[] files) => new(new HeadlessOptions
    {
        ScreenSize = new Vector2(200, 100),
        ContentFiles = files.ToDictionary(file => file.Path, string? (file) => file.Text),
    });

    /// <summary>What a painter leaves on a clear square.</summary>
    public static Texture Paint(Action<Painter> draw, int side = 100)
    {
        using var target = new RenderTexture(side, side);
        target.Draw(draw);
        var texture = new Texture(side, side);
        texture.ReadPixels(target);
        return texture;
    }

    public static void Shows(this Texture texture, int x, int y, Color expected)
    {
        var actual = texture.GetPixel(x, y);
        var difference = new Vector4(actual.R - expected.R, actual.G - expected.G, actual.B - expected.B, actual.A - expected.A);
        Assert.True(difference.Length() < 0.04f, $"({x}, {y}) is {actual}, not {expected}.");
    }
}
