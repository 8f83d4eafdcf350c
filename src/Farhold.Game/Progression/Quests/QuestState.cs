namespace Farhold.Game.Progression.Quests;

/// <summary>
/// A quest is in <see cref="None"/> until its target is met, then in <see cref="Success"/>. Saves hold the numbers.
/// </summary>
public enum QuestState
{
    None = 0,
    Success = 1,
    Fail = 2,
    InProgress = 3,
}
