using Farhold.Engine.Animation;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Persons.Catalogue;
using static Farhold.Game.Battle.Engine.BattleDataModel;

namespace Farhold.Game.DevTools.Simulator;

/// <summary>Starts a known match-up as an ordinary battle. It has no battle record, so it costs and changes nothing.</summary>
public sealed class BattleSceneTest : Component
{
    public const string SceneName = "FixedBattle";

    private const float DelaySeconds = 1;

    [Inject] private readonly IPersonComplexStaticDataManager personComplexStaticDataManager = null!;
    [Inject] private readonly IBattleController battleController = null!;

    /// <summary>Logs a tact. Attach it to a battle's processor when you need it: it writes hundreds of lines a second.</summary>
    public static void OnTackProcessedHandler(BattleTactData tact)
    {
        App.Log.Info($"=== Tact ID: {tact.Id} Duration: {tact.Duration_ms:G7} ====================================");
        App.Log.Info("=== Units ===");
        foreach (var unit in tact.UnitsData)
        {
            App.Log.Info($"Unit ID: {unit.Id} Team Id: {unit.TeamId}");
            App.Log.Info($"HP: {unit.BattleState.Hp:G7}");
        }
    }

    public void StartTest()
    {
        var playerPersons = personComplexStaticDataManager.CreateTeam(1, 1, 1);
        var enemyPersons = personComplexStaticDataManager.CreateTeam(2, 2, 2);
        battleController.SetBattleData(playerPersons, enemyPersons, locationId: 1, battleBrawlData: null);
        battleController.ExecuteBattle(isFreeCost: false);
    }

    protected override void OnStarted() => Tween.After(Owner, DelaySeconds, StartTest);

    [Scene(SceneName, IsForDevelopers = true)]
    private static SceneObject[] Build() =>
        [DevKit.Context().With(new BattleSceneTest()), DevKit.Canvas(DevKit.Page(Kit.Text("##loading", Theme.Title)))];
}
