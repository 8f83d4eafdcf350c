/*
 * Parses the JSON text of the sound list into one model and answers lookups from it. Construct
 * replaces the whole model; before that call, or when parsing yields nothing, both lists are empty
 * and the default id is "".
 */
namespace Farhold.Game.Ui.Audio;

/// <inheritdoc cref="IAudioStaticDataManager"/>
public sealed class AudioStaticDataManager : IAudioStaticDataManager
{
    private AudioStaticDataModel model = new();

    public void Construct(string? textConfig)
    {
        if (!Json.TryParse<AudioStaticDataModel>(textConfig, out var parsed))
        {
            App.Log.Error("The list of sounds is empty or malformed; the game stays silent.");
        }

        model = parsed ?? new AudioStaticDataModel();
    }

    public IReadOnlyList<AudioFileData> GetAllSoundClips() => model.soundClips;

    public IReadOnlyList<AudioFileData> GetAllMusicClips() => model.musicClips;

    public string GetDefaultSoundId(DefaultSoundType type) =>
        model.defaultSounds.Find(sound => sound.Type == type)?.SoundId ?? "";
}
