namespace Farhold.Engine;

/// <summary>Uniform random numbers; the same seed gives the same sequence.</summary>
public sealed class RandomSource(int? seed = null)
{
    private const int FloatSteps = 1 << 24;

    private Random random = seed is { } value ? new Random(Spread(value)) : new Random();

    /// <summary>From 0 to 1, both ends included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public void Reseed(int newSeed) => random = new Random(Spread(newSeed));

    /// <summary>
    /// From <paramref name="min"/> up to, but without, <paramref name="max"/>. An empty range gives its minimum.
    /// </summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    // The library's generator turns seeds that lie close together into streams whose first numbers climb with the
    // seed (seeds 1, 3, 5 and 7 begin at 0.25, 0.29, 0.34 and 0.38), so runs seeded one after another would share their
    // luck. Scattering the seed first makes neighbouring seeds as unalike as any two.
    private static int Spread(int seed)
    {
        var mixed = (ulong)seed + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed ^ (mixed >> 31)) & int.MaxValue);
    }
}
