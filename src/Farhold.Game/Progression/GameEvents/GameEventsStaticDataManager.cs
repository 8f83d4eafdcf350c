/*
 * Holds the table that the dynamic data manager turns into records: ids 0 and 1, both of type
 * AutoCollector, and no rows until Construct has run.
 */
using static Farhold.Game.Progression.GameEvents.GameEventDataModel;

namespace Farhold.Game.Progression.GameEvents;

/// <inheritdoc cref="IGameEventsStaticDataManager"/>
public sealed class GameEventsStaticDataManager : IGameEventsStaticDataManager
{
    private GameEventsStaticData table = new([]);

    public IReadOnlyList<GameEventStaticData> GameEventsReadOnly => table.gameEventsStaticData;

    public void Construct(string json)
    {
        table = new([new(id: 0, (int)GameEventType.AutoCollector), new(id: 1, (int)GameEventType.AutoCollector)]);
        App.Log.Info($"GAME EVENTS LOADED {table}");
    }
}
