namespace Farhold.Game.House.Rooms;

/// <summary>A level with its ceiling, and the experience gathered.</summary>
public interface ILevelSystem
{
    int Level { get; }

    int MaxLevel { get; }

    double Exp { get; }

    void SetLevel(int level);

    void AddLevel(int levels);

    void SetExp(double exp);

    void AddExp(double exp);

    /// <summary>The level that is in force.</summary>
    int Calculate();
}

/// <summary>The level system of a room: experience never changes the level.</summary>
public sealed class LevelSystemRoom(int level, int maxLevel, double exp) : ILevelSystem
{
    public int Level { get; private set; } = level;

    public int MaxLevel => maxLevel;

    public double Exp { get; private set; } = exp;

    public void SetLevel(int level) => Level = level;

    public void AddLevel(int levels) => Level += levels;

    public void SetExp(double exp) => Exp = exp;

    public void AddExp(double exp) => Exp += exp;

    public int Calculate() => Level;
}
