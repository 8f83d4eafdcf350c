namespace Farhold.Synth;

/// <summary>A room: eight damped delay lines that feed each other.</summary>
internal static class Reverb
{
    private const double Damping = 0.4;
    private const double LowCut = 220;

    // Primes, so that no two echoes keep landing together.
    private static readonly int[] Delays = [809, 1061, 1327, 1601, 1949, 2311, 2719, 3167];

    /// <param name="seconds">Time in which the sound falls by 60 dB.</param>
    /// <param name="looped">Plays the input twice and keeps the second round, whose start carries the tail of the end.</param>
    public static Stereo Apply(Stereo input, double seconds, bool looped)
    {
        var output = new Stereo(input.Length);
        var lines = Delays.Select(delay => new double[delay]).ToArray();
        var keep = Delays.Select(delay => Stereo.ToGain(-60.0 * delay / Stereo.Rate / seconds)).ToArray();
        var taps = new double[Delays.Length];
        var lowCut = new Filter(FilterKind.High);
        for (var tick = 0; tick < input.Length * (looped ? 2 : 1); tick++)
        {
            var frame = tick % input.Length;
            double sum = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                taps[line] = (Damping * taps[line]) + ((1 - Damping) * keep[line] * lines[line][tick % Delays[line]]);
                sum += taps[line];
            }

            var dry = lowCut.Next((input.Left[frame] + input.Right[frame]) / 2, LowCut);
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][tick % Delays[line]] =
                    (line % 3 == 0 ? -dry : dry) + taps[(line + 1) % lines.Length] - (2 * sum / lines.Length);
            }

            output.Left[frame] = 0.35 * (taps[0] - taps[2] + taps[5] - taps[7]);
            output.Right[frame] = 0.35 * (taps[1] - taps[3] + taps[4] - taps[6]);
        }

        return output;
    }
}
