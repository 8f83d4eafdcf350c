namespace Farhold.Synth;

/// <summary>A stretch of two-channel sound; full scale is 1.</summary>
internal sealed record Stereo(double[] Left, double[] Right)
{
    public const int Rate = 48_000;

    public Stereo(int length)
        : this(new double[length], new double[length])
    {
    }

    public int Length => Left.Length;

    public double Peak => Left.Concat(Right).Max(Math.Abs);

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    public static double ToDecibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>What falls past the end comes in again at the start, which is what makes a loop seamless.</summary>
    public void AddWrapped(int frame, double left, double right)
    {
        Left[frame % Length] += left;
        Right[frame % Length] += right;
    }

    public void Add(Stereo other, double leftGain, double rightGain, int delay = 0)
    {
        for (var frame = 0; frame < other.Length; frame++)
        {
            AddWrapped(frame + delay, other.Left[frame] * leftGain, other.Right[frame] * rightGain);
        }
    }
}
