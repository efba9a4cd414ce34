namespace Smudge.Engine;

/// <summary>
/// Moments read back from a save, held against the clock. A clock that was once ahead leaves moments that the clock now in
/// use could not have stored; kept as they are, they would hold a timer or a cooldown for years.
/// </summary>
public static class StoredTime
{
    /// <summary>
    /// Brings a moment later than <paramref name="now"/> plus <paramref name="allowance"/> back to that latest moment, so
    /// that what runs keeps at most the time it may still have.
    /// </summary>
    /// <returns>Whether it was brought back.</returns>
    public static bool BringBack(ref DateTime stored, DateTime now, TimeSpan allowance)
    {
        var latest = now.Plus(allowance);
        if (stored <= latest)
            return false;

        stored = latest;
        return true;
    }

    /// <summary>A local time of a zone in UTC, without failing on a time that a daylight-saving step skipped.</summary>
    public static DateTime ToUtc(DateTime local, TimeZoneInfo zone)
    {
        var offset = zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return DateTime.SpecifyKind(local, DateTimeKind.Utc).Plus(-offset);
    }
}
