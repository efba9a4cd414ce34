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
        var local = utc.Plus(TimeSpan.FromMinutes(offset));
        return new(local.Year, local.Month, local.Day, local.Hour, local.Minute, local.Second, offset);
    }

    /// <param name="zone">The zone of the local clock, for a moment stored without its offset.</param>
    /// <exception cref="InvalidDataException">There is no such time, so what stored it is damaged.</exception>
    public DateTime ToUtc(TimeZoneInfo zone)
    {
        var local = Local();
        return utcOffsetMinutes is { } offset
            ? DateTime.SpecifyKind(local, DateTimeKind.Utc).Plus(TimeSpan.FromMinutes(-offset))
            : StoredTime.ToUtc(local, zone);
    }

    private DateTime Local() =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            && hour is >= 0 and < 24 && minutes is >= 0 and < 60 && seconds is >= 0 and < 60
            ? new DateTime(year, month, day, hour, minutes, seconds)
            : throw new InvalidDataException($"The stored time {year}-{month}-{day} {hour}:{minutes}:{seconds} is on no calendar.");
}
