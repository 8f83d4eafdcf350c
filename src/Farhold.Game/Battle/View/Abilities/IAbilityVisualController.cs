namespace Farhold.Game.Battle.View.Abilities;

/// <summary>One use of an ability being shown. Disposing of it destroys all its effects.</summary>
public interface IAbilityVisualController : IDisposable
{
    /// <summary>Asks the owner to remove the visual with this id.</summary>
    event Action<int>? OnEndPlay;

    /// <summary>The caster has struck.</summary>
    event Action<int>? OnApexAttacker;

    int Id { get; }

    /// <summary>The caster's battle id.</summary>
    int UnitId { get; }

    bool IsAttackerApexPassed { get; }

    bool IsAttackerReleased { get; }

    /// <summary>The number that the cast shares with its hits and heals.</summary>
    int IdLinkedEvent { get; }

    void Play();

    /// <summary>Ends it before the strike.</summary>
    void Stop();

    /// <summary>Advances it by this frame's time.</summary>
    void Update();

    /// <summary>Frees the caster for its next ability: rays vanish and a dash completes, but shells fly on.</summary>
    void ReleaseAttacker();
}
