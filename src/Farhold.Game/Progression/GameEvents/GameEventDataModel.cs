namespace Farhold.Game.Progression.GameEvents;

/// <summary>The records of the timed game events.</summary>
public static class GameEventDataModel
{
    /// <summary>One event of the table.</summary>
    /// <param name="id">What subscriptions and the save know it by.</param>
    /// <param name="type">A <see cref="GameEventType"/>.</param>
    public sealed record GameEventStaticData(int id, int type);

    /// <summary>The table of events.</summary>
    public sealed record GameEventsStaticData(List<GameEventStaticData> gameEventsStaticData)
    {
        public override string ToString() => string.Join(", ", gameEventsStaticData);
    }

    /// <inheritdoc cref="IGameEventDynamicData"/>
    public sealed class GameEventDynamicData(GameEventStaticData staticData) : IGameEventDynamicData
    {
        public DateTime StartDate { get; set; }

        public DateTime EndDate { get; set; }

        public bool IsActive { get; set; }

        public GameEventStaticData StaticData { get; } = staticData;
    }
}
