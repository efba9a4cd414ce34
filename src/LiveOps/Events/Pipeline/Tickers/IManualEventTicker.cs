namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>A ticker that its owner can tick.</summary>
public interface IManualEventTicker : IEventTicker
{
    void UpdateEvents();
}
