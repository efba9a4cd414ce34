namespace Orvane.LiveOps.Events.Context;

/// <summary>The context of an event module.</summary>
public interface IEventModuleContext : IModuleContext
{
    IEnumerable<IEvent> GetEvents();
}
