namespace Farhold.Game.Progression.GameEvents;

/// <summary>The kinds of timed game event.</summary>
public enum GameEventType
{
    AutoCollector = 0,
}
