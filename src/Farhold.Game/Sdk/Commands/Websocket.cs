using Farhold.Engine.Platform;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Sdk.Commands;

/// <summary>A connection to the command server. Each call is answered by the next message that names its command.</summary>
public sealed class Websocket : Component
{
    /// <summary>The server's address; empty for no connection.</summary>
    public string Host = "";

    private readonly List<(string cmd, Action<string> callback)> callbacks = [];
    private WebChannel? socket;

    public event Action? Connected;

    /// <summary>Sends a command. The action runs on the main thread, once at most, and never without a connection.</summary>
    public void CallCMD<T>(NetTransporter transporter, Action<T?>? action)
    {
        if (socket is null)
        {
            return;
        }

        callbacks.Add((transporter.CMD, data => action?.Invoke(Json.Parse<T>(data))));
        socket.Send(Json.Write(transporter));
    }

    protected override void OnStarted()
    {
        if (!Servers.MayContact(Host))
        {
            return;
        }

        socket = App.Web.Connect(Host);
        socket.Opened += OnOpen;
        socket.Received += OnMessage;
    }

    protected override void OnDestroyed() => socket?.Dispose();

    private void OnOpen()
    {
        App.Log.Info("Connected");
        Connected?.Invoke();
    }

    private void OnMessage(string text)
    {
        if (!Json.TryParse<NetTransporter>(text, out var envelope) || envelope.CMD is null)
        {
            App.Log.Warning("The command server sent a message that is no envelope; it was dropped.");
            return;
        }

        // Taken out first, so that a call made inside a callback waits for an answer of its own.
        var answered = callbacks.FindAll(call => call.cmd == envelope.CMD);
        callbacks.RemoveAll(call => call.cmd == envelope.CMD);
        foreach (var (cmd, callback) in answered)
        {
            App.Log.Info(envelope.Data ?? "");
            try
            {
                callback(envelope.Data ?? "null");
            }
            catch (Exception exception)
            {
                App.Log.Info($"The answer to {cmd} was not handled: {exception.Message}");
            }
        }
    }
}
