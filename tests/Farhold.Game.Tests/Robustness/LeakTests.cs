/*
 * Takes a census of the running game after 5 battles and 50 windows, and another after 50 and 500,
 * and allows next to no growth between them. Both stretches run in one game through the same local
 * function, so whatever piles up with use shows in the difference. The first stretch also serves
 * as a warm-up, so that what is created once and kept is already in the first figures.
 */
using Farhold.Game.Items.Chests;
using Farhold.Game.Tests.Battle;
using Farhold.Game.Tests.Items;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using Xunit.Abstractions;
using static Farhold.Game.Persons.Dialogs.DialogDataModel;
using static Farhold.Game.Tests.Battle.Skirmish;

namespace Farhold.Game.Tests.Robustness;

/// <summary>Measures the whole process, so it runs when no other test does.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

[Collection(nameof(Alone))]
public sealed class LeakTests(ITestOutputHelper output)
{
    /// <summary>
    /// Opened in turn, one kind after another. The 14 kinds all come up at least three times within
    /// the first 50 openings, before the first census.
    /// </summary>
    private static readonly Action[] Windows =
    [
        UIService.OpenSettingsWindow,
        UIService.OpenChestListWindow,
        UIService.OpenQuestListWindow,
        UIService.OpenListPersons,
        UIService.OpenChaptersList,
        () => UIService.OpenShopScreen(0),
        () => UIService.OpenBattlePrepare(BattleId),
        () => UIService.OpenMessageWindow("Title", "Text", null),
        () => UIService.OpenHint("Caption", "Description"),
        () => UIService.OpenRaidEndedTries(),
        () => UIService.OpenUnlockPersonWindow(Gunner),
        () => UIService.OpenTrainingPersonWindow(Gunner, []),
        () => UIService.OpenChestInformationWindow(new ChestData { chest_id = ItemFixtures.Supply }),
        () => UIService.OpenPersonDialogtWindow(new DialogDynamicData(new DialogStaticData()), () => { }, null),
    ];

    [Fact]
    public void FiftyBattlesAndFiveHundredWindowsHoldNoMoreThanFiveAndFifty()
    {
        using var fight = new Skirmish();
        var opened = 0;
        Play(5);
        var before = Census.Take();
        Play(45);
        var after = Census.Take();
        output.WriteLine($"After 5 battles and 50 windows: {before}\nAfter 50 battles and 500 windows: {after}");

        // A handler left behind by each battle would add 45, and one left by each opening of one kind of window 32.
        Assert.InRange(after.Handlers - before.Handlers, int.MinValue, 9);
        // Scene objects and components may shrink in number but not grow by even one.
        Assert.InRange(after.Objects - before.Objects, int.MinValue, 0);
        Assert.InRange(after.Components - before.Components, int.MinValue, 0);
        // Memory is less exact than the counts, so it has 4 MiB of room (4 << 20 bytes).
        Assert.InRange(after.Bytes - before.Bytes, long.MinValue, 4 << 20);

        // The counter of openings lives outside, so the second call carries on through the list
        // where the first stopped.
        void Play(int rounds)
        {
            for (var round = 0; round < rounds; round++)
            {
                fight.Fight([Gunner], [Bystander], isFree: true);
                fight.Game.Click("Continue");
                fight.Game.WaitForOutpost();
                for (var i = 0; i < 10; i++)
                {
                    Windows[opened++ % Windows.Length]();
                    var windows = fight.Game.Get<WindowManager>();
                    fight.Game.WaitUntil(() => windows.IsOpenModal || windows.IsAnyOpenScreen, 2);

                    // Escape closes the screens one by one, and most windows; a message box waits for an answer.
                    fight.Game.WaitUntil(
                        () =>
                        {
                            // The condition acts as well as asks: each time it is polled it
                            // presses Escape and closes windows again, until neither a modal nor a
                            // screen is left.
                            fight.Game.PressEscape();
                            UIService.CloseAllWindows();
                            return !windows.IsOpenModal && !windows.IsAnyOpenScreen;
                        },
                        2,
                        $"window {opened % Windows.Length} to close");
                }

                fight.Game.Wait(1);
            }
        }
    }
}
