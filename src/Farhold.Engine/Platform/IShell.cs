namespace Farhold.Engine.Platform;

/// <summary>What a host borrows from the operating system. The game reaches it through <see cref="Device"/>.</summary>
public interface IShell
{
    PlatformKind Platform { get; }

    /// <summary>The user's preferred language as the system spells it, such as "ru" or "en_GB".</summary>
    string Language { get; }

    /// <summary>The locale whose way of writing numbers the user has chosen, as the system names it, such as "ru_RU.UTF-8".</summary>
    string NumberLocale { get; }

    string OperatingSystem { get; }

    string MachineName { get; }

    string MachineModel { get; }

    int GraphicsMemoryMb { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an already vetted address to the browser or the mail program.</summary>
    bool Open(Uri address);

    /// <summary>Shows a message box of the system's own and waits until it is closed.</summary>
    void ShowMessage(string title, string text);

    /// <summary>Lets the user take a copy of a file. Returns before the user has answered.</summary>
    void ShareFile(string path, string text, string title);

    void ShowNotification(string title, string text);
}
