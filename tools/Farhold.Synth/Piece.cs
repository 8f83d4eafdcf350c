namespace Farhold.Synth;

/// <summary>One sound effect or music track.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="LoopBeats">Length of a music track, whose echoes wrap round to its start; 0 for an effect.</param>
/// <param name="Loudness">What the finished piece is brought to, in LUFS.</param>
/// <param name="Room">Seconds in which the reverberation dies away.</param>
/// <param name="Preload">Whether the game loads it at start-up.</param>
internal sealed record Piece(string Name, double Tempo, double LoopBeats, double Loudness, double Room, bool Preload)
{
    public List<Line> Lines { get; } = [];

    public bool IsMusic => LoopBeats > 0;

    public int Frames(double beats) => (int)Math.Round(beats * 60 / Tempo * Stereo.Rate);
}

/// <summary>What one voice plays in a piece.</summary>
/// <param name="Level">Loudness beside the other lines, in dB. Lines are measured, so a voice's own gain does not matter.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Reverb">Share sent to the reverberation.</param>
/// <param name="Echo">Strength of the first repeat, a dotted eighth later.</param>
internal sealed record Line(
    IReadOnlyList<Layer> Voice, IReadOnlyList<Note> Notes, double Level, double Pan, double Reverb, double Echo);

/// <summary>A note. Times are in beats and pitches are MIDI numbers; the pitch slides by <c>Glide</c> semitones.</summary>
internal readonly record struct Note(double Start, double Length, double Pitch, double Glide, double Velocity);
