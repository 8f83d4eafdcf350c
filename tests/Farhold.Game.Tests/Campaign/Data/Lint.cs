/*
 * Turns rules about table records into one assertion per rule. Refs pairs values with their
 * records, AllExist and Must collect those that fail, and Report raises a single failure with a
 * line for each.
 */
using System.Runtime.CompilerServices;

namespace Farhold.Game.Tests.Campaign.Data;

/// <summary>Checks over whole tables. A failure lists every bad record by name.</summary>
internal static class Lint
{
    /// <summary>A value in a record that names something else.</summary>
    public readonly record struct Reference<T>(object Record, T Value);

    /// <summary>
    /// Values are drawn lazily, so a caller that uses the result twice should make a list of it
    /// first.
    /// </summary>
    public static IEnumerable<Reference<T>> Refs<TRecord, T>(
        this IEnumerable<TRecord> records, Func<TRecord, IEnumerable<T>> values)
        where TRecord : notnull =>
        records.SelectMany(record => values(record).Select(value => new Reference<T>(record, value)));

    /// <summary>Leaves out the references that a record may omit, and does.</summary>
    public static IEnumerable<Reference<string>> IfSet(this IEnumerable<Reference<string>> references) =>
        references.Where(reference => reference.Value.Length > 0);

    public static void AllExist<T>(string kind, Func<T, bool> exists, params IEnumerable<Reference<T>>[] references)
    {
        var all = references.SelectMany(group => group).ToList();
        // With nothing to check the rule would pass without testing anything, so an empty set is a
        // failure, here and in Must.
        Assert.NotEmpty(all);
        Report(all.Where(reference => !exists(reference.Value))
            .Select(reference => $"{Tables.NameOf(reference.Record)}: no {kind} \"{reference.Value}\""));
    }

    /// <summary>
    /// The compiler fills in text with the source of the rule, so the lambda itself appears in the
    /// message.
    /// </summary>
    public static void Must<TRecord>(
        this IEnumerable<TRecord> records, Func<TRecord, bool> rule, [CallerArgumentExpression(nameof(rule))] string text = "")
        where TRecord : notnull
    {
        var all = records.ToList();
        Assert.NotEmpty(all);
        Report(all.Where(record => !rule(record)).Select(record => $"{Tables.NameOf(record)} breaks: {text}"));
    }

    /// <summary>
    /// Repeated lines are merged, as when one record names the same missing item twice.
    /// </summary>
    public static void Report(IEnumerable<string> faults)
    {
        var lines = faults.Distinct().ToList();
        Assert.True(lines.Count == 0, string.Join('\n', lines));
    }
}
