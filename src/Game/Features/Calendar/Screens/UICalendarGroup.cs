/*
 * Creates 37 cells once and redraws those same cells for whichever month UpdateContent receives.
 * Cells before the first day or after the last turn invisible but keep their place, which holds
 * the weekday columns in line. After a redraw the popup can look a cell up by its day number.
 */
namespace Events.Calendar.Popup;

/// <summary>The grid of days: seven to a row, Monday first.</summary>
public sealed class UICalendarGroup : Component
{
    private const int DayInWeek = 7;

    /// <summary>Enough for the longest month when it starts on a Sunday.</summary>
    private const int CellCount = DayInWeek - 1 + 31;

    [Authored] private UIDayNumberItem _cellTemplate = null!;

    private UIDayNumberItem[] _uiDayNumberItems = [];

    /// <summary>
    /// Sunday is 0 and gives (0 + 6) % 7 = 6 leading blanks, while Monday is 1 and gives 0.
    /// </summary>
    public static int CalculateStartDayOffset(CalendarEventData data) => ((int)data.firstMonthDay + DayInWeek - 1) % DayInWeek;

    public void UpdateContent(CalendarEventData data)
    {
        var offset = CalculateStartDayOffset(data);
        foreach (var (index, cell) in _uiDayNumberItems.Index())
        {
            // With an offset of 2, index 0 becomes day -1 and index 2 becomes day 1.
            var day = index - offset + 1;
            var state = SelectItemType(data, day);
            cell.Refresh(state, state == DayNumberState.Invisible ? 0 : day, day > 0 && day == data.selectedDay);
        }
    }

    public UIDayNumberItem? GetItemByNumber(int number) => Array.Find(_uiDayNumberItems, cell => cell.DayNumber == number);

    protected override void OnCreated() =>
        _uiDayNumberItems = [.. Enumerable.Range(0, CellCount).Select(_ => _cellTemplate.Instantiate(Entity))];

    /// <summary>
    /// The first matching arm wins, so the last open day shows as Taken once it is taken, and as
    /// Passed when the month is over.
    /// </summary>
    private static DayNumberState SelectItemType(CalendarEventData data, int day) => day switch
    {
        _ when day < 1 || day > data.dayInMonthCount => DayNumberState.Invisible,
        _ when day > data.LastOpenDay => DayNumberState.Oncoming,
        _ when data.IsDayTaken(day) => DayNumberState.Taken,
        _ when day == data.LastOpenDay && !data.IsPastMonthData => DayNumberState.Current,
        _ => DayNumberState.Passed,
    };
}
