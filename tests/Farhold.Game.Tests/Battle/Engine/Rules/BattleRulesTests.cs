/*
 * Checks the battle's rules for choosing targets, moving, winning and placing teams by calling
 * BattleLogicManager directly, without playing a battle. Units come from Fighters with places in
 * metres, while ranges, speeds and start points are in pixels, so MetrInPix links the two scales.
 * The tests mostly compare unit ids, and their order counts as well as their presence. The Arena
 * that owns the logic is made anew for each test and disposed after it.
 */
using Farhold.Game.Battle.Engine.Rules;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Tests.Battle.Engine.Fighters;

namespace Farhold.Game.Tests.Battle.Engine.Rules;

public sealed class BattleRulesTests : IDisposable
{
    /// <summary>
    /// Start points in pixels. They begin at 100 so that no point equals the origin, where a unit
    /// stays when it gets no place.
    /// </summary>
    private static readonly Vector2[] Points = [.. Enumerable.Range(1, 5).Select(i => new Vector2(i * 100, 0))];

    private readonly Arena arena = new();

    private BattleLogicManager Logic => arena.Logic;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Units 3 and 4 are both 2 metres away, so NEAR takes the earlier one. MIN_HP tells 402 from
    /// 409, but MIN_HP_PERCENT picks unit 4: 40.9 and 40.2 percent both count as 40, and the tie
    /// goes to the earlier unit. The caster is its own nearest ally. SELF, ENEMIES and ALLIES need
    /// no criterion, while ENEMY with NONE finds nobody.
    /// </summary>
    [Theory]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.NEAR, new[] { 3 })]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.FAR, new[] { 5 })]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.MIN_HP, new[] { 5 })]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.MAX_HP, new[] { 3 })]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.MIN_POWER, new[] { 4 })]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.MAX_POWER, new[] { 5 })]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.MIN_HP_PERCENT, new[] { 4 })]
    [InlineData(BattleUnitTeamType.ENEMY, TargetСriterion.NONE, new int[0])]
    [InlineData(BattleUnitTeamType.ALLY, TargetСriterion.NEAR, new[] { 0 })]
    [InlineData(BattleUnitTeamType.ALLY, TargetСriterion.MIN_HP_PERCENT, new[] { 1 })]
    [InlineData(BattleUnitTeamType.SELF, TargetСriterion.NONE, new[] { 0 })]
    [InlineData(BattleUnitTeamType.ENEMIES, TargetСriterion.NONE, new[] { 3, 4, 5 })]
    [InlineData(BattleUnitTeamType.ALLIES, TargetСriterion.NONE, new[] { 0, 1 })]
    [InlineData(BattleUnitTeamType.NONE, TargetСriterion.NEAR, new int[0])]
    public void TargetsAreLivingAndTiesGoToTheEarlierUnit(BattleUnitTeamType side, TargetСriterion criterion, int[] expected)
    {
        // Unit 2 is the nearest enemy and has the least health, but with 0 hit points it must not
        // be chosen by any criterion.
        List<BattleUnitDynamicData> units =
        [
            Unit(0, 1), Unit(1, 1, x: 1, hp: 100), Unit(2, 2, x: 1, hp: 0),
            Unit(3, 2, x: 2), Unit(4, 2, y: 2, hp: 409, power: 50), Unit(5, 2, x: 6, hp: 402, power: 150),
        ];
        var ability = Strike().Having(strike => (strike.target_type, strike.target) = (side, criterion));

        Assert.Equal(expected, Logic.GetTargetsFromAbility(ability, units[0], units).Ids());
    }

    [Fact]
    public void AnAbilitysRangeForgivesRoundingAndARadiusDoesNot()
    {
        // Unit 2 stands one float step beyond the reach and unit 3 a millimetre beyond it. The
        // ability check forgives the first and not the second; the plain radius includes its exact
        // edge and nothing more.
        var reach = 600 * Logic.MetrInPix;
        List<BattleUnitDynamicData> units =
            [Unit(1, 2, reach), Unit(2, 2, MathF.BitIncrement(reach)), Unit(3, 2, reach + 0.001f)];

        Assert.Equal([1, 2], Logic.GetTargetsInRadiusAbility(Strike().Having(s => s.range = 600), Unit(0, 1), units).Ids());
        Assert.Equal([1], Logic.GetTargetsInRadius(600, Unit(0, 1), units).Ids());
    }

    [Fact]
    public void AreasKeepToOneSide()
    {
        // A range_aoe of 200 pixels is about 1.83 metres. Around the caster it covers units 1 and
        // 2 but not unit 3 at 3 metres; around unit 2 at 1.5 metres it does reach unit 3. The
        // ability's target_type decides which side is kept.
        List<BattleUnitDynamicData> units = [Unit(0, 1), Unit(1, 1, 1), Unit(2, 2, 1.5f), Unit(3, 2, 3), Unit(4, 2, 9)];
        var hostile = Strike().Having(strike => strike.range_aoe = 200);
        var friendly = Buff().Having(buff => buff.range_aoe = 200);

        Assert.Equal([2], Logic.GetTargetsForAbilityWithSplash(hostile, units[0], units).Ids());
        Assert.Equal([0, 1], Logic.GetTargetsForAbilityWithSplash(friendly, units[0], units).Ids());
        Assert.Equal([2, 3], Logic.GetTargetsForAbilityWithExplosion(hostile, units[0], units[2], units).Ids());
    }

    /// <summary>
    /// The width of 60 pixels is 0.55 metres to either side of the line, so 0.5 is hit and 0.6 is
    /// not. Units behind the caster or past the target at 6 metres are missed, and so is the
    /// caster's own team.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0.5f, true)]
    [InlineData(2, 3, -0.6f, false)]
    [InlineData(2, -0.1f, 0, false)]
    [InlineData(2, 6.1f, 0, false)]
    [InlineData(1, 3, 0, false)]
    public void APierceHitsTheTargetsTeamBetweenCasterAndTarget(int team, float x, float y, bool isHit)
    {
        List<BattleUnitDynamicData> units = [Unit(0, 1), Unit(1, 2, 6), Unit(2, team, x, y)];

        var hit = Logic.GetTargetsForAbilityWithPierce(Strike().Having(s => s.range_aoe = 60), units[0], units[1], units);

        Assert.Equal(isHit ? [1, 2] : [1], hit.Ids());
    }

    [Fact]
    public void APierceNeverMissesAUnitThatStandsOnItsLine()
    {
        var (caster, target) = (Unit(0, 1), Unit(1, 2, 7.3f, 2.9f));
        // The points at 1/200 to 199/200 of a slanting line seldom fall exactly on it in floats,
        // so a test of position without tolerance would drop some. The target is not in the list
        // and so is not expected in the result.
        var onLine = Enumerable.Range(1, 199).Select(i => Unit(i + 1, 2, 7.3f * i / 200, 2.9f * i / 200)).ToList();

        var hit = Logic.GetTargetsForAbilityWithPierce(Strike().Having(s => s.range_aoe = 10), caster, target, onLine);

        Assert.Equal(onLine.Ids(), hit.Ids());
    }

    /// <summary>
    /// The charge ends 200 pixels, about 1.83 metres, before the target. A target nearer than that
    /// leaves the charger in place instead of pushing it back.
    /// </summary>
    [Theory]
    [InlineData(10, 10 - 1.8333335f)]
    [InlineData(1, 0)]
    public void AChargeStopsShortOfItsTarget(float targetX, float expectedX)
    {
        var charger = Unit(0, 1);
        var charge = Strike().Having(strike => strike.special_action = AbuilitySpecialAction.Charge);

        Logic.ApplayAbilitySpecialAction(charger, charge, [Unit(1, 2, targetX)]);

        Assert.Equal(new Vector2(expectedX, 0), charger.BattleState.Pos);
    }

    /// <summary>
    /// A step of 100 ms at speed 300 is 30 pixels or 0.275 metres and is not cut short at the
    /// destination. With no distance to go the result must be 0, not the NaN that normalizing a
    /// zero vector gives.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.275f)]
    [InlineData(0, 0)]
    public void AStepOvershootsAndGoesNowhereWithoutADirection(float destinationX, float expectedX) =>
        Assert.Equal(expectedX, Logic.GetPosToMove(Vector2.Zero, new Vector2(destinationX, 0), 100, 300).X, 1e-6f);

    /// <summary>
    /// Health below zero counts as dead, and one living unit keeps its team in the battle although
    /// unit 0 is dead.
    /// </summary>
    [Theory]
    [InlineData(1, 1, NoWinner)]
    [InlineData(1, 0, PlayerTeamId)]
    [InlineData(1, -1, PlayerTeamId)]
    [InlineData(0, 1, EnemyTeamId)]
    [InlineData(0, 0, EnemyTeamId)]
    public void TheLastTeamStandingWinsAndTheEnemyWinsADraw(float playerHp, float enemyHp, int winner) =>
        Assert.Equal(winner, Logic.GetWinTeamId([Unit(0, 1, hp: 0), Unit(1, 1, hp: playerHp), Unit(2, 2, hp: enemyHp)]));

    [Fact]
    public void SlotsAreServedBeforeUnitsWithoutOneFillTheGaps()
    {
        // Slots are zero-based. Units 1, 2 and 4 get points 0, 3 and 1. Unit 0 asks for a slot
        // that does not exist and unit 3 for one already taken, so they fill the gaps 2 and 4 in
        // list order.
        int[] slots = [7, 0, 3, 0, 1];
        var team = slots.Select((slot, id) => new BattleUnitInfoForBattle(Unit(id, 1), slot)).ToList();

        Logic.SetStartPositions(team, [], Points, []);

        Assert.Equal([2, 0, 3, 4, 1], team.Select(entry => PointOf(entry.BattleUnit)));
    }

    [Fact]
    public void WishesAreServedInRoundsAndTheFasterUnitWins()
    {
        // In the first round units 1, 2 and 4 want point 2 and the faster unit 2 gets it, while
        // unit 3 gets 4. Unit 1 then finds 4 taken and ends on its third wish, 0. Units 0 and 4
        // fill the free points 1 and 3, and unit 5 is left without one.
        int[][] wishes = [[], [2, 4, 0], [2], [4], [2], []];
        var team = wishes.Select((wish, id) => Unit(id, 2).Having(unit => unit.StaticData.spawn_points = [.. wish])).ToList();
        team[2].BattleState.Speed = 101;

        // The typed empty list tells the compiler the element type, which a bare [] would not.
        Logic.SetStartPositions(new List<BattleUnitDynamicData>(), team, [], Points);

        Assert.Equal([1, 0, 2, 4, 3, -1], team.Select(PointOf));
    }

    /// <summary>
    /// Gives the index of the point where the unit stands, or -1 for none. Exact comparison works
    /// as long as both sides come from the same multiplication.
    /// </summary>
    private int PointOf(BattleUnitDynamicData unit) =>
        Array.FindIndex(Points, point => point * Logic.MetrInPix == unit.BattleState.Pos);
}
