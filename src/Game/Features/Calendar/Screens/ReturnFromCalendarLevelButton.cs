namespace Events.Calendar.Hud;

/// <summary>Leaves a day's level at any time, with no ad.</summary>
public sealed class ReturnFromCalendarLevelButton : LeaveCalendarLevelButton;
