/*
 * Checks date arithmetic that stops at the first and last moments of the calendar instead of
 * throwing, and the mending of stored moments that lie too far ahead of the clock.
 */
using Smudge.Engine;

namespace Smudge.Tests.Timing;

public sealed class MomentsTests
{
    private static readonly DateTime End = DateTime.MaxValue;
    private static readonly DateTime Start = DateTime.MinValue;
    private static readonly DateTime LastHour = new(9999, 12, 31, 23, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Two hours after 23:00 on the last day would fall in the year 10000, so the sum is End. The
    /// extreme spans are longer than the whole calendar and take either end to the other.
    /// </summary>
    public static TheoryData<DateTime, TimeSpan, DateTime> Sums => new()
    {
        { LastHour, TimeSpan.FromMinutes(30), LastHour.AddMinutes(30) },
        { LastHour, TimeSpan.FromHours(2), End },
        { new(1, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeSpan.FromSeconds(-1), Start },
        { End, TimeSpan.MaxValue, End },
        { Start, TimeSpan.MinValue, Start },
        { End, TimeSpan.MinValue, Start },
        { Start, TimeSpan.MaxValue, End },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void ASumStopsAtTheEndsOfTheCalendar(DateTime moment, TimeSpan span, DateTime expected) =>
        Assert.Equal(expected.Ticks, moment.Plus(span).Ticks);

    [Fact]
    public void ASumKeepsTheKindOfItsMoment() =>
        Assert.Equal(DateTimeKind.Utc, new DateTime(2027, 3, 7, 0, 0, 0, DateTimeKind.Utc).Plus(TimeSpan.MaxValue).Kind);

    [Theory]
    [InlineData(-5, 0, false, -5)] // Within the allowance, a moment stays.
    [InlineData(40, 30, true, 30)] // Further ahead, it comes back as far as the allowance, not to now.
    [InlineData(40, 0, true, 0)]
    public void AStoredMomentComesBackAsFarAsTheClockAllows(int storedMinutes, int allowanceMinutes, bool isMended, int expected)
    {
        var now = new DateTime(2027, 3, 7, 12, 0, 0, DateTimeKind.Utc);
        var stored = now.AddMinutes(storedMinutes);
        // The moment is passed by reference and changed in place; the result only tells whether it
        // was.
        Assert.Equal(isMended, StoredTime.BringBack(ref stored, now, TimeSpan.FromMinutes(allowanceMinutes)));
        Assert.Equal(now.AddMinutes(expected), stored);
    }

    [Fact]
    public void AtTheEndOfTheCalendarNothingIsAheadOfTheClock()
    {
        var stored = End;
        // The latest moment allowed is itself a sum that stops at End, so End is not beyond it.
        Assert.False(StoredTime.BringBack(ref stored, LastHour, TimeSpan.FromHours(2)));
    }
}
