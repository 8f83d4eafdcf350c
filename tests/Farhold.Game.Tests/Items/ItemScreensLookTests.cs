using Farhold.Game.Core;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Items.Chests;
using Farhold.Game.Items.Spending;
using Farhold.Game.Ui;

namespace Farhold.Game.Tests.Items;

/// <summary>The shipped items in their windows: every box has an animation that ends in its rewards, and no text is cut.</summary>
public sealed class ItemScreensLookTests
{
    [Theory]
    [MemberData(nameof(ItemGame.Displays), MemberType = typeof(ItemGame))]
    public void EveryShippedBoxOpensAndItsTextsFit(string language, int width, int height)
    {
        string[] files = [Constants.ConfigNames.Items, Constants.ConfigNames.Chests, Constants.ConfigNames.Shop];
        using var game = ItemGame.Start(
            new HeadlessOptions { Language = language, ScreenSize = new(width, height) },
            [.. files.Select(name => (name, File.ReadAllText(Path.Combine(ShippedContent.Folder, "StaticData", name))))]);
        List<int> boxes = [.. game.Get<IItemStaticDataManager>().ItemsReadOnly.Where(item => item.is_chest).Select(item => item.resource_id)];

        Look("empty", UIService.OpenChestListWindow);
        boxes.ForEach(box => game.Give(box, 2));
        Look("list", UIService.OpenChestListWindow);
        foreach (var box in boxes)
        {
            Look($"contents-{box}", () => UIService.OpenChestInformationWindow(game.Get<IChestController>().GetChestInfo(box)));
            Look($"opening-{box}", () =>
            {
                UIService.OpenChestWindow(box, isSingle: false);
                game.WaitUntil(() => !game.Sees("Skip"));
                game.Hold("Rewards > Item");
            });
            game.Release();
        }

        Look("exchange", () => game.Get<ISpentResourcesController>().Spend(ItemFixtures.Credits, 1_000_000, _ => { }));

        void Look(string name, Action open)
        {
            open();
            game.Wait(0.3);
            game.AssertTextsFit();
            game.Screenshot($"items-{name}-{language}");
            UIService.CloseAllWindows();
        }
    }
}
