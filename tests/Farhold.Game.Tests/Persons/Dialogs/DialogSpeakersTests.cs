/*
 * Checks that a dialog line is held back while its speaker is outside the crew, with one
 * exception: a win whose quest reward completes that hero's shards. The game is started with its
 * own dialog and quest tables, and each test asks the dialogs controller for a battle's dialog
 * before or after Cy joins.
 */
using Farhold.Game.Core;
using Farhold.Game.Persons.Dialogs;

namespace Farhold.Game.Tests.Persons.Dialogs;

/// <summary>Ada is in the crew; Cy's shards are paid by the quest for winning battle 9, and nobody has claimed them yet.</summary>
public sealed class DialogSpeakersTests : IDisposable
{
    /// <summary>
    /// In the after-battle rows the second parameter is 0 for a win and 1 for a loss. Battle 9 has
    /// a row for each, while battle 8, which no quest rewards, has one for a win.
    /// </summary>
    private readonly GameDriver game = new(HeroGame.Services(
        (Constants.ConfigNames.Dialogs, """
            { "dialogs": [
              { "dialog_id": 1, "appear_event": 1, "parameters": [8], "phrases": [
                { "person_id": 1, "is_left": true, "phrase": "Where is Cy?" },
                { "person_id": 3, "phrase": "Right here." }
              ] },
              { "dialog_id": 2, "appear_event": 2, "parameters": [9, 0], "phrases": [{ "person_id": 3, "phrase": "Thanks!" }] },
              { "dialog_id": 3, "appear_event": 2, "parameters": [8, 0], "phrases": [{ "person_id": 3, "phrase": "Again!" }] },
              { "dialog_id": 4, "appear_event": 2, "parameters": [9, 1], "phrases": [{ "person_id": 3, "phrase": "Pity." }] }
            ] }
            """),
        (Constants.ConfigNames.Quests, """
            { "quests": [{ "quest_id": 1, "quest_type": 3, "quest_param": 9, "quest_counter": 1,
              "rewards": [{ "item_id": 103, "count": 10 }] }] }
            """)).Host);

    private IDialogsController Dialogs => game.Get<IDialogsController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeroWhoHasNotJoinedKeepsQuietBeforeABattle()
    {
        Dialogs.ShowDialogBeforeBattle(8, null, [1]);
        game.WaitFor("Where is Cy?", 10);
        // The further wait gives a second line time to come, so its absence means something.
        game.Wait(5);

        Assert.Contains("Where is Cy?", game.Texts);
        Assert.DoesNotContain("Right here.", game.Texts);
    }

    // The win that brings a hero in lets them speak at once; any other moment waits until they have joined.
    [Fact]
    public void AHeroSpeaksAfterTheWinThatBringsThemInAndOtherwiseOnceJoined()
    {
        // Only the first case pays Cy's ten shards: a loss at 9 does not complete the quest, and a
        // win at 8 does not count towards it.
        Assert.True(Dialogs.IsExistDialogAfterBattleBattle(9, isPlayerWin: true));
        Assert.False(Dialogs.IsExistDialogAfterBattleBattle(9, isPlayerWin: false));
        Assert.False(Dialogs.IsExistDialogAfterBattleBattle(8, isPlayerWin: true));

        // Ten shards are what Cy costs, so they must be in stock before Unlock.
        game.Give(103, 10);
        game.Persons.Unlock(3);

        Assert.True(Dialogs.IsExistDialogAfterBattleBattle(8, isPlayerWin: true));
        Assert.True(Dialogs.IsExistDialogAfterBattleBattle(9, isPlayerWin: false));
    }
}
