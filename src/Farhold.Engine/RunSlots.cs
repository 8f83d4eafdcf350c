/*
 * Keeps one value per slot number: Reserve hands out numbers from a counter shared by all
 * instances, Get makes a slot's value on first request, and Dispose disposes the values in reverse
 * order of creation.
 */
namespace Farhold.Engine;

/// <summary>The values of every <see cref="PerRun{T}"/> for one run. Safe to use from any thread.</summary>
internal sealed class RunSlots : IDisposable
{
    private static int reserved;

    private readonly Lock gate = new();
    private readonly Stack<IDisposable> inOrderOfCreation = new();
    private object?[] cells = [];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public Cell<T> Get<T>(int slot, Func<T> create)
    {
        if (Peek(slot) is Cell<T> known)
        {
            return known;
        }

        // The second look, now under the lock, keeps two threads that both missed from creating
        // the value twice.
        lock (gate)
        {
            if (Peek(slot) is Cell<T> madeMeanwhile)
            {
                return madeMeanwhile;
            }

            var cell = new Cell<T> { Value = create() };
            if (slot >= cells.Length)
            {
                Array.Resize(ref cells, slot + 32);
            }

            cells[slot] = cell;
            // Pushed after create returns, so values it got from other slots on the way lie deeper
            // and are disposed later.
            inOrderOfCreation.Push(cell);
            return cell;
        }
    }

    public void Dispose()
    {
        while (inOrderOfCreation.TryPop(out var cell))
        {
            cell.Dispose();
        }
    }

    private object? Peek(int slot) => Volatile.Read(ref cells) is var all && slot < all.Length ? all[slot] : null;

    public sealed class Cell<T> : IDisposable
    {
        public required T Value { get; set; }

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
