/*
 * Synthesizes one layer of a voice from the settings of a score line. Play renders a note once, or
 * twice when detuned, and adds the result to a stereo target. Render works frame by frame: it
 * derives the pitch, takes a sample from Oscillate, filters it and scales it by Envelope. The
 * phases and the filter's state live inside one Render call, so notes share nothing but the target
 * and the random generator.
 */
namespace Farhold.Synth;

/// <summary>One oscillator with its filter and envelope. A voice is one or more of these sounding together.</summary>
internal sealed class Layer(Fields fields)
{
    private readonly Wave wave = fields.Choice<Wave>("wave");
    private readonly double ratio = fields.Number("ratio", 1);
    private readonly double gain = fields.Number("gain", 1);
    private readonly double detune = fields.Number("detune");
    private readonly double attack = fields.Number("attack", 0.004);
    /// <summary>
    /// Infinity makes the exponent zero, so without a decay the level stays full and sustain has no
    /// effect.
    /// </summary>
    private readonly double decay = fields.Number("decay", double.PositiveInfinity);
    private readonly double sustain = fields.Number("sustain");
    private readonly double release = fields.Number("release", 0.05);
    private readonly double punch = fields.Number("punch");
    private readonly double punchTime = fields.Number("punch-time", 0.02);
    private readonly double vibrato = fields.Number("vibrato");
    private readonly double vibratoRate = fields.Number("vibrato-rate", 5.2);
    private readonly double fm = fields.Number("fm");
    private readonly double fmRatio = fields.Number("fm-ratio", 1);
    private readonly double fmDecay = fields.Number("fm-decay", double.PositiveInfinity);
    private readonly FilterKind filterKind = fields.Choice<FilterKind>("filter");
    private readonly double cutoff = fields.Number("cutoff");
    private readonly double track = fields.Number("track");
    private readonly double sweep = fields.Number("sweep");
    private readonly double sweepTime = fields.Number("sweep-time", 0.1);
    private readonly double resonance = fields.Number("resonance", 0.707);

    private enum Wave
    {
        Sine,
        Triangle,
        Saw,
        Square,
        Noise,
    }

    /// <summary>Seconds that the layer goes on sounding after a note ends.</summary>
    public double Release => release;

    public void Play(Note note, int start, int held, Stereo target, Random random)
    {
        // A detuned layer is two oscillators, one in each ear; that is where pads get their width.
        var left = Render(note, held, -detune, random);
        // Both renders draw from the same generator, left first, so their order is part of what
        // makes the output repeatable.
        var right = detune == 0 ? left : Render(note, held, detune, random);
        for (var frame = 0; frame < left.Length; frame++)
        {
            // Each ear gets 80% of its own oscillator and 20% of the other. Without detuning both
            // are the same array and the sound stays central.
            target.AddWrapped(
                start + frame, double.Lerp(left[frame], right[frame], 0.2), double.Lerp(left[frame], right[frame], 0.8));
        }
    }

    /// <summary>Rounds off the jump of a saw or square, which would otherwise alias into a harsh whine.</summary>
    private static double SoftenedStep(double phase, double increment) =>
        phase < increment ? -Math.Pow(1 - (phase / increment), 2)
        : phase > 1 - increment ? Math.Pow(1 + ((phase - 1) / increment), 2)
        : 0;

    private double[] Render(Note note, int held, double cents, Random random)
    {
        // The release follows the held part, so the array is longer than the note.
        var samples = new double[held + (int)(release * Stereo.Rate)];
        var filter = new Filter(filterKind, resonance);
        // Random phases keep the two detuned oscillators from starting in step; an undetuned one
        // starts at 0.
        var phase = cents == 0 ? 0 : random.NextDouble();
        double modulator = 0;
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var time = (double)frame / Stereo.Rate;
            // Pitch is in semitones. The glide is complete when the note ends and stays so through
            // the release, punch is an offset that dies away, and vibrato swells over its first
            // two cycles, about 0.38 s at the rate of 5.2.
            var pitch = note.Pitch + (cents / 100) + (note.Glide * Math.Min(1, (double)frame / held))
                + (punch * Math.Exp(-time / punchTime))
                + (vibrato * Math.Min(1, time * vibratoRate / 2) * Math.Sin(Math.Tau * vibratoRate * time));
            // Pitch 69 is 440 Hz and 12 more doubles it, so 81 gives 880 Hz, before ratio.
            var frequency = 440 * ratio * Math.Pow(2, (pitch - 69) / 12);
            var increment = frequency / Stereo.Rate;
            // A phase offset in radians, which only the sine wave uses.
            var bend = fm * note.Velocity * Math.Exp(-time / fmDecay) * Math.Sin(Math.Tau * modulator);
            // Sweep is in octaves and fades out: a cutoff of 500 with a sweep of 2 starts at 2000
            // Hz, is near 833 Hz after one sweep-time and settles at 500.
            var corner = (cutoff + (track * frequency)) * Math.Pow(2, sweep * Math.Exp(-time / sweepTime));

            samples[frame] = gain * note.Velocity * Envelope(time, (double)held / Stereo.Rate)
                * filter.Next(Oscillate(phase, increment, bend, random), corner);
            // Oscillate and SoftenedStep need a phase from 0 up to but not including 1.
            phase = (phase + increment) % 1;
            modulator = (modulator + (increment * fmRatio)) % 1;
        }

        return samples;
    }

    /// <summary>
    /// The softening meets in the middle of a jump: at phase 0 the saw gives -1 + 1 = 0. The square
    /// jumps twice a cycle, so it is softened again half a cycle on.
    /// </summary>
    private double Oscillate(double phase, double increment, double bend, Random random) => wave switch
    {
        Wave.Sine => Math.Sin((Math.Tau * phase) + bend),
        Wave.Triangle => 1 - (4 * Math.Abs(((phase + 0.25) % 1) - 0.5)),
        Wave.Saw => (2 * phase) - 1 - SoftenedStep(phase, increment),
        Wave.Square => (phase < 0.5 ? 1 : -1) + SoftenedStep(phase, increment) - SoftenedStep((phase + 0.5) % 1, increment),
        _ => (2 * random.NextDouble()) - 1,
    };

    /// <summary>
    /// Multiplies a smooth rise, a fall from 1 towards sustain and a squared fade that starts at
    /// the note's end. With a sustain of 0.4 the body is 0.4 + 0.6 * 0.37 = 0.62 one decay after
    /// the attack. Since they are multiplied, a note shorter than its attack fades from the level
    /// it had reached, without a jump.
    /// </summary>
    private double Envelope(double time, double held)
    {
        var rise = 0.5 - (0.5 * Math.Cos(Math.PI * Math.Min(1, time / attack)));
        var body = sustain + ((1 - sustain) * Math.Exp(-Math.Max(0, time - attack) / decay));
        return rise * body * Math.Pow(1 - Math.Clamp((time - held) / release, 0, 1), 2);
    }
}
