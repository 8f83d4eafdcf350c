using Farhold.Game.Core;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Tests.Sdk;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;
using static Farhold.Game.Persons.Dialogs.DialogDataModel.DialogAppearEventType;

namespace Farhold.Game.Tests.Persons.Dialogs;

public sealed class DialogsControllerTests : IDisposable
{
    private readonly GameServices game = GameServices.Start((Constants.ConfigNames.Dialogs, """
        { "dialogs": [
          { "dialog_id": 10, "appear_event": 2, "parameters": [7] },
          { "dialog_id": 11, "appear_event": 1, "parameters": [7, 3], "phrases": [{ "phrase": "##b" }, { "phrase": "##a" }] },
          { "dialog_id": 12, "appear_event": 2, "parameters": [7, 0] },
          { "dialog_id": 13, "appear_event": 2, "parameters": [7, 1] },
          { "dialog_id": 14, "appear_event": 3, "parameters": [7] }
        ] }
        """));

    private readonly List<(IDialogDynamicData Dialog, Action Close, List<int>? Team)> screens = [];
    private DialogsController dialogs;

    public DialogsControllerTests() => dialogs = CreateController();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(NONE, null, 10)]
    [InlineData(BEFORE_BATTLE, new[] { 7 }, 11)]
    [InlineData(BEFORE_BATTLE, new[] { 3 }, -1)]
    [InlineData(BEFORE_BATTLE, null, -1)]
    [InlineData(AFTER_BATTLE, new[] { 7, 1 }, 13)]
    [InlineData(AFTER_BATTLE, new[] { 7 }, -1)]
    [InlineData(OTHER, new[] { 12 }, 12)]
    [InlineData(OTHER, new[] { 7 }, -1)]
    [InlineData(OTHER, new int[0], -1)]
    public void AMomentSelectsItsDialog(DialogAppearEventType moment, int[]? parameters, int id) =>
        Assert.Equal(id, dialogs.GetDialogId(moment, parameters));

    [Fact]
    public void ABattlesDialogPlaysOnceForEachSaveAndAgainWhenAskedForById()
    {
        var sent = new AnalyticsSpy();
        dialogs.ShowDialogBeforeBattle(7, null, [2, 1]);
        dialogs.ShowDialogAfterBattle(7, isPlayerWin: true, null, null);
        Assert.Equal(12, sent.Last("dialog_show")["id"]);
        Assert.False(dialogs.IsExistDialogBeforeBattle(7));

        game.Relaunch();
        dialogs = CreateController();
        dialogs.ShowDialogBeforeBattle(7, () => Assert.Fail("There is no dialog to end."), null);
        dialogs.ShowDialog(OTHER, [11], null);

        Assert.Equal([11, 12, 11], screens.Select(screen => screen.Dialog.Id));
        Assert.Equal([2, 1], screens[0].Team);
        Assert.Equal(["##b", "##a"], screens[0].Dialog.Phrases.Select(phrase => phrase.Phrase));
        Assert.False(dialogs.IsExistDialogAfterBattleBattle(7, isPlayerWin: true));
        Assert.True(dialogs.IsExistDialogAfterBattleBattle(7, isPlayerWin: false));
    }

    [Fact]
    public void ADialogStartedByTheEndOfAnotherCallsBackOnce()
    {
        var ends = 0;
        dialogs.ShowDialog(OTHER, [14], () => dialogs.ShowDialog(OTHER, [14], () => ends++));

        screens[0].Close();
        Assert.Equal(0, ends);
        screens[1].Close();
        screens[1].Close();

        Assert.Equal(1, ends);
    }

    private DialogsController CreateController() => new(game.Get<IDialogsDynamicDataManager>(), game.Get<AnalyticsManager>())
    {
        OpenScreen = (dialog, close, team) => screens.Add((dialog, close, team)),
    };
}
