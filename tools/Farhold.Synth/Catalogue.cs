/*
 * Serializes the pieces into a JSON catalogue, split into sounds and music, with the default
 * button sound beside them.
 */
using System.Text.Json;

namespace Farhold.Synth;

/// <summary>Writes the list of clips that the game reads, so that it cannot drift from the scores.</summary>
internal static class Catalogue
{
    private const int ButtonRole = 0;

    /// <summary>
    /// A fixed newline gives the same bytes on every platform.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, NewLine = "\n" };

    public static void Write(IReadOnlyList<Piece> pieces, string path)
    {
        // The member names become the JSON keys as they are spelled, so renaming one changes the
        // file format.
        var catalogue = new
        {
            soundClips = Entries(pieces.Where(piece => !piece.IsMusic)),
            musicClips = Entries(pieces.Where(piece => piece.IsMusic)),
            defaultSounds = new[] { new { Type = ButtonRole, SoundId = "tap_button_default" } },
        };

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, JsonSerializer.Serialize(catalogue, Format) + "\n");
    }

    /// <summary>
    /// The serializer writes elements declared as object by their run-time type, so the anonymous
    /// type's properties are kept.
    /// </summary>
    private static IEnumerable<object> Entries(IEnumerable<Piece> pieces) =>
        pieces.Select(piece => new { id = piece.Name, file_name = piece.Name, is_preload = piece.Preload });
}
