using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Battle.View.Ending;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Core;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Tests.Battle.Skirmish;

namespace Farhold.Game.Tests.Battle.View;

public sealed class BattleScreenTests
{
    private const int UltimateId = 2;

    [Fact]
    public void TheUltimateFiresOnceForAClickAndOnlyOnAFullGauge()
    {
        using var fight = new Skirmish();
        fight.Begin([Gunner], [Wall]);
        var card = fight.Game.Find<PersonBattleUIElementView>();
        fight.Game.WaitUntil(() => fight.Shown.Count > 0 && fight.State(0).Energy == 5);
        Assert.Equal(4, card.AUEnergyToggles.Count(light => light.ActiveSelf));
        fight.Game.Click("Hero1");
        fight.Game.WaitFor("Hero1 > Ready");
        fight.Game.Wait(1);
        Assert.Equal(0, Ultimates(fight));

        fight.Game.Click("Hero1");
        for (var frame = 0; frame < 12; frame++)
        {
            card.ApplayAUBtn.Click();
            fight.Game.Step();
        }

        fight.Game.Wait(8);
        Assert.Equal((1, true), (Ultimates(fight), fight.Game.Sees("Hero1 > Ready")));
    }

    [Fact]
    public void AWidgetRoundsItsNumbersStacksThemAndHidesAfterTheLast()
    {
        using var fight = new Skirmish();
        fight.Begin([Bystander], [Wall]);
        var widget = Widget(1);
        Assert.False(widget.content.ActiveSelf);

        foreach (var delta in (float[])[-2.5f, -3.5f, 0.3f, 0])
        {
            widget.UpdateHp(delta, 0, -1);
        }

        fight.Game.Wait(0.4);
        // Each number is drawn beneath those shown before it.
        var numbers = widget.Owner.FindAllBelow<Label>().AsEnumerable().Reverse().ToList();
        Assert.Equal(["-2", "-4", "+1"], numbers.Select(number => number.Text));
        var slots = numbers.ConvertAll(number => number.Transform.Position.Y);
        Assert.True(slots[0] < slots[1] && slots[1] < slots[2]);
        Assert.Equal(4994.3f, widget.hpBarView.Hp, 0.01f);

        fight.Game.Wait(1.6);
        widget.UpdateHp(50, 0, -1);
        fight.Game.Wait(0.4);
        Assert.Equal(slots[0], Assert.Single(widget.Owner.FindAllBelow<Label>()).Transform.Position.Y, 0.01f);
        Assert.Equal(5000, widget.hpBarView.Hp);

        fight.Game.Wait(2.5);
        Assert.True(widget.content.ActiveSelf);
        fight.Game.Wait(0.2);
        Assert.False(widget.content.ActiveSelf);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    [InlineData(2520, 1080)]
    public void NumbersThatLandTogetherCanEachBeRead(int width, int height)
    {
        using var fight = new Skirmish(new() { ScreenSize = new(width, height) });
        fight.Begin([Bystander], [Wall]);
        fight.Game.Wait(1);
        var widget = Widget(1);
        foreach (var delta in (float[])[-120, -4567, 80, -345])
        {
            widget.UpdateHp(delta, 0, -1);
        }

        // They all start where a number appears and spread as they rise; from where they come to rest until they fade.
        fight.Game.Wait(0.32f);
        for (var frame = 0; frame < 20; frame++)
        {
            fight.Game.Step();
            if (frame == 2)
            {
                fight.Game.Screenshot($"battle/numbers-{width}x{height}");
            }

            var numbers = widget.Owner.FindAllBelow<Label>().Where(number => number.Color.A > 0.5f).Select(Ink).ToList();
            foreach (var (one, other) in numbers.SelectMany((one, i) => numbers.Skip(i + 1).Select(other => (one, other))))
            {
                Assert.False(one.Overlaps(other), $"In frame {frame}, {one} and {other} cross at {width}x{height}.");
            }
        }

    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void ANumberThatRisesPastOnesAlreadyUpPassesBehindThem(int width, int height)
    {
        using var fight = new Skirmish(new() { ScreenSize = new(width, height) });
        fight.Begin([Bystander], [Wall]);
        fight.Game.Wait(1);
        var widget = Widget(1);
        foreach (var delta in (float[])[-43, -30])
        {
            widget.UpdateHp(delta, 0, -1);
            fight.Game.Wait(0.35);
        }

        widget.UpdateHp(16, 0, -1);
        var crossings = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            fight.Game.Step();
            if (frame == 2)
            {
                fight.Game.Screenshot($"battle/number-passing-{width}x{height}");
            }

            var numbers = widget.Owner.FindAllBelow<Label>().Where(number => number.Color.A > 0.5f).ToList();
            for (var below = 0; below < numbers.Count; below++)
            {
                foreach (var above in numbers.Skip(below + 1).Where(above => Ink(above).Overlaps(Ink(numbers[below]))))
                {
                    crossings++;
                    Assert.True(numbers[below].Text == "+16", $"In frame {frame}, {numbers[below].Text} lies under {above.Text}.");
                }
            }
        }

        Assert.True(crossings > 0);
    }

    // The band of a line that letters fill: as wide as the text, and one font size high.
    private static Rect Ink(Label number)
    {
        var box = number.RectTransform.ScreenBounds!.Value;
        var scale = box.Height / number.RectTransform.Rect.Height;
        var size = new Vector2(number.Layout.Size.X, number.Layout.FontSize) * scale;
        return new Rect(box.Center - size / 2, size);
    }

    [Fact]
    public void AWidgetGoesWhenItsUnitFalls()
    {
        using var fight = new Skirmish();
        fight.Begin([Gunner], [Bandit]);
        fight.Game.WaitUntil(() => fight.Endings.Count > 0);
        Assert.True(Widget(1).content.ActiveSelf);

        fight.Game.WaitUntil(() => fight.Unit(1).HasFallen);
        fight.Game.Step(2);

        Assert.False(Widget(1).content.ActiveSelf);
    }

    [Fact]
    public void BarsAreRightAfterAnotherScreenHasCoveredTheFight()
    {
        using var fight = new Skirmish();
        fight.Begin([Wall], [Gunner]);
        var screen = fight.Game.Find<BattleScreenUIView>();

        screen.Hide();
        fight.Game.Wait(3);
        screen.Show(updateUI: true);
        fight.Game.Wait(0.1);

        Assert.InRange(fight.State(0).Hp, 1, 4900);
        Assert.Equal(fight.State(0).Hp, Widget(0).hpBarView.Hp);
        Assert.Equal(fight.State(0).Hp, fight.Game.Find<PersonBattleUIElementView>().hpBarView.Hp);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("outside")]
    public void HoweverTheEndWindowIsClosedTheBattleIsLeftOnce(string way)
    {
        using var fight = new Skirmish();
        fight.Fight([Bystander, Gunner], [Bandit]);
        Assert.Equal([true, true, false], fight.Game.Find<BattleEndWindowUIView>().StarsGo.Select(star => star.ActiveSelf));
        Assert.Contains(Sounds.BattleWin, fight.Game.Host.Audio.Played);
        List<string> loaded = [];
        fight.Game.Get<ISceneManager>().OnLoadedScene += loaded.Add;

        Action close = way switch
        {
            "button" => () => fight.Game.Click("Continue"),
            "escape" => fight.Game.PressEscape,
            _ => () =>
            {
                var beside = new Vector2(20, App.ScreenSize.Y / 2);
                Assert.NotNull(App.Pointer.HitTest(beside)?.Get<OutsideWindowClickDetector>());
                fight.Game.Host.Click(beside);
            }
            ,
        };
        if (way == "outside")
        {
            WaitOutTheEndWindowsEntrance(fight);
        }

        close();
        fight.Game.Wait(1);

        Assert.Equal([Constants.Scenes.MainBase], loaded);
    }

    // The in-battle screen's back arrow stays above the end window's shade. It is a way out of that window as the Continue
    // button is: the words after the battle still come before the outpost, and the exit question is not asked of a battle
    // that is over.
    [Theory]
    [InlineData("Continue")]
    [InlineData("TitleBar > Back")]
    public void TheBackArrowOverTheEndWindowLeadsOutAsContinueDoes(string way)
    {
        using var fight = new Skirmish(tables: (Constants.ConfigNames.Dialogs, $$"""
            { "dialogs": [{ "dialog_id": 1, "appear_event": 2, "parameters": [{{BattleId}}, 0], "phrases": [
              { "person_id": {{Gunner}}, "is_left": true, "phrase": "Well fought." }
            ] }] }
            """));
        fight.Fight([Bystander, Gunner], [Bandit]);
        List<string> loaded = [];
        fight.Game.Get<ISceneManager>().OnLoadedScene += loaded.Add;

        fight.Game.Click(way);
        fight.Game.Wait(1);
        Assert.Contains("Well fought.", fight.Game.Texts);
        Assert.Empty(App.Scenes.FindAll<MessageWindowUIView>());
        Assert.Empty(loaded);

        fight.Game.WaitFor("Screens > Close");
        fight.Game.Click("Screens > Close");
        fight.Game.Wait(1);
        Assert.Equal([Constants.Scenes.MainBase], loaded);
    }

    // One battle that can be raided three times a day.
    private static string RaidableBattle => $$"""
        {
          "chapters": [{ "chapter_id": 1, "point_name": "Chapter1", "first_battle_id": 11, "next_chapter_id": -1 }],
          "battles": [{
            "battle_id": 11, "next_battle_id": -1, "cost": {{Cost}}, "back_prefab": "LandingFlats",
            "raid_cost": 1, "raid_daily_count": 3
          }]
        }
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTapBesideTheEndWindowIsSpentThereAndOnlyALaterTapRaidsOnTheListThatComesBack(bool isLater)
    {
        using var fight = new Skirmish(tables: (Constants.ConfigNames.Battles, RaidableBattle));
        fight.Fight([Gunner], [Bandit]);
        fight.Game.Click("Continue");
        fight.Game.WaitFor("Raid");
        var raid = fight.Game.PointOn("Raid");
        fight.Fight([Gunner], [Bandit]);
        Assert.NotNull(App.Pointer.HitTest(raid)?.Get<OutsideWindowClickDetector>());
        var attempts = fight.Game.Get<IChapterAndBattleController>().GetBattleBrawl(BattleId)!;

        // The list is back under the finger well within the time of a double tap.
        WaitOutTheEndWindowsEntrance(fight);
        fight.Game.Host.Click(raid);
        fight.Game.WaitUntil(
            () => fight.Game.Sees("Raid") && App.Pointer.HitTest(raid)?.IsAtOrBelow(fight.Game.Find("Raid")) == true, 0.2);
        // The list came back by itself, after the outpost loaded: a tap of the run that closed the end window is spent.
        fight.Game.Wait(isLater ? Farhold.Engine.Ui.Pointers.PointerDispatcher.TapRunGapSeconds : 0);
        fight.Game.Host.Click(raid);
        fight.Game.Wait(0.5);

        Assert.Equal(isLater ? 2 : 3, attempts.RaidAvailableCount);
    }

    // The results come up beside the finger that double-clicked Raid: its second press neither closes them nor raids again.
    [Fact]
    public void ADoubleClickOnRaidRaidsOnceAndLeavesTheResultsShowing()
    {
        using var fight = new Skirmish(tables: (Constants.ConfigNames.Battles, RaidableBattle));
        fight.Fight([Gunner], [Bandit]);
        fight.Game.Click("Continue");
        fight.Game.WaitFor("Raid");
        var raid = fight.Game.PointOn("Raid");
        var attempts = fight.Game.Get<IChapterAndBattleController>().GetBattleBrawl(BattleId)!;

        fight.Game.Host.Click(raid);
        fight.Game.Wait(0.1);
        Assert.NotNull(App.Pointer.HitTest(raid)?.Get<OutsideWindowClickDetector>());
        fight.Game.Host.Click(raid);
        fight.Game.Wait(0.5);

        Assert.Equal(2, attempts.RaidAvailableCount);
        Assert.NotNull(App.Scenes.FindFirst<Farhold.Game.Battle.View.Raids.Results.RaidWindowUIView>());
    }

    // Raid again repeats the raid in the same window, under the same finger: a double-click on it raids once.
    [Fact]
    public void ADoubleClickOnRaidAgainRaidsOnce()
    {
        using var fight = new Skirmish(tables: (Constants.ConfigNames.Battles, RaidableBattle));
        fight.Fight([Gunner], [Bandit]);
        fight.Game.Click("Continue");
        fight.Game.Click("Raid");
        var again = fight.Game.PointOn("RaidAgain");
        var attempts = fight.Game.Get<IChapterAndBattleController>().GetBattleBrawl(BattleId)!;
        var left = attempts.RaidAvailableCount;

        fight.Game.Host.Click(again);
        fight.Game.Wait(0.15);
        fight.Game.Host.Click(again);
        fight.Game.Wait(0.5);

        Assert.Equal(left - 1, attempts.RaidAvailableCount);
    }

    // A battle that pays in six things: with the heroes' experience, a row that takes longer to come in than the stars do.
    private static string RichBattle => $$"""
        {
          "chapters": [{ "chapter_id": 1, "point_name": "Chapter1", "first_battle_id": 11, "next_chapter_id": -1 }],
          "battles": [{
            "battle_id": 11, "next_battle_id": -1, "cost": {{Cost}}, "exp": {{Exp}}, "back_prefab": "LandingFlats",
            "rewards": [{{string.Join(", ", ((int[])[1, 2, 3, 213, 401, 402]).Select(item =>
                $$"""{ "item_id": {{item}}, "count": 1, "chance": 1 }"""))}}]
          }]
        }
        """;

    // What the window comes up to show is its stars and its rewards. A player still tapping the cards as they come in has not
    // seen them, and neither has one whose press began before they were all there, however late it is let go.
    [Theory]
    [InlineData("taps")]
    [InlineData("held")]
    public void TheEndWindowTakesNoTapBesideItUntilItsRewardsAreInAndHaveBeenSeen(string way)
    {
        using var fight = new Skirmish(tables: (Constants.ConfigNames.Battles, RichBattle));
        fight.Begin([Gunner, Bystander], [Bandit]);
        var card = fight.Game.PointOn(fight.Game.Find<PersonBattleUIElementView>().Owner);
        List<string> loaded = [];
        fight.Game.Get<ISceneManager>().OnLoadedScene += loaded.Add;
        fight.Game.WaitUntil(() => App.Scenes.FindFirst<BattleEndWindowUIView>() is not null, 60);
        var rewards = fight.Game.Find<BattleEndWindowUIView>().rewardDemonstrator;

        if (way == "taps")
        {
            for (var tapped = 0f; tapped < 2.5f; tapped += 0.3f)
            {
                fight.Game.Host.Click(card);
                fight.Game.Wait(0.3);
            }
        }
        else
        {
            fight.Game.Host.Press(card);
            fight.Game.Wait(3);
            fight.Game.Host.Release(card);
        }

        fight.Game.Wait(0.1);
        Assert.True(fight.Game.Sees("Continue"));
        Assert.Empty(loaded);
        Assert.Equal(8, rewards.Owner.FindAllBelow<Farhold.Game.Items.Widgets.IconAndCountUIElement>().Count
            + rewards.Owner.FindAllBelow<Farhold.Game.Persons.Widgets.PersonRewardExpUIElementView>().Count);

        fight.Game.Wait(1);
        fight.Game.Host.Click(card);
        fight.Game.Wait(1);
        Assert.Equal([Constants.Scenes.MainBase], loaded);
    }

    // The window comes up by itself under a player who may still be tapping the heroes' cards, which lie beside it, in a steady
    // rhythm that began in the fight: however long that run of taps goes on, it leaves the window showing, won or lost, and
    // once the run has broken off a tap there closes it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TapsAimedAtTheCardsAsTheEndWindowComesUpLeaveItShowing(bool isWon)
    {
        using var fight = new Skirmish();
        fight.Begin(isWon ? [Gunner] : [Bystander], isWon ? [Bandit] : [Gunner]);
        var card = fight.Game.PointOn(fight.Game.Find<PersonBattleUIElementView>().Owner);
        List<string> loaded = [];
        fight.Game.Get<ISceneManager>().OnLoadedScene += loaded.Add;
        for (var taps = 0; App.Scenes.FindFirst<BattleEndWindowUIView>() is null; taps++)
        {
            Assert.True(taps < 200, "The battle did not end.");
            fight.Game.Host.Click(card);
            fight.Game.Wait(0.8);
        }

        Assert.NotNull(App.Pointer.HitTest(card)?.Get<OutsideWindowClickDetector>());
        for (var tapped = 0f; tapped < BattleEndWindowUIView.SettleSeconds + 3; tapped += 0.8f)
        {
            fight.Game.Host.Click(card);
            fight.Game.Wait(0.8);
        }

        Assert.True(fight.Game.Sees("Continue"));
        Assert.Empty(loaded);

        fight.Game.Wait(PointerDispatcher.TapRunGapSeconds);
        fight.Game.Host.Click(card);
        fight.Game.Wait(1);
        Assert.Equal([Constants.Scenes.MainBase], loaded);
    }

    // Its stars and rewards coming in, and the while after them in which a tap beside it goes by.
    private static void WaitOutTheEndWindowsEntrance(Skirmish fight)
    {
        fight.Game.WaitUntil(() => fight.Game.Find<BattleEndWindowUIView>().IsInSight);
        fight.Game.Wait(BattleEndWindowUIView.SettleSeconds);
    }

    private static int Ultimates(Skirmish fight) => fight.Shown
        .SelectMany(units => units.Single(unit => unit.Id == 0).BattleState.BattleEvents)
        .Count(happened => happened is { Type: BattleEventType.ApplyAbility, IdAbility: UltimateId });
}
