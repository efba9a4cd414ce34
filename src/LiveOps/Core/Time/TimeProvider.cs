/*
 * Gives callers the shared system clock as an ITimeProvider.
 */
namespace Orvane.LiveOps.Time;

/// <summary>The stock clocks.</summary>
public static class TimeProvider
{
    public static ITimeProvider System => SystemTimeProvider.Instance;
}
