namespace Orvane.LiveOps.Events;

/// <summary>How an event asks the game to start a level.</summary>
public interface ILiveOpsEventsHandle
{
    Task StartLevelAsync(Identifier eventId, CancellationToken cancellationToken);
}
