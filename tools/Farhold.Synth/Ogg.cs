/*
 * Converts between Stereo and Ogg files. Write pipes 16-bit samples into an oggenc process and
 * waits for it; Read decodes a file back into a Stereo.
 */
using System.Diagnostics;
using NVorbis;

namespace Farhold.Synth;

/// <summary>Writes Ogg Vorbis through <c>oggenc</c>, and reads it back with the decoder that the game uses.</summary>
internal static class Ogg
{
    public static void Write(Stereo sound, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Without a fixed serial oggenc picks a random one, and unchanged sound would give a
        // different file.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Stereo.Rate}", "--quality=4", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposed before the wait below: closing the pipe tells oggenc that the input has ended,
        // and without that both would wait forever.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var frame = 0; frame < sound.Length; frame++)
            {
                // Samples must lie within -1 to 1 to fit a short.
                input.Write((short)Math.Round(sound.Left[frame] * short.MaxValue));
                input.Write((short)Math.Round(sound.Right[frame] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}");
        }
    }

    public static Stereo Read(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts per channel, and the buffer holds left and right in turn, so two
        // channels are expected.
        var samples = new float[reader.TotalSamples * 2];
        var sound = new Stereo(reader.ReadSamples(samples, 0, samples.Length) / 2);
        for (var frame = 0; frame < sound.Length; frame++)
        {
            sound.AddWrapped(frame, samples[2 * frame], samples[(2 * frame) + 1]);
        }

        return sound;
    }
}
