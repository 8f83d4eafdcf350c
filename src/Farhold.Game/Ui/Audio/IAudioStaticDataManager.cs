namespace Farhold.Game.Ui.Audio;

/// <summary>Which sounds and tracks there are.</summary>
public interface IAudioStaticDataManager
{
    void Construct(string? textConfig);

    IReadOnlyList<AudioFileData> GetAllSoundClips();

    IReadOnlyList<AudioFileData> GetAllMusicClips();

    /// <summary>Empty when no sound has that role.</summary>
    string GetDefaultSoundId(DefaultSoundType type);
}
