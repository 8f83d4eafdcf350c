namespace Farhold.Game.Items.Chests;

/// <summary>The drop tables of the chests.</summary>
public interface IChestStaticDataManager
{
    IReadOnlyList<ChestData> ChestsReadOnly { get; }

    /// <summary>Reads the text of "chests.json".</summary>
    void Construct(string textConfig);

    /// <summary>Null, with an error in the log, for a chest that has no table.</summary>
    ChestData? GetChestInfo(int chestId);
}
