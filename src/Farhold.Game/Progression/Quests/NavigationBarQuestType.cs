namespace Farhold.Game.Progression.Quests;

/// <summary>A tab of the quest window, and the quests that a badge watches.</summary>
public enum NavigationBarQuestType
{
    None = 0,
    Chapters = 1,
    Daily = 2,
}
