namespace Farhold.Engine.Content;

/// <summary>A resource that arrives at the start of the next frame.</summary>
public sealed class ResourceRequest<T> : Operation
    where T : class
{
    public ResourceRequest(Func<T?> load) => App.MainThread.Post(() =>
    {
        App.Log.Guard(() => Resource = load());
        Complete();
    });

    /// <summary>Null until the request is done, and afterwards when the resource is missing.</summary>
    public T? Resource { get; private set; }
}
