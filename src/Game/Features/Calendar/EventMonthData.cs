using System.Diagnostics.CodeAnalysis;

namespace Events.Calendar.Core;

/// <summary>The progress of one month, as stored. Days count from 1.</summary>
public sealed class EventMonthData(int yearNumber, int monthNumber)
{
    public readonly int yearNumber = yearNumber;
    public readonly int monthNumber = monthNumber;

    /// <summary>In the order in which they were taken.</summary>
    public List<int> takenDayIndexes = [];

    /// <summary>The level of each day in <see cref="linkedDays"/>.</summary>
    public List<ContentReference> linkedDayRefs = [];

    public List<int> linkedDays = [];

    public bool IsDayHasLink(int day, [NotNullWhen(true)] out ContentReference? level)
    {
        level = linkedDayRefs.ElementAtOrDefault(linkedDays.IndexOf(day));
        return level is not null;
    }

    public bool IsRefHasLink(ContentReference level) => linkedDayRefs.Contains(level);
}
