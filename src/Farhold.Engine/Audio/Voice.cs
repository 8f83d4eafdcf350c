namespace Farhold.Engine.Audio;

/// <summary>One playing of a clip. The main thread steers it, and the output reads it from its own thread.</summary>
public sealed class Voice
{
    private volatile float gain;
    private volatile bool loops;
    private volatile bool isStopped;

    internal Voice(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }

    /// <summary>Linear, with the source's volume, its mute switch and its mixer level already applied.</summary>
    public float Gain
    {
        get => gain;
        internal set => gain = value;
    }

    public bool Loops
    {
        get => loops;
        internal set => loops = value;
    }

    /// <summary>Whether it was cut short. A voice that simply reaches its end is never stopped.</summary>
    public bool IsStopped => isStopped;

    internal void Stop() => isStopped = true;
}
