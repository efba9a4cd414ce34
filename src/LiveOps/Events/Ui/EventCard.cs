namespace Orvane.LiveOps.Events.UI;

/// <summary>An event's progress at a glance.</summary>
public abstract class EventCard : EventLayoutBase
{
    public const string StorageKey = "eventCard";

    /// <summary>Whether the card plays its animation as soon as it is set up.</summary>
    [Authored] public bool AutoPlay { get; set; } = true;

    /// <summary>Moves from what the card last showed to the event's present state.</summary>
    public abstract void PlayAnimation();
}
