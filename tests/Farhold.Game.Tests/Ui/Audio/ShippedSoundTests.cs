using NVorbis;

namespace Farhold.Game.Tests.Ui.Audio;

/// <summary>Measures the shipped files as a player hears them: no clipping, no clicks, and all at one level.</summary>
public sealed class ShippedSoundTests
{
    private const int Rate = 48_000;

    public static TheoryData<string> Files =>
    [
        .. Directory.GetFiles(Path.Join(ShippedContent.Folder, "Audio"), "*.ogg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ShippedContent.Folder, file).Replace('\\', '/'))
            .Order(),
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryFileIsCleanAndLevelWithTheRest(string file)
    {
        var (left, right) = Decode(Path.Join(ShippedContent.Folder, file));
        var peak = Decibels(left.Concat(right).Max(MathF.Abs));
        Assert.InRange(peak, -30, -1);

        if (file.StartsWith("Audio/Music/", StringComparison.Ordinal))
        {
            // Played on a loop, the step from the last frame to the first must be no bigger than the music's own steps.
            foreach (var channel in new[] { left, right })
            {
                var near = channel.TakeLast(Rate / 20).Concat(channel.Take(Rate / 20)).ToArray();
                var steps = near.Zip(near.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToArray();
                Assert.InRange(MathF.Abs(channel[0] - channel[^1]), 0, steps[steps.Length * 99 / 100]);
            }

            Assert.InRange(Loudness(left, right, isMusic: true), -26, -20);
        }
        else
        {
            // Soft edges: a sound neither starts nor stops with a jump.
            Assert.All(new[] { left[0], right[0], left[^1], right[^1] }, edge => Assert.InRange(MathF.Abs(edge), 0, 0.02f));
            Assert.InRange(Loudness(left, right, isMusic: false), -26, -15);
        }
    }

    private static (float[] Left, float[] Right) Decode(string path)
    {
        using var reader = new VorbisReader(path);
        Assert.Equal(Rate, reader.SampleRate);
        var all = new List<float>();
        var block = new float[4096 * reader.Channels];
        while (reader.ReadSamples(block, 0, block.Length) is var count and > 0)
        {
            all.AddRange(block.AsSpan(0, count));
        }

        var channels = reader.Channels;
        float[] Channel(int offset) => [.. Enumerable.Range(0, all.Count / channels).Select(i => all[(i * channels) + offset])];
        return (Channel(0), Channel(Math.Min(1, channels - 1)));
    }

    /// <summary>
    /// In LUFS, weighted for the ear as broadcasters do: a whole track by its gated average, an effect, too short for that, by
    /// its loudest 200 ms.
    /// </summary>
    private static double Loudness(float[] left, float[] right, bool isMusic)
    {
        var power = Weighted(left).Zip(Weighted(right), (l, r) => (l * l) + (r * r)).ToArray();
        var size = isMusic ? Rate * 2 / 5 : Rate / 5;
        var blocks = Enumerable.Range(0, Math.Max(1, ((power.Length - size) / (size / 4)) + 1))
            .Select(index => power.Skip(index * size / 4).Take(size).Sum() / size)
            .ToList();
        if (!isMusic)
        {
            return Lufs(blocks.Max());
        }

        var audible = blocks.Where(block => Lufs(block) > -70).ToList();
        var gate = audible.Average() / 10;
        return Lufs(audible.Where(block => block > gate).Average());
    }

    private static double Lufs(double power) => -0.691 + (10 * Math.Log10(power));

    private static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);

    // The two filters of the weighting at 48 kHz: a shelf that lifts the highs, then a high-pass.
    private static double[] Weighted(float[] samples)
    {
        var shelved = Biquad(
            [.. samples.Select(sample => (double)sample)],
            [1.53512485958697, -2.69169618940638, 1.19839281085285],
            [-1.69065929318241, 0.73248077421585]);
        return Biquad(shelved, [1, -2, 1], [-1.99004745483398, 0.99007225036621]);
    }

    private static double[] Biquad(double[] input, double[] b, double[] a)
    {
        var output = new double[input.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < input.Length; i++)
        {
            output[i] = (b[0] * input[i]) + (b[1] * x1) + (b[2] * x2) - (a[0] * y1) - (a[1] * y2);
            (x2, x1, y2, y1) = (x1, input[i], y1, output[i]);
        }

        return output;
    }
}
