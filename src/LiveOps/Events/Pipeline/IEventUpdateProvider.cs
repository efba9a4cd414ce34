namespace Orvane.LiveOps.Events.Pipeline;

/// <summary>A source of things that happened in the game.</summary>
public interface IEventUpdateProvider
{
    IDisposable Subscribe(IEventUpdateListener listener);
}
