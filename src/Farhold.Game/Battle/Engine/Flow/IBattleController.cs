using Farhold.Game.Persons;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.Engine.Flow;

/// <summary>Runs one battle at a time, from the chosen teams to the results and the way back to the base.</summary>
public interface IBattleController
{
    /// <summary>A winner was found: the battle's id and the winning team. Not raised for a battle without a record.</summary>
    event Action<int, int>? OnBattleEnd;

    /// <summary>A tact was shown: its units and the player's team id.</summary>
    event Action<IReadOnlyList<BattleUnitDynamicData>, int>? OnUpdateUnitStates;

    /// <summary>Computes a whole battle at once, with no scene and no results. Empty places in a team are skipped.</summary>
    List<BattleTactData> CalculateBattle(
        IReadOnlyList<IPersonDynamicData?> teamPlayer, IReadOnlyList<IPersonDynamicData?> teamEnemy);

    /// <summary>Prepares a battle in which both teams stand where they prefer; for the developer tools.</summary>
    void SetBattleData(
        IReadOnlyList<IPersonDynamicData?> teamPlayer,
        IReadOnlyList<IPersonDynamicData> teamEnemy,
        int locationId,
        BattleStaticData? battleBrawlData);

    /// <summary>Prepares a battle in which the player's persons stand in their chosen slots.</summary>
    void SetBattleData(
        IReadOnlyList<IPersonInfoForBattle> teamPlayer,
        IReadOnlyList<IPersonDynamicData> teamEnemy,
        int locationId,
        BattleStaticData battleBrawlData);

    /// <summary>Starts the prepared battle; refused while another one runs.</summary>
    void ExecuteBattle(bool isFreeCost);

    /// <summary>
    /// Stops the battle and returns to the base. Leaving before the end costs nothing; a leave without the closing dialog once
    /// the winner is found does nothing, and the end window comes as after any battle.
    /// </summary>
    void ExitFromBattle(bool showDialog);

    /// <summary>Asks for the ultimate of the unit with this battle id.</summary>
    void ApplayAbilityUltimate(int id);

    /// <summary>While on, the enemies of each new battle start beaten.</summary>
    void SetAutoWin(bool isAutoWin);

    /// <summary>Whether <see cref="SetAutoWin"/> was last turned on.</summary>
    bool IsAutoWin { get; }
}
