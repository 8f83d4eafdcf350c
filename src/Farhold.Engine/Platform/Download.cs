using System.Text;

namespace Farhold.Engine.Platform;

/// <summary>A web GET to be polled. Its state changes only between frames, so a frame sees one consistent picture.</summary>
public sealed class Download : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<WebAnswer> answer;
    private readonly float timeout;
    private volatile float received;
    private float elapsed;

    internal Download(INetwork network, string address, float timeout)
    {
        Address = address;
        this.timeout = timeout;
        answer = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? network.GetAsync(uri, fraction => received = fraction, cancellation.Token)
            : Task.FromException<WebAnswer>(new UriFormatException("Malformed address"));
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1; it is 1 once done, whatever the outcome.</summary>
    public float Progress { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why the download failed (no connection, time-out, abort, error status), or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 while there is no answer.</summary>
    public int StatusCode { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public void Abort() => Finish("Request aborted");

    public void Dispose() => Abort();

    internal void Poll(float seconds)
    {
        if (IsDone)
        {
            return;
        }

        elapsed += seconds;
        Progress = received;
        if (answer.IsCompletedSuccessfully)
        {
            (StatusCode, Bytes) = answer.Result;
            Finish(StatusCode is >= 200 and < 300 ? null : $"HTTP {StatusCode}");
        }
        else if (answer.IsCompleted)
        {
            Finish(answer.Exception?.GetBaseException().Message ?? "Request aborted");
        }
        else if (timeout > 0 && elapsed >= timeout)
        {
            Finish("Request timeout");
        }
    }

    private void Finish(string? error)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Progress = 1;
        Error = error;
        cancellation.Cancel();
        cancellation.Dispose();
    }
}
