/*
 * Scales between TimeSpan ticks and a chosen unit, with TicksPer as the one table of factors. The
 * instant methods build on the span methods by measuring from the Unix epoch, so a new unit needs
 * its case in TicksPer or it throws.
 */
namespace Orvane.LiveOps;

/// <summary>Converts instants and spans to and from whole units; instants count from 1970-01-01 UTC.</summary>
public static class UnixTimestamp
{
    /// <summary>A value beyond the calendar gives its first or last moment.</summary>
    public static DateTimeOffset ToDateTimeOffset(long value, UnixTimestampUnit unit) =>
        new(DateTime.UnixEpoch.Plus(ToTimeSpan(value, unit)));

    /// <summary>
    /// Units above milliseconds start from whole seconds, which FromTimeSpan then divides: 90
    /// seconds after the epoch is minute 1.
    /// </summary>
    public static long FromDateTimeOffset(DateTimeOffset value, UnixTimestampUnit unit) =>
        unit == UnixTimestampUnit.Milliseconds
            ? value.ToUnixTimeMilliseconds()
            : FromTimeSpan(TimeSpan.FromSeconds(value.ToUnixTimeSeconds()), unit);

    /// <summary>
    /// The checked product throws OverflowException instead of wrapping round to a wrong span.
    /// </summary>
    public static TimeSpan ToTimeSpan(long value, UnixTimestampUnit unit) => new(checked(value * TicksPer(unit)));

    /// <summary>
    /// Integer division drops the remainder toward zero, so in minutes 90 seconds gives 1 and -90
    /// seconds gives -1.
    /// </summary>
    public static long FromTimeSpan(TimeSpan value, UnixTimestampUnit unit) => value.Ticks / TicksPer(unit);

    private static long TicksPer(UnixTimestampUnit unit) => unit switch
    {
        UnixTimestampUnit.Milliseconds => TimeSpan.TicksPerMillisecond,
        UnixTimestampUnit.Seconds => TimeSpan.TicksPerSecond,
        UnixTimestampUnit.Minutes => TimeSpan.TicksPerMinute,
        UnixTimestampUnit.Hours => TimeSpan.TicksPerHour,
        UnixTimestampUnit.Days => TimeSpan.TicksPerDay,
        _ => throw new ArgumentOutOfRangeException(nameof(unit), unit, null),
    };
}
