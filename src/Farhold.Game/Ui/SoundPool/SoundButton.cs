using Farhold.Game.Ui.Audio;

namespace Farhold.Game.Ui.SoundPool;

/// <summary>Gives a bare button a click, played by the game's audio service. The kit's buttons have one already.</summary>
public sealed class SoundButton : Component
{
    [Inject] private IAudioManager audioManager = null!;

    public string id { get; init; } = Sounds.Tap;

    protected override void OnCreated() => Owner.Require<Button>().Clicked += () => audioManager.PlayAudio(id);
}
