using System.Text;
using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>A network on which only what a test serves can be reached. Answers arrive in the frame after the request.</summary>
public sealed class HeadlessNetwork : INetwork
{
    private readonly Dictionary<string, WebAnswer> answers = [];
    private readonly Dictionary<string, (TaskCompletionSource<WebAnswer> Answer, float Progress)> stalled = [];

    public bool IsAvailable { get; set; } = true;

    /// <summary>Every address asked for, in order.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Every socket asked for, in order.</summary>
    public List<HeadlessSocket> Sockets { get; } = [];

    /// <summary>Answers the address from now on, including requests that were stalled.</summary>
    public void Serve(string address, string text, int status = 200)
    {
        answers[address] = new WebAnswer(status, Encoding.UTF8.GetBytes(text));
        if (stalled.Remove(address, out var waiting))
        {
            waiting.Answer.SetResult(answers[address]);
        }
    }

    /// <summary>Leaves requests for the address hanging at the given progress until it is served.</summary>
    public void Stall(string address, float progress = 0) => stalled[address] = (new(), progress);

    public Task<WebAnswer> GetAsync(Uri address, Action<float> progress, CancellationToken cancellation)
    {
        Requests.Add(address.OriginalString);
        if (stalled.TryGetValue(address.OriginalString, out var waiting))
        {
            progress(waiting.Progress);
            return waiting.Answer.Task;
        }

        return IsAvailable && answers.TryGetValue(address.OriginalString, out var answer)
            ? Task.FromResult(answer)
            : Task.FromException<WebAnswer>(new HttpRequestException("Cannot connect to the host"));
    }

    public ISocketLink Connect(Uri address)
    {
        Sockets.Add(new HeadlessSocket(address.OriginalString));
        return Sockets[^1];
    }
}
