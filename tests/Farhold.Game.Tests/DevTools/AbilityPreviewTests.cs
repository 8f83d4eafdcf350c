/*
 * Plays abilities in the developers' preview scene and checks positions, stopwatches and effects.
 * The game opens on small tables of its own, with two persons and three abilities whose ranges and
 * durations the expected numbers come from. Tests press the ability buttons by name and let game
 * time pass.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core;
using Farhold.Game.DevTools.AbilityPreview;

namespace Farhold.Game.Tests.DevTools;

public sealed class AbilityPreviewTests : IDisposable
{
    private readonly GameDriver game = DevGame.Open(
        AbilityPreviewScene.Name,
        (Constants.ConfigNames.Abilities, """
            { "abilities": [
              { "ability_id": 1, "name": "Shoot", "target_type": 2, "range": 300, "duration_ms": 1500,
                "bullet_duration_ms": 200 },
              { "ability_id": 3, "name": "Storm", "target_type": 2, "isUltimate": true },
              { "ability_id": 2, "name": "Rush", "target_type": 2, "range": 900, "duration_ms": 1500, "special_action": 1 }
            ] }
            """),
        (Constants.ConfigNames.Persons, """
            { "persons": [
              { "person_id": 1, "name": "First", "skin_default": "Vega", "abilities": [
                { "ability_id": 1, "animation": "Attack", "bullet_fx": "shell_pulse", "defender_apex_fx": "hit_pulse" },
                { "ability_id": 3, "animation": "Ultimate" }
              ] },
              { "person_id": 2, "name": "Second", "skin_default": "Rook", "abilities": [
                { "ability_id": 1, "animation": "Attack" }, { "ability_id": 2, "animation": "Skill" }
              ] }
            ] }
            """));

    /// <summary>
    /// Looks the unit up at each read, so it follows the person on show after another one is
    /// chosen.
    /// </summary>
    private float PersonX => game.Find<BattleUnitController>().Transform.Position.X;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAbilityPlaysOnTheDummyWithBothStopwatchesForItsDuration()
    {
        game.Click("Shoot");
        var dummy = game.Find("Zezidido_Base_Prf");
        Assert.Equal(12 - 2.75f, dummy.Transform.Position.X, 0.001f);
        Assert.Equal(["0.0"], game.TextsIn("FromApex"));

        game.Wait(1.2);
        // At 1.2 seconds after the click, the second stopwatch reads between 0.50 and 0.99, so it
        // began at the strike and not at the click.
        Assert.Matches(@"^01\.2\d$", game.TextsIn("FromStart")[0]);
        Assert.Matches(@"^00:[5-9]\d$", game.TextsIn("FromApex")[0]);
        Assert.NotNull(dummy.FindNamed("hit_pulse"));

        game.Click("Shoot");
        Assert.Equal(["0.0"], game.TextsIn("FromApex"));
        // The stopwatches are still there at 1.4 seconds and gone at 1.6, on either side of the
        // ability's 1500 ms.
        game.Wait(1.4);
        Assert.True(game.Sees("Timers"));
        game.Wait(0.2);
        Assert.False(game.Sees("Timers"));

        game.Click("Storm");
        Assert.Equal(-12, dummy.Transform.Position.X);
    }

    [Fact]
    public void AChargeStopsShortOfTheDummyLastsASecondLongerAndMayBeInterrupted()
    {
        game.WaitFor("Shoot");
        game.Choose("Person", "Second");
        game.Click("Rush");
        game.Wait(2.3);

        // The range is 900, but the charge covers 700 and stops 200 short. The stopwatches still
        // show at 2.3 seconds, well past the ability's own 1500 ms.
        Assert.Equal(12 - 700 * FieldGeometry.MetrInPix, PersonX, 0.02f);
        Assert.True(game.Sees("Timers"));

        // Changing the person in the middle of a charge must leave one unit, back at its starting
        // place 12, and no button for the old person's ability.
        game.Click("Rush");
        game.Choose("Person", "First");
        game.Wait(3);
        Assert.Equal((12, false), (PersonX, game.Sees("Rush")));
        Assert.Single(App.Scenes.FindAll<BattleUnitController>());
    }
}
