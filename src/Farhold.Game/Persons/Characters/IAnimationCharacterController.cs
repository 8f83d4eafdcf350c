namespace Farhold.Game.Persons.Characters;

/// <summary>
/// An animated character, as the rest of the game sees it. Asking for the base clip that it plays already does nothing.
/// </summary>
public interface IAnimationCharacterController
{
    /// <summary>Raised when an ability's wind-up begins.</summary>
    Action? OnAbilityStartPrepare { get; set; }

    /// <summary>Raised at the moment an ability strikes.</summary>
    Action? OnAbilityStartResolve { get; set; }

    /// <inheritdoc cref="IBonesCharacterView.Bones"/>
    List<Transform> Bones { get; }

    /// <summary>The last facing asked for.</summary>
    Side Direction { get; }

    /// <summary>Binds the view. A controller on a character's object does so by itself.</summary>
    void Construct(IAnimationCharacterView animationView);

    /// <summary>Must come before anything is played.</summary>
    void SetBaseAnimations(BaseAnimationsConfig baseAnimationsConfig);

    void PlayWalk(bool isLoop, float timeScale);

    void PlayRun(bool isLoop, float timeScale);

    void PlayIdle(bool isLoop, float timeScale);

    void PlayIdleBattle(bool isLoop, float timeScale);

    void PlayDeath(float timeScale);

    /// <summary>Plays the clip once, always from its start, and the battle idle after it.</summary>
    void PlayAbility(string animName, float timeScale);

    void PlayCharge(float timeScale);

    /// <summary>Lets the current clip finish, then stands in the battle idle.</summary>
    void PlayWinBattle(float timeScale);

    void TurnTo(Side side);

    void Stop();

    /// <summary>Seconds from the start of a clip to its strike; -1 when there is no such clip or it has no strike.</summary>
    float GetTimeResolveEventInAmination(string animationName);
}
