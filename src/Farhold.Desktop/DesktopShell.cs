using System.Runtime.InteropServices;
using Farhold.Desktop.Windowing;
using Farhold.Engine.Platform;
using SDL;

namespace Farhold.Desktop;

/// <summary>The services of a desktop operating system.</summary>
internal sealed unsafe partial class DesktopShell(GameWindow window) : IShell
{
    public PlatformKind Platform =>
        System.OperatingSystem.IsWindows() ? PlatformKind.Windows
        : System.OperatingSystem.IsMacOS() ? PlatformKind.MacOS
        : PlatformKind.Linux;

    public string Language { get; } = ReadLanguage();

    public string NumberLocale { get; } = ReadNumberLocale();

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string MachineName => Environment.MachineName;

    public string MachineModel => $"{RuntimeInformation.OSArchitecture} PC";

    /// <summary>GL has no portable way to ask, so this is the share of the memory that built-in graphics usually get.</summary>
    public int GraphicsMemoryMb => SDL_GetSystemRAM() / 4;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void ShowMessage(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, text, window.Handle);

    public void ShareFile(string path, string text, string title) => SaveDialog.OfferCopy(window, path, title);

    // Answers 0 where there is no notification service, and then there is nobody to tell.
    public void ShowNotification(string title, string text) => _ = SDL_ShowNotification(title, text, 0, 0, 0);

    /// <summary>The system's first preferred language, such as "ru" or "en_GB"; empty when it gives none.</summary>
    public static string ReadLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) ?? "" : "";
    }

    // The runtime runs without locale data, so it cannot be asked: on Windows the system is, elsewhere the variables that
    // choose the locale of numbers, in the order in which they win.
    private static string ReadNumberLocale()
    {
        if (System.OperatingSystem.IsWindows())
        {
            var name = stackalloc char[LocaleNameLength];
            return GetUserDefaultLocaleName(name, LocaleNameLength) > 1 ? new string(name) : "";
        }

        return new[] { "LC_ALL", "LC_NUMERIC", "LANG" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
    }

    private const int LocaleNameLength = 85;

    [LibraryImport("kernel32")]
    private static partial int GetUserDefaultLocaleName(char* name, int length);

    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(string title, string message, nint image, nint actions, int actionCount);
}
