namespace Farhold.Game.Core;

/// <summary>How far an inventory, room or person operation has come.</summary>
public enum StateOperation
{
    None = 0,
    Success = 1,
    Fail = 2,
    InProgress = 3,
}
