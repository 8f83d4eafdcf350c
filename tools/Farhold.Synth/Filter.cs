namespace Farhold.Synth;

/// <summary>Which frequencies a filter lets through.</summary>
internal enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its corner is swept.</summary>
internal sealed class Filter(FilterKind kind, double resonance = 0.707)
{
    private double bandState;
    private double lowState;

    /// <param name="corner">In hertz.</param>
    public double Next(double input, double corner)
    {
        if (kind == FilterKind.None)
        {
            return input;
        }

        var slope = Math.Tan(Math.PI * Math.Clamp(corner, 10, Stereo.Rate * 0.45) / Stereo.Rate);
        var band = (bandState + (slope * (input - lowState))) / (1 + (slope * (slope + (1 / resonance))));
        var low = lowState + (slope * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => input - (band / resonance) - low,
        };
    }
}
