namespace Farhold.Game.Battle.Engine.Raids;

/// <summary>Repeats a mastered battle for its rewards, without the fight.</summary>
public interface IRaidController
{
    /// <summary>A raid of the battle with this id was paid for and rewarded.</summary>
    event Action<int>? OnRaidSuccess;

    /// <summary>The callback is not called for an unknown battle, nor when the energy is not paid.</summary>
    void ExecuteRaid(int brawlId, Action<IRaidResultCallback>? callback);

    /// <summary>Whether the battle has three stars.</summary>
    bool IsAvailableRaids(int brawlId);
}
