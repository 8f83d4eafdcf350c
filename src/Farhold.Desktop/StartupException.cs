namespace Farhold.Desktop;

/// <summary>A reason not to start that the player can do something about. Its message is all that they are shown.</summary>
internal sealed class StartupException(string message) : Exception(message);
