using System.Globalization;
using System.Security.Cryptography;

namespace Farhold.Engine.Platform;

/// <summary>The machine that the game runs on, and the things it can be asked to do.</summary>
public sealed class Device(IShell shell, DataFolder files, Log log)
{
    public const string IdFileName = "device-id";

    private const int IdLength = 32;

    private (string Locale, NumberFormatInfo Format)? numberFormat;

    /// <summary>Random lower-case hex digits, made once for a data folder. They say nothing about the hardware.</summary>
    public string Id => field ??= ReadOrCreateId();

    /// <summary>The version of the game, such as "1.0.0".</summary>
    public string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The system language as a lower-case ISO 639-1 code; both written forms of Norwegian are "no".</summary>
    public string Language => LanguageOf(shell.Language);

    /// <summary>The lower-case ISO 639-1 code of a locale such as "ru_RU.UTF-8"; "en" for none or the plain C locale.</summary>
    public static string LanguageOf(string locale) => locale.Split('_', '-', '.')[0].ToLowerInvariant() switch
    {
        "" or "c" or "posix" => "en",
        "nb" or "nn" => "no",
        var code => code,
    };

    /// <summary>How the user's system writes numbers: the decimal and group marks and the place of the percent sign.</summary>
    public NumberFormatInfo NumberFormat
    {
        get
        {
            var locale = shell.NumberLocale;
            if (numberFormat?.Locale != locale)
            {
                numberFormat = (locale, NumberMarks.Of(locale));
            }

            return numberFormat.Value.Format;
        }
    }

    public PlatformKind Platform => shell.Platform;

    public string OperatingSystem => shell.OperatingSystem;

    public string Type => Platform is PlatformKind.Android or PlatformKind.IOS ? "Handheld" : "Desktop";

    public string Name => shell.MachineName;

    public string Model => shell.MachineModel;

    public int GraphicsMemoryMb => shell.GraphicsMemoryMb;

    public string Clipboard
    {
        get => shell.Clipboard;
        set => shell.Clipboard = value;
    }

    /// <summary>Opens an http, https or mailto address. Anything else is refused: it could start a program.</summary>
    public bool OpenAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            && shell.Open(uri))
        {
            return true;
        }

        log.Warning($"Cannot open the address \"{address}\"");
        return false;
    }

    /// <inheritdoc cref="IShell.ShowMessage"/>
    public void ShowMessage(string title, string text) => shell.ShowMessage(title, text);

    /// <inheritdoc cref="IShell.ShareFile"/>
    public void ShareFile(string path, string text, string title) => shell.ShareFile(path, text, title);

    private string ReadOrCreateId()
    {
        var isKept = files.Exists(IdFileName);
        if (isKept && ReadId() is { } kept)
        {
            return kept;
        }

        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        if (isKept)
        {
            // A new id makes a new account and a new name: whoever asks why should find it here.
            log.Warning($"The device id in {IdFileName} was unreadable and was replaced by a new one.");
        }

        try
        {
            files.WriteText(IdFileName, id);
        }
        catch (IOException failure)
        {
            log.Warning($"The device id will change with the next run. {failure.Message}");
        }

        return id;
    }

    private string? ReadId()
    {
        try
        {
            return files.ReadText(IdFileName).Trim() is { Length: IdLength } kept && kept.All(char.IsAsciiHexDigitLower)
                ? kept
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
