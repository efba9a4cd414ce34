namespace Events.Calendar.Core;

public sealed class CalendarEventConfig : Asset
{
    /// <summary>The calendar is locked while the shown level number is below this.</summary>
    [Authored] public int unlockLevel;

    [Authored] public CalendarLevelSequence levelSequence = null!;

    /// <summary>The text keys of the months' names, January first.</summary>
    [Authored] public string[] monthKeys = null!;

    /// <summary>The text keys of the months' names as a date puts them ("7 марта" needs the genitive), January first.</summary>
    [Authored] public string[] dateMonthKeys = null!;

    [Authored] private int _firstYear;
    [Authored] private int _firstMonth = 1;
    [Authored] private int _lastYear;

    /// <summary>The months take these sets of day goals in turn. A goal beyond a month's end is its last day.</summary>
    [Authored] private RewardData[][] _goalSets = null!;

    /// <summary>Every month from the first to December of the last year.</summary>
    public MonthRewardData[] monthsRewardData =>
        field ??= [.. Enumerable.Range(0, ((_lastYear - _firstYear + 1) * 12) - _firstMonth + 1).Select(MonthAt)];

    public RewardData[] RewardsOf(EventMonthData month) => monthsRewardData
        .First(configured => (configured.yearNumber, configured.monthNumber) == (month.yearNumber, month.monthNumber)).rewards;

    private MonthRewardData MonthAt(int index)
    {
        var (year, month, _) = new DateOnly(_firstYear, _firstMonth, 1).AddMonths(index);
        var lastDay = DateTime.DaysInMonth(year, month);
        var goals = _goalSets[index % _goalSets.Length].Select(goal => goal with { dayNumber = Math.Min(goal.dayNumber, lastDay) });
        return new MonthRewardData(year, month, [.. goals]);
    }
}
