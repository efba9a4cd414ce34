namespace Extensions;

/// <summary>A local time as it is stored, to the second.</summary>
public readonly record struct DateTimeSerialized(int year, int month, int day, int hour, int minutes, int seconds)
{
    public static DateTimeSerialized From(DateTime time) =>
        new(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second);

    /// <exception cref="ArgumentOutOfRangeException">There is no such time.</exception>
    public DateTime ToDateTime() => new(year, month, day, hour, minutes, seconds);
}
