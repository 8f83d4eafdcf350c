using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Battle.Engine.Rules.BattleLogicManager;

namespace Farhold.Game.Battle.Engine.Rules;

/// <summary>Puts a team on its spawn points. Units for which no point is left stay at the origin.</summary>
internal static class SpawnPlacement
{
    /// <summary>Each unit takes its slot; one whose slot is unknown or taken gets the first point left over.</summary>
    public static void SetStartPositionsManual(List<BattleUnitInfoForBattle> unitsInfoForBattle, IReadOnlyList<Vector2> points)
    {
        var free = CreateListPosWithIndexes(points);
        var waiting = new List<BattleUnitDynamicData>();
        foreach (var (unit, slot) in unitsInfoForBattle)
        {
            if (!TryTake(free, slot, unit))
                waiting.Add(unit);
        }

        FillUp(free, waiting);
    }

    /// <summary>First wishes are served before second ones, and the faster unit wins a contested point.</summary>
    public static void SetStartPositionsAuto(List<BattleUnitDynamicData> units, IReadOnlyList<Vector2> points)
    {
        var free = CreateListPosWithIndexes(points);
        var waiting = units.ToList();
        for (var wish = 0; waiting.FindAll(unit => unit.StaticData.spawn_points.Count > wish) is [_, ..] askers; wish++)
        {
            foreach (var unit in askers.Order(BattleUnitDynamicData.SpeedComparer.Instance))
            {
                if (TryTake(free, unit.StaticData.spawn_points[wish], unit))
                    waiting.Remove(unit);
            }
        }

        FillUp(free, waiting);
    }

    private static List<SpawnPosition> CreateListPosWithIndexes(IReadOnlyList<Vector2> positions) =>
        [.. positions.Select((point, id) => new SpawnPosition(id, point * FieldGeometry.MetrInPix))];

    private static bool TryTake(List<SpawnPosition> free, int id, BattleUnitDynamicData unit)
    {
        var index = free.FindIndex(point => point.Id == id);
        if (index < 0)
            return false;

        unit.BattleState.Pos = free[index].Pos;
        free.RemoveAt(index);
        return true;
    }

    private static void FillUp(List<SpawnPosition> free, List<BattleUnitDynamicData> waiting)
    {
        foreach (var (unit, point) in waiting.Zip(free))
            unit.BattleState.Pos = point.Pos;
    }
}
