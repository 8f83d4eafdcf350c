using System.Buffers;
using System.Collections;
using System.Globalization;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Battle.Engine.Logging;

/// <summary>
/// The log lines of one unit in one tact. A tact writes about a hundred lines that are hardly ever read,
/// so a line is kept as its pattern and two numbers, and only formatted when it is read.
/// </summary>
public sealed class UnitLog : IReadOnlyList<string>
{
    private const int FirstCapacity = 32;

    private Line[] lines = [];
    private bool isRented;

    public int Count { get; private set; }

    public string this[int index] => Written[index].ToString();

    private Span<Line> Written => lines.AsSpan(0, Count);

    /// <summary>Adds a finished text, which reads behind its type in square brackets unless that is <c>NONE</c>.</summary>
    public void Add(string text, BattleLogType logType) => Add(new Line(new Verbatim(text, logType), 0, 0));

    /// <summary>Adds a line in whose pattern {0} stands for <paramref name="id"/> and {1} for <paramref name="value"/>.</summary>
    public void Add(string pattern, int id, float value) => Add(new Line(pattern, id, value));

    public void AddRange(UnitLog other)
    {
        if (other.Count > 0)
            MoveTo([.. Written, .. other.Written], rented: false);
        Count += other.Count;
    }

    /// <summary>The finished texts of one type, without their tag. No other line is formatted.</summary>
    public IEnumerable<string> TextsOf(BattleLogType logType) =>
        lines.Take(Count).Select(line => line.Source).OfType<Verbatim>()
            .Where(line => line.Type == logType).Select(line => line.Text);

    public void Clear() => Count = 0;

    /// <summary>A log grows in a borrowed buffer. This keeps just its lines, and hands the buffer on to the next one.</summary>
    public void TrimExcess() => MoveTo(Written.ToArray(), rented: false);

    public IEnumerator<string> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Add(Line line)
    {
        if (Count == lines.Length)
        {
            var larger = ArrayPool<Line>.Shared.Rent(Math.Max(FirstCapacity, Count * 2));
            Written.CopyTo(larger);
            MoveTo(larger, rented: true);
        }

        lines[Count++] = line;
    }

    private void MoveTo(Line[] buffer, bool rented)
    {
        if (isRented)
            ArrayPool<Line>.Shared.Return(lines);
        (lines, isRented) = (buffer, rented);
    }

    /// <summary>Its source is a pattern or a <see cref="Verbatim"/>, which keeps a line to sixteen bytes.</summary>
    private readonly record struct Line(object Source, int Id, float Value)
    {
        public override string ToString() =>
            Source is string pattern ? string.Format(CultureInfo.InvariantCulture, pattern, Id, Value) : $"{Source}";
    }

    private sealed record Verbatim(string Text, BattleLogType Type)
    {
        public override string ToString() => Type == BattleLogType.NONE ? Text : $"[{Type}]{Text}";
    }
}
