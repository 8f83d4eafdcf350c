namespace Farhold.Game.Persons.Characters;

/// <summary>Plays a character's clips by name and relays their events.</summary>
public interface IAnimationCharacterView
{
    /// <summary>Raised with the name of every event of the playing clip.</summary>
    Action<string>? OnEvent { get; set; }

    /// <summary>Replaces what plays. A negative <paramref name="mixDuration"/> keeps the usual blend.</summary>
    void PlayAnimation(string animName, bool isLoop, float timeScale, float mixDuration);

    void PlayAnimationAfterCurrent(string animName, bool isLoop, float timeScale);

    void TurnTo(Side side);

    void StopAnimations();
}
