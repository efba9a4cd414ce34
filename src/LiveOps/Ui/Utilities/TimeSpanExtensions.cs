namespace Orvane.LiveOps.UI;

public static class TimeSpanExtensions
{
    /// <summary>What a countdown shows: whole seconds, rounded up and never below zero.</summary>
    public static TimeSpan AsTimer(this TimeSpan span) => TimeSpan.FromSeconds(Math.Max(0, Math.Ceiling(span.TotalSeconds)));
}
