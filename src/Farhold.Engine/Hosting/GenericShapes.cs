using System.Runtime.CompilerServices;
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
    /// <summary>More than a list gathers before it needs a second piece of memory.</summary>
    private const int Count = 40;

    public static Task WarmUp() => Task.Run(Run);

    private static void Run()
    {
        object[] items = [.. Enumerable.Range(0, Count).Select(_ => new object())];
        var keyed = items.Index().ToDictionary(entry => entry.Index, entry => entry.Item);
        Sort(items, keyed);
        Pair(items, keyed);
        Group(items);
        Gather(items, keyed);
        Add(items);
    }

    /// <summary>Goes through a sequence in each of the ways that the game does: step by step, into a list and into an array.</summary>
    private static void Walk<T>(IEnumerable<T> sequence)
    {
        foreach (var item in sequence)
        {
            _ = item;
        }

        _ = sequence.ToList();
        _ = sequence.ToArray();
    }

    private static int Number(object item) => RuntimeHelpers.GetHashCode(item);

    // Lists ordered by a number, a flag, a share, a fraction or a date, by one key or two, and tables by their entries.
    private static void Sort(object[] items, Dictionary<int, object> keyed)
    {
        Walk(items.OrderBy(Number));
        Walk(items.OrderByDescending(Number));
        Walk(items.OrderBy(item => Number(item) > 0).ThenBy(Number));
        Walk(items.OrderByDescending(item => Number(item) > 0).ThenByDescending(item => Number(item) > 1));
        Walk(items.OrderByDescending(item => (float)Number(item)));
        Walk(items.OrderBy(item => (float)Number(item)).ThenBy(item => Number(item) > 0));
        Walk(items.Select(item => (double)Number(item)).Order());
        Walk(items.Select(item => (double)Number(item)).OrderByDescending(fraction => fraction));
        Walk(keyed.OrderByDescending(entry => entry.Key));
        Walk(keyed.OrderBy(entry => DateTime.MinValue.AddTicks(entry.Key)));
        Walk(keyed.Where(entry => entry.Key > 0));
        _ = new OrderedDictionary<int, object>(keyed.Where(entry => entry.Key > 0).OrderByDescending(entry => entry.Key));
        var table = new OrderedDictionary<int, object>(items.Select((item, i) => KeyValuePair.Create(i, item)));
        Walk(table.Keys);
        Walk(table.Values);
        Walk(table);
        _ = ((IList<object>)table.Values)[0];
        _ = table.GetAt(0);
        _ = Comparer<int>.Default.Compare(1, 2) + Comparer<DateTime>.Default.Compare(DateTime.MinValue, DateTime.MaxValue);
        _ = EqualityComparer<int>.Default.Equals(1, 2);
    }

    // Pairs and tuples of things, filtered, mapped, numbered and queued.
    private static void Pair(object[] items, Dictionary<int, object> keyed)
    {
        Walk(items.ToList().Select(item => (item, item)).Where(pair => pair.Item1 == pair.Item2).Select(pair => pair.Item1));
        Walk(keyed.Select(entry => (entry.Key, entry.Value)).Where(pair => pair.Key > 0).Select(pair => pair).Select(pair => pair.Value));
        Walk(items.Select(item => (item, item)).Index());
        Walk(items.Zip(items, items.Select(item => item is not null)));
        Walk(items.Select(item => (item, new Rect(0, 0, 1, 1))));
        var queue = new Queue<(object, object)>();
        queue.Enqueue((items[0], items[1]));
        _ = queue.Dequeue();
        ReadOnlySpan<(object, object)> one = [(items[0], items[1])];
        ReadOnlySpan<(object, object)> few = [(items[0], items[1]), (items[1], items[2]), (items[2], items[3]), (items[3], items[4])];
        ReadOnlySpan<object> four = [items[0], items[1], items[2], items[3]];
        _ = one.Length + few.Length + four.Length;
        Walk(items.ToList().Select(item => (Number(item), Number(item))));
        var counted = items.Select(item => (item, Number(item))).ToList();
        counted.RemoveAll(pair => pair.Item2 < 0);
    }

    // Groups, lookups, flattenings and sets keyed by number.
    private static void Group(object[] items)
    {
        foreach (var group in items.GroupBy(item => Number(item) % 2))
        {
            Walk(group);
        }

        var lookup = items.ToLookup(item => Number(item) % 2);
        Walk(lookup[0]);
        Walk(items.SelectMany(item => new[] { Number(item) }));
        Walk(Enumerable.Range(0, 3).SelectMany(_ => items));
        Walk(Enumerable.Range(0, Count).Select(i => i > 1));
        Walk(Enumerable.Range(0, Count).Select(i => items[i]));
        Walk(items.Where(item => item is not null).Select(Number));
        Walk(items.Select(Number).Distinct());
        Walk(items.Select(Number).ToList().Select(i => i * 2));
    }

    // Tables gone through, lists of numbers, points and colours, and lists turned into them.
    private static void Gather(object[] items, Dictionary<int, object> keyed)
    {
        Walk(keyed.Values);
        Walk(keyed.Keys);
        var list = items.ToList();
        var points = list.ConvertAll(item => new Vector2(Number(item)));
        Walk(points);
        Walk(points.ToArray().Select((point, i) => (object)point));
        points.Clear();
        var spaces = list.ConvertAll(item => new Vector3(Number(item)));
        Walk(spaces);
        Walk(spaces.ConvertAll(space => (object)space));
        Walk(list.ConvertAll(Number));
        Walk(list.ConvertAll(item => (float)Number(item)));
        Walk(list.ConvertAll(item => (double)Number(item)));
        var shares = new Stack<float>();
        shares.Push(1);
        _ = shares.TryPop(out _);
        var colours = new Stack<Color?>();
        colours.Push(Color.White);
        _ = colours.TryPop(out _);
        _ = new HashSet<Color?> { Color.White, null }.Count;
    }

    // Sums, extremes and the tables and texts that counts are kept in.
    private static void Add(object[] items)
    {
        _ = items.Sum(item => (float)Number(item));
        _ = items.MinBy(item => (long)Number(item));
        _ = items.Aggregate(Vector3.Zero, (sum, item) => sum + new Vector3(Number(item)));
        _ = items.Select(item => (float?)Number(item)).FirstOrDefault(share => share > 0);
        var counts = new Dictionary<(int, int), int>();
        CollectionsMarshal.GetValueRefOrAddDefault(counts, (1, 2), out _)++;
        var shares = new Dictionary<(int, int), float>();
        CollectionsMarshal.GetValueRefOrAddDefault(shares, (1, 2), out _) += 1;
        var text = new StringBuilder();
        text.Append($"{counts.Count} {shares[(1, 2)]:F1}");
        _ = $"{counts.Count} {1.5f:F1} {1.5m:F1} {DayOfWeek.Monday}" + text;
    }
}
