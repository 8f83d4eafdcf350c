/*
 * Checks how the dialogs controller picks a dialog for a moment of the game, remembers in the save
 * which have played, and calls back when one ends. The dialogs have no phrases, so the tests look
 * at ids, analytics events and open screens instead of lines.
 */
using Farhold.Game.Core;
using Farhold.Game.Persons.Dialogs;
using Farhold.Game.Tests.Sdk;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;
using static Farhold.Game.Persons.Dialogs.DialogDataModel.DialogAppearEventType;

namespace Farhold.Game.Tests.Persons.Dialogs;

public sealed class DialogsControllerTests : IDisposable
{
    private readonly GameServices game = GameServices.Start((Constants.ConfigNames.Dialogs, """
        { "dialogs": [
          { "dialog_id": 10, "appear_event": 2, "parameters": [7] },
          { "dialog_id": 11, "appear_event": 1, "parameters": [7, 3] },
          { "dialog_id": 12, "appear_event": 2, "parameters": [7, 0] },
          { "dialog_id": 13, "appear_event": 2, "parameters": [7, 1] },
          { "dialog_id": 14, "appear_event": 3, "parameters": [7] }
        ] }
        """));

    /// <summary>
    /// Looked up at each use, so no test holds on to an instance from before Relaunch.
    /// </summary>
    private DialogsController Dialogs => (DialogsController)game.Get<IDialogsController>();

    private WindowManager Windows => game.Get<WindowManager>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Before a battle the first parameter must match, so 7 finds dialog 11 and 3 finds nothing.
    /// After a battle the outcome is needed too: 7 alone gives -1, though dialog 10 lists just
    /// that. OTHER takes a dialog's id, whatever moment the dialog belongs to.
    /// </summary>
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
        Assert.Equal(id, Dialogs.GetDialogId(moment, parameters));

    [Fact]
    public void ABattlesDialogPlaysOnceForEachSaveAndAgainWhenAskedForById()
    {
        var sent = new AnalyticsSpy();
        Dialogs.ShowDialogBeforeBattle(7, null, [2, 1]);
        Assert.Equal(11, sent.Last("dialog_show")["id"]);
        Dialogs.ShowDialogAfterBattle(7, isPlayerWin: true, null, null);
        Assert.Equal(12, sent.Last("dialog_show")["id"]);
        Assert.False(Dialogs.IsExistDialogBeforeBattle(7));

        game.Relaunch();
        // A dialog already played opens no screen and does not call back either.
        Dialogs.ShowDialogBeforeBattle(7, () => Assert.Fail("There is no dialog to end."), null);
        Assert.False(Windows.IsAnyOpenScreen);
        Dialogs.ShowDialog(OTHER, [11], null);

        Assert.Equal(ScreenId.PersonDialogScreen, Assert.Single(Windows.OpenedScreens.Values).Id);
        Assert.False(Dialogs.IsExistDialogAfterBattleBattle(7, isPlayerWin: true));
        Assert.True(Dialogs.IsExistDialogAfterBattleBattle(7, isPlayerWin: false));
    }

    [Fact]
    public void ADialogStartedByTheEndOfAnotherCallsBackOnce()
    {
        var ends = 0;
        Dialogs.ShowDialog(OTHER, [14], () => Dialogs.ShowDialog(OTHER, [14], () => ends++));

        // The first close ends the outer dialog, whose callback opens the inner one. The second
        // ends that, and the third finds nothing left to call.
        Windows.OnCloseTitleButton();
        Assert.Equal(0, ends);
        Windows.OnCloseTitleButton();
        Windows.OnCloseTitleButton();

        Assert.Equal(1, ends);
    }
}
