/*
 * Settable properties answer the engine's questions about the machine, and requests such as
 * opening an address or showing a message end as entries in public lists, in call order, which a
 * test reads afterwards.
 */
using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>An operating system that is whatever a test says, and only notes what it is asked to do.</summary>
public sealed class HeadlessShell : IShell
{
    public PlatformKind Platform { get; set; } = PlatformKind.Linux;

    public string Language { get; set; } = "en";

    public string NumberLocale { get; set; } = "en_US.UTF-8";

    public string OperatingSystem => "Headless";

    public string MachineName => "headless";

    public string MachineModel => "none";

    public int GraphicsMemoryMb { get; set; } = 1024;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedAddresses { get; } = [];

    public List<(string Title, string Text)> Messages { get; } = [];

    public List<(string Path, string Text, string Title)> SharedFiles { get; } = [];

    public List<(string Title, string Text)> ShownNotifications { get; } = [];

    public bool Open(Uri address)
    {
        // Keeps the address as it was written, not the normalised form, so a test can compare it
        // with the very string it passed in.
        OpenedAddresses.Add(address.OriginalString);
        // Success whatever the address, so a caller's fallback for a failed open does not run on
        // this shell.
        return true;
    }

    public void ShowMessage(string title, string text) => Messages.Add((title, text));

    public void ShareFile(string path, string text, string title) => SharedFiles.Add((path, text, title));

    public void ShowNotification(string title, string text) => ShownNotifications.Add((title, text));
}
