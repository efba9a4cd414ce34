using Newtonsoft.Json.Linq;
using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests.Robustness;

/// <summary>
/// A disk that refuses one operation, with each kind of error in turn, while the game plays downloaded levels, wins and
/// starts again, and keeps its log in the data folder. No refusal may stop play, each is told once a run, and once the disk
/// is sound again what was held in memory is stored and nothing saved before it is missing.
/// </summary>
public sealed class DiskFaultTests
{
    private const string Preferences = "preferences.json", Catalog = "catalog.json", Level = "a downloaded level",
        Analytics = "analytics.jsonl", LogText = "log.txt";

    private static readonly DiskError[] Errors = Enum.GetValues<DiskError>();
    private static readonly string Host = Path.Combine(AppContext.BaseDirectory, "host");

    /// <summary>Each operation, with the stored files that must see it refused.</summary>
    public static TheoryData<DiskOperation, string[]> Cases => new()
    {
        // The log is opened once, before the disk refuses.
        { DiskOperation.Create, [Preferences, Level, Analytics] },
        { DiskOperation.Write, [Preferences, Level, Analytics, LogText] },
        { DiskOperation.Flush, [Preferences, Level] },
        { DiskOperation.Rename, [Preferences, Level] },
        { DiskOperation.MoveToFallback, [Preferences] },
        { DiskOperation.Delete, [Preferences] },
        { DiskOperation.Read, [Preferences, Catalog, Level] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoRefusalOfTheDiskStopsPlayOrLosesWhatWasSaved(DiskOperation operation, string[] files)
    {
        var disk = new FailingDisk();
        var terminal = new StringWriter();
        using var data = new TempFolder();
        using (new LogFile(data.Path, TextWriter.Synchronized(terminal), disk))
        {
            // Level 24: the downloaded levels begin two wins later.
            using var game = GameDriver.Start(new GameSetup
            {
                Options = new() { Language = "en", DataFolder = data.Path },
                Disk = disk,
                Saved = new Dictionary<string, object> { [Infrastructure.ProgressService.LevelIndexKey] = 23, [Infrastructure.ProgressService.LevelShowNumKey] = 24 },
            });
            try
            {
                Play(game, disk, operation);
                Log.Info("A line once the disk is sound.");
            }
            catch
            {
                // Left in the log, the refusals would hide the failure behind a complaint about them.
                game.TakeErrors();
                throw;
            }
        }

        var refused = disk.Refused.Select(path => FileOf(data.Path, path)).ToHashSet();
        Assert.All(files, file => Assert.True(refused.Contains(file), $"Nothing asked the disk to {operation} {file}; it was refused on {string.Join(", ", refused)}."));
        if (files.Contains(LogText))
        {
            // The log went on on standard error while the file was refused, and in the file again once the disk took it.
            Assert.Single(terminal.ToString().Split('\n'), line => line.Contains("cannot be written, so it is shown here", StringComparison.Ordinal));
            Assert.Contains(File.ReadAllLines(data["log.txt"]), line => line.EndsWith("A line once the disk is sound.", StringComparison.Ordinal));
        }
    }

    private static void Play(GameDriver game, FailingDisk disk, DiskOperation operation)
    {
        // The live race starts, and a few wins are on the disk before it fails.
        game.Advance(2);

        foreach (var error in Errors)
        {
            game.Relaunch(() =>
            {
                TakeRun(game, error);
                LeaveLeftovers(game.DataFolder);
            });
            var before = Saved(game);
            disk.Failing = (operation, error);
            List<string> played = [];
            game.Advance(1);
            played.Add(game.LevelName);
            game.Relaunch(() => TakeRun(game, error));
            // The next level, downloaded as this one started, is played from memory where the disk would not keep it.
            game.Advance(1);
            played.Add(game.LevelName);
            disk.Failing = null;
            game.Advance(1);
            game.Relaunch(() =>
            {
                TakeRun(game, error);
                Assert.All(played.Where(IsDownloaded), level => Assert.True(Keeps(game.DataFolder, level), $"{error}: {level} was not stored once the disk took it"));
            });

            var after = Saved(game);
            Assert.True(after.Level >= before.Level && after.RaceProgress >= before.RaceProgress, $"{error}: {before} became {after}");
            // A file that could not be read is not written over, so only there may the wins of a run go unsaved.
            Assert.True(operation == DiskOperation.Read || after.Level > before.Level + 1, $"{error}: the wins were not saved once the disk took them, {before} became {after}");
            Assert.Empty(game.UnownedPrizes());
        }

        // Looked at while the game is closed, since a running game may be in the middle of a save.
        game.Advance(1);
        game.Relaunch(() => Assert.False(File.Exists(Path.Combine(game.DataFolder, "preferences.json.tmp"))));
    }

    /// <summary>
    /// Takes what one run logged: the game reports the refusal itself, and nothing that went wrong because of it, and tells
    /// of each failure once.
    /// </summary>
    private static void TakeRun(GameDriver game, DiskError error)
    {
        var refusals = game.Entries.Where(entry => (entry.Exception?.ToString() ?? entry.Message).Contains(FailingDisk.Mark, StringComparison.Ordinal));
        Assert.All(refusals.GroupBy(entry => entry.Message), told => Assert.True(told.Count() == 1, $"{error}: told {told.Count()} times in a run: {told.Key}"));
        Assert.All(game.TakeErrors(), entry => Assert.Contains(FailingDisk.Mark, entry.Exception?.ToString() ?? entry.Message));
    }

    /// <summary>What a kill in the middle of a save leaves behind, which the next save clears away.</summary>
    private static void LeaveLeftovers(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
            File.WriteAllText(file + ".tmp", "{");
    }

    /// <summary>The stored file that a path belongs to: a temporary file and a fallback count as the file they stand for.</summary>
    private static string FileOf(string dataFolder, string path) => Path.GetRelativePath(dataFolder, path).Split(Path.DirectorySeparatorChar) switch
    {
        ["content", var name] when name.StartsWith(Catalog, StringComparison.Ordinal) => Catalog,
        ["content", _, ..] => Level,
        [var name] when name.StartsWith("preferences.", StringComparison.Ordinal) => Preferences,
        [var name, ..] => name,
        [] => path,
    };

    private static bool IsDownloaded(string level) => Directory.Exists(Path.Combine(Host, "levels", level));

    /// <summary>Whether the content cache holds every file of a downloaded level as the host has it.</summary>
    private static bool Keeps(string dataFolder, string level)
    {
        var hosted = Directory.GetFiles(Path.Combine(Host, "levels", level));
        return Directory.EnumerateDirectories(Path.Combine(dataFolder, "content")).Any(kept => hosted.All(file =>
            File.Exists(Path.Combine(kept, Path.GetFileName(file)))
            && File.ReadAllBytes(Path.Combine(kept, Path.GetFileName(file))).AsSpan().SequenceEqual(File.ReadAllBytes(file))));
    }

    private static (int Level, int RaceProgress) Saved(GameDriver game)
    {
        var races = Path.Combine(game.DataFolder, "Orvane.LiveOps.Events");
        var progress = Directory.EnumerateFiles(races, "race_*.json")
            .Select(file => JObject.Parse(File.ReadAllText(file)).Value<int?>("CurrentProgress") ?? 0)
            .DefaultIfEmpty(-1).Max();
        return (game.LevelNumber, progress);
    }
}
