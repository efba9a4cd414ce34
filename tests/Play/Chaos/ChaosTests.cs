using Smudge.Driver;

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

    [Fact]
    public void AHandfulOfSeedsOpenEveryWindowAndBreakNothing()
    {
        HashSet<string> seen = [];
        for (var seed = 1; seed <= 5; seed++)
        {
            using var chaos = new Driver.Chaos(seed);
            chaos.Run(Bursts);
            seen.UnionWith(chaos.Seen);
        }

        Assert.Empty(Windows.Except(seen));
    }

    /// <summary>Seeds that once found a fault.</summary>
    [Theory]
    [InlineData(2)] // A relaunch while the live race's end popup was opening logged its cancelled flow as an error.
    public void ASeedThatFoundAFault(int seed)
    {
        using var chaos = new Driver.Chaos(seed);
        chaos.Run(Bursts);
    }
}
