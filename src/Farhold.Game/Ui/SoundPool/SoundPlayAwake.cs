namespace Farhold.Game.Ui.SoundPool;

/// <summary>Plays a sound once, when its object first shows.</summary>
public sealed class SoundPlayAwake : Component
{
    public required string soundID { get; init; }

    protected override void OnStarted() => Sound.Instance?.Play(soundID);
}
