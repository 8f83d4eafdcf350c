/*
 * Walks the item windows on the shipped data in two languages and sizes, and fails on text that
 * does not fit. Start reads the shipped static data into a game from ItemGame, and ItemsOf picks
 * the ids of one type from the loaded catalogue. One test pictures the box windows and the
 * exchange offer through Look; the other runs through the finder, item by item.
 */
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Spending;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using ConfigNames = Farhold.Game.Core.Constants.ConfigNames;

namespace Farhold.Game.Tests.Items;

/// <summary>The shipped items on screen: every box bursts into its rewards, and no text is cut.</summary>
public sealed class ItemScreensLookTests
{
    [Theory]
    [MemberData(nameof(ItemGame.Displays), MemberType = typeof(ItemGame))]
    public void EveryShippedBoxOpensAndItsTextsFit(string language, int width, int height)
    {
        using var game = Start(language, width, height);
        var boxes = ItemsOf(game, ItemType.Chest);

        // The empty list has to be pictured before the boxes are given out.
        Look("empty", UIService.OpenChestListWindow);
        boxes.ForEach(box => game.Give(box, 2));
        Look("list", UIService.OpenChestListWindow);
        foreach (var box in boxes)
        {
            Look($"contents-{box}", () => UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(box)));
            Look($"opening-{box}", () =>
            {
                UIService.OpenChestWindow(box, isSingle: false);
                // The rewards are held only once Skip has gone; the press lasts past the picture
                // and ends with Release below.
                game.WaitUntil(() => !game.Sees("Skip"));
                game.Hold("Rewards > Item");
            });
            game.Release();
        }

        Look("exchange", () => game.Get<ISpentResourcesController>().Spend(ItemFixtures.Credits, 1_000_000, _ => { }));

        // Opens, waits 0.3 seconds, checks, pictures and closes, so that the windows do not pile
        // up.
        void Look(string name, Action open)
        {
            open();
            game.Wait(0.3);
            game.AssertTextsFit();
            game.Screenshot($"items-{name}-{language}");
            UIService.CloseAllWindows();
        }
    }

    [Theory]
    [MemberData(nameof(ItemGame.Displays), MemberType = typeof(ItemGame))]
    public void TheFinderFitsTheNameOfEveryItemThatAHeroCanLack(string language, int width, int height)
    {
        using var game = Start(language, width, height);
        foreach (var item in ItemsOf(game, ItemType.Equipment).Concat(ItemsOf(game, ItemType.Chips)))
        {
            // Closing the last finder first keeps the check on one item at a time.
            game.Get<WindowManager>().CloseAllScreens();
            UIService.OpenItemFinderScreen(item, 100);
            game.Step(3);
            game.AssertTextsFit();
        }

        // Taken after the loop, so it shows the last item only.
        game.Screenshot($"items-finder-{language}");
    }

    private static GameDriver Start(string language, int width, int height)
    {
        string[] files = [ConfigNames.Items, ConfigNames.Chests, ConfigNames.Shop, ConfigNames.Battles];
        return ItemGame.Start(
            new HeadlessOptions { Language = language, ScreenSize = new(width, height) },
            [.. files.Select(name => (name, File.ReadAllText(Path.Combine(ShippedContent.Folder, "StaticData", name))))]);
    }

    private static List<int> ItemsOf(GameDriver game, ItemType type) =>
    [
        .. game.Get<IItemStaticDataManager>().ItemsReadOnly
            .Where(item => item.item_type == type)
            .Select(item => item.resource_id),
    ];
}
