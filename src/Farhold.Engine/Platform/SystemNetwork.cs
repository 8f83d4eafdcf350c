namespace Farhold.Engine.Platform;

/// <summary>The real network.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    private const int MaxBodyBytes = 64 << 20;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    // On the pool from the first step: proxy discovery alone can take longer than a frame.
    public Task<WebAnswer> GetAsync(Uri address, Action<float> progress, CancellationToken cancellation) =>
        Task.Run(() => FetchAsync(address, progress, cancellation), cancellation);

    public ISocketLink Connect(Uri address) => new SystemSocketLink(address);

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private async Task<WebAnswer> FetchAsync(Uri address, Action<float> progress, CancellationToken cancellation)
    {
        using var response = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
        await using var stream = await response.Content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await stream.ReadAsync(buffer, cancellation) is var count and > 0)
        {
            body.Write(buffer, 0, count);
            if (body.Length > MaxBodyBytes)
            {
                throw new IOException("The answer is too large");
            }

            if (response.Content.Headers.ContentLength is long total and > 0)
            {
                progress((float)body.Length / total);
            }
        }

        return new WebAnswer((int)response.StatusCode, body.ToArray());
    }
}
