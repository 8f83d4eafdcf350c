namespace Farhold.Synth;

/// <summary>The table that the tool prints about the finished files.</summary>
internal static class Measurement
{
    public static string Heading => $"{"piece",-24}{"seconds",8}{"peak dB",9}{"LUFS",7}  edges";

    public static string Describe(Piece piece, Stereo sound) =>
        $"{piece.Name,-24}{(double)sound.Length / Stereo.Rate,8:F2}{Stereo.ToDecibels(sound.Peak),9:F1}"
        + $"{Loudness.Of(sound, piece.IsMusic),7:F1}  {(piece.IsMusic ? Seam(sound) : Ends(sound))}";

    /// <summary>A seam clicks when its step stands out from the steps that the music takes anyway.</summary>
    private static string Seam(Stereo sound) =>
        $"step at the seam {StepAt(sound, 0):F4}, "
        + $"largest in the 10 ms after it {Enumerable.Range(1, Stereo.Rate / 100).Max(frame => StepAt(sound, frame)):F4}";

    private static string Ends(Stereo sound) => $"first sample {Math.Abs(sound.Left[0]):F4}, last {Math.Abs(sound.Left[^1]):F4}";

    private static double StepAt(Stereo sound, int frame)
    {
        var before = (frame + sound.Length - 1) % sound.Length;
        return Math.Max(Math.Abs(sound.Left[frame] - sound.Left[before]), Math.Abs(sound.Right[frame] - sound.Right[before]));
    }
}
