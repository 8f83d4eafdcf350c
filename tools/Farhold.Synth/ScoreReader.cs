/*
 * Reads score files line by line into voices, phrases and pieces. A line holds a keyword, a name
 * and settings, then any notes after the first " : ", and Apply acts on the keyword. One reader
 * serves the whole folder, so voices and pieces build up across files, while phrases last for one
 * file. Voices and phrases must be defined before they are used, and a play line joins the latest
 * piece.
 */
namespace Farhold.Synth;

/// <summary>Reads score files. The voices of <c>voices.score</c> are known in all the others.</summary>
internal sealed class ScoreReader
{
    private const string VoicesFile = "voices.score";

    private readonly Dictionary<string, List<Layer>> voices = [];
    private readonly Dictionary<string, Phrase> phrases = [];
    private readonly List<Piece> pieces = [];

    public static IReadOnlyList<Piece> ReadFolder(string folder)
    {
        var reader = new ScoreReader();
        // False sorts before true, so the voices come first; OrderBy is stable and leaves the
        // other paths as Order put them.
        foreach (var path in Directory.GetFiles(folder, "*.score").Order().OrderBy(path => Path.GetFileName(path) != VoicesFile))
        {
            reader.Read(path);
        }

        return reader.pieces;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Read(string path)
    {
        phrases.Clear();
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            try
            {
                var halves = text.Split(" : ", 2);
                if (Words(halves[0]) is [var keyword, var name, .. var settings] && keyword[0] != '#')
                {
                    var fields = new Fields(settings);
                    Apply(keyword, name, fields, Words(halves.ElementAtOrDefault(1) ?? ""));
                    // Has to follow Apply, whose branches read the settings that their keyword
                    // knows.
                    fields.EnsureAllRead();
                }
            }
            catch (Exception failure) when (failure is FormatException or KeyNotFoundException or ArgumentException)
            {
                // An unknown voice or phrase arrives as KeyNotFoundException and a repeated phrase
                // name as ArgumentException; both gain the file and line here.
                throw new FormatException($"{path}:{index + 1}: {failure.Message}", failure);
            }
        }
    }

    private void Apply(string keyword, string name, Fields fields, string[] notes)
    {
        switch (keyword)
        {
            case "voice":
                // Further lines with the same name add layers to one list, which play lines
                // already read share.
                voices.TryAdd(name, []);
                voices[name].Add(new Layer(fields));
                break;
            case "phrase":
                phrases.Add(name, ReadPhrase(fields, notes));
                break;
            case "sound":
                // At 60 beats a minute a beat is a second, which is how effects are best thought of.
                pieces.Add(new Piece(name, fields.Number("tempo", 60), LoopBeats: 0, fields.Number("loudness", -19),
                    fields.Number("room", 0.45), fields.Flag("preload")));
                break;
            case "music":
                pieces.Add(new Piece(name, fields.Number("tempo", 120), 4 * fields.Number("bars", 1),
                    fields.Number("loudness", -23), fields.Number("room", 2), Preload: true));
                break;
            case "play" when pieces.Count > 0:
                pieces[^1].Lines.Add(ReadLine(voices[name], fields, notes));
                break;
            default:
                throw new FormatException($"\"{keyword}\" does not belong here");
        }
    }

    private Phrase ReadPhrase(Fields fields, string[] notes) =>
        Phrase.Parse(notes, fields.Number("step", 1), phrases, fields.Text("over") is { } chords ? phrases[chords] : null);

    private Line ReadLine(List<Layer> voice, Fields fields, string[] words)
    {
        var phrase = ReadPhrase(fields, words);
        // Bars count from 1 and last 4 beats, so bar 3 with an "at" of 2 starts on beat 2 + 4 * 2
        // = 10.
        var start = fields.Number("at") + (4 * (fields.Number("bar", 1) - 1));
        var transpose = fields.Number("transpose");
        // Rounds start a phrase length apart, closing rests included, and a fraction in "times" is
        // dropped.
        var notes = Enumerable.Range(0, (int)fields.Number("times", 1)).SelectMany(round => phrase.Notes.Select(note =>
            note with { Start = start + (round * phrase.Length) + note.Start, Pitch = note.Pitch + transpose }));

        return new Line(voice, [.. notes], fields.Number("level"), fields.Number("pan"), fields.Number("reverb", 0.2),
            fields.Number("echo"));
    }
}
