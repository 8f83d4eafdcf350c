using Farhold.Engine.Platform;
using Farhold.Game.Sdk.Localization;

namespace Farhold.Desktop;

/// <summary>The data folder and its log, held for this process alone: two copies would overwrite each other's save.</summary>
internal sealed class ClaimedFolder(DataFolder files, FileStream claim, LogFile log) : IDisposable
{
    private const string LockFileName = "instance.lock";

    public DataFolder Files => files;

    public LogFile Log => log;

    /// <exception cref="StartupException">The folder is unusable or taken; told in the system's language.</exception>
    public static ClaimedFolder Claim(string path, LaunchPhrases phrases)
    {
        try
        {
            var files = new DataFolder(path);

            // The system lets go of the lock when the process ends, however it ends. The log is touched only once it is ours.
            var claim = new FileStream(files.PathOf(LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new ClaimedFolder(files, claim, new LogFile(files));
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw Refusal(phrases, $"The game is already running on the data folder {path}.", LaunchPhrases.AlreadyRunning, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Refusal(
                phrases,
                $"Cannot use the data folder \"{path}\": {failure.Message}",
                LaunchPhrases.FolderUnusable,
                path,
                phrases.ReasonFolderUnusable(path, failure));
        }
    }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    private static StartupException Refusal(LaunchPhrases phrases, string english, string phrase, params object[] arguments) =>
        new(phrases.Format(phrase, arguments) ?? english)
        {
            Title = phrases.Format(LaunchPhrases.RefusalTitle) ?? StartupException.EnglishTitle,
            InEnglish = english,
        };

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldElsewhere(IOException failure) =>
        (failure.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35);
}
