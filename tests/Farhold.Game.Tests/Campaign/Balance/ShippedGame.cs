using Farhold.Game.Core.Startup;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.Tests.Campaign.Balance;

/// <summary>The real services on the shipped tables, without the tutorial.</summary>
internal static class ShippedGame
{
    /// <summary>One tact as a player sees it: its length is rounded up to two frames at 60 a second.</summary>
    public static readonly TimeSpan BattleFrame = HeadlessHost.FrameTime * 2;

    public static GameServices Start(HeadlessOptions? options = null)
    {
        var tables = Directory.GetFiles(Path.Join(ShippedContent.Folder, "StaticData"))
            .Append(Path.Join(ShippedContent.Folder, GameServices.StartConfig))
            .Select(file => (Path.GetFileName(file), File.ReadAllText(file)));
        return GameServices.Start(options ?? new(), () => new StartApplication { isEnableTutorial = false }, [.. tables]);
    }

    /// <summary>The battle ids of the heroes whose gauge is full.</summary>
    public static IEnumerable<int> ReadyUltimates(IEnumerable<BattleUnitDynamicData> units) => units
        .Where(unit => unit.TeamId == PlayerTeamId && unit.BattleState.Energy >= unit.GetAbilityUltimateStaticData()!.need_energy)
        .Select(unit => unit.Id);
}
