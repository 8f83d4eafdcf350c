namespace Farhold.Game.Tutorial.Hints;

/// <summary>The tips of the loading screen, as phrase keys in the file's order.</summary>
public interface IHintsStaticDataManager
{
    void Construct(string? textConfig);

    List<string> GetAllHints();

    /// <summary>The tips that suit this level of the command centre.</summary>
    List<string> GetHintsForLevel(int level);
}
