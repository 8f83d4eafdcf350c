using Farhold.Game.Items.Inventory;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Tests.Robustness;

/// <summary>What the whole game does when its data folder fails it.</summary>
public sealed class DamageTests
{
    [Fact]
    public void AFullDiskIsOneLineForEachFileAndLosesNothingOnceItHasRoom()
    {
        using var game = GameDriver.Launch();
        var inventory = game.Get<IInventoryController>();
        var credits = inventory.GetCountItems(SoftItemId);
        game.Host.Files.FailWrites = true;

        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        App.Preferences.SetInt("a test's setting", 1);
        game.Wait(5);
        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.Wait(5);
        var errors = game.Host.TakeErrors();

        game.Host.Files.FailWrites = false;
        game.Step();
        game.Host.Kill();
        game.Host.Launch();
        game.WaitForOutpost();

        Assert.Collection(
            errors,
            error => Assert.StartsWith($"The game cannot be saved. Cannot write {game.Host.Files.PathOf("saves.bin")}: No space", error),
            error => Assert.StartsWith($"Cannot write {game.Host.Files.PathOf("preferences.json")}: No space", error));
        Assert.Equal(credits + 10, game.Get<IInventoryController>().GetCountItems(SoftItemId));
        Assert.Equal(1, App.Preferences.GetInt("a test's setting"));
    }
}
