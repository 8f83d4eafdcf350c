namespace Farhold.Game.Sdk.Settings;

/// <summary>Server addresses. An empty one switches its service off; all need TLS unless they are on this computer.</summary>
public sealed class Servers
{
    /// <summary>The root of the file server that holds the configuration texts and the speed test's file.</summary>
    public string FileServer = "";

    /// <summary>The folder of the phrase tables, ending in "/".</summary>
    public string Phrases = "";

    /// <summary>The web socket of the command server.</summary>
    public string Commands = "";

    /// <summary>The root of the web site that holds the privacy policy and the terms.</summary>
    public string WebSite = "";

    /// <summary>The mail address that players write to.</summary>
    public string SupportMail = "";

    /// <summary>False for an empty address, quietly, and for one that would travel unencrypted, with an error.</summary>
    public static bool MayContact(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            return false;
        }

        if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && uri is { Scheme: "https" or "wss" } or { Scheme: "http" or "ws", IsLoopback: true })
        {
            return true;
        }

        App.Log.Error($"Refusing to contact {address}: only a server on this computer may go without TLS.");
        return false;
    }

    /// <summary>The address of a path on the file server, or an empty text when there is no server.</summary>
    public string OnFileServer(string path) => On(FileServer, path);

    /// <summary>The address of a page of the web site, or an empty text when there is no site.</summary>
    public string OnWebSite(string path) => On(WebSite, path);

    private static string On(string? root, string path) => string.IsNullOrEmpty(root) ? "" : root.TrimEnd('/') + path;
}
