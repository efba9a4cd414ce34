namespace Smudge.Tests.Chaos;

/// <summary>Random play on the shipped configuration. `Playtest chaos --seeds 200` plays many more seeds.</summary>
public sealed class ChaosTests
{
    private const int Bursts = 40;

    /// <summary>Where each window shows its buttons; the live race's windows lie on its own layers.</summary>
    private static readonly string[] Windows =
    [
        "OverlayCanvas/RaceStart", "OverlayCanvas/BattlePassWindow", "OverlayCanvas/CalendarPopup", "OverlayCanvas/SettingsPopUp",
        "OverlayCanvas/SkinsGallery", "OverlayCanvas/Leaderboard", "LiveOps/MainLayer",
    ];

    /// <summary>Seed 2 once found that a relaunch while the live race's end popup opened logged an error.</summary>
    [Fact]
    public void RandomPlayBreaksNothingAndBetweenItsSeedsOpensEveryWindow()
    {
        var seen = new HashSet<string>();
        foreach (var seed in new[] { 1, 2, 3 })
        {
            using var chaos = new Driver.Chaos(seed);
            chaos.Run(Bursts);
            seen.UnionWith(chaos.Seen);
        }

        Assert.Empty(Windows.Except(seen));
    }

    [Theory]
    [InlineData("--seeds", "-5")]
    [InlineData("--seeds", "0")]
    [InlineData("--bursts", "0")]
    public void PlaytestRefusesACountBelowOne(string option, string count)
    {
        var run = CommandLine.Playtest("chaos", option, count);

        Assert.Equal(2, run.Code);
        Assert.Contains($"{option} must be at least 1", run.Error);
        Assert.DoesNotContain("passed", run.Output);
    }
}
