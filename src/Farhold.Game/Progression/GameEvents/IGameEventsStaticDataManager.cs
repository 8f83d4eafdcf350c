namespace Farhold.Game.Progression.GameEvents;

/// <summary>The fixed table of game events.</summary>
public interface IGameEventsStaticDataManager
{
    IReadOnlyList<GameEventDataModel.GameEventStaticData> GameEventsReadOnly { get; }

    /// <summary>Builds the table; the text is not read.</summary>
    void Construct(string json);
}
