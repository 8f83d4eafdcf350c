namespace Farhold.Game.Tutorial.Script;

/// <summary>The events that start a step from outside its chain.</summary>
public enum TutorialTrigger
{
    None = 0,

    /// <summary>Parameters: the battle's id, then the winning team, or 0 for either.</summary>
    BattleEnd = 1,

    /// <summary>The outpost appears on a new save.</summary>
    FirstLaunch = 3,

    /// <summary>Parameters: the screen's number, then the id of the step that must have been started last.</summary>
    ScreenOpened = 4,
}
