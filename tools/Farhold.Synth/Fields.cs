/*
 * Holds the settings of a score line until they are read. Each read removes its key, so
 * EnsureAllRead must come after all the reads, and whatever is left then is reported as unknown.
 */
using System.Globalization;

namespace Farhold.Synth;

/// <summary>The <c>key=value</c> words of a score line. A word that nobody asks for is a typing mistake.</summary>
internal sealed class Fields(IEnumerable<string> words)
{
    /// <summary>
    /// Splits at the first "=" only; a word without one gets an empty value, which Flag counts as
    /// set. A repeated key throws here.
    /// </summary>
    private readonly Dictionary<string, string> unread =
        words.Select(word => word.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");

    public static double Parse(string number) => double.Parse(number, CultureInfo.InvariantCulture);

    public string? Text(string key) => unread.Remove(key, out var value) ? value : null;

    public bool Flag(string key) => Text(key) is not null;

    public double Number(string key, double fallback = 0) => Text(key) is { } value ? Parse(value) : fallback;

    /// <summary>
    /// A missing key gives the enum's zero member.
    /// </summary>
    public T Choice<T>(string key)
        where T : struct, Enum => Text(key) is { } value ? Enum.Parse<T>(value, ignoreCase: true) : default;

    public void EnsureAllRead()
    {
        if (unread.Count > 0)
        {
            throw new FormatException($"unknown setting \"{unread.Keys.First()}\"");
        }
    }
}
