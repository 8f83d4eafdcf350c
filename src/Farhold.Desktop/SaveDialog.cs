using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Farhold.Desktop.Windowing;
using Farhold.Engine;
using SDL;

namespace Farhold.Desktop;

/// <summary>What sharing a file means on a desktop: the player picks where a copy goes.</summary>
internal static unsafe class SaveDialog
{
    public static void OfferCopy(GameWindow window, string path, string title)
    {
        // Read now: the game may overwrite the file while the dialog is still open.
        var offer = GCHandle.Alloc(new Offer(File.ReadAllBytes(path), App.Log));
        var suggestion = Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), Path.GetFileName(path));

        var settings = SDL_CreateProperties();
        SDL_SetPointerProperty(settings, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(settings, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetStringProperty(settings, SDL_PROP_FILE_DIALOG_LOCATION_STRING, suggestion);
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE, &OnAnswer, GCHandle.ToIntPtr(offer), settings);
        SDL_DestroyProperties(settings);
    }

    /// <summary>Called on any thread. No list means that the dialog failed, an empty one that it was cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAnswer(nint state, byte** chosen, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var (content, log) = (Offer)handle.Target!;
        handle.Free();

        if (chosen == null)
        {
            log.Warning($"Cannot show the save dialog: {SDL_GetError()}");
        }
        else if (Marshal.PtrToStringUTF8((nint)chosen[0]) is { Length: > 0 } target)
        {
            log.Guard(() => File.WriteAllBytes(target, content));
        }
    }

    private sealed record Offer(byte[] Content, Log Log);
}
