/*
 * Turns a folder of scores into an audio catalogue and an Ogg file for each chosen piece,
 * returning 0 when done, 1 on a reported failure and 2 on wrong arguments.
 */
using System.ComponentModel;
using Farhold.Synth;

if (args is not [var scores, var content, .. var only])
{
    Console.Error.WriteLine("Usage: Farhold.Synth SCORES_FOLDER CONTENT_FOLDER [PIECE...]");
    return 2;
}

try
{
    var pieces = ScoreReader.ReadFolder(scores);
    // Gets the full list even when pieces are named, since the names narrow only the rendering
    // below.
    Catalogue.Write(pieces, Path.Combine(content, "StaticData", "audio.json"));

    Console.WriteLine(Measurement.Heading);
    foreach (var piece in pieces.Where(piece => only.Length == 0 || only.Contains(piece.Name)))
    {
        var path = Path.Combine(content, "Audio", piece.IsMusic ? "Music" : "Sound", piece.Name + ".ogg");
        Ogg.Write(Mixdown.Render(piece), path);
        Console.WriteLine(Measurement.Describe(piece, Ogg.Read(path)));
    }

    return 0;
}
catch (Exception failure) when (failure is FormatException or IOException or Win32Exception)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
