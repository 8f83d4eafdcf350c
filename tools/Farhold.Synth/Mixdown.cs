/*
 * Turns a piece into a finished stereo sound. Render plays the lines in parallel, brings each to
 * its own level, and sums them into a dry mix and a reverb feed. The reverb is then added to the
 * mix, and one master gain sets the loudness of the whole. Music keeps the exact length of its
 * loop, while an effect is given room for its tails and then trimmed.
 */
namespace Farhold.Synth;

/// <summary>Plays a piece and brings it to its loudness.</summary>
internal static class Mixdown
{
    /// <summary>Leaves room for the encoder's overshoot and for sounds that play at once.</summary>
    private const double CeilingDecibels = -4;

    private const double SilenceDecibels = -62;
    private const double EchoBeats = 0.75;
    private const int EchoRepeats = 3;
    private const int FadeFrames = Stereo.Rate / 50;

    public static Stereo Render(Piece piece)
    {
        var length = piece.IsMusic ? piece.Frames(piece.LoopBeats) : piece.Lines.Max(line => EndOf(piece, line));
        var mix = new Stereo(length);
        var room = new Stereo(length);
        // AsOrdered keeps the order of summing fixed, and with it the floating-point rounding,
        // however the threads finish.
        foreach (var (line, played) in piece.Lines.AsParallel().AsOrdered().Select(line => (line, Play(piece, line, length))))
        {
            // Level is thus a target loudness, not a gain: a line measured at -20 with a level of
            // -26 is turned down by 6 dB, to about half.
            var gain = Stereo.ToGain(line.Level - Loudness.Of(played, piece.IsMusic));
            // The squares of both gains add up to the same power at any pan from -1 to 1; outside
            // that range a root has no real value.
            var (left, right) = (gain * Math.Sqrt(1 - line.Pan), gain * Math.Sqrt(1 + line.Pan));
            mix.Add(played, left, right);
            room.Add(played, left * line.Reverb, right * line.Reverb);
            for (var repeat = 1; line.Echo > 0 && repeat <= EchoRepeats; repeat++)
            {
                // An echo of 0.5 repeats at 0.5, 0.25 and 0.125 of the gain, leaning left, right
                // and left again.
                var strength = gain * Math.Pow(line.Echo, repeat);
                var side = repeat % 2 == 0 ? 0.5 : -0.5;
                mix.Add(played, strength * (1 - side), strength * (1 + side), piece.Frames(EchoBeats * repeat));
            }
        }

        mix.Add(Reverb.Apply(room, piece.Room, piece.IsMusic), 1, 1);

        // The smaller gain wins, so a piece with high peaks ends up quieter than its loudness asks
        // rather than above the ceiling.
        var master = Stereo.ToGain(
            Math.Min(piece.Loudness - Loudness.Of(mix, piece.IsMusic), CeilingDecibels - Stereo.ToDecibels(mix.Peak)));
        var finished = new Stereo(length);
        finished.Add(mix, master, master);
        return piece.IsMusic ? finished : Trim(finished);
    }

    /// <summary>
    /// The last note's end, the three echoes if there are any, the longest release and the room's
    /// tail, added up in frames.
    /// </summary>
    private static int EndOf(Piece piece, Line line) =>
        piece.Frames(line.Notes.Max(note => note.Start + note.Length) + (line.Echo > 0 ? EchoBeats * EchoRepeats : 0))
        + (int)((line.Voice.Max(layer => layer.Release) + piece.Room) * Stereo.Rate);

    private static Stereo Play(Piece piece, Line line, int length)
    {
        // Seeded, so that rendering an unchanged score changes no file.
        var random = new Random(piece.Lines.IndexOf(line));
        var played = new Stereo(length);
        foreach (var note in line.Notes)
        {
            foreach (var layer in line.Voice)
            {
                layer.Play(note, piece.Frames(note.Start), piece.Frames(note.Length), played, random);
            }
        }

        return played;
    }

    private static Stereo Trim(Stereo sound)
    {
        var silence = Stereo.ToGain(SilenceDecibels);
        var lastHeard = Array.FindLastIndex(sound.Left, sample => Math.Abs(sample) > silence);
        // The fade begins about where the sound was last above the silence level, and its factor
        // reaches 0 on the final sample.
        var end = Math.Min(sound.Length, lastHeard + FadeFrames);
        return new Stereo(FadedOut(sound.Left), FadedOut(sound.Right));

        double[] FadedOut(double[] samples) =>
            [.. samples.Take(end).Select((sample, frame) => sample * Math.Min(1, (double)(end - 1 - frame) / FadeFrames))];
    }
}
