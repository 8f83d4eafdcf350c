using NVorbis;

namespace Farhold.Engine.Audio;

/// <summary>Decodes a clip, frame after frame, into stereo at the mixer's rate. A frame is (left, right).</summary>
internal static class ClipDecoder
{
    private const int BlockFrames = 1024;

    /// <summary>Lazy: the file is opened by the first step, and only one block of it is in memory at a time.</summary>
    public static IEnumerable<Vector2> Decode(AudioClip clip)
    {
        using var reader = new VorbisReader(clip.FilePath);
        var channels = reader.Channels;
        var block = new float[BlockFrames * channels];
        var stride = (double)reader.SampleRate / SoftwareMixer.SampleRate;
        var previous = Vector2.Zero;

        // Where the next output frame lies between the previous input frame (0) and the present one (1).
        var position = 1.0;
        while (reader.ReadSamples(block, 0, block.Length) is var count and > 0)
        {
            for (var index = 0; index < count; index += channels)
            {
                var present = new Vector2(block[index], block[index + Math.Min(1, channels - 1)]);
                for (; position <= 1; position += stride)
                {
                    yield return Vector2.Lerp(previous, present, (float)position);
                }

                position -= 1;
                previous = present;
            }
        }
    }
}
