using Smudge.Driver;

namespace Smudge.Tests.Clock;

/// <summary>A launch at one wall-clock time followed by a launch at another, in the same time zone or in another.</summary>
internal sealed record ClockJump(DateTime First, DateTime Second, TimeZoneInfo Zone, TimeZoneInfo SecondZone)
{
    public const string FarAheadThenBack = "far ahead, then back";
    public const string FarBackThenAhead = "far back, then ahead";
    public const string FromYearOne = "year 1, then ahead";
    public const string SummerTime = "a step to summer time";
    public const string WinterTime = "a step back from summer time";
    public const string TripEast = "a trip to a zone 14 hours east";
    public const string TripWest = "a trip to a zone 11 hours west";
    public const string DayBack = "a day back, then right";
    public const string To1970 = "1970, then right";
    public const string ToYearOne = "year 1, then right";
    public const string ToYear9999 = "the last hour of 9999, then right";
    public const string HourBack = "an hour back, then right";

    private static readonly DateTime Today = new GameSetup().Now;

    /// <summary>Summer time begins at 2:00 on the last Sunday of March and ends at 3:00 on the last Sunday of October.</summary>
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    public static TheoryData<string> All => [FarAheadThenBack, FarBackThenAhead, FromYearOne, SummerTime, WinterTime, TripEast, TripWest];

    /// <summary>Jumps away from a right clock, after which the clock is put right again with <see cref="RelaunchRight"/>.</summary>
    public static TheoryData<string> AwayAndBack => [DayBack, To1970, ToYearOne, ToYear9999, HourBack];

    /// <summary>Whether the stored times of the first launch are later than the clock of the second.</summary>
    public bool GoesBack => Second < First;

    /// <summary>The real time between the two launches.</summary>
    public TimeSpan Elapsed => Second - First;

    public static ClockJump Named(string name) => name switch
    {
        FarAheadThenBack => new(new DateTime(2200, 6, 1, 12, 0, 0), Today, TimeZoneInfo.Utc),
        FarBackThenAhead => new(new DateTime(1970, 1, 1, 12, 0, 0), Today, TimeZoneInfo.Utc),
        FromYearOne => new(new DateTime(1, 1, 1, 12, 0, 0), Today, TimeZoneInfo.Utc),

        // From 1:50 to 3:01 on the local clock, eleven minutes later.
        SummerTime => new(new DateTime(2027, 3, 28, 0, 50, 0), new DateTime(2027, 3, 28, 1, 1, 0), Berlin),

        // From 2:40 to 2:05 on the local clock, twenty-five minutes later.
        WinterTime => new(new DateTime(2027, 10, 31, 0, 40, 0), new DateTime(2027, 10, 31, 1, 5, 0), Berlin),

        // Ten minutes later, on a local clock 14 hours ahead or 11 hours behind.
        TripEast => new(Today, Today.AddMinutes(10), TimeZoneInfo.Utc, TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati")),
        TripWest => new(Today, Today.AddMinutes(10), TimeZoneInfo.Utc, TimeZoneInfo.FindSystemTimeZoneById("Pacific/Pago_Pago")),
        DayBack => new(Today, Today.AddDays(-1), TimeZoneInfo.Utc),
        To1970 => new(Today, new DateTime(1970, 1, 1, 12, 0, 0), TimeZoneInfo.Utc),
        ToYearOne => new(Today, new DateTime(1, 1, 1, 12, 0, 0), TimeZoneInfo.Utc),
        ToYear9999 => new(Today, new DateTime(9999, 12, 31, 23, 0, 0), TimeZoneInfo.Utc),
        HourBack => new(Today, Today.AddHours(-1), TimeZoneInfo.Utc),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such jump."),
    };

    public GameSetup Setup(string config, int level) => new()
    {
        Now = First,
        Zone = Zone,
        Config = config,
        Saved = new Dictionary<string, object> { [Infrastructure.ProgressService.LevelShowNumKey] = level },
    };

    /// <summary>Quits, puts the clock at the second time and zone and starts again.</summary>
    public void Relaunch(GameDriver game) => game.Relaunch(() =>
    {
        game.SetClock(Second);
        game.SetZone(SecondZone);
    });

    /// <summary>Quits, puts the clock right again, ten minutes after the first launch, and starts again.</summary>
    public void RelaunchRight(GameDriver game) => game.Relaunch(() =>
    {
        game.SetClock(First.AddMinutes(10));
        game.SetZone(Zone);
    });

    /// <summary>The warnings so far of stored times that the clock had not reached.</summary>
    public static int Mended(GameDriver game) =>
        game.Entries.Count(entry => entry.Message.Contains("later than the clock allows", StringComparison.Ordinal));

    private ClockJump(DateTime first, DateTime second, TimeZoneInfo zone)
        : this(first, second, zone, zone)
    {
    }
}
