namespace Orvane.LiveOps.Events.Messaging;

/// <summary>A message about one event.</summary>
public interface ILiveOpsEventMessage : ILiveOpsMessage
{
    Identifier EventId { get; }
}
