namespace Orvane.LiveOps.Events;

/// <summary>A module that runs events.</summary>
public interface ILiveOpsEventModule : ILiveOpsModule
{
    IEnumerable<IEvent> GetEvents();
}
