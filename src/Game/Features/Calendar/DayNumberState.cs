/*
 * Gives the five states of a day number, valued 0 to 4 in this order.
 */
namespace Events.Calendar.Popup;

public enum DayNumberState
{
    Invisible,
    Passed,
    Taken,
    Current,
    Oncoming,
}
