namespace Extensions;

/// <summary>A moment as it is stored, to the second: on a local clock, with that clock's offset from UTC.</summary>
/// <param name="utcOffsetMinutes">
/// Absent from earlier saves, whose time is read on the local clock of the zone that reads it. With it, neither a
/// daylight-saving step nor a trip moves the moment, and a reader that knows no offset still finds the local time.
/// </param>
public readonly record struct DateTimeSerialized(
    int year, int month, int day, int hour, int minutes, int seconds, int? utcOffsetMinutes = null)
{
    public static DateTimeSerialized From(DateTime utc, TimeZoneInfo zone)
    {
        var offset = (int)Math.Round(zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).TotalMinutes);
        var local = Clamped(utc.Ticks + (offset * TimeSpan.TicksPerMinute));
        return new(local.Year, local.Month, local.Day, local.Hour, local.Minute, local.Second, offset);
    }

    /// <param name="zone">The zone of the local clock, for a moment stored without its offset.</param>
    /// <exception cref="ArgumentOutOfRangeException">There is no such time.</exception>
    public DateTime ToUtc(TimeZoneInfo zone)
    {
        var local = new DateTime(year, month, day, hour, minutes, seconds);
        return utcOffsetMinutes is { } offset
            ? Clamped(local.Ticks - (offset * TimeSpan.TicksPerMinute))
            : StoredTime.ToUtc(local, zone);
    }

    private static DateTime Clamped(long ticks) =>
        new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
