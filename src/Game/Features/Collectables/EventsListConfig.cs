namespace Events;

public sealed class EventsListConfig : Asset
{
    /// <summary>In order of priority.</summary>
    [Authored] public List<EventConfig> list = [];
}
