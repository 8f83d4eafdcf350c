namespace Farhold.Engine;

/// <summary>Uniform random numbers; the same seed gives the same sequence.</summary>
public sealed class RandomSource(int? seed = null)
{
    private const int FloatSteps = 1 << 24;

    private Random random = seed is { } value ? new Random(value) : new Random();

    /// <summary>From 0 to 1, both ends included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public void Reseed(int newSeed) => random = new Random(newSeed);

    /// <summary>
    /// From <paramref name="min"/> up to, but without, <paramref name="max"/>. An empty range gives its minimum.
    /// </summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);
}
