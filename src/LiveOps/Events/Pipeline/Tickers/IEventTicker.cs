namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>Tells its listeners that time has passed and events should be evaluated.</summary>
public interface IEventTicker
{
    IDisposable Subscribe(IEventTickerListener listener);
}
