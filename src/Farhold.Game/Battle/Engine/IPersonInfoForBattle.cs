using Farhold.Game.Persons;

namespace Farhold.Game.Battle.Engine;

/// <summary>A person chosen for battle, and the slot that the player put it in.</summary>
public interface IPersonInfoForBattle
{
    IPersonDynamicData PersonDynamicData { get; }

    int PosIdOnBattleField { get; }
}
