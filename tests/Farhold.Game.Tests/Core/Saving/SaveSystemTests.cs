/*
 * Drives SaveSystem through runs of a headless host and checks what is found on disk by the next
 * run. A test sets values, steps a frame so that they are written, ends the run by a kill, a quit
 * or a relaunch, and reads the values in the run after it. Trouble comes from switching writes to
 * fail or from changing files between a kill and a launch. SaveSystem is static, so a test reaches
 * it only through the run its own host has launched.
 */
using Farhold.Game.Core.Saving;
using Farhold.Game.House;
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Tests.Core.Saving;

public sealed class SaveSystemTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// These names are read by Damage, where "empty" has no arm of its own and is covered by the
    /// last one.
    /// </summary>
    public static TheoryData<string> Damages => ["truncated", "empty", "flipped bit", "foreign", "deleted"];

    private string SavePath => Path.Join(host.DataFolder, SaveFile.Name);

    /// <summary>
    /// Counts by exact name, so writes recorded for the copy or the draft do not add to it.
    /// </summary>
    private int Writes => host.Files.Writes.Count(name => name == SaveFile.Name);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AKillOneFrameAfterAChangeKeepsEveryValueExactly()
    {
        // The dates cover the unspecified, local and UTC kinds, both ends of the range, and ticks
        // that are no whole number of milliseconds, which a coarser format would round off.
        DateTime[] dates = [default, DateTime.MaxValue, new(638_000_000_000_000_123, DateTimeKind.Local), App.Clock.UtcNow];
        SaveSystem.Set("long", 5L);
        SaveSystem.Set("float", 0.1f);
        SaveSystem.Set("decimal", 1.10m);
        SaveSystem.Set("empty", "");
        SaveSystem.Set<string?>("null", null);
        SaveSystem.Set("persons", new PersonsProgressData { Persons = [new(1), new(2) { equipmentSlots = [] }] });
        SaveSystem.Set<List<RoomProgressData>>("rooms", [
            new(7) { timerOperation = RoomOperation.Upgrade, attributeFactoryList = dates.Index().ToDictionary() },
        ]);

        KillAfterAFrame();

        Assert.Equal(
            (5L, 0.1f, 1.10m),
            (SaveSystem.Get<long>("long"), SaveSystem.Get<float>("float"), SaveSystem.Get<decimal>("decimal")));
        Assert.Equal(("", null), (SaveSystem.Get<string>("empty"), SaveSystem.Get<string>("null")));
        // The first person never got a slot list and the second got an empty one; null and empty
        // must not turn into each other.
        Assert.Equal(
            [null, 0],
            SaveSystem.Get<PersonsProgressData>("persons")!.Persons.Select(person => person.equipmentSlots?.Count));
        var room = Assert.Single(SaveSystem.Get<List<RoomProgressData>>("rooms")!);
        Assert.Equal((7, RoomOperation.Upgrade), (room.id, room.timerOperation));
        // Equality of DateTime ignores Kind, so ticks and kind are compared as a pair.
        Assert.Equal(
            dates.Select(date => (date.Ticks, date.Kind)),
            room.attributeFactoryList.Values.Select(date => (date.Ticks, date.Kind)));
    }

    [Fact]
    public void AFrameWritesOnceAndARecordAsItStandsThen()
    {
        var record = new TutorialsProgressData();
        SaveSystem.Set("record", record);
        SaveSystem.Set("number", 1);
        SaveSystem.Set("number", 2);
        // Changed after Set and without a second Set: the system holds the record itself and
        // encodes it when the frame is written, so the 9 must still reach the disk.
        record.LastStartedTutorialId = 9;
        Assert.Same(record, SaveSystem.Get<TutorialsProgressData>("record"));
        // The first of the five frames writes all three changes together; the other four find
        // nothing new to write.
        host.Step(5);
        Assert.Equal(1, Writes);

        KillAfterAFrame();

        Assert.Equal(
            (2, 9),
            (SaveSystem.Get<int>("number"), SaveSystem.Get<TutorialsProgressData>("record")!.LastStartedTutorialId));
    }

    [Fact]
    public void TheWrongTypeReadsAsTheDefaultAndLeavesTheItem()
    {
        SaveSystem.Set("number", 5);

        // An int is not widened to a long. The mismatch gives 0 and an error, and the item stays
        // readable under its own type.
        Assert.Equal(0L, SaveSystem.Get<long>("number"));
        Assert.StartsWith("Error key: number: ", Assert.Single(host.TakeErrors()));
        Assert.Equal(5, SaveSystem.Get<int>("number"));
    }

    /// <summary>
    /// The refusal comes from Set itself, while the caller is still on the stack, and not from a
    /// later write or load.
    /// </summary>
    [Fact]
    public void ATypeThatCouldNotBeLoadedIsRefusedAtOnce() =>
        Assert.Throws<ArgumentException>(() => SaveSystem.Set("version", new Version()));

    [Fact]
    public void AFailingWriteIsLoggedOnceAndRetried()
    {
        Store(1);
        host.Files.FailWrites = true;
        SaveSystem.Set("number", 2);
        // Thirty frames with a change waiting still leave a single error.
        host.Step(30);
        Assert.Single(host.TakeErrors());

        host.Files.FailWrites = false;
        // No new Set is made, so the 2 can only reach the disk if the earlier change is still
        // waiting to be written.
        KillAfterAFrame();

        Assert.Equal(2, SaveSystem.Get<int>("number"));
    }

    [Fact]
    public void AFailingWriteTouchesNothingOnDiskAndEachSpellIsLoggedOnce()
    {
        Store(1);
        // The relaunch gives the second run a save to find, so its first write leaves both files
        // on disk: the copy with 1 and the save with 2.
        host.Relaunch();
        Store(2);
        var files = new[] { SaveFile.Name, SaveFile.PreviousName }.Select(host.Files.ReadBytes).ToList();

        host.Files.FailWrites = true;
        SaveSystem.Set("number", 3);
        host.Step(30);
        Assert.Equal(1, SaveSystem.FailureSpells);
        Assert.NotNull(SaveSystem.WriteFailure);
        Assert.Equal(files, new[] { SaveFile.Name, SaveFile.PreviousName }.Select(host.Files.ReadBytes));
        // A failed attempt may leave neither a draft nor a file set aside as damaged.
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(host.DataFolder),
            path => path.EndsWith(".tmp", StringComparison.Ordinal) || path.Contains(".damaged", StringComparison.Ordinal));

        host.Files.FailWrites = false;
        // One good frame ends the spell and clears the failure, so the next failure counts as a
        // second spell with its own error.
        host.Step();
        Assert.Null(SaveSystem.WriteFailure);
        Assert.Contains(host.LogEntries, entry => entry.Message == "The game is saved again.");
        host.Files.FailWrites = true;
        Store(4);
        host.Step(30);
        Assert.Equal(2, SaveSystem.FailureSpells);
        // Errors are first taken here, so the two lines are one for each spell.
        Assert.Equal(2, host.TakeErrors().Count(error => error.StartsWith("The game cannot be saved. ", StringComparison.Ordinal)));
        host.Files.FailWrites = false;
    }

    [Fact]
    public void AQuitThatCannotSaveIsOneLineAndQuits()
    {
        Store(1);
        host.Files.FailWrites = true;
        SaveSystem.Set("number", 2);

        // No frame is stepped after the Set, so the write that fails is the one made on quitting.
        host.Quit();

        Assert.StartsWith("The game quit without saving its last changes. Cannot write ", Assert.Single(host.TakeErrors()));
        host.Files.FailWrites = false;
        host.Launch();
        // The 2 is lost with the run, and the save from the last good write is still whole.
        Assert.Equal(1, SaveSystem.Get<int>("number"));
    }

    [Fact]
    public void TheSaveAsTheRunFoundItIsKeptThroughTheRun()
    {
        Store(1);
        // The first run found no save, so there is nothing to keep a copy of.
        Assert.False(File.Exists(SavePath + ".previous"));
        host.Relaunch();
        Store(2);
        // The copy is made once in a run: while this run writes 2 and 3, it still holds 1. The
        // next run finds 3 and keeps that before writing 4, so with the save deleted, 3 comes back
        // and neither 2 nor 1.
        Store(3);
        host.Relaunch();
        Store(4);

        host.Kill();
        File.Delete(SavePath);
        host.Launch();
        Assert.Equal(3, SaveSystem.Get<int>("number"));
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void EveryWriteOfTheSaveFlushesTheFolderAfterItsRename()
    {
        Store(1);
        Store(2);

        // A rename is only sure to survive a power cut once its folder is flushed, so the counts
        // must match. The "." is the data folder itself.
        Assert.Equal(Writes, host.Files.FlushedFolders.Count(folder => folder == "."));
    }

    [Theory]
    [InlineData(SaveFile.PreviousName)]
    [InlineData(SaveFile.DraftName)]
    public void AFolderAtTheNameOfTheCopyOrTheDraftIsMovedAsideInOneLine(string name)
    {
        Store(1);
        host.Kill();
        // The folder is not empty, so finding "inside" again under the new name shows that it was
        // moved whole and not deleted.
        Directory.CreateDirectory(Path.Join(host.DataFolder, name, "inside"));
        host.Launch();

        Store(2);
        // A second write in the same run must not report the folder again.
        Store(3);
        host.Kill();

        var line = Assert.Single(host.LogEntries, entry => entry.Message.StartsWith(name + " was a folder", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.True(Directory.Exists(Path.Join(host.DataFolder, name + ".damaged", "inside")));
        host.Launch();
        Assert.Equal(3, SaveSystem.Get<int>("number"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("named pipe")]
    public void ASaveThatIsNoFileIsReportedAsWhatItIsAndTheCopyLoads(string kind)
    {
        // Elsewhere than on Linux the pipe case ends here without checking anything, as it needs
        // the mkfifo command.
        if (kind == "named pipe" && !OperatingSystem.IsLinux())
        {
            return;
        }

        Store(1);
        host.Relaunch();
        // The copy now holds 1 and the save 2, so reading 1 later proves that the copy was loaded.
        Store(2);
        host.Kill();
        File.Delete(SavePath);
        if (kind == "folder")
        {
            Directory.CreateDirectory(SavePath);
        }
        else
        {
            // Opened to be read, it would hold the start for good.
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", SavePath);
            mkfifo.WaitForExit();
        }

        host.Launch();

        Assert.Equal(1, SaveSystem.Get<int>("number"));
        Assert.Equal(
            $"{SaveFile.Name} is a {kind}, not a save, and is kept as {SavePath}.damaged.",
            Assert.Single(host.TakeErrors()));
        // With the odd entry out of the way, its name must be free again for a normal save.
        Store(5);
        KillAfterAFrame();
        Assert.Equal(5, SaveSystem.Get<int>("number"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamageCostsOnlyTheLastRun(string damage)
    {
        Store(1);
        host.Relaunch();
        Store(2);
        // Both 2 and 3 belong to the second run. The copy dates from the start of that run, so the
        // value to come back is 1.
        Store(3);
        host.Kill();
        Damage(damage);
        host.Launch();

        Assert.Equal(1, SaveSystem.Get<int>("number"));
        Assert.Single(host.TakeErrors());
        // A deleted save leaves no bytes to set aside.
        Assert.Equal(damage != "deleted", File.Exists(SavePath + ".damaged"));

        KillAfterAFrame();
        Assert.Equal(1, SaveSystem.Get<int>("number"));
        // The flag is true here, where the copy was loaded, and false in the test where there was
        // none. The news has to survive a kill and another launch.
        Assert.Equal(damage == "deleted" ? null : (SavePath + ".damaged", true), SaveSystem.UntoldDamage);
        Assert.Empty(host.Shell.Messages);
    }

    // The log says what is wrong with the file, and claims no version for bytes that are no save at all.
    [Theory]
    [InlineData("empty", "It is empty.")]
    [InlineData("foreign", "It does not begin as a save of this version does.")]
    [InlineData("truncated", "Its checksum does not match.")]
    public void TheLogSaysWhyASaveCannotBeRead(string damage, string reason)
    {
        Store(1);
        host.Relaunch();
        Store(2);
        host.Kill();
        Damage(damage);
        host.Launch();

        Assert.Equal(1, SaveSystem.Get<int>("number"));
        Assert.EndsWith(reason, Assert.Single(host.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void WithNothingToFallBackOnThePlayerIsToldAndTheDamagedFileSurvives()
    {
        Store(1);
        host.Kill();
        Damage("flipped bit");
        // Taken before the launch, which moves the file; the new save with 5 must not replace
        // these bytes.
        var damaged = File.ReadAllBytes(SavePath);
        host.Launch();

        Assert.Equal(0, SaveSystem.Get<int>("number"));
        Store(5);
        host.Quit();

        Assert.Single(host.TakeErrors());
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged"));

        // Nothing here could tell the player, so the news waits in the save for a run that can.
        host.Launch();
        Assert.Equal((SavePath + ".damaged", false), SaveSystem.UntoldDamage);
        // Forgetting is itself a change to the save, so it needs a written frame to hold in the
        // next run.
        SaveSystem.ForgetDamage();
        KillAfterAFrame();
        Assert.Null(SaveSystem.UntoldDamage);
    }

    [Fact]
    public void AnOlderSaveIsInTheFileBeforeItsPreferenceGoes()
    {
        // Both persons share one list, and the import from JSON has to restore it as one object,
        // not as two equal ones.
        var shared = new List<int> { 4, 0 };
        SaveSystem.Set("persons", new PersonsProgressData
        {
            Persons = [new(1) { equipmentSlots = shared }, new(2) { equipmentSlots = shared }],
        });
        LeaveOnlyTheJsonSave();

        var persons = SaveSystem.Get<PersonsProgressData>("persons")!.Persons;
        Assert.Same(persons[0].equipmentSlots, persons[1].equipmentSlots);
        Assert.False(App.Preferences.Has("Save"));
        // Makes the removal of the preference last through the kill, so that the next run has only
        // the file to load from.
        App.Preferences.Save();
        host.Kill();
        host.Launch();

        Assert.Equal([4, 0], SaveSystem.Get<PersonsProgressData>("persons")!.Persons[1].equipmentSlots);
        Assert.True(SaveSystem.Get<bool>(SaveSystem.StartDataMarker));
    }

    [Fact]
    public void AnOlderSaveThatCannotBeWrittenKeepsItsPreference()
    {
        SaveSystem.Set("number", 1);
        LeaveOnlyTheJsonSave();
        // Writes can still be made to fail after the launch because the import happens at the
        // first use of SaveSystem.
        host.Files.FailWrites = true;

        Assert.Equal(1, SaveSystem.Get<int>("number"));
        Assert.True(App.Preferences.Has("Save"));
        Assert.Single(host.TakeErrors());
        host.Files.FailWrites = false;
    }

    [Fact]
    public void TheFileWinsOverAnOlderSave()
    {
        SaveSystem.Set("number", 1);
        // The JSON text holds 1 and the file gets 2, so the value read tells which of them was
        // loaded.
        SaveSystem.SaveToJson();
        Store(2);
        KillAfterAFrame();

        Assert.Equal(2, SaveSystem.Get<int>("number"));
        Assert.False(App.Preferences.Has("Save"));
    }

    /// <summary>
    /// In turn: broken JSON, an item without a type, a type that is no save type, and a save type
    /// with a field it does not have.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"a": {"item": 1}}""")]
    [InlineData("""{"a": {"$type": "System.Diagnostics.Process, System.Diagnostics.Process", "item": {}}}""")]
    [InlineData("""{"a": {"$type": "ShopProgressData", "item": {"Unknown": 1}}}""")]
    public void AnOlderSaveThatDoesNotParseIsLoggedAndKept(string text)
    {
        App.Preferences.SetString("Save", text);

        Assert.Equal(0, SaveSystem.Get<int>("a"));
        Assert.Single(host.TakeErrors());
        Assert.Equal(text, App.Preferences.GetString("Save"));
    }

    /// <summary>
    /// Set only changes the value in memory; the frame after it writes the file.
    /// </summary>
    private void Store(int number)
    {
        SaveSystem.Set("number", number);
        host.Step();
    }

    /// <summary>
    /// A kill gives the run no chance to save, so what the new run reads was written in the stepped
    /// frame or before.
    /// </summary>
    private void KillAfterAFrame()
    {
        host.Step();
        host.Kill();
        host.Launch();
    }

    /// <summary>
    /// Call this before any frame has been stepped, or the values are in the save file too and the
    /// import is not what gets tested.
    /// </summary>
    private void LeaveOnlyTheJsonSave()
    {
        SaveSystem.SaveToJson();
        App.Preferences.Save();
        host.Kill();
        host.Launch();
    }

    /// <summary>
    /// Call this only between a kill and a launch, when no run holds the file. The flip changes one
    /// bit of the 33rd byte from the end, so a stored 1 becomes 5 (1 ^ 4), and the length stays the
    /// same.
    /// </summary>
    private void Damage(string damage)
    {
        var bytes = File.ReadAllBytes(SavePath);
        File.Delete(SavePath);
        if (damage != "deleted")
        {
            // The flipped bit lies in the stored number, where the map still decodes and only the checksum can tell.
            File.WriteAllBytes(SavePath, damage switch
            {
                "truncated" => bytes[..^5],
                "flipped bit" => [.. bytes[..^33], (byte)(bytes[^33] ^ 4), .. bytes[^32..]],
                "foreign" => new byte[100],
                _ => [],
            });
        }
    }
}
