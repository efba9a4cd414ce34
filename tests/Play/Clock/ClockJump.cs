using Smudge.Driver;

namespace Smudge.Tests.Clock;

/// <summary>A launch at one wall-clock time followed by a launch at another.</summary>
internal sealed record ClockJump(DateTime First, DateTime Second, TimeZoneInfo Zone)
{
    public const string FarAheadThenBack = "far ahead, then back";
    public const string FarBackThenAhead = "far back, then ahead";
    public const string FromYearOne = "year 1, then ahead";
    public const string SummerTime = "a step to summer time";

    private static readonly DateTime Today = new GameSetup().Now;

    /// <summary>An hour ahead of UTC, two in summer, which begins at 2:00 on the last Sunday of March (28 March 2027).</summary>
    public static readonly TimeZoneInfo Summery = TimeZoneInfo.CreateCustomTimeZone(
        "Summery", TimeSpan.FromHours(1), "Summery", "Summery", "Summery Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    public static TheoryData<string> All => [FarAheadThenBack, FarBackThenAhead, FromYearOne, SummerTime];

    /// <summary>Whether the stored times of the first launch are later than the clock of the second.</summary>
    public bool GoesBack => Second < First;

    public static ClockJump Named(string name) => name switch
    {
        FarAheadThenBack => new(new DateTime(2200, 6, 1, 12, 0, 0), Today, TimeZoneInfo.Utc),
        FarBackThenAhead => new(new DateTime(1970, 1, 1, 12, 0, 0), Today, TimeZoneInfo.Utc),
        FromYearOne => new(new DateTime(1, 1, 1, 12, 0, 0), Today, TimeZoneInfo.Utc),

        // From 1:50 to 3:10 on the local clock, twenty minutes later.
        SummerTime => new(new DateTime(2027, 3, 28, 0, 50, 0), new DateTime(2027, 3, 28, 1, 10, 0), Summery),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such jump."),
    };

    public GameSetup Setup(string config, int level) => new()
    {
        Now = First,
        Zone = Zone,
        Config = config,
        Saved = new Dictionary<string, object> { [Infrastructure.ProgressService.LevelShowNumKey] = level },
    };

    /// <summary>Quits, puts the clock at the second time and starts again.</summary>
    public void Relaunch(GameDriver game) => game.Relaunch(() => game.SetClock(Second));

    /// <summary>The warnings so far of stored times that the clock had not reached.</summary>
    public static int Mended(GameDriver game) =>
        game.Entries.Count(entry => entry.Message.Contains("brought back to now", StringComparison.Ordinal));
}
