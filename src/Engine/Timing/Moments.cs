namespace Smudge.Engine;

/// <summary>
/// Time arithmetic that stops at the first and the last moment that a <see cref="DateTime"/> holds, where the system's
/// throws: a clock may stand anywhere from year 1 to the end of 9999, and a stored moment anywhere a save could put it.
/// </summary>
public static class Moments
{
    /// <summary>The moment a span after this one (before it, for a negative span), kept within the calendar.</summary>
    public static DateTime Plus(this DateTime moment, TimeSpan span)
    {
        var ticks = span.Ticks >= 0
            ? Math.Min(span.Ticks, DateTime.MaxValue.Ticks - moment.Ticks)
            : Math.Max(span.Ticks, DateTime.MinValue.Ticks - moment.Ticks);
        return new DateTime(moment.Ticks + ticks, moment.Kind);
    }
}
