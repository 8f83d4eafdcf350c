using System.Collections;
using System.Globalization;

namespace Farhold.Game.Battle.Engine.Logging;

/// <summary>
/// The log lines of one unit in one tact. A tact writes about a hundred lines that are hardly ever read,
/// so a line is kept as its pattern and two numbers, and only formatted when it is read.
/// </summary>
public sealed class UnitLog : IReadOnlyList<string>
{
    // Enough for a tact in which the unit only waits.
    private const int FirstCapacity = 9;

    private Line[] lines = [];

    public int Count { get; private set; }

    public string this[int index] => lines.AsSpan(0, Count)[index].ToString();

    public void Add(string text) => Add(text.Replace("{", "{{").Replace("}", "}}"), 0, 0);

    /// <summary>Adds a line in whose pattern {0} stands for <paramref name="id"/> and {1} for <paramref name="value"/>.</summary>
    public void Add(string pattern, int id, float value)
    {
        if (Count == lines.Length)
            Array.Resize(ref lines, Math.Max(FirstCapacity, Count * 2));
        lines[Count++] = new Line(pattern, id, value);
    }

    public void AddRange(UnitLog other)
    {
        foreach (var line in other.lines.AsSpan(0, other.Count))
            Add(line.Pattern, line.Id, line.Value);
    }

    public void Clear() => Count = 0;

    public IEnumerator<string> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private readonly record struct Line(string Pattern, int Id, float Value)
    {
        public override string ToString() => string.Format(CultureInfo.InvariantCulture, Pattern, Id, Value);
    }
}
