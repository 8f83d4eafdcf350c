namespace Farhold.Game.Ui.Audio;

/// <summary>The contents of "audio.json". Sounds and music are looked up apart, so one id may name both.</summary>
public sealed class AudioStaticDataModel
{
    public List<AudioFileData> soundClips = [];
    public List<AudioFileData> musicClips = [];
    public List<DefaultSoundConfig> defaultSounds = [];
}

public sealed class AudioFileData
{
    /// <summary>What code and data call the clip.</summary>
    public string id = "";

    /// <summary>The file in the folder of sounds or of music, without its extension.</summary>
    public string file_name = "";

    /// <summary>Load this sound at start-up instead of at its first use. Music is always loaded then.</summary>
    public bool is_preload;
}

/// <summary>The sound that plays a role.</summary>
public sealed class DefaultSoundConfig
{
    public DefaultSoundType Type;
    public string SoundId = "";
}

public enum DefaultSoundType
{
    Button = 0,
}
