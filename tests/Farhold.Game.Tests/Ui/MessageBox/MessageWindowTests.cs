/*
 * Opens message boxes through UIService and checks their answers, the ways to leave them, the
 * countdown and the fade. An answer made by the Answer helper writes its own text into answers,
 * together with whether a window was open at that moment, which makes the order of closing and
 * acting visible. Time passes only as the tests call Wait or Step, so the countdowns can be
 * compared to the second.
 */
using Farhold.Game.Ui;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Ui.MessageBox.ButtonUIItemView;

namespace Farhold.Game.Tests.Ui.MessageBox;

public sealed class MessageWindowTests : IDisposable
{
    private readonly GameDriver game = new(GameServices.Start().Host);
    private readonly List<string> answers = [];

    private string Text => game.Find<MessageWindowUIView>().DescText.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAnswerClosesTheBoxBeforeItsActionRuns()
    {
        UIService.OpenMessageWindow("Title", "Sure?", [Answer("Yes"), Answer("No")]);
        // Refreshing an open box must build its buttons anew and not add to them: exactly four
        // texts are expected below.
        game.Find<MessageWindowUIView>().UpdateUI();
        game.Step();
        Assert.Equal(["Title", "Sure?", "Yes", "No"], game.Texts);

        game.Click("Yes");

        // The action saw no open window, so the box was closed before the action ran.
        Assert.Equal(["Yes, open: False"], answers);
        Assert.Single(game.Host.Audio.Played, "tap_button_default");
    }

    [Theory]
    [InlineData("cross", false)]
    [InlineData("outside", false)]
    [InlineData("frame", true)]
    [InlineData("escape", true)]
    public void LeavingWithoutAnAnswerRunsNothing(string way, bool stays)
    {
        // Opened by no tap, the box lets a tap beside it go by for a while.
        UIService.OpenMessageWindow("Title", desc: null, [Answer("Yes")]);
        game.Wait(AbstractWindow.SecondsBeforeClickOutsideUnasked);

        // The point (5, 5) lies in the corner of the screen, beside the box, and the centre of the
        // description lies on it. The cross and a tap outside close the box; a tap on the frame
        // and Escape do not.
        Action leave = way switch
        {
            "cross" => () => game.Click("Close"),
            "outside" => () => game.Host.Click(new Vector2(5, 5)),
            "frame" => () => game.Host.Click(game.Find<MessageWindowUIView>().DescText.RectTransform.ScreenBounds!.Value.Center),
            _ => game.PressEscape,
        };
        leave();

        Assert.Equal(stays, UIService.IsOpenedAnyWindow());
        Assert.Empty(answers);
        Assert.DoesNotContain("tap_button_default", game.Host.Audio.Played);
    }

    [Fact]
    public void TheCountdownRunsToZeroAndStays()
    {
        UIService.OpenMessageWindow("", "In %VALUE%", null, time: 90);
        Assert.Equal("In 00:01:30", Text);

        game.Wait(29.5);
        // 90 - 29.5 leaves 60.5 seconds, shown as one minute: a part of a second is dropped.
        Assert.Equal("In 00:01:00", Text);

        // 91.5 seconds have now passed, more than the 90 given, and the text stops at zero instead
        // of going below it.
        game.Wait(62);
        Assert.Equal("In 00:00:00", Text);
    }

    [Fact]
    public void ACountdownOfADayKeepsTime()
    {
        UIService.OpenMessageWindow("", "%VALUE%", null, time: 86000);

        game.Wait(59.5);

        // 86000 - 59.5 leaves 85940.5 seconds, which is 23 hours, 52 minutes and 20 seconds.
        Assert.Equal("23:52:20", Text);
    }

    [Fact]
    public void TheBoxFadesInWhileTheGameIsPaused()
    {
        // With the game's time standing still, the fade can end only if it runs on unscaled time.
        App.Clock.TimeScale = 0;
        UIService.OpenMessageWindow("Title", "Text", null);
        var group = game.Find<MessageWindowUIView>().canvasGroup;
        Assert.Equal(0, group.Alpha);

        game.Wait(0.15);

        Assert.Equal(1, group.Alpha);
    }

    [Theory]
    [InlineData(null, "00:00:30")]
    [InlineData(5, "05:00:00")]
    public void SpentRaidsCountDownToTheirReturnOrElseToMidnight(int? hours, string expected)
    {
        // Half a minute before local midnight. The host's clock is set in UTC, hence the
        // conversion.
        game.Host.Time.UtcNow = App.Clock.ToUtc(App.Clock.LocalNow.Date.AddDays(1).AddSeconds(-30));

        // Without hours the call gets null and the box counts the 30 seconds to midnight; with 5
        // it counts the full five hours.
        UIService.OpenRaidEndedTries(hours is { } later ? App.Clock.UtcNow.AddHours(later) : null);

        Assert.EndsWith(expected, Text);
    }

    private Parms Answer(string text) =>
        new(text, ColorBg.Blue, () => answers.Add($"{text}, open: {UIService.IsOpenedAnyWindow()}"));
}
