namespace Farhold.Engine.Platform;

/// <summary>A host's way to the internet. The game reaches it through <see cref="Web"/>.</summary>
public interface INetwork
{
    /// <summary>Faults when no answer can be had; an error status is an answer.</summary>
    /// <param name="progress">Told the fraction received, on any thread.</param>
    Task<WebAnswer> GetAsync(Uri address, Action<float> progress, CancellationToken cancellation);

    ISocketLink Connect(Uri address);
}

/// <summary>What a server answered.</summary>
public sealed record WebAnswer(int StatusCode, byte[] Body);
