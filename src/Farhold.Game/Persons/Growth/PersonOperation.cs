namespace Farhold.Game.Persons.Growth;

/// <summary>What was asked of a person.</summary>
public enum PersonOperation
{
    None = 0,
    GetHero = 1,
    LevelUp = 2,

    /// <summary>A new rank, or one item equipped towards it.</summary>
    RankUp = 3,
    StarUp = 4,
    AddExp = 5,
    Death = 6,
    Lock = 7,
}
