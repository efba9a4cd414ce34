namespace Orvane.LiveOps.Events.Messaging;

/// <summary>An event has started, completed or been reset.</summary>
public interface IEventStatusChangedMessage : ILiveOpsEventMessage
{
    new IEventContext Context { get; }

    EventStatus Status { get; }
}
