using Newtonsoft.Json.Linq;
using Smudge.Driver;

namespace Smudge.Tests.Robustness;

/// <summary>
/// A disk that refuses one operation, with each kind of error in turn, while the game plays, wins and starts again.
/// No refusal may stop play, and once the disk is sound again nothing saved before it may be missing.
/// </summary>
public sealed class DiskFaultTests
{
    private static readonly DiskError[] Errors = Enum.GetValues<DiskError>();

    public static TheoryData<DiskOperation> Operations => [.. Enum.GetValues<DiskOperation>()];

    [Theory]
    [MemberData(nameof(Operations))]
    public void NoRefusalOfTheDiskStopsPlayOrLosesWhatWasSaved(DiskOperation operation)
    {
        var disk = new FailingDisk();
        using var game = GameDriver.Start(new GameSetup
        {
            Disk = disk,
            Saved = new Dictionary<string, object> { [Infrastructure.ProgressService.LevelIndexKey] = 16, [Infrastructure.ProgressService.LevelShowNumKey] = 17 },
        });
        try
        {
            Play(game, disk, operation);
        }
        catch
        {
            // Left in the log, the refusals would hide the failure behind a complaint about them.
            game.TakeErrors();
            throw;
        }
    }

    /// <remarks>The downloaded levels begin after level 25, and each case wins one level, so all is played on the device.</remarks>
    private static void Play(GameDriver game, FailingDisk disk, DiskOperation operation)
    {
        // The live race starts, and a few wins are on the disk before it fails.
        game.Advance(2);

        foreach (var error in Errors)
        {
            game.Relaunch(() => LeaveLeftovers(game.DataFolder));
            var before = Saved(game);
            disk.Failing = (operation, error);
            game.Advance(1);
            game.Relaunch();
            disk.Failing = null;
            game.Relaunch();

            var after = Saved(game);
            Assert.True(after.Level >= before.Level && after.RaceProgress >= before.RaceProgress, $"{error}: {before} became {after}");
            // Keeping the previous file is worth a try, no more: the win itself is saved.
            Assert.True(operation != DiskOperation.Replace || after.Level > before.Level, $"{error}: the win was not saved");
            Assert.Empty(game.UnownedPrizes());
            // What the game reports is the refusal itself, and nothing that went wrong because of it.
            Assert.All(game.TakeErrors(), entry => Assert.Contains(FailingDisk.Mark, entry.Exception?.ToString() ?? entry.Message));
        }

        // Looked at while the game is closed, since a running game may be in the middle of a save.
        game.Advance(1);
        game.Relaunch(() => Assert.False(File.Exists(Path.Combine(game.DataFolder, "preferences.json.tmp"))));
        Assert.True(disk.Refused > 0, $"Nothing asked the disk to {operation}.");
    }

    /// <summary>What a kill in the middle of a save leaves behind, which the next save clears away.</summary>
    private static void LeaveLeftovers(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
            File.WriteAllText(file + ".tmp", "{");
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
