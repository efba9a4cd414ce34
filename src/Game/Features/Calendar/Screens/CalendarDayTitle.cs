namespace Events.Calendar.Hud;

public sealed class CalendarDayTitle : Component
{
    [Authored] private Text _text = null!;

    /// <summary>Shows the day as a date of the player's language.</summary>
    public void SetDateText(string dateText) => _text.Content = dateText;
}
