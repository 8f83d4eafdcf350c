using System.Drawing;

namespace Farhold.Desktop;

/// <summary>What the command line asked for. Without a window size the program picks one that suits the display.</summary>
internal sealed record ProgramOptions(string DataFolder, Size? WindowSize, bool IsDev, string? Scene);
