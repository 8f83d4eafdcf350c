/*
 * Plays the battle preparation screen as a player would, through a headless host, and reads the
 * results back from the scene. The constructor starts fresh services and opens the screen, so each
 * test begins with an empty team, and Dispose ends them. Drag turns a short script such as
 * "Ann>Slot0 Bob>Slot4" into pointer drags, and Layout turns the slots and the list back into text
 * to compare. Power, synergies and messages are read from the same live screen.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Battle.View.Preparation;
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Battle.View.Preparation;

public sealed class PreparationTests : IDisposable
{
    /// <summary>
    /// Four energy is too little for the battle: one test counts on that refusal, and the test that
    /// does fight adds 10 first.
    /// </summary>
    private readonly GameServices services = BriefingFixture.Start(energy: 4);
    private readonly GameDriver game;

    public PreparationTests()
    {
        game = new GameDriver(services.Host);
        Open();
    }

    /// <summary>
    /// Looked up at each use, because Reopen and Relaunch replace the screen and a kept reference
    /// would point to the old one.
    /// </summary>
    private BattlePrepareScreenUIView View => services.Get<WindowManager>().GetWindow<BattlePrepareScreenUIView>()!;

    private IPersonController Persons => services.Get<IPersonController>();

    /// <summary>The five slots, then the list, as in "Ann - - - - | Cy Bob".</summary>
    private string Layout =>
        $"{string.Join(' ', View.TeamSlots.Select(slot => NamesIn(slot.Owner) is { Length: > 0 } name ? name : "-"))} | "
        + NamesIn(View.RootPersonList);

    public void Dispose() => services.Dispose();

    /// <summary>
    /// A hero dropped from one slot on a taken one swaps places: with Ann in 0 and Bob in 3,
    /// Bob&gt;Slot0 sends Ann to 3. A hero dropped from the list sends the other back to the list.
    /// A drop on EnemyPower, which is no target, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Ann>Slot0 Bob>Slot4", "Ann - - - Bob | Cy")]
    [InlineData("Ann>Slot0 Bob>Slot0", "Bob - - - - | Cy Ann")]
    [InlineData("Ann>Slot0 Bob>Slot3 Bob>Slot0", "Bob - - Ann - | Cy")]
    [InlineData("Ann>Slot0 Ann>Slot2", "- - Ann - - | Cy Bob")]
    [InlineData("Bob>Slot1 Bob>Crew", "- - - - - | Cy Bob Ann")]
    [InlineData("Bob>Slot1 Bob>EnemyPower Cy>EnemyPower", "- Bob - - - | Cy Ann")]
    public void DragsArrangeTheTeamAndARestartFindsItAgain(string drags, string expected)
    {
        Drag(drags);
        Assert.Equal(expected, Layout);

        services.Relaunch();
        Open();
        Assert.Equal(expected, Layout);
    }

    [Fact]
    public void PowerAndSynergiesFollowTheTeam()
    {
        // Ann, Bob and Cy are persons 1, 2 and 3.
        Drag("Ann>Slot0 Bob>Slot1");
        var formulas = services.Get<IFormulasManager>();
        var power = formulas.GetScore(Persons.GetPerson(1)!) + formulas.GetScore(Persons.GetPerson(2)!);
        Assert.Equal($"{power}", View.TeamPowerText.Text);
        Assert.Equal(2, View.RootSynergyList.Children.Count);

        // Cy takes Bob's slot, which breaks the pair that gave both synergies.
        Drag("Cy>Slot1");
        Assert.Empty(View.RootSynergyList.Children);
    }

    // The figures are written in the digits' grouping of the language; a change made over the screen regroups them at once.
    [Fact]
    public void TheFiguresFollowALanguageChosenOverTheScreen()
    {
        View.SetTeamPower(12345);
        View.SetEnemyPower(1019);
        Assert.Equal(("12,345", "1,019"), (View.TeamPowerText.Text, View.EnemyPowerText.Text));

        LOC.instance!.ChangeLanguage("ru");

        // No setter has run since the change, so the screen must redraw from figures it kept.
        // Russian groups digits with a no-break space, which a plain space would not equal.
        Assert.Equal(("12\u00a0345", "1\u00a0019"), (View.TeamPowerText.Text, View.EnemyPowerText.Text));
    }

    [Fact]
    public void AWoundedHeroCannotBePickedUntilHealed()
    {
        Persons.SetDeathStatus(3, isDeath: true);
        // The step lets the screen take in the new status before the card is dragged.
        game.Step();
        Drag("Cy>Slot0");
        Assert.StartsWith("-", Layout);

        Persons.SetDeathStatus(3, isDeath: false);
        game.Step();
        Drag("Cy>Slot0");
        Assert.StartsWith("Cy", Layout);
    }

    [Fact]
    public void AHeroWhoFellKeepsTheSlotButStaysOutOfTheBattle()
    {
        services.Get<IInventoryController>().AddItem(Constants.Items.EnergyItemId, 10, InventoryItemSender.None);
        Drag("Ann>Slot0 Bob>Slot1");
        Persons.SetDeathStatus(1, isDeath: true);
        var fighters = new List<int>();
        var battles = services.Get<IBattleController>();
        // Subscribed before the click, so that the first tact is not missed. The event repeats the
        // units, hence Distinct below.
        battles.OnUpdateUnitStates += (units, team) =>
            fighters.AddRange(units.Where(unit => unit.TeamId == team).Select(unit => unit.StaticData.person_id));

        game.Click("Start");
        game.WaitUntil(() => fighters.Count > 0, 10, "the first tact");
        Assert.Equal([2], fighters.Distinct());
    }

    [Fact]
    public void AHeroWhoFellInTheSlotNeitherCountsNorFightsUntilHealed()
    {
        Drag("Ann>Slot0 Bob>Slot1");
        Persons.SetDeathStatus(2, isDeath: true);
        Reopen();
        Assert.Equal("Ann Bob - - - | Cy", Layout);
        var formulas = services.Get<IFormulasManager>();
        Assert.Equal($"{formulas.GetScore(Persons.GetPerson(1)!)}", View.TeamPowerText.Text);
        Assert.Empty(View.RootSynergyList.Children);

        // Healed while the screen is open: the power and the pair's bonus take Bob back at once.
        game.WaitUntil(() => !Persons.GetPerson(2)!.IsDeath, 60, "Bob healed");
        // The flag clears first; the screen needs one more step to show it.
        game.Step();
        Assert.Equal($"{formulas.GetScore(Persons.GetPerson(1)!) + formulas.GetScore(Persons.GetPerson(2)!)}", View.TeamPowerText.Text);
        Assert.Equal(2, View.RootSynergyList.Children.Count);

        // With the whole team down the slots are still filled, so the message must differ from the
        // one for an empty team.
        Persons.SetDeathStatus(1, isDeath: true);
        Persons.SetDeathStatus(2, isDeath: true);
        Reopen();
        game.Click("Start");
        Assert.Contains("Heroes are healing", game.Texts);
        Assert.DoesNotContain("No heroes chosen", game.Texts);
        Assert.False(UIService.IsOpenedAnyWindow());
    }

    [Fact]
    public void NoBattleStartsWithoutATeamOrWithoutTheEnergy()
    {
        game.Click("Start");
        Assert.Contains("No heroes chosen", game.Texts);
        // The preparation screen is open at this point, so it does not count as a window here.
        Assert.False(UIService.IsOpenedAnyWindow());

        Drag("Ann>Slot0");
        game.Click("Start");
        Assert.True(UIService.IsOpenedAnyWindow());
        Assert.False(View.IsClosed);
    }

    private static string NamesIn(SceneObject parent) =>
        string.Join(' ', parent.FindAllBelow<PersonInfoUIElement>().Select(card => card.personData!.StaticData.name));

    private void Reopen()
    {
        View.Close();
        game.Step();
        Open();
    }

    // Opened from code, the screen has come up by itself, and a drag waits until a player could have seen it.
    private void Open()
    {
        UIService.OpenBattlePrepare(11);
        game.Wait(PointerDispatcher.SpentTapSeconds);
    }

    /// <summary>
    /// Each pair is "hero&gt;target". The step after a drag lets the cards settle, since the next
    /// drag looks up its positions anew.
    /// </summary>
    private void Drag(string drags)
    {
        foreach (var drag in drags.Split(' ').Select(each => each.Split('>')))
        {
            services.Host.Drag(CentreOf($"{drag[0]} (1)"), CentreOf(drag[1]));
            game.Step();
        }
    }

    private Vector2 CentreOf(string name) => game.Find(name).RectTransform.ScreenBounds!.Value.Center;
}
