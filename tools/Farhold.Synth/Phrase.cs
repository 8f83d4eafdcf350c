/*
 * Turns words into notes while keeping a running time in beats. Apart from bar lines, which are
 * only checked, each word goes to one of two Append methods, for a named phrase or for notes
 * sounding together. Both add to the shared list and return the beats to move on by. Digits are
 * looked up in the chords by ToneAt.
 */
using System.Text.RegularExpressions;

namespace Farhold.Synth;

/// <summary>A run of notes and its length in beats, rests included. README.md describes the notation.</summary>
internal sealed record Phrase(IReadOnlyList<Note> Notes, double Length)
{
    private const double BeatsInBar = 4;
    private const double Tolerance = 1e-6;

    private static readonly Regex Word =
        new(@"^(?<pitches>[^>:!]+)(>(?<to>[^:!]+))?(:(?<steps>[\d.]+))?(!(?<velocity>[\d.]+))?$");

    /// <param name="step">Beats that a note lasts unless it says otherwise.</param>
    /// <param name="chords">When given, digits pick notes of the chord that is sounding, and the words repeat to its end.</param>
    public static Phrase Parse(string[] words, double step, IReadOnlyDictionary<string, Phrase> named, Phrase? chords = null)
    {
        List<Note> notes = [];
        double time = 0;
        // Without chords the comparison with null is false, so the words play once. With them
        // whole passes repeat: 3 beats of words over 8 beats of chords end at 9. A first pass that
        // takes no time stops here instead of looping for ever.
        do
        {
            foreach (var word in words)
            {
                // IEEERemainder measures from the nearest multiple of 4, so a time a hair under
                // the bar passes like one a hair over.
                time += word switch
                {
                    "|" => Math.Abs(Math.IEEERemainder(time, BeatsInBar)) < Tolerance
                        ? 0
                        : throw new FormatException($"a bar line falls on beat {time}"),
                    ['@', .. var name] => Append(notes, named[name], time),
                    _ => Append(notes, word, time, step, chords),
                };
            }
        }
        while (time > 0 && time < chords?.Length - Tolerance);

        return new Phrase(notes, time);
    }

    private static double Append(List<Note> notes, Phrase phrase, double time)
    {
        notes.AddRange(phrase.Notes.Select(note => note with { Start = note.Start + time }));
        return phrase.Length;
    }

    private static double Append(List<Note> notes, string word, double time, double step, Phrase? chords)
    {
        if (Word.Match(word) is not { Success: true, Groups: var groups })
        {
            throw new FormatException($"\"{word}\" is not a note");
        }

        var length = step * (groups["steps"].Success ? Fields.Parse(groups["steps"].Value) : 1);
        var velocity = groups["velocity"].Success ? Fields.Parse(groups["velocity"].Value) : 1;
        // A rest adds no note, yet its length is still returned.
        foreach (var name in groups["pitches"].Value.Split('+').Where(name => name != "-"))
        {
            var pitch = char.IsDigit(name[0]) && chords is not null ? chords.ToneAt(time, name) : PitchOf(name);
            var glide = groups["to"].Success ? PitchOf(groups["to"].Value) - pitch : 0;
            notes.Add(new Note(time, length, pitch, glide, velocity));
        }

        return length;
    }

    private static double PitchOf(string name)
    {
        // The dots hold the places of the black keys, so the index counts semitones above C: Bb3
        // gives 12 * (3 + 1) + 11 - 1 = 58.
        var semitone = "C.D.EF.G.A.B".IndexOf(name[0]);
        int? accidental = name[1..] switch { [_] => 0, ['#', _] => 1, ['b', _] => -1, _ => null };
        return semitone >= 0 && accidental is { } shift && char.IsDigit(name[^1])
            ? (12 * (name[^1] - '0' + 1)) + semitone + shift
            : throw new FormatException($"\"{name}\" is not a pitch");
    }

    private double ToneAt(double time, string degree)
    {
        // The tolerance counts a chord that starts at this time as begun and one that ends here as
        // over.
        var sounding = Notes.Where(note => note.Start <= time + Tolerance && time + Tolerance < note.Start + note.Length);
        return sounding.ElementAt(degree[0] - '1').Pitch + (12 * degree.Count('\''));
    }
}
