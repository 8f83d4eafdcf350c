using System.Drawing;
using Farhold.Desktop.Windowing;
using Farhold.Engine.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Farhold.Desktop;

/// <summary>
/// Shows a refusal to start, for a player who started the game from a desktop menu and sees no terminal, in a small window
/// drawn with the game's own typeface: the system's message box may have a font without the player's letters. The line on
/// standard error stays as it is.
/// </summary>
internal static unsafe class RefusalBox
{
    private const int Width = 560;
    private const int Margin = 28;
    private const float TitleSize = 21;
    private const float TextSize = 17;
    private const float LineHeight = 1.4f;
    private const ulong SettleMilliseconds = 500;
    private static readonly Size ButtonSize = new(140, 44);

    private static readonly SKColor Background = new(0x24, 0x21, 0x4A);
    private static readonly SKColor TextColour = new(0xE4, 0xE2, 0xF4);
    private static readonly SKColor ButtonColour = new(0x2F, 0x8D, 0xF0);

    /// <summary>
    /// Shows the refusal and waits until it is closed; does nothing where standard error is a terminal, whose reader has the
    /// line already, or where no display can be reached, since then nothing could appear and nobody could close it. Where the
    /// library gives no window of ours, its own box says it in English, which any of its fonts can draw.
    /// </summary>
    public static void Show(StartupException refusal)
    {
        if (!Console.IsErrorRedirected || !GameWindow.TryStartVideo())
        {
            return;
        }

        GoneWindowErrors.Ignore();

        if (!TryShowOwn(refusal.Title, refusal.Message))
        {
            _ = SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, StartupException.EnglishTitle, refusal.InEnglish, null);
        }

        SDL_Quit();
    }

    /// <summary>
    /// Breaks a text into lines no wider than <paramref name="width"/>, at its line ends and between words; a word wider than a
    /// line, such as a long path, is cut where it stops fitting.
    /// </summary>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        List<string> lines = [];
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var rest = word;
                while (true)
                {
                    var joined = line.Length == 0 ? rest : line + " " + rest;
                    if (measure(joined) <= width)
                    {
                        line = joined;
                        break;
                    }

                    if (line.Length > 0)
                    {
                        lines.Add(line);
                        line = "";
                        continue;
                    }

                    var cut = Math.Max(1, rest.Length - 1);
                    while (cut > 1 && measure(rest[..cut]) > width)
                    {
                        cut--;
                    }

                    lines.Add(rest[..cut]);
                    rest = rest[cut..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }

    private static bool TryShowOwn(string title, string text)
    {
        using var titleFont = FontFace.Of(FontWeight.Bold).CreateFont(TitleSize);
        using var textFont = FontFace.Of(FontWeight.Medium).CreateFont(TextSize);
        var lines = Wrap(text, Width - (2 * Margin), line => textFont.MeasureText(line));
        var textTop = Margin + (TitleSize * LineHeight) + 10;
        var buttonTop = textTop + (lines.Count * TextSize * LineHeight) + 18;
        var height = (int)MathF.Ceiling(buttonTop + ButtonSize.Height + Margin);
        var button = new SKRect(
            (Width - ButtonSize.Width) / 2f, buttonTop, (Width + ButtonSize.Width) / 2f, buttonTop + ButtonSize.Height);

        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var window = SDL_CreateWindow(title, Width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null)
        {
            return false;
        }

        using var screen = new SoftwareScreen(window);
        SDL_ShowWindow(window);
        SDL_RaiseWindow(window);
        Draw();

        // A key still held from the command that started the game arrives as pressed once the window has the focus; a key or
        // a click must begin once the box can have been seen.
        var shown = SDL_GetTicks();
        var isPressed = false;
        SDL_Event next;
        while (SDL_WaitEvent(&next))
        {
            var isSettled = SDL_GetTicks() - shown >= SettleMilliseconds;
            switch (next.Type)
            {
                case SDL_EVENT_MOUSE_BUTTON_DOWN:
                    isPressed = isSettled && button.Contains(next.button.x, next.button.y);
                    break;
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                case SDL_EVENT_KEY_DOWN when isSettled && !next.key.repeat && next.key.key is SDL_Keycode.SDLK_RETURN
                    or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                case SDL_EVENT_MOUSE_BUTTON_UP when isPressed && button.Contains(next.button.x, next.button.y):
                    SDL_DestroyWindow(window);
                    return true;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Draw();
                    break;
            }
        }

        SDL_DestroyWindow(window);
        return true;

        void Draw()
        {
            int pixelWidth, pixelHeight;
            SDL_GetWindowSizeInPixels(window, &pixelWidth, &pixelHeight);
            if (screen.BeginFrame(new Size(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight))) is not { } canvas)
            {
                return;
            }

            canvas.ResetMatrix();
            canvas.Scale(pixelWidth / (float)Width);
            canvas.Clear(Background);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(title, Width / 2f, Margin + TitleSize, SKTextAlign.Center, titleFont, paint);
            paint.Color = TextColour;
            for (var i = 0; i < lines.Count; i++)
            {
                var baseline = textTop + (i * TextSize * LineHeight) + TextSize;
                canvas.DrawText(lines[i], Width / 2f, baseline, SKTextAlign.Center, textFont, paint);
            }

            paint.Color = ButtonColour;
            canvas.DrawRoundRect(button, 12, 12, paint);
            paint.Color = SKColors.White;
            canvas.DrawText("OK", button.MidX, button.MidY + (TitleSize * 0.36f), SKTextAlign.Center, titleFont, paint);
            screen.Submit();
        }
    }
}
