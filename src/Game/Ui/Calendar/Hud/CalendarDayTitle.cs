/*
 * Shows a calendar day as month text and number, such as "May 5".
 */
namespace Events.Calendar.Hud;

public sealed class CalendarDayTitle : Component
{
    [Authored] private Text _text = null!;

    public void SetDateText(string monthText, int selectedDay) => _text.Content = $"{monthText} {selectedDay}";
}
