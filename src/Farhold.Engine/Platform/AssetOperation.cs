/*
 * Pairs an operation's outcome with its value, both set through Finish.
 */
namespace Farhold.Engine.Platform;

/// <summary>A request to <see cref="LabelledAssets"/>.</summary>
public sealed class AssetOperation<T> : Operation
{
    public bool Succeeded { get; private set; }

    public T? Result { get; private set; }

    internal void Finish(bool succeeded, T? result)
    {
        // Both are set before Complete, which calls the Completed listeners synchronously.
        Succeeded = succeeded;
        Result = result;
        Complete();
    }
}
