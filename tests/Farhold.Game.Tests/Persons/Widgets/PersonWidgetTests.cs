/*
 * Builds hero widgets from Kit, feeds them values directly and checks the text, sprite or drag
 * state that results. Widgets that have to be clicked, held or seen are first spawned under the UI
 * canvas through Place, while the countdown and synergy tests read theirs without spawning. xUnit
 * makes a new instance for each test case, so each case starts and disposes its own game.
 */
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Dragging;

namespace Farhold.Game.Tests.Persons.Widgets;

public sealed class PersonWidgetTests : IDisposable
{
    private readonly GameDriver game = HeroGame.Start();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Minutes and seconds suffice below an hour, and hours do not roll over into days: 26 * 3600 +
    /// 61 seconds reads 26:01:01.
    /// </summary>
    [Theory]
    [InlineData(59 * 60 + 5, "59:05")]
    [InlineData(60 * 60, "01:00:00")]
    [InlineData(26 * 3600 + 61, "26:01:01")]
    public void TheCountdownLosesNoHours(int seconds, string text)
    {
        Kit.TeamCard(out var card);

        card.SetTimeToActive(TimeSpan.FromSeconds(seconds));

        Assert.Equal(text, card.TimeToActiveText?.Text);
    }

    /// <summary>
    /// The text is the multiplier less one, in percent. Exactly 1 falls on the "down" side and
    /// reads -0%.
    /// </summary>
    [Theory]
    [InlineData(1.25f, "+25%", "ui_up")]
    [InlineData(1f, "-0%", "ui_down")]
    [InlineData(0.8f, "-20%", "ui_down")]
    public void ASynergyIsARoundedPercentage(float multiplier, string text, string arrow)
    {
        Kit.SynergyRow(out var row);

        row.SetPower(multiplier);

        Assert.Equal((text, arrow), (row.powerValue.Text, row.powerImage.Sprite?.Name));
    }

    [Fact]
    public void AWoundedHeroStaysFadedCannotBeDraggedAndCanBeCured()
    {
        Place(Kit.TeamCard(out var card).With(new DragElementUI(), out var drag));
        var cured = new List<int>();
        card.OnBtnSpeedUpRecoveryEvent += cured.Add;

        card.Show(game.Person(2));
        card.ShowWounded(true, TimeSpan.FromMinutes(1));
        card.EnableBtnSpeedUpRecovery(true);
        game.Click("Cure");
        game.Wait(0.5);

        Assert.Equal([2], cured);
        // The product gives 0.35 whichever of the two factors carries the fade.
        Assert.Equal((0.35f, false), (card.avatar.Color.A * card.avatar.RenderedAlpha, drag.Enabled));

        card.ShowWounded(false);
        Assert.True(drag.Enabled && !game.Sees("Cure"));
    }

    [Fact]
    public void AnExperienceRewardExplainsItselfWhenHeld()
    {
        Place(Kit.ExpReward(out var reward));

        reward.SetData(40, game.Person(1));
        game.Hold("+40");

        Assert.True(game.Sees("Earned the hard way"));
    }

    private static void Place(SceneObject widget) => widget.Spawn(UIService.GetCanvas().Owner);
}
