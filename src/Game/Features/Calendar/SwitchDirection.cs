/*
 * Tells the calendar service which neighbouring month a switch button asks for.
 */
namespace Events.Calendar.Core;

public enum SwitchDirection
{
    Forward,
    Back,
}
