using System.Runtime.InteropServices;
using System.Text;

namespace Farhold.Engine.Hosting;

/// <summary>
/// The runtime compiles the libraries' generic code anew for each shape of type arguments the first time that shape runs,
/// which the build cannot do ahead for code that is not the game's own: on the main thread, in the middle of opening a
/// screen or a battle. The shapes that those meet first are run once here, on a worker, while the window opens. Any class
/// stands for every class, as all classes share one compiled body; numbers, pairs and tuples each need their own.
/// </summary>
internal static class GenericShapes
{
    public static Task WarmUp() => Task.Run(Run);

    private static void Run()
    {
        object[] items = [new(), new(), new()];
        var keyed = new Dictionary<int, object> { [3] = items[0], [1] = items[1], [2] = items[2] };
        Sort(items, keyed);
        Pair(items, keyed);
        Group(items);
        Gather(items);
        Count(items);
    }

    // Lists ordered by a number, a flag, a share or a date, and tables by their entries.
    private static void Sort(object[] items, Dictionary<int, object> keyed)
    {
        _ = items.OrderBy(item => item.GetHashCode()).ThenBy(item => item.GetHashCode() > 0).ToList();
        _ = items.OrderByDescending(item => item.GetHashCode() > 0).ThenBy(item => item.GetHashCode()).ToArray();
        _ = items.OrderByDescending(item => item.GetHashCode()).ThenByDescending(item => (float)item.GetHashCode()).ToList();
        _ = items.OrderBy(item => (float)item.GetHashCode()).First();
        _ = items.Select(item => (double)item.GetHashCode()).Order().ToList();
        _ = new OrderedDictionary<int, object>(
            keyed.Where(entry => entry.Key > 0).OrderByDescending(entry => entry.Key).ThenBy(entry => DateTime.MinValue));
        var table = new OrderedDictionary<int, object>(items.Select((item, i) => KeyValuePair.Create(i, item)));
        _ = table.Keys.ToArray();
        _ = table.Values.ToList();
        _ = ((IList<object>)table.Values)[0];
        _ = table.GetAt(0);
        _ = Comparer<int>.Default.Compare(1, 2) + Comparer<DateTime>.Default.Compare(DateTime.MinValue, DateTime.MaxValue);
        _ = EqualityComparer<int>.Default.Equals(1, 2);
    }

    // Pairs and tuples of things, filtered, mapped, numbered and queued.
    private static void Pair(object[] items, Dictionary<int, object> keyed)
    {
        _ = items.ToList().Select(item => (item, item)).Where(pair => pair.Item1 == pair.Item2).Select(pair => pair.Item1).ToList();
        _ = keyed.Select(entry => (entry.Key, entry.Value)).Where(pair => pair.Key > 0).Select(pair => pair).Select(pair => pair.Value)
            .ToList();
        foreach (var (index, pair) in items.Select(item => (item, item)).Index())
        {
            _ = (index, pair);
        }

        foreach (var (first, second, flag) in items.Zip(items, items.Select(item => item is not null)))
        {
            _ = (first, second, flag);
        }

        var queue = new Queue<(object, object)>();
        queue.Enqueue((items[0], items[1]));
        _ = queue.Dequeue();
        ReadOnlySpan<(object, object)> few = [(items[0], items[1]), (items[1], items[2])];
        _ = few.Length;
        _ = items.ToList().Select(item => (item.GetHashCode(), item.GetHashCode())).ToList();
    }

    // Groups, lookups and flattenings keyed by number.
    private static void Group(object[] items)
    {
        foreach (var group in items.GroupBy(item => item.GetHashCode() % 2))
        {
            _ = group.Key + group.Count();
        }

        var lookup = items.ToLookup(item => item.GetHashCode() % 2);
        _ = lookup[0].ToList();
        _ = items.SelectMany(item => new[] { item.GetHashCode() }).ToList();
        _ = Enumerable.Range(0, 3).SelectMany(i => items).ToList();
        _ = Enumerable.Range(0, 3).Select(i => i > 1).ToArray();
        _ = Enumerable.Range(0, 3).Select(i => items[i]).ToArray();
        _ = new[] { 1, 1, 2 }.Distinct().ToList();
        _ = new List<int> { 1, 2 }.Select(i => i * 2).ToArray();
    }

    // Lists of numbers and points, and lists turned into them.
    private static void Gather(object[] items)
    {
        var list = items.ToList();
        var points = list.ConvertAll(item => new Vector2(item.GetHashCode()));
        foreach (var point in points)
        {
            _ = point;
        }

        _ = points.Select(point => (object)point).ToList();
        var spaces = list.ConvertAll(item => new Vector3(item.GetHashCode()));
        _ = spaces.ConvertAll(space => (object)space);
        foreach (var space in spaces)
        {
            _ = space;
        }

        foreach (var number in list.ConvertAll(item => item.GetHashCode()))
        {
            _ = number;
        }

        foreach (var share in list.ConvertAll(item => (float)item.GetHashCode()))
        {
            _ = share;
        }

        foreach (var fraction in new List<double> { 1, 2 })
        {
            _ = fraction;
        }

        var stack = new Stack<float>();
        stack.Push(1);
        _ = stack.TryPop(out _);
    }

    // Sums, extremes and the tables and texts that counts are kept in.
    private static void Count(object[] items)
    {
        _ = items.Sum(item => (float)item.GetHashCode());
        _ = items.MinBy(item => (long)item.GetHashCode());
        _ = items.Aggregate(Vector3.Zero, (sum, item) => sum + new Vector3(item.GetHashCode()));
        _ = items.Select(item => (float?)item.GetHashCode()).FirstOrDefault(share => share > 0);
        var counts = new Dictionary<(int, int), int>();
        CollectionsMarshal.GetValueRefOrAddDefault(counts, (1, 2), out _)++;
        var shares = new Dictionary<(int, int), float>();
        CollectionsMarshal.GetValueRefOrAddDefault(shares, (1, 2), out _) += 1;
        var text = new StringBuilder();
        text.Append($"{counts.Count} {shares[(1, 2)]:F1}");
        _ = $"{counts.Count} {1.5f:F1} {DayOfWeek.Monday}" + text;
    }
}
