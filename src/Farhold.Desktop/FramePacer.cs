using System.Diagnostics;

namespace Farhold.Desktop;

/// <summary>Times the frames, and holds them to a rate even where the driver promises vsync and does not wait for it.</summary>
internal sealed class FramePacer
{
    /// <summary>Runs a little ahead of the display, so that a working vsync is never made to miss its turn.</summary>
    private const double Headroom = 0.995;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => lastFrame = nextFrame = clock.Elapsed;

    /// <summary>Returns the seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }

    /// <param name="gameRate">A lower limit that the game asks for, or 0.</param>
    public void WaitForNextFrame(float displayRate, int gameRate)
    {
        nextFrame += TimeSpan.FromSeconds(Headroom / (gameRate > 0 ? Math.Min(gameRate, displayRate) : displayRate));
        var now = clock.Elapsed;
        if (nextFrame > now)
        {
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        }
        else
        {
            // A late frame is not made up for with a burst of quick ones.
            nextFrame = now;
        }
    }
}
