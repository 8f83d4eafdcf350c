namespace Farhold.Desktop;

/// <summary>A reason not to start that the player can do something about. Its message is all that they are shown.</summary>
/// <param name="message">In the player's language where the phrase tables could be read, else in English.</param>
internal sealed class StartupException(string message) : Exception(message)
{
    public const string EnglishTitle = "Farhold cannot start";

    public string Title { get; init; } = EnglishTitle;

    /// <summary>The message in English, for a box whose font may have no other letters.</summary>
    public string InEnglish { get; init; } = message;
}
