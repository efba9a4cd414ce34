namespace Orvane.LiveOps.Events.Configs;

/// <summary>When an event may run. Each kind of event applies these rules itself. Times are in UTC.</summary>
public interface IEventConfig : IEventIdentity
{
    DateTime? AvailabilityStart { get; }

    DateTime? AvailabilityEnd { get; }

    TimeSpan? StartDelay { get; }

    TimeSpan EventDuration { get; }

    TimeSpan? EventCooldown { get; }

    bool IsDisabled { get; }

    bool HideOnCompleted { get; }
}
