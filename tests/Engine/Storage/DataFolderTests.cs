/*
 * Checks the lock that keeps two copies of the game out of one data folder, and the log files
 * written there. The tests put obstacles in the way, such as a directory, a link or a plain file
 * where a folder should be, and look at which exception, log entry or terminal output follows. A
 * folder that can't be written is tolerated, whereas a lock that fails in a writable folder is an
 * error.
 */
using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OnlyOneCopyHoldsAFolderAtATime()
    {
        using (new DataFolderLock(_folder["saves"]))
            Assert.Throws<DataFolderInUseException>(() => new DataFolderLock(_folder["saves"]));

        // Once disposed, the lock can be taken again, although the folder has been used before.
        new DataFolderLock(_folder["saves"]).Dispose();
    }

    [Fact]
    public void ALockThatCannotBeTakenInAWritableFolderKeepsTheGameOutOfIt()
    {
        var log = new List<LogEntry>();
        Log.Sink = log.Add;
        // A directory in the place of the lock file makes it impossible to open, while the folder
        // itself remains writable.
        Directory.CreateDirectory(_folder["saves/.lock"]);

        var error = Assert.Throws<DataFolderLockException>(() => new DataFolderLock(_folder["saves"]));

        Assert.Contains("The lock file", error.Message);
        Assert.Empty(log);
        // The failed attempt neither removes the obstacle nor leaves anything else behind.
        Assert.Equal([_folder["saves/.lock"]], Directory.GetFileSystemEntries(_folder["saves"]));
    }

    public static TheoryData<string> NotFiles => [.. NotAFile.Kinds.Where(kind => kind != "too large")];

    /// <summary>Opening a pipe would wait for its other end, for good, before the window shows.</summary>
    [Theory]
    [MemberData(nameof(NotFiles))]
    public void ALockOrALogThatIsNotAFileIsRefusedWithoutAWait(string kind)
    {
        Directory.CreateDirectory(_folder["saves"]);
        NotAFile.Make(kind, _folder["saves/.lock"]);
        using (NotAFile.Watch(_folder["saves/.lock"]))
            Assert.Contains("not a regular file", Assert.Throws<DataFolderLockException>(() => new DataFolderLock(_folder["saves"])).Message);

        NotAFile.Make(kind, _folder["saves/log.txt"]);
        var terminal = new StringWriter();
        using (NotAFile.Watch(_folder["saves/log.txt"]))
        using (new LogFile(_folder["saves"], terminal))
            Log.Info("first");

        Assert.Matches("^The log .*log.txt cannot be written, so it is shown here.\n.*first\n$", terminal.ToString());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStopsNothing()
    {
        var log = new List<LogEntry>();
        Log.Sink = log.Add;
        // A plain file stands where the parent folder would be, so "file/saves" can't be created.
        File.WriteAllText(_folder["file"], "");

        using var folderLock = new DataFolderLock(_folder["file/saves"]);
        using var rolling = new RollingFile(_folder["file/saves/log.txt"]);

        // Both constructors return normally, with one log entry between them, and the lost line
        // shows only in the result of AppendLine.
        Assert.Single(log);
        Assert.False(rolling.AppendLine("lost"));
    }

    [Theory]
    [InlineData("a link")]
    [InlineData("under a file")]
    public void ALogThatCannotBeWrittenIsShownOnTheTerminalAndNeverFollowsALink(string obstacle)
    {
        var outside = _folder["outside.txt"];
        File.WriteAllText(outside, "mine\n");
        // In the second case the folder would lie below a plain file and can't exist. In the first
        // it exists, but log.txt in it is a link to the outside file.
        var folder = _folder[obstacle == "a link" ? "saves" : "outside.txt/saves"];
        if (obstacle == "a link")
            File.CreateSymbolicLink(Path.Combine(Directory.CreateDirectory(folder).FullName, "log.txt"), outside);

        var terminal = new StringWriter();
        using (new LogFile(folder, terminal))
        {
            Log.Info("first");
            Log.Info("second");
        }

        Assert.Equal("mine\n", File.ReadAllText(outside));
        // The notice comes once, ahead of the first entry, however many entries follow.
        Assert.Matches("^The log .*log.txt cannot be written, so it is shown here.\n.*first\n.*second\n$", terminal.ToString());
    }

    [Fact]
    public void ARollingFileKeepsTheNewestWholeLinesAcrossRuns()
    {
        foreach (var run in Enumerable.Range(10, 10).Chunk(4))
        {
            using var rolling = new RollingFile(_folder["log.txt"], maxBytes: 10);
            Assert.All(run, line => Assert.True(rolling.AppendLine($"{line}")));
        }

        // Each line takes 3 bytes with its line break, so three fit into 10 bytes and a fourth
        // would make 12. The numbers 10 to 19 therefore split as 10-12, 13-15, 16-18 and 19,
        // regardless of the runs of four, and just the last two groups are kept.
        Assert.Equal(["16", "17", "18"], File.ReadAllLines(_folder["log.previous.txt"]));
        Assert.Equal(["19"], File.ReadAllLines(_folder["log.txt"]));
    }
}
