namespace Farhold.Game.Ui.SoundPool;

/// <summary>Which of the two mute switches a sound obeys.</summary>
public enum SoundType
{
    Sound = 0,
    Music = 1,
}
