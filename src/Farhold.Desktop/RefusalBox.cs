using Farhold.Desktop.Windowing;
using SDL;

namespace Farhold.Desktop;

/// <summary>
/// Shows a refusal to start in a message box of the system's, for a player who started the game from a desktop menu and sees
/// no terminal. The line on standard error stays as it is.
/// </summary>
internal static unsafe class RefusalBox
{
    public const string Title = "Farhold cannot start";

    /// <summary>
    /// Shows the box and waits until it is closed; does nothing where standard error is a terminal, whose reader has the
    /// line already, or where no display can be reached, since then no box could appear and nobody could close it.
    /// </summary>
    public static void Show(string message)
    {
        if (!Console.IsErrorRedirected || !GameWindow.TryStartVideo())
        {
            return;
        }

        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        SDL_Quit();
    }
}
