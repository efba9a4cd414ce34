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

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)] // It once found that a relaunch while the live race's end popup opened logged an error.
    [InlineData(3, false)]
    public void RandomPlayBreaksNothing(int seed, bool opensEveryWindow)
    {
        using var chaos = new Driver.Chaos(seed);
        chaos.Run(Bursts);
        if (opensEveryWindow)
            Assert.Empty(Windows.Except(chaos.Seen));
    }
}
