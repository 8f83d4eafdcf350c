/*
 * Sorts the sampled values and picks one by nearest rank, without interpolating.
 */
namespace Farhold.Timings;

/// <summary>Sums up samples.</summary>
internal static class Statistics
{
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value) => samples.Percentile(50, value);

    /// <summary>
    /// Percent runs from 1 to 100 and the samples must not be empty, or the index is out of range.
    /// The median of five is the third smallest; of four, the second.
    /// </summary>
    public static double Percentile<T>(this IEnumerable<T> samples, int percent, Func<T, double> value)
    {
        var sorted = samples.Select(value).Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
