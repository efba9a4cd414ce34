/*
 * Checks how the order of levels is chosen from the remote configuration, the saved order and the
 * progress. Start puts a remote order into the configuration and the given values into the saved
 * preferences, and the tests then compare the saved order or the level being played. An ID in an
 * order is an index into LevelNames. A saved version equal to the running one keeps the saved
 * order in force.
 */
using Infrastructure;
using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests.Flow;

public sealed class LevelOrderTests
{
    /// <summary>
    /// In the second case 2 and 4 have been shown, so they move to the front and play starts at
    /// index 2, which is level 1. In the third every level has been shown, so the order stays and
    /// starts over at index 0.
    /// </summary>
    [Theory]
    [InlineData("5 3 9", "", "5 3 9", 0)]
    [InlineData("1 2 3 4", " 2 4", "2 4 1 3", 2)]
    [InlineData("4 2", " 2 4", "4 2", 0)]
    public void ANewRemoteOrderContinuesWithTheFirstLevelNotYetShown(string remote, string shown, string order, int index)
    {
        using var game = Start(remote, (ProgressService.ShownLevelIDsKey, shown));

        Assert.Equal(order, game.Preferences.GetString(MainLevelSequenceService.SavedSequenceKey));
        Assert.Equal(game.LevelNames()[int.Parse(order.Split(' ')[index])], game.LevelName);
    }

    [Fact]
    public void TheRemoteOrderAppliesOnlyOnAVersionChange()
    {
        // The saved version is the running one, so the saved "2 1" wins over the remote "5 3" and
        // level 2 comes first.
        using var game = Start(
            "5 3",
            (ApplicationData.ApplicationVersionKey, ApplicationData.RunningVersion),
            (MainLevelSequenceService.SavedSequenceKey, "2 1"));

        Assert.Equal(game.LevelNames()[2], game.LevelName);
    }

    [Fact]
    public void AnOrderWithoutAValidIDGivesWayToTheLevelList()
    {
        using var game = Start("x 99999");
        Assert.Equal(
            ["CAN NOT PARSE x", "INDEX IS NOT IN A RANGE - 99999"],
            game.Entries.Where(entry => entry is { Severity: LogSeverity.Warning, Message: ['C' or 'I', ..] }).Select(entry => entry.Message));

        game.Advance(1);

        Assert.Equal(game.LevelNames()[1], game.LevelName);
    }

    /// <summary>The order is stored with the player's progress, which a million levels would take past what a stored file may hold.</summary>
    [Fact]
    public void AHugeOrderPlaysItsFirstTenThousandLevelsWithOneWarning()
    {
        // The remainder keeps the IDs within 0 to 19, so the length alone is what the warning is
        // about.
        using var game = Start(string.Join(' ', Enumerable.Range(0, 1_000_000).Select(position => position % 20)));
        Assert.Equal(MainLevelSequenceService.LongestOrder, game.Service<MainLevelSequenceService>().LevelSequencesIDs.Count);

        game.Advance(1);
        game.Relaunch();

        Assert.Equal(2, game.LevelNumber);
        var warning = Assert.Single(game.Entries, entry => entry.Message.Contains("gameplay_sequence", StringComparison.Ordinal));
        Assert.Equal((LogSeverity.Warning, true), (warning.Severity, warning.Message.Contains("1000000 levels", StringComparison.Ordinal)));
    }

    [Fact]
    public void WinningTheLastLevelStartsANewLapAfterTheOpeningLevels()
    {
        // IDs 0 to 9 three times over, with the last of the 30 positions being played.
        var order = Enumerable.Range(0, 30).Select(position => position % 10).ToArray();
        using var game = Start(
            "0",
            (ApplicationData.ApplicationVersionKey, ApplicationData.RunningVersion),
            (MainLevelSequenceService.SavedSequenceKey, string.Join(' ', order)),
            (ProgressService.LevelIndexKey, 29),
            (ProgressService.LevelShowNumKey, 30));
        var (progress, sequence) = (game.Service<ProgressService>(), game.Service<MainLevelSequenceService>());

        game.Advance(1);

        // The new lap starts at index 20, past the first twenty positions, while the shown number
        // runs on from 30 to 31.
        Assert.Equal((1, 20, 31), (progress.Lap, progress.LevelIndex, progress.LevelShowNumber));
        Assert.NotEqual(order, sequence.LevelSequencesIDs);
        // The new order is a rearrangement: the same IDs as often as before, with the last one
        // kept in its place.
        Assert.Equal(order.Order(), sequence.LevelSequencesIDs.Order());
        Assert.Equal(order[^1], sequence.LevelSequencesIDs[^1]);
        Assert.Equal(game.LevelNames()[sequence.LevelSequencesIDs[20]], game.LevelName);
    }

    private static GameDriver Start(string remoteOrder, params (string Key, object Value)[] saved) => GameDriver.Start(new GameSetup
    {
        Config = $$"""{"gameplay_sequence": "{{remoteOrder}}"}""",
        Saved = saved.ToDictionary(),
    });
}
