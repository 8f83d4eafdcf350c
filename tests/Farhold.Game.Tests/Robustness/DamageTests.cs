/*
 * Runs the whole game headlessly over a data folder that refuses writes or holds damaged files,
 * and checks what is logged, what the player is shown and what the next launch still knows. Each
 * test launches its own game and usually adds soft items so that there is progress to save. The
 * folder is then broken, either through FailWrites while the game runs or by altering a file while
 * the game is down. The game must be stopped before a file is altered, and controllers are fetched
 * again after a launch, because those of the earlier run no longer speak for the game.
 */
using System.Text.Json;
using Farhold.Game.Core.SceneFlow;
using Farhold.Game.Core.Startup;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Sdk.Consent;
using Farhold.Game.Tests.Driving;
using Farhold.Game.Tests.Tutorial;
using Farhold.Game.Ui.MessageBox;
using Farhold.Game.Ui.Settings;
using static Farhold.Game.Core.Constants.Items;

namespace Farhold.Game.Tests.Robustness;

/// <summary>What the whole game does when its data folder fails it.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// Adds 5 items twice with five seconds between, all on a failing disk, so a second failed
    /// attempt that logged again would show up as an extra line.
    /// </summary>
    [Fact]
    public void AFullDiskIsOneLineForEachFileAndLosesNothingOnceItHasRoom()
    {
        using var game = GameDriver.Launch();
        var inventory = game.Get<IInventoryController>();
        var credits = inventory.GetCountItems(SoftItemId);
        // Writes fail only from here on, so the launch itself saves normally and the credits read
        // above are a sound baseline.
        game.Host.Files.FailWrites = true;

        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        App.Preferences.SetInt("a test's setting", 1);
        game.Wait(5);
        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.Wait(5);
        // Taken while writes still fail, so the lines checked below cannot include anything logged
        // by the recovery or the second launch.
        var errors = game.Host.TakeErrors();

        // One frame is all the game gets between the disk having room and the kill, so both files
        // must be written in it without a new change to prompt them. A kill, unlike a quit, offers
        // no later chance to save.
        game.Host.Files.FailWrites = false;
        game.Step();
        game.Host.Kill();
        game.Host.Launch();
        game.WaitForOutpost();

        // Assert.Collection also fixes the number and the order: exactly two lines, the save's
        // before the preferences'.
        Assert.Collection(
            errors,
            error => Assert.StartsWith(
                $"The game cannot be saved. Cannot write {game.Host.Files.PathOf("saves.bin")}: No space", error),
            error => Assert.StartsWith($"Cannot write {game.Host.Files.PathOf("preferences.json")}: No space", error));
        // Both additions made on the full disk must survive, 5 + 5, read from the new run's
        // controller.
        Assert.Equal(credits + 10, game.Get<IInventoryController>().GetCountItems(SoftItemId));
        Assert.Equal(1, App.Preferences.GetInt("a test's setting"));
        Assert.Empty(game.Host.Shell.Messages);
    }

    /// <summary>
    /// Goes through two failures and two recoveries. In the first, the player answers each notice;
    /// in the second, nothing is answered, which shows how an open warning gives way to the relief.
    /// </summary>
    [Theory]
    [InlineData("en", "Your progress is not being saved", "The disk is full", "Your progress is saved again")]
    [InlineData("ru", "Прогресс не сохраняется", "Диск заполнен", "Прогресс снова сохраняется")]
    public void ThePlayerIsToldOnceThatProgressIsNotSavedAndWhenItIsAgain(
        string language, string warning, string cause, string relief)
    {
        using var game = GameDriver.Launch(new HeadlessOptions { Language = language });
        var inventory = game.Get<IInventoryController>();
        game.Host.Files.FailWrites = true;

        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.WaitFor(warning);
        Assert.Contains(game.Texts, text => text.StartsWith(cause, StringComparison.Ordinal));
        // The texts are joined first, so the folder's path is found whichever text on screen
        // contains it.
        Assert.Contains(game.Host.Files.Root, string.Concat(game.Texts));
        game.Click("Answer1");
        // Still the same failure, so this change must not bring the answered warning back.
        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.Wait(3);
        Assert.False(game.Sees(warning));

        game.Host.Files.FailWrites = false;
        game.WaitFor(relief);
        game.Click("Answer1");
        // A failure after a recovery is a new one, and has to be told again.
        game.Host.Files.FailWrites = true;
        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.WaitFor(warning);
        // The warning is left unanswered here, so the relief must replace it and not merely open
        // beside it.
        game.Host.Files.FailWrites = false;
        game.WaitFor(relief);

        Assert.False(game.Sees(warning));
        // Three additions met a failing disk, but the first two fell in one failure: one line for
        // each failure makes two.
        Assert.Equal(2, game.Host.TakeErrors().Count(error => error.StartsWith("The game cannot be saved.", StringComparison.Ordinal)));
        // The relief is still open when the game is killed; it belongs to that run and must not
        // return in the next.
        game.Host.Kill();
        game.Host.Launch();
        game.WaitForOutpost();
        Assert.False(game.Sees(relief));
        Assert.Empty(game.Host.Shell.Messages);
    }

    // The notice opens over the settings, and comes and goes with the player's progress at any time; the two never show
    // their controls over each other, and the settings answer again once the notice is closed.
    [Fact]
    public void TheSaveNoticeAndTheSettingsNeverCoverEachOther()
    {
        using var game = GameDriver.Launch();
        var inventory = game.Get<IInventoryController>();
        game.Click("Settings");
        game.Host.Files.FailWrites = true;

        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.WaitFor("Your progress is not being saved");
        AssertApart();
        game.Click("Answer1");
        game.Host.Files.FailWrites = false;
        game.WaitFor("Your progress is saved again");
        AssertApart();
        game.Click("Answer1");

        game.Wait(1);
        // Closing the settings by their own button proves that they take clicks again after two
        // notices have come and gone over them.
        game.Click("[Window] SettingsUI > Close");
        game.Wait(1);
        Assert.False(game.Sees("[Window] SettingsUI"));
        Assert.Single(game.Host.TakeErrors());

        // Compares the notice's bounds on screen with those of each settings button that is still
        // shown. The assertion is made on names, so a failure prints which buttons overlap.
        void AssertApart()
        {
            game.Wait(1);
            var notice = game.Find<MessageWindowUIView>().Owner.RectTransform.ScreenBounds!.Value;
            var covered = game.Find<SettingsWindowUIView>().Owner.FindAllBelow<Button>()
                .Where(button => Sight.Shows(button.Owner) && button.Owner.RectTransform.ScreenBounds!.Value.Overlaps(notice));
            Assert.Empty(covered.Select(button => button.Owner.Name));
        }
    }

    // The tutorial's hand dims all but what it points at; a notice beneath that dim could be neither read nor closed.
    [Fact]
    public void TheSaveNoticeStandsAboveTheTutorialsHandAndCloses()
    {
        using var newcomer = new Newcomer();
        var game = newcomer.Game;
        // The notice has to arrive while the hand is on screen, so the tutorial is played only as
        // far as that.
        newcomer.PlayUntil(() => game.Sees("Tutorial > Finger"));
        game.Host.Files.FailWrites = true;

        game.Get<IInventoryController>().AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.WaitFor("Your progress is not being saved");
        game.Click("Answer1");
        game.Wait(1);

        Assert.False(game.Sees("Your progress is not being saved"));
        // Closing the notice must leave the tutorial where it was, with its hand still pointing.
        Assert.True(game.Sees("Tutorial > Finger"));
        Assert.Single(game.Host.TakeErrors());
        game.Host.Files.FailWrites = false;
        game.WaitFor("Your progress is saved again");
        game.Click("Answer1");
    }

    /// <summary>
    /// The close callback serves as the witness that the quit went on: it sets the flag only if the
    /// failed save did not cut the quit short.
    /// </summary>
    [Fact]
    public void AQuitThatCannotSaveLogsOneLineAndFinishesItsWork()
    {
        using var game = GameDriver.Launch();
        var closed = false;
        game.Get<IApplicationCallbacks>().OnApplicationCloseCallback = () => closed = true;
        game.Host.Files.FailWrites = true;
        game.Get<IInventoryController>().AddItem(SoftItemId, 5, InventoryItemSender.Cheat);

        game.Host.Quit();

        Assert.True(closed);
        var errors = game.Host.TakeErrors();
        // With a predicate, Assert.Single wants exactly one matching line and lets other errors
        // be. The next check then holds all of them to a single line, which rules out a stack
        // trace.
        Assert.Single(errors, error => error.StartsWith("The game quit without saving its last changes.", StringComparison.Ordinal));
        Assert.DoesNotContain(errors, error => error.Contains("\n", StringComparison.Ordinal));
        game.Host.Files.FailWrites = false;
    }

    /// <summary>
    /// The relaunch puts the first 5 into the earlier run's save; two more additions are then saved
    /// in separate frames of the last run. Falling back must give credits + 5. A copy renewed at
    /// each save would give credits + 10 instead, so this also checks that the copy stays at the
    /// end of the earlier run.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("garbled")]
    [InlineData("deleted")]
    public void ADamagedSaveCostsTheGameOneLineAndTheLastRunOnly(string damage)
    {
        using var game = GameDriver.Launch();
        var credits = game.Get<IInventoryController>().GetCountItems(SoftItemId);
        game.Get<IInventoryController>().AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.Relaunch();
        var (inventory, save) = (game.Get<IInventoryController>(), game.Host.Files.PathOf("saves.bin"));
        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.Step();
        inventory.AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.Step();
        game.Host.Kill();
        Damage(save, damage);

        game.Host.Launch();
        game.WaitForOutpost();

        Assert.Contains("saves.bin", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal(credits + 5, game.Get<IInventoryController>().GetCountItems(SoftItemId));
        // A missing file is logged like a damaged one, but the player is shown the window only
        // when there was a file that could not be read.
        Assert.Equal(damage != "deleted", game.Sees("Your save could not be read"));
        Assert.Empty(game.Host.Shell.Messages);
    }

    // The system's own box has no Cyrillic on some desktops, so the news is the game's own window, in either case, once.
    [Theory]
    [InlineData("en", false, "Your save could not be read", "The saved game is damaged, so Farhold has loaded the copy")]
    [InlineData("ru", false, "Не удалось прочитать сохранение", "Файл сохранения повреждён, поэтому загружена копия")]
    [InlineData("en", true, "Your save could not be read", "The saved game is damaged and no earlier copy could be read")]
    [InlineData("ru", true, "Не удалось прочитать сохранение", "Файл сохранения повреждён, а прочитать более раннюю копию не удалось")]
    public void ADamagedSaveIsToldInTheGamesOwnWindow(string language, bool isPreviousDamaged, string title, string text)
    {
        using var game = GameDriver.Launch(new HeadlessOptions { Language = language });
        // The second launch is what provides saves.bin.previous; after a single launch there is
        // none, and damaging it below would throw.
        game.Relaunch();
        game.Get<IInventoryController>().AddItem(SoftItemId, 5, InventoryItemSender.Cheat);
        game.Step();
        game.Host.Kill();
        Damage(game.Host.Files.PathOf("saves.bin"), "garbled");
        if (isPreviousDamaged)
        {
            Damage(game.Host.Files.PathOf("saves.bin.previous"), "truncated");
        }

        game.Host.Launch();
        game.WaitFor(title, 20);

        Assert.Contains(game.Texts, shown => shown.StartsWith(text, StringComparison.Ordinal));
        // The message must lead the player to the unreadable save, kept under the name
        // saves.bin.damaged.
        Assert.Contains(game.Host.Files.PathOf("saves.bin.damaged"), string.Concat(game.Texts));
        // One line for each file that fails to load: the save alone, or the save and its copy.
        Assert.Equal(isPreviousDamaged ? 2 : 1, game.Host.TakeErrors().Count(error => error.Contains("cannot be read", StringComparison.Ordinal)));
        Assert.Empty(game.Host.Shell.Messages);

        // With nothing loaded, an English game asks the privacy question again, and tells of the loss before it.
        game.Click(isPreviousDamaged && language == "en" ? "SaveDamageWindow > Ok" : "Answer1");
        game.WaitForOutpost();
        game.Wait(1);
        Assert.False(game.Sees(title));

        // The news is for one launch only, so an ordinary relaunch must not repeat it.
        game.Relaunch();
        Assert.False(game.Sees(title));
    }

    // A save lost with no copy to load has lost the answer to the privacy question too: where the language asks it again, the
    // player is told first why the game starts anew. Where it does not, the outpost tells it. Either way the text says that
    // there was no earlier copy at all.
    [Theory]
    [InlineData("en", "Your save could not be read", "The saved game is damaged and there is no earlier copy")]
    [InlineData("ru", "Не удалось прочитать сохранение", "Файл сохранения повреждён, а более ранней копии нет")]
    public void ASaveLostWithNoCopyIsToldBeforeThePrivacyQuestionItAsksAgain(string language, string title, string text)
    {
        using var game = GameDriver.Launch(new HeadlessOptions { Language = language });
        // Killed in its very first run, the game has a save but no earlier copy, which the next
        // line confirms before the damage is done.
        game.Host.Kill();
        Assert.False(File.Exists(game.Host.Files.PathOf("saves.bin.previous")));
        Damage(game.Host.Files.PathOf("saves.bin"), "garbled");

        game.Host.Launch();
        var asks = language == "en";
        // Waits for whichever comes first, since the notice may stand before the game proper
        // starts or only once the outpost is reached.
        game.WaitUntil(() => game.Sees(title) || App.Scenes.FindFirst<StartApplication>() is not null);
        if (asks)
        {
            // The privacy screen must not exist yet while the notice is up; it may appear only
            // after Ok.
            Assert.Null(App.Scenes.FindFirst<PrivacyScreenUI>());
            Assert.Contains(game.Texts, shown => shown.StartsWith(text, StringComparison.Ordinal));
            game.Click("SaveDamageWindow > Ok");
            game.WaitUntil(() => App.Scenes.FindFirst<PrivacyScreenUI>() is not null);
            Assert.False(game.Sees(title));
        }

        game.WaitForOutpost();
        game.Wait(1);
        // In English the notice was answered before the start, so the outpost must not repeat it;
        // in Russian this is where it is first told.
        Assert.Equal(!asks, game.Sees(title));
        Assert.Equal(!asks, game.Texts.Any(shown => shown.StartsWith(text, StringComparison.Ordinal)));
        game.Host.TakeErrors();
    }

    /// <summary>
    /// Room and credit counts from the undamaged run are the measure: the same numbers after the
    /// relaunch show that the built-in text took over.
    /// </summary>
    [Theory]
    [InlineData("rooms.json")]
    [InlineData("items.json")]
    [InlineData("ConstantsRemote.json")]
    public void ADamagedCachedConfigurationIsOneLineAndTheBuiltInTextServes(string name)
    {
        using var game = GameDriver.Launch();
        var rooms = game.Get<IHouseController>().GetAllRooms().Count;
        var credits = game.Get<IInventoryController>().GetCountItems(SoftItemId);
        // The text breaks off inside an object, so it is invalid JSON whichever of the three files
        // it stands in for.
        game.Host.Files.WriteText($"Configs/{name}", "{ \"rooms\": [ { \"room_id\": 1,");

        game.Relaunch();

        Assert.Contains($"The cached {name} is damaged", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal(rooms, game.Get<IHouseController>().GetAllRooms().Count);
        Assert.Equal(credits, game.Get<IInventoryController>().GetCountItems(SoftItemId));
        Assert.Empty(game.Host.Shell.Messages);
    }

    /// <summary>
    /// Only the end of the file is broken, so all entries before the break can still be read and
    /// must be kept.
    /// </summary>
    [Fact]
    public void DamagedPreferencesAreOneWarningAndKeepEveryReadableSetting()
    {
        using var game = GameDriver.Launch();
        App.Preferences.SetString("a test's setting", "kept");
        game.Host.Quit();
        var text = game.Host.Files.ReadText("preferences.json");
        // Swaps the closing brace for an unfinished entry: {"a": 1} becomes {"a": 1, "cut": tru.
        // This relies on the file ending in that brace and holding at least one entry, which the
        // setting above ensures.
        game.Host.Files.WriteText("preferences.json", text.TrimEnd()[..^1] + ", \"cut\": tru");

        game.Host.Launch();
        game.WaitForOutpost();

        Assert.Single(
            game.Host.LogEntries,
            entry => entry.Message.StartsWith("The preferences are damaged", StringComparison.Ordinal));
        Assert.Equal("kept", App.Preferences.GetString("a test's setting"));
        // Goes by the text as it was before the damage, and checks that each name is still
        // present; only the test's own setting is compared by value.
        Assert.All(JsonDocument.Parse(text).RootElement.EnumerateObject(), entry => Assert.True(App.Preferences.Has(entry.Name)));
        Assert.Empty(game.Host.Shell.Messages);
    }

    /// <summary>
    /// Truncating keeps the first half; garbling inverts the middle byte and keeps the length, so
    /// of 5 bytes only the one at index 2 changes; deleting leaves no file. The file must exist in
    /// each case, as it is read first, and must not be empty when garbled.
    /// </summary>
    private static void Damage(string file, string damage)
    {
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        if (damage != "deleted")
        {
            // A garbled byte in the middle, where only the checksum can tell.
            File.WriteAllBytes(file, damage == "truncated" ? bytes[..(bytes.Length / 2)]
                : [.. bytes[..(bytes.Length / 2)], (byte)~bytes[bytes.Length / 2], .. bytes[(bytes.Length / 2 + 1)..]]);
        }
    }
}
