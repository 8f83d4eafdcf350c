namespace Farhold.Synth;

/// <summary>Loudness in LUFS, with the ear weighting of ITU-R BS.1770.</summary>
internal static class Loudness
{
    /// <summary>Music is judged by its gated average; an effect, too short for that, by its loudest 200 ms.</summary>
    public static double Of(Stereo sound, bool isMusic)
    {
        var power = Weighted(sound.Left).Zip(Weighted(sound.Right), (left, right) => (left * left) + (right * right)).ToArray();
        if (!isMusic)
        {
            return ToLufs(Blocks(power, Stereo.Rate / 5).Max());
        }

        var audible = Blocks(power, Stereo.Rate * 2 / 5).Where(block => ToLufs(block) > -70).ToList();
        var gate = audible.Average() / 10;
        return ToLufs(audible.Where(block => block > gate).Average());
    }

    private static double ToLufs(double power) => -0.691 + (10 * Math.Log10(power));

    private static IEnumerable<double> Blocks(double[] power, int size)
    {
        for (var start = 0; start == 0 || start + size <= power.Length; start += size / 4)
        {
            yield return new ArraySegment<double>(power, start, Math.Min(size, power.Length)).Sum() / size;
        }
    }

    // The standard's coefficients for 48 kHz: a shelf for the head, then a high-pass.
    private static IEnumerable<double> Weighted(double[] samples) => Biquad(
        Biquad(samples, 1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585),
        1, -2, 1, -1.99004745483398, 0.99007225036621);

    private static IEnumerable<double> Biquad(IEnumerable<double> input, double b0, double b1, double b2, double a1, double a2)
    {
        double first = 0, second = 0;
        foreach (var sample in input)
        {
            var output = (b0 * sample) + first;
            first = (b1 * sample) - (a1 * output) + second;
            second = (b2 * sample) - (a2 * output);
            yield return output;
        }
    }
}
