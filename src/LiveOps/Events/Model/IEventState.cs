namespace Orvane.LiveOps.Events;

/// <summary>What is stored of an event's current or last run. Times are in UTC.</summary>
public interface IEventState : IEventIdentity
{
    EventStatus Status { get; }

    int CurrentProgress { get; }

    /// <summary>The value from which the run's progress counts.</summary>
    int StartProgress { get; }

    TimeSpan PlayTime { get; }

    int TimesCompleted { get; }

    DateTime? LastTimeCompleted { get; }

    DateTime EventStartTime { get; }

    DateTime EventEndTime { get; }
}
