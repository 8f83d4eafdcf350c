/*
 * Covers what the game keeps on disk: the data folder with its whole-file writes, the preferences
 * and the log. Files are written to a draft that is then renamed, and many tests check that no
 * draft or half-written file remains. The host's file layer can be told to fail and records writes
 * and flushes, while steps, kills and relaunches decide when preferences are saved and read again.
 * The log tests open a `LogFile` directly and close it before reading.
 */
using System.Diagnostics;
using Farhold.Engine.Platform;

namespace Farhold.Engine.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndNoDraft()
    {
        App.Files.WriteText("Configs/a.json", "old");
        host.Files.FailWrites = true;

        Assert.Throws<IOException>(() => App.Files.WriteText("Configs/a.json", "new"));

        Assert.Equal("old", App.Files.ReadText("Configs/a.json"));
        // One file in the folder means the failed draft was removed.
        Assert.Single(Directory.GetFiles(App.Files.PathOf("Configs")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Configs/../../outside")]
    [InlineData("../data-sibling/file")]
    [InlineData("/etc/passwd")]
    [InlineData(".")]
    [InlineData("")]
    public void NamesThatLeaveTheFolderAreRefused(string name)
    {
        // Asking is answered with false, while writing throws. `../data-sibling/file` is there for
        // a check that compares only the start of the path: `data-sibling` begins like a folder
        // called `data`. The names `.` and the empty one mean the folder itself.
        Assert.False(App.Files.Exists(name));
        Assert.Throws<ArgumentException>(() => App.Files.WriteText(name, "x"));
    }

    [Fact]
    public void SettingAsideNeverOverwritesEarlierEvidence()
    {
        App.Files.WriteText("save", "first");
        var first = App.Files.SetAside("save");
        App.Files.WriteText("save", "second");
        var second = App.Files.SetAside("save");

        // Each call returns the full path it moved to, and the second must not land on the first.
        Assert.Equal(("first", "second"), (File.ReadAllText(first), File.ReadAllText(second)));
        Assert.False(App.Files.Exists("save"));
    }

    [Fact]
    public void AFolderOrAPipeIsToldFromAFileWithoutBeingOpened()
    {
        App.Files.WriteText("file", "x");
        Directory.CreateDirectory(App.Files.PathOf("folder"));

        Assert.Equal(
            [EntryKind.File, EntryKind.Folder, EntryKind.Missing],
            new[] { "file", "folder", "missing" }.Select(App.Files.KindOf));
        if (OperatingSystem.IsLinux())
        {
            // Opened to be read, this would wait for a writer for good.
            using var mkfifo = Process.Start("mkfifo", App.Files.PathOf("pipe"));
            // Without the wait the pipe might not exist yet when its kind is asked.
            mkfifo.WaitForExit();
            Assert.Equal(EntryKind.Pipe, App.Files.KindOf("pipe"));
        }
    }

    [Fact]
    public void AFolderIsSetAsideAsAFileIs()
    {
        Directory.CreateDirectory(App.Files.PathOf("save"));
        File.WriteAllText(App.Files.PathOf("save/inside"), "kept");

        var path = App.Files.SetAside("save");

        Assert.Equal("kept", File.ReadAllText(Path.Join(path, "inside")));
        Assert.Equal(EntryKind.Missing, App.Files.KindOf("save"));
    }

    [Fact]
    public void AWriteRefusesADraftThatIsNoFileAndLeavesItBe()
    {
        // Takes the name that the draft of `a.json` would get. The write must fail without
        // deleting the folder, as it may hold something.
        Directory.CreateDirectory(App.Files.PathOf("a.json" + DataFolder.DraftSuffix));

        Assert.Contains("is a folder, not a file", Assert.Throws<IOException>(() => App.Files.WriteText("a.json", "x")).Message);
        Assert.Equal(EntryKind.Folder, App.Files.KindOf("a.json" + DataFolder.DraftSuffix));
    }

    [Fact]
    public void AWriteThatKeepsTheReplacedFileLeavesBothWholeAndNoDraft()
    {
        App.Files.WriteText("save", "first");
        App.Files.WriteBytes("save", "second"u8, keepPreviousAs: "save.previous");
        // Each write moves the current file to the kept name, so the third replaces `first` there
        // with `second`.
        App.Files.WriteBytes("save", "third"u8, keepPreviousAs: "save.previous");

        Assert.Equal(("third", "second"), (App.Files.ReadText("save"), App.Files.ReadText("save.previous")));
        Assert.Equal(EntryKind.Missing, App.Files.KindOf("save" + DataFolder.DraftSuffix));
    }

    [Fact]
    public void TheFolderIsFlushedAfterTheRenameOfEachFlushedWrite()
    {
        App.Files.WriteText("Configs/a.json", "1");
        App.Files.WriteText("b.json", "2");
        App.Files.WriteText("c.json", "3", flush: false);

        // The paths are relative to the data folder, so `.` is the folder itself. The write with
        // `flush: false` adds no entry.
        Assert.Equal(["Configs", "."], host.Files.FlushedFolders);
    }

    [Fact]
    public void PreferencesAreWrittenOnceAFrameAndSurviveAKill()
    {
        App.Preferences.SetInt("launches", 3);
        App.Preferences.SetString("name", "Вега");
        App.Preferences.SetInt("gone", 1);
        App.Preferences.Delete("gone");
        host.Step();
        // Setting the value it already has is no change, so the next frame writes nothing.
        App.Preferences.SetInt("launches", 3);
        host.Step();
        // A kill gives no chance to save, so what is read below must come from the write in the
        // first step.
        host.Kill();
        host.Launch();

        Assert.Equal([Preferences.FileName], host.Files.Writes);
        Assert.Equal((3, "Вега"), (App.Preferences.GetInt("launches"), App.Preferences.GetString("name")));
        Assert.False(App.Preferences.Has("gone"));
        // The name is stored as text, so asking for a number gives the fallback.
        Assert.Equal(7, App.Preferences.GetInt("name", fallback: 7));
    }

    [Fact]
    public void UnwritablePreferencesAreReportedOnceAndSavedWhenTheDiskRecovers()
    {
        host.Files.FailWrites = true;
        App.Preferences.SetInt("launches", 3);
        // The save fails in these frames, but only the first failure is logged.
        host.Step(5);
        Assert.Single(host.TakeErrors());

        host.Files.FailWrites = false;
        // The unsaved change is still held in memory and has to reach the disk in the course of
        // the relaunch.
        host.Relaunch();

        Assert.Equal(3, App.Preferences.GetInt("launches"));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("[1]", "")]
    [InlineData("""{"a": 1, "b": 1.5, "c": "x"}""", "a c")]
    [InlineData("""{"a": 1, "b": {"c": 2}, "d": 3}""", "a d")]
    [InlineData("""{"a": 1, "b": nu""", "a")]
    [InlineData("""{"a": 1, "c": "x"} tail""", "a c")]
    public void DamagedPreferencesAreSetAsideInOneLineAndKeepWhatCanBeRead(string damaged, string kept)
    {
        App.Files.WriteText(Preferences.FileName, damaged);
        host.Relaunch();

        // Only whole numbers and text are kept: 1.5 is dropped, and so is a nested object along
        // with its inner `c`. In text that breaks off or has a tail, the entries before the fault
        // survive.
        Assert.Equal(kept, string.Join(' ', new[] { "a", "b", "c", "d" }.Where(App.Preferences.Has)));
        Assert.Equal(damaged, App.Files.ReadText(Preferences.FileName + ".damaged"));
        Assert.Single(
            host.LogEntries,
            entry => entry.Message.StartsWith("The preferences are damaged", StringComparison.Ordinal));

        // The second launch proves that the rescued entries were written back and not just held in
        // memory.
        host.Relaunch();
        Assert.Equal(kept, string.Join(' ', new[] { "a", "b", "c", "d" }.Where(App.Preferences.Has)));
    }

    [Fact]
    public void TheLogKeepsThePreviousRunAndMarksEveryLine()
    {
        var time = new DateTime(2030, 1, 2, 3, 4, 5, 6);
        foreach (var message in new[] { "first run", "failed\r\n  at frame" })
        {
            // Disposed at the end of each round, so the second round opens the log as a new run
            // and the first run's file moves to the previous name.
            using var log = new LogFile(App.Files);
            log.Write(new LogEntry(time, LogLevel.Error, message));
        }

        Assert.Equal("2030-01-02 03:04:05.006 [Error] first run\n", App.Files.ReadText(LogFile.PreviousFileName));
        Assert.Equal(
            "2030-01-02 03:04:05.006 [Error] failed\n2030-01-02 03:04:05.006 [Error]   at frame\n",
            App.Files.ReadText(LogFile.FileName));
    }

    [Fact]
    public void ControlCharactersReachTheLogAsEscapes()
    {
        using (var log = new LogFile(App.Files))
        {
            log.Write(new LogEntry(default, LogLevel.Error, "Cannot find sprite \"a\0b\u001b[31mc\u0007\u009b\"\tend\r\nnext"));
        }

        Assert.Equal(
            [
                "0001-01-01 00:00:00.000 [Error] Cannot find sprite \"a\\u0000b\\u001b[31mc\\u0007\\u009b\"\tend",
                "0001-01-01 00:00:00.000 [Error] next",
            ],
            File.ReadAllLines(App.Files.PathOf(LogFile.FileName)));
    }

    [Fact]
    public void AnOvergrownLogKeepsItsFirstAndLatestLinesWhole()
    {
        using (var log = new LogFile(App.Files, maxBytes: 4096))
        {
            for (var line = 0; line < 1000; line++)
            {
                // A line takes 45 to 47 bytes, as each Cyrillic letter needs two, so the loop
                // writes about 47,000 bytes against a limit of 4096.
                log.Write(new LogEntry(default, LogLevel.Log, $"строка {line}"));
            }
        }

        var lines = File.ReadAllLines(App.Files.PathOf(LogFile.FileName));
        // Cutting must respect the limit but leave at least half of it filled.
        Assert.InRange(App.Files.ReadBytes(LogFile.FileName).Length, 2048, 4096);
        Assert.EndsWith("строка 0", lines[0]);
        Assert.EndsWith("строка 999", lines[^1]);
        // The pattern spans the whole line, so a cut through a line or a two-byte letter would
        // fail it.
        Assert.All(lines, line => Assert.Matches(@"^\S+ \S+ \[Log\] (строка \d+|Older lines were cut here\.)$", line));
    }
}
