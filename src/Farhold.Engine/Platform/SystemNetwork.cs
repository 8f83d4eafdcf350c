namespace Farhold.Engine.Platform;

/// <summary>The real network.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    private const int MaxBodyBytes = 64 << 20;

    // Behind a type of its own, so that a run that fetches nothing never loads the web client's code.
    private readonly Lazy<Fetcher> fetcher = new(() => new Fetcher());

    // On the pool from the first step: proxy discovery alone can take longer than a frame.
    public Task<WebAnswer> GetAsync(Uri address, Action<float> progress, CancellationToken cancellation) =>
        Task.Run(() => fetcher.Value.FetchAsync(address, progress, cancellation), cancellation);

    public ISocketLink Connect(Uri address) => new SystemSocketLink(address);

    public void Dispose()
    {
        if (fetcher.IsValueCreated)
        {
            fetcher.Value.Dispose();
        }
    }

    private sealed class Fetcher : IDisposable
    {
        private readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

        public void Dispose() => client.Dispose();

        public async Task<WebAnswer> FetchAsync(Uri address, Action<float> progress, CancellationToken cancellation)
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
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
}
