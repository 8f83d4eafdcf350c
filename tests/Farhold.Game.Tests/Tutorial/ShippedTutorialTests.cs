using Farhold.Game.Core;
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.House.Catalogue;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Quests;
using Farhold.Game.Tests.Campaign.Data;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Tutorial;

/// <summary>The shipped script, played from a new save on the shipped tables.</summary>
public sealed class ShippedTutorialTests
{
    private const int Vega = 1, Mira = 3, SupplyBox = 401, FirstBattle = 101;

    // The steps that only a lost battle reaches. Its enemies are made unbeatable for them, and then put back.
    private const int Defeat = 20, Rematch = 23;

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1680, 720)]
    public void TheHandAloneLeadsThroughEveryLesson(string language, int width, int height)
    {
        using var player = new Newcomer(new() { Language = language, ScreenSize = new(width, height) });
        var clicks = 0;

        player.PlayUntil(() => player.IsDone, look: () =>
        {
            player.Game.Screenshot($"tutorial/{language}-{width}x{height}/{++clicks:00}-step-{player.Step}");
            player.Game.AssertTextsFit();

            // Escape must not take away what the hand points at.
            if (player.Game.Sees("Tutorial > Phrase") && player.Game.Sees("Finger"))
            {
                player.Game.PressEscape();
            }
        });

        AssertEverythingWasTaught(player);
        Assert.Contains(player.Game.Host.LogEntries, entry => entry.Message.EndsWith("Stop Step: 10"));
        Assert.Equal(3, player.Game.Get<IQuestController>().GetAllChapterQuests().Count(quest => quest.IsClaimable));
    }

    [Fact]
    public void ARelaunchInEveryStepLosesNoLesson()
    {
        using var player = new Newcomer();
        HashSet<int> interrupted = [player.Step];

        // A step that the relaunch itself starts is the way back into the script, and is played.
        while (!player.IsDone)
        {
            player.PlayUntil(() => player.IsDone || interrupted.Add(player.Step));
            if (!player.IsDone)
            {
                player.Game.Wait(0.5);
                player.Relaunch();
                player.Game.Wait(1);
                interrupted.UnionWith([player.Step, .. Tables.Steps.Where(step => step.tutor_id is 53 or 73).Select(step => step.tutor_id)]);
            }
        }

        AssertEverythingWasTaught(player);
    }

    private static void AssertEverythingWasTaught(Newcomer player)
    {
        var game = player.Game;
        var vega = game.Get<IPersonController>().GetPerson(Vega)!;
        Assert.Equal(1, game.Get<IHouseController>().GetRoom(RoomId.Exchange)!.Level);
        Assert.NotNull(game.Get<IPPBattlePrepareDataManager>().GetPrepareDataPerson(Mira));
        Assert.Equal((2, false), (vega.Level, vega.EquipmentSlots[0].IsEmpty));
        Assert.Equal(0, game.Get<IInventoryController>().GetCountItems(SupplyBox));
        AssertNothingIsHeldBack(game);
    }

    private static void AssertNothingIsHeldBack(GameDriver game)
    {
        Assert.False(game.Get<WindowManager>() is { IsOpenTutorial: true } or { IsForceMoveCamera: true });
        Assert.Equivalent(new Game.Tutorial.TutorialUIStates(), UIService.TutorailUIStatesContainer);
    }
}
